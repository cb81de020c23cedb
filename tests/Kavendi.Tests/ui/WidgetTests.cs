/*
 * Tests single widgets on the bare stage of EmptyStage, without starting a game. Each test adds a
 * component to the canvas or the world, runs a set number of frames and reads the node's state.
 */
namespace Kavendi.Tests;

public class WidgetTests : EmptyStage
{
    [Theory]
    [InlineData("2026-12-31", 1, 12, 31, true)]
    [InlineData("2026-12-01", 1, 12, 31, true)]
    [InlineData("2027-01-01", 1, 12, 31, false)]
    [InlineData("2026-12-25", 20, 1, 5, false)]
    public void ASeasonalButtonShowsOnlyWithinItsDaysOfOneYear(string today, int firstOfDecember, int endMonth, int endDay, bool shown)
    {
        // One minute to midnight shows that the end day counts in full: December 31 is still
        // shown, January 1 is not. A range from December 20 to January 5 shows nothing on December
        // 25, as both ends are taken in one year.
        Clock.Provider = new ManualClock { Now = DateTimeOffset.Parse(today + "T23:59:00Z") };
        var button = Canvas.Child("button").Add(new ButtonWithDate { startMonth = 12, startDay = firstOfDecember, endMonth = endMonth, endDay = endDay });
        Frames(1);
        Assert.Equal(shown, button.Node.IsShown);
    }

    [Fact]
    public void ACafeObjectReportsEveryPressAndGrowsBackEvenIfHiddenMeanwhile()
    {
        var clicks = 0;
        var thing = World.Child("thing", 400, 400).Add(new ClickableCafeObject());
        thing.OnCafeObjectClicked += () => clicks++;
        Gesture(new Vector2(540, 960));
        Gesture(new Vector2(540, 960));
        Assert.Equal(2, clicks);
        // Still shrunk from the press, so the frames that follow have something to grow back.
        Assert.True(thing.Node.Scale.X < 0.9f);
        Frames(30);
        Assert.Equal(1, thing.Node.Scale.X, 2);

        Gesture(new Vector2(540, 960));
        thing.Node.Hide().Show();
        // No frame runs after the hiding, so the full size must come from that itself and not from
        // the animation.
        Assert.Equal(1, thing.Node.Scale.X);
    }

    [Fact]
    public void AnAlertStartsOverEachTimeItIsShown()
    {
        var node = Canvas.Child("alert");
        var alert = node.Add(new AlertAnimation { alert1 = node.Child("1"), alert2 = node.Child("2") });
        Frames(30);
        Assert.Equal((false, true), (alert.alert1.IsShown, alert.alert2.IsShown));
        node.Hide().Show();
        // Frame 30 lies past the first swap and frame 22 before it, so a restarted alert must
        // still show its first mark.
        Frames(22);
        Assert.Equal((true, false), (alert.alert1.IsShown, alert.alert2.IsShown));
    }
}
