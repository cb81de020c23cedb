namespace Kavendi.AgeCheck.Delivery;

/// <summary>Makes the button on its node open the privacy policy.</summary>
public sealed class OpenDataPrivacy : Component
{
    private Button _button = null!;

    protected override void Awake() => _button = Node.Get<Button>();

    protected override void OnEnable() => _button.Clicked += OpenPolicy;

    protected override void OnDisable() => _button.Clicked -= OpenPolicy;

    private static void OpenPolicy() => Outside.Browser.Open(Outside.Settings.PrivacyPolicyUrl);
}
