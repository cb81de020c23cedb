/*
 * Takes the text typed on the code screen and finds out what it is worth. RedeemClicked locks the
 * input field and, with a connection, hands the text to UseCoupon; offline, or after a cloud
 * error, TryLocalCouponCodes tries the commands and the local table. Cloud callbacks work on the
 * shared fields input and coupon, so the field stays locked while a request is pending. Awards end
 * in Celebrate, which clears and unlocks the field.
 */
namespace Kavendi;

/// <summary>The code screen. A code is tried as a cloud coupon first, then as a hidden command, then against the local table.</summary>
public sealed partial class LostProgressController : Component
{
    public static string coupon = "";

    public Label codeRedemptionResult = null!;
    public TextField codeInputField = null!;
    public Particles sparkles = null!;
    public string input = "";
    public List<RedemptionCode> redemptionCodes = [];

    private const int FlyingLeaves = 3;

    private Dictionary<string, RedemptionCode> codeToRedemptionCodeMap = [];

    public void ReadStringInput(string s)
    {
        // The keys of the local table are in lower case and the dictionary compares exactly, so
        // "LeAf" must become "leaf" here to match such a key.
        input = s.ToLowerInvariant();
        Log.Debug($"lost progress: {s}");
    }

    public void RedeemClicked()
    {
        Log.Debug($"lost progress redeem: {input}");
        codeInputField.Interactable = false;
        codeRedemptionResult.Node.Show();
        Tell("Loading...");
        if (input == "")
        {
            Tell("No code entered");
            codeInputField.Interactable = true;
        }
        else if (Outside.Device.IsReachable)
        {
            UseCoupon(input);
        }
        else
        {
            Tell("No internet connection, try again later");
            TryLocalCouponCodes();
        }
    }

    public void TryLocalCouponCodes()
    {
        if (IsDebugCode(input))
        {
            UseDebugCode(input);
        }
        else if (codeToRedemptionCodeMap.TryGetValue(input, out var code))
        {
            UseLocalCode(code);
        }
        else if (Is(input, Outside.Settings.TestCrashCommand))
        {
            TestCrash();
        }
        else
        {
            // Nothing matched: the message that the caller has written stays, and only the field
            // is unlocked for another try.
            codeInputField.Interactable = true;
        }
    }

    public void AwardRedemption(RedemptionCode validCode)
    {
        var added = PlayerModel.AddCafeCash(validCode.awardAmount, FlyingLeaves, codeRedemptionResult.Node.Position);
        Celebrate($"Code {validCode.key} accepted. Awarded {added} leaves");
    }

    public void ResetInputText() => (codeInputField.Text, input, codeInputField.Interactable) = ("", "", true);

    internal static void Reset() => coupon = "";

    protected override void OnEnable()
    {
        // A screen closed during a request may have left the field locked, so it is unlocked
        // before editing begins.
        ResetInputText();
        codeInputField.BeginEdit();
        codeRedemptionResult.Node.Hide();
    }

    /// <summary>
    /// ToDictionary throws on a second row with the same key, so the table's keys must be unique.
    /// </summary>
    protected override void Start() => codeToRedemptionCodeMap = redemptionCodes.ToDictionary(code => code.key);

    private void UseLocalCode(RedemptionCode code)
    {
        Log.Debug($"lost progress valid: {input}");
        var counterKey = "used" + code.key;
        var uses = Outside.Preferences.GetInt(counterKey);
        // The count is kept for each key in the preferences. With amountCanUse 2 it goes from 0 to
        // 1 to 2, and the third try is refused.
        if (Outside.Preferences.HasKey(counterKey) && uses >= code.amountCanUse)
        {
            Tell($"Code {code.key} used already. Max amount used");
            ResetInputText();
            return;
        }

        AwardRedemption(code);
        Outside.Preferences.SetInt(counterKey, uses + 1);
    }

    private void Tell(string result) => codeRedemptionResult.Text = result;

    private void Celebrate(string result)
    {
        Tell(result);
        ResetInputText();
        Sounds.Play(Sounds.Reward);
        sparkles.Play();
    }

    /// <summary>A row of the local table: the code in lower case, the cash for each use, and how often one computer may use it.</summary>
    public sealed record RedemptionCode(string key, int awardAmount, int amountCanUse);
}
