namespace Kavendi;

public static class DatePicker
{
    /// <summary>Asks through the device's dialog. A desktop has none, and answers with the initial date.</summary>
    public static Task<DateTime> RequestDate(DateTime initialDate) => Outside.Device.RequestDate(initialDate);
}
