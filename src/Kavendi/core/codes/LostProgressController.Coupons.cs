/*
 * Redeems the typed code as a cloud coupon and pays out what it grants. UseCoupon stores the code
 * and logs in, and the login callback sends the redemption; OnCouponSuccess then passes the first
 * granted item to Award. A failed login or redemption ends in OnError, which goes on to the local
 * codes. RedeemClicked has locked the input field by then, so it must be unlocked again: a
 * successful award does so through Celebrate, an empty one in OnCouponSuccess.
 */
using System.Globalization;

namespace Kavendi;

// Coupons from the cloud. The name of the first granted item says what to award: "gems 10", "trinkets Frog 3", "honey Lavender 2".
public sealed partial class LostProgressController
{
    private const string Catalog = "Kavendi Catalog";

    public void UseCoupon(string couponCode)
    {
        // The login callback takes no argument, so the code waits in this static field until
        // OnLoginAndUseCouponSuccess reads it.
        coupon = couponCode;
        LoginAndUseCoupon();
    }

    public void LoginAndUseCoupon() => PlayFabManager.LoginAsThisDevice(OnLoginAndUseCouponSuccess, OnError);

    public void OnLoginAndUseCouponSuccess()
    {
        PlayFabManager.OnLoginSuccess();
        Outside.Cloud.RedeemCoupon(Catalog, coupon, OnCouponSuccess, OnError);
    }

    public void OnCouponSuccess(IReadOnlyList<GrantedItem> grantedItems)
    {
        Log.Debug($"Playfab {grantedItems.Count}");
        if (grantedItems is not [var item, ..] || !Award(item))
        {
            Tell("This code has nothing to award");
            codeInputField.Interactable = true;
        }
    }

    public void OnError(CloudError error)
    {
        PlayFabManager.OnError(error);
        Tell(error.ErrorMessage);
        // The error message is replaced if the text turns out to be a command or a local code,
        // since those write their own result.
        TryLocalCouponCodes();
    }

    public void LeavesAwarded(int amount) => Accepted(amount, "leaves");

    public void StarsAwarded(int amount) => Accepted(amount, "stars");

    public void GemsAwarded(int amount) => Accepted(amount, "gems");

    public void TrinketAwarded(TrinketType kind, int amount, bool awardedAllTrinkets) =>
        Accepted(amount, awardedAllTrinkets ? "of all trinkets" : $"{kind} trinkets");

    public void HoneyAwarded(HoneyType kind, int amount) => Accepted(amount, $"{kind} Honey");

    /// <summary>0 for a word that is no whole number.</summary>
    private static int Number(string? word) => int.TryParse(word, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) ? number : 0;

    /// <summary>The kind with exactly this name or number, or else None.</summary>
    private static T Kind<T>(string? word)
        where T : struct, Enum => Array.Find(Enum.GetValues<T>(), kind => word == kind.ToString() || word == kind.ToString("D"));

    private bool Award(GrantedItem item)
    {
        Log.Debug($"Playfab {item.ToJson()}");
        // "trinkets Frog 3" gives the words trinkets, Frog and 3, and a doubled space does not
        // shift them. A missing word becomes null, which Number turns into 0, and the awards
        // refuse an amount of 0.
        var words = item.DisplayName.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var (second, third) = (words.ElementAtOrDefault(1), words.ElementAtOrDefault(2));
        return words.FirstOrDefault() switch
        {
            "leaves" => AwardCurrency(Number(second), PlayerModel.AddCafeCash, FlyingLeaves, LeavesAwarded),
            "stars" => AwardCurrency(Number(second), PlayerModel.AddCafeStars, icons: 2, StarsAwarded),
            "gems" => AwardCurrency(Number(second), PlayerModel.AddCafeGems, icons: 3, GemsAwarded),
            "trinkets" => AwardTrinkets(second, Number(third)),
            "honey" => AwardHoney(Kind<HoneyType>(second), Number(third)),
            _ => false,
        };
    }

    /// <summary>Announces what the balance took, which is less than the amount near the largest balance.</summary>
    private bool AwardCurrency(int amount, Func<int, int, Vector2, int> add, int icons, Action<int> announce)
    {
        if (amount > 0)
        {
            announce(add(amount, icons, codeRedemptionResult.Node.Position));
        }

        return amount > 0;
    }

    private bool AwardTrinkets(string? kindWord, int amount)
    {
        var (kind, all) = (Kind<TrinketType>(kindWord), kindWord is "all" or "All");
        Log.Debug("playfab in trinkets");
        Log.Debug($"playfab in trinkets {kind}");
        // For "trinkets all 2" the kind is None when no kind bears that name, and only the all
        // flag lets the award through.
        if (amount <= 0 || (kind == TrinketType.None && !all))
        {
            return false;
        }

        // With all set, each kind's trinket gets the full amount, not a share of it. OfType drops
        // the null of a kind that has no trinket.
        foreach (var trinket in (all ? Enum.GetValues<TrinketType>() : [kind]).Select(ExperimentModel.TrinketFromTrinketType).OfType<Trinket>())
        {
            trinket.amount = amount;
            ExperimentModel.trinketStorage.AddTrinket(trinket);
        }

        GameController.SaveJsonData(ExperimentModel.gameController);
        TrinketAwarded(kind, amount, all);
        return true;
    }

    private bool AwardHoney(HoneyType kind, int amount)
    {
        Log.Debug("playfab in honey");
        Log.Debug($"playfab in honey {kind}");
        // Kind gives None for a word that names no honey, so a misspelt name awards nothing and
        // OnCouponSuccess reports it.
        if (amount <= 0 || kind == HoneyType.None)
        {
            return false;
        }

        GardenModel.AddHoneyToStorage(kind, amount);
        HoneyAwarded(kind, amount);
        return true;
    }

    private void Accepted(int amount, string what) => Celebrate($"Code accepted. Awarded {amount} {what}");
}
