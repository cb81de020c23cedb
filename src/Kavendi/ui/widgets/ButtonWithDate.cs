namespace Kavendi;

/// <summary>Shows its node only between two days of the current year, both included.</summary>
public sealed class ButtonWithDate : Component
{
    public int startMonth;
    public int startDay;
    public int endMonth;
    public int endDay;

    protected override void Start()
    {
        var today = (Clock.LocalNow.Month, Clock.LocalNow.Day);
        Node.SetActive(today.CompareTo((startMonth, startDay)) >= 0 && today.CompareTo((endMonth, endDay)) <= 0);
    }
}
