namespace Kavendi.RemoteConfiguration.Delivery;

/// <summary>Shows its node when a configuration flag is set, or, with <see cref="turnOn"/>, when it is not.</summary>
public sealed class RemoteConfigSwitch : Component
{
    public string key = "";
    public bool turnOn;

    protected override void Start() => Node.SetActive(DependenciesProvider.Configurations.GetFlag(key) != turnOn);
}
