/*
 * Recognises the open mini-game by the name of its shown screen and hands it to one of four
 * players, which share the same two settings: play well or poorly, and how late to act. Each
 * player watches node positions and acts through the pointer, and time passes only as frames are
 * stepped. The score is then read off the plate, before the result and payout screens are tapped
 * away.
 */
namespace Kavendi.Tools;

// Plays the kitchen's mini-games as a person does: by pointer, from where things are on the screen.
public sealed partial class GameDriver
{
    /// <summary>Screen pixels a second of a hand that hurries.</summary>
    private const float HandSpeed = 2400;

    private static readonly string[] MiniGameNames = ["BrewGame", "ShakeGame", "AddInGame", "DropGame"];

    /// <summary>The name of the mini-game screen that is shown, or null.</summary>
    public string? OpenMiniGame => MiniGameNames.FirstOrDefault(IsShown);

    /// <summary>Plays the open game and collects its payout plainly. Returns the score.</summary>
    public int FinishMiniGame(bool well = true)
    {
        var score = PlayMiniGame(well);
        Tap("MiniGames/Next");
        Tap("Payout/Collect");
        return score;
    }

    /// <summary>Plays the open game until it shows its score, and returns that. The hand does all that it does so many seconds late.</summary>
    public int PlayMiniGame(bool well = true, float late = 0)
    {
        Action<bool, float> play = OpenMiniGame switch
        {
            "BrewGame" => PlayBrew,
            "ShakeGame" => PlayShake,
            "AddInGame" => PlayAddIn,
            "DropGame" => PlayDrop,
            _ => throw new InvalidOperationException("No mini-game is open."),
        };
        play(well, late);
        Wait(Pause);
        // Expects the plate's text to have the number alone on its second line; other shown text
        // joined to that line would make the parse throw.
        return int.Parse(TextOf("MiniGames/score_plate").Split('\n')[1]);
    }

    private void PlayBrew(bool well, float late)
    {
        if (IsShown("BrewGame/Start"))
        {
            Tap("BrewGame/Start");
        }

        var (needle, star) = (Find("BrewGame/needle"), Find("BrewGame/target"));
        float Distance() => Math.Abs(needle.ScreenBounds.Center.X - star.ScreenBounds.Center.X);
        // Waiting for a wide gap first gives a poor play its moment: the next condition then holds
        // at once, so it taps over 300 pixels off.
        WaitUntil(() => Distance() > 300, 10);
        WaitUntil(() => !well || Distance() < 10, 10);
        Wait(late);
        Tap("BrewGame/Brew");
    }

    private void PlayShake(bool well, float late)
    {
        var (bubble, goal) = (Find("ShakeGame/ShakeBubble"), Find("ShakeGame/TargetBubble"));
        var grip = Reach(Find("ShakeGame/Shaker"));
        var direction = 1;
        float Missing() => (well ? goal.ScreenBounds.Width : 60) - bubble.ScreenBounds.Width;
        void Shake()
        {
            // A careful hand slows down as the bubble nears its size.
            var at = Stage.Pointer.Position;
            // Turns back towards the grip once over 200 pixels away. At 50 frames a second a
            // full-speed step is 48 pixels, so the hand turns at 240.
            direction = Math.Abs(at.X - grip.X) > 200 ? Math.Sign(grip.X - at.X) : direction;
            MoveTo(at + new Vector2(direction * HandSpeed * (Missing() > 50 ? 1 : 0.5f) * FrameSeconds, 0));
        }

        Press(grip);
        Repeat(Shake, until: () => Missing() <= 0, limitSeconds: 20);
        var end = SecondsPlayed + late;
        // Lateness here means shaking on past the goal; with zero the condition already holds and
        // no frame is added.
        Repeat(Shake, until: () => SecondsPlayed >= end, limitSeconds: late + 1);
        Release();
    }

    private void PlayAddIn(bool well, float late)
    {
        var (fill, line) = (Find("AddInGame/gauge_fill").Get<Image>(), Find("AddInGame/goal"));
        // A fill of 0.25 puts the level at 0.75 of the gauge's height from its top, so the result
        // rises with the fill and reaches 0 at the line.
        float AboveLine() => line.ScreenBounds.Center.Y - fill.Node.ScreenBounds.At(new Vector2(0.5f, 1 - fill.Fill)).Y;
        Press(Reach(Find("AddInGame/Fill")));
        WaitUntil(() => well ? AboveLine() >= 0 : Math.Abs(AboveLine()) > 250, 20);
        Wait(late);
        Release();
    }

    private void PlayDrop(bool well, float late)
    {
        if (IsShown("DropGame/Start"))
        {
            Tap("DropGame/Start");
        }

        var (toppings, mouth, next) = (Find("DropGame/Toppings"), Find("DropGame/Mouth"), Get<DroppingToppings>().nextButton);
        // Delays the hand's reactions: each frame's sighting waits here until it is late seconds
        // old, and until then the aim stays at the pointer's starting X.
        var seen = new Queue<(double When, float X)>();
        var aim = Stage.Pointer.Position.X;
        void Chase()
        {
            var lowest = toppings.Children.FirstOrDefault(topping => topping.ScreenBounds.Center.Y < mouth.ScreenBounds.Max.Y);
            // With no topping left to catch, the current aim is kept; a poor play heads for X 0
            // instead.
            seen.Enqueue((SecondsPlayed, well ? lowest?.ScreenBounds.Center.X ?? aim : 0));
            while (seen.Count > 0 && seen.Peek().When + late <= SecondsPlayed)
            {
                aim = seen.Dequeue().X;
            }

            MoveTo(Smooth.MoveTowards(Stage.Pointer.Position, Stage.Pointer.Position with { X = aim }, HandSpeed * FrameSeconds));
        }

        Repeat(Chase, until: () => next.IsShown, limitSeconds: 60);
    }

    /// <summary>
    /// The frame action must step the game itself, or neither the condition nor the time limit
    /// would ever be reached.
    /// </summary>
    private void Repeat(Action frame, Func<bool> until, double limitSeconds)
    {
        for (var end = SecondsPlayed + limitSeconds; !until(); frame())
        {
            if (SecondsPlayed > end)
            {
                throw new TimeoutException($"{OpenMiniGame} went on for more than {limitSeconds} s of game time.");
            }
        }
    }
}
