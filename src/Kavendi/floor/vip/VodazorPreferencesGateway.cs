namespace Kavendi;

/// <summary>Downloads the VIP's preferences during start-up when the configuration asks for that.</summary>
public sealed class VodazorPreferencesGateway(IConfigurationService configurations)
{
    private string remoteJson = "";

    public bool IsOverrideOn => configurations.GetFlag("override_vodazor_preferences");

    /// <exception cref="HttpRequestException">The address is not http or https, or the answer failed, was late or was too long.</exception>
    public async Task Initialize()
    {
        if (IsOverrideOn)
        {
            remoteJson = await Outside.Web.GetTextAsync(configurations.GetString("override_vodazor_preferences_json_url"));
        }
    }

    /// <summary>Empty until a download has succeeded.</summary>
    public string GetJson() => remoteJson;
}
