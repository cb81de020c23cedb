namespace Kavendi.Platform;

public interface IDevice
{
    string UniqueIdentifier { get; }

    /// <summary>Whether there is a network. Setting it overrules what the system says.</summary>
    bool IsReachable { get; set; }

    DevicePlatform Platform { get; set; }

    string ApplicationId { get; }

    bool IsDevelopmentBuild { get; }

    ScreenOrientation Orientation { get; set; }

    /// <summary>In units of gravity.</summary>
    Vector3 Acceleration { get; }

    /// <summary>The dialog that picks a date, starting from the one given.</summary>
    Func<DateTime, Task<DateTime>>? DatePicker { get; set; }

    /// <summary>Jolts the accelerometer for the next frame.</summary>
    void Shake();

    /// <summary>Without a <see cref="DatePicker"/> the answer is the initial date.</summary>
    Task<DateTime> RequestDate(DateTime initialDate);
}
