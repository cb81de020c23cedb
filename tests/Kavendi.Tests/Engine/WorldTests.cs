/*
 * Checks what happens to nodes over time and on screen: sensor contacts, walking agents, text
 * fitted to its box, and the pictures of the art library. The moving tests set up World, run
 * frames and look at the result. Offsets are in pixels and positions in units of 160 pixels, so an
 * offset of 640 is position 4.
 */
namespace Kavendi.Tests;

public class WorldTests : EmptyStage
{
    [Fact]
    public void AFallingBodyEntersAndLeavesASensorOnce()
    {
        var contacts = new List<string>();
        var sensor = World.Child("sensor", 160, 160).Add(new Collider());
        sensor.Entered += other => contacts.Add("in " + other.Node.Name);
        sensor.Exited += other => contacts.Add("out " + other.Node.Name);
        // The sensor reaches 80 to each side and a body has a radius of 20: at 90 its edge is at
        // 70 and touches, at 110 it is at 90 and passes by.
        foreach (var (name, x) in new[] { ("hit", 90), ("miss", 110) })
        {
            World.Child(name, 40, 40).Offset(x, -400).Add(new Collider(round: true)).Node.Add(new Body());
        }

        Frames(100);
        Assert.Equal(["in hit", "out hit"], contacts);
    }

    [Theory]
    [InlineData(4f, false)]
    [InlineData(0f, true)]
    public void AnAgentWalksRoundFurnitureAndStillReachesAGoalInsideIt(float goalX, bool mustCross)
    {
        var table = new Rect(-1, -2, 2, 4);
        var grid = new WalkGrid(new Rect(-5, -5, 10, 10), 0.25f);
        var agent = World.Child("walker").Offset(-640, 0).Add(new PathAgent(grid) { MaxSpeed = 2, Destination = World.Child("goal").Offset(goalX * 160, 0) });
        Frames(10);
        // The table is put down after the agent has set out, so a path already being walked has to
        // change. The 300 frames are 6 s, or 12 units at speed 2, against 8 for the straight way.
        grid.SetObstacles([table]);
        var crossed = false;
        for (var frame = 0; frame < 300 && !agent.ReachedEndOfPath; frame++)
        {
            Frames(1);
            // The table is shrunk by 0.1 so that brushing along its edge does not count as
            // crossing.
            crossed |= table.Grow(-0.1f).Contains(agent.Node.Position);
        }

        Assert.True(agent.ReachedEndOfPath);
        Assert.Equal(mustCross, crossed);
    }

    [Fact]
    public void AnAgentWhoseDestinationWasTakenAwayWhileItWasOffStandsStill()
    {
        var agent = World.Child("walker").Add(new PathAgent(new WalkGrid(new Rect(-5, -5, 10, 10), 1)) { Destination = World.Child("goal").Offset(640, 0) });
        Frames(10);
        var stoppedAt = agent.Node.Position;
        (agent.Enabled, agent.Destination) = (false, null);
        // A path kept from before would move the agent on in the next frames, so enabling it must
        // not take that path up again.
        agent.Enabled = true;
        Frames(10);
        Assert.Equal(stoppedAt, agent.Node.Position);
    }

    [Theory]
    [InlineData("Tea", false)]
    [InlineData("Two short\nlines", false)]
    [InlineData("A good deal more text than this little box can hold at its full size", true)]
    [InlineData("WWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWW", true)]
    [InlineData("珍珠奶茶珍珠奶茶珍珠奶茶珍珠奶茶🍵\ud83c", true)]
    public void TextShrinksToStayWholeInItsBox(string text, bool shrinks)
    {
        var label = Canvas.Text(text, 300, 100);
        Frames(1);
        var list = new DrawList();
        Stage.Draw(list);
        var letters = list.Items.ToArray();
        // Spaces and line breaks draw no letter. The lone surrogate in the last case is enumerated
        // as one replacement rune, so it must draw one.
        Assert.Equal(text.EnumerateRunes().Count(rune => rune.Value > ' '), letters.Length);
        Assert.All(
            letters,
            letter => Assert.True(label.Node.LocalBox.Contains(letter.Box.Min + new Vector2(Font.Main.Advance(letter.Letter) * label.ShownSize - 0.1f, 0))));
        Assert.Equal(shrinks, label.ShownSize < label.FontSize);
    }

    /// <summary>
    /// The empty pose is added so that a key without poses is tested too; an image element left in
    /// the SVG fails the test.
    /// </summary>
    [Fact]
    public void EveryPictureAndPoseCanBePutTogether() =>
        Assert.All(
            Art.Library.Keys,
            key => Assert.All(Art.Library.PosesOf(key).Append(""), pose => Assert.DoesNotContain("<image", Art.Get(key).Pose(pose).Svg())));
}
