namespace Kavendi.Platform;

public interface IDevice
{
    string UniqueIdentifier { get; }

    /// <summary>Whether there is a network.</summary>
    bool IsReachable { get; }

    DevicePlatform Platform { get; set; }

    string ApplicationId { get; }

    bool IsDevelopmentBuild { get; }

    ScreenOrientation Orientation { get; set; }

    /// <summary>In units of gravity.</summary>
    Vector3 Acceleration { get; }

    /// <summary>Jolts the accelerometer for the next frame.</summary>
    void Shake();

    /// <summary>A device without a dialog for it answers with the initial date.</summary>
    Task<DateTime> RequestDate(DateTime initialDate);
}
