/*
 * Plays a game by random input drawn from a seed, and throws at the first thing that goes wrong.
 * The static Play starts the game and hands it to an instance, which alternates bursts of random
 * acts with a search for the way back to the main screen. Both loops end each step in Check, which
 * counts the input and looks at the balances. An exception during play is wrapped in one that
 * names the seed and that count.
 */
namespace Kavendi.Tools;

/// <summary>Plays at random, and fails on an error, a negative balance or a screen that cannot be left.</summary>
public sealed class Monkey(GameDriver game, int seed)
{
    private const int InputsBetweenEscapes = 250;
    private const int MostInputsToEscape = 1500;

    private static readonly string[] Words = ["Tea", "\"quoted\" \\ {0}", "珍珠奶茶 🧋", "İıẞ,;<>", new('W', 60), "\b\b\b\b", " ", "-1"];
    private static readonly string[] WaysOut = ["Close", "Cancel", "Back", "Skip", "Done", "Collect", "Next"];

    /// <summary>
    /// The choices here draw from this one sequence, so a draw added, removed or moved shifts those
    /// after it, and a known seed then plays differently.
    /// </summary>
    private readonly Random random = new(seed);

    public int Inputs { get; private set; }

    /// <summary>Plays a new, a middle or a late game, as the seed decides. A failure names the seed.</summary>
    public static void Play(int seed, int inputs)
    {
        // The remainder comes before Math.Abs, so negative seeds work too: 6 and -6 both give 2,
        // the middle game.
        Func<SaveData?>[] beginnings = [() => null, Saves.PastTutorial, Saves.Middle, Saves.Late];
        using var game = GameDriver.Start(beginnings[Math.Abs(seed % beginnings.Length)](), new Computer
        {
            Seed = seed,
            ShowsInvitations = true,
            IsDevelopmentBuild = seed % 5 == 0,
        });
        var monkey = new Monkey(game, seed);
        try
        {
            monkey.Play(inputs);
        }
        catch (Exception error)
        {
            game.Shot($"monkey-{seed}");
            throw new InvalidOperationException($"The monkey with seed {seed} failed at input {monkey.Inputs}.", error);
        }
    }

    public void Play(int inputs)
    {
        // Escape counts its steps as inputs too, so the total may end above the number asked for.
        while (Inputs < inputs)
        {
            for (var i = 0; i < InputsBetweenEscapes && Inputs < inputs; i++)
            {
                Act();
            }

            Escape();
        }
    }

    private static bool IsInWay(Node node) => node.IsOnCanvas && node.ScreenBounds.Grow(1).Contains(Camera.Screen);

    private bool IsOnMainScreen() => GameController.isCameraOnMainCafe && game.Stage.Scene.HitTest(Camera.Screen.Center) is not { IsOnCanvas: true }
        && !Targets().Any(IsInWay);

    private void Act()
    {
        // The bounds add up, out of 1000: typing takes 30 to 41, or 1.2%, and the pointer 80 to
        // 999, or 92%.
        switch (random.Next(1000))
        {
            // RandomSpan raises 10 to a power from 0 to 3.7, which gives 1 to about 5,000 minutes,
            // or three and a half days.
            case < 2: game.Restart(RandomSpan()); break;
            case < 6: game.Clock.Advance(RandomSpan()); break;
            case < 30: game.Wait(random.NextDouble() * 4); break;
            case < 42: game.Type(Pick(Words) + (random.Next(2) == 0 ? "\r" : "")); break;
            case < 50: game.PressEscape(pause: 0); break;
            case < 80: TurnWheel(); break;
            default: UsePointer(); break;
        }

        Check();
    }

    /// <summary>One random tap or drag.</summary>
    public void UsePointer()
    {
        var pause = random.Next(8) == 0 ? GameDriver.Pause : 0;
        if (random.Next(4) == 0)
        {
            game.Press(RandomPoint());
            game.MoveTo(random.Next(3) == 0 ? Camera.Screen.Center : RandomPoint(), random.NextSingle() * 0.15f);
            game.Release();
        }
        else
        {
            game.TapAt(RandomPoint(), pause);
        }
    }

    private void TurnWheel()
    {
        game.MoveTo(RandomPoint());
        game.Stage.Pointer.QueueWheel(random.Next(-12, 12));
    }

    // No restart helps here: the way out must be on the screen.
    private void Escape()
    {
        // The screen is looked at again before each try, so this fails only when 1500 tries are
        // spent and the main screen is still not reached.
        for (var tries = 0; !IsOnMainScreen(); tries++)
        {
            if (tries == MostInputsToEscape)
            {
                throw new InvalidOperationException($"No way out of {game.Stage.Scene.HitTest(Camera.Screen.Center)?.Path}.");
            }

            if (GameController.isInteractionDisabledForTutorial && game.Get<TutorialGuide>().Cue.Kind != CueKind.None)
            {
                // The tutorial's only way out is the way that it points.
                new TutorialPlayer(game).Move();
            }
            else if (random.Next(2) == 0
                && Targets().Where(node => WaysOut.Contains(node.Name)).Select(game.PointOn).OfType<Vector2>().ToList() is [_, ..] exits)
            {
                // The list pattern lets only a non-empty list through, as Pick needs. Half of the
                // tries pass this branch by, so a button that leads nowhere cannot hold the loop.
                game.TapAt(Pick(exits));
            }
            else
            {
                UsePointer();
                game.Wait(0.1);
            }

            Check();
        }
    }

    private void Check()
    {
        // Counted before the checks, so a failure below includes the input just made, while an act
        // that itself throws is not yet counted.
        Inputs++;
        if (Inputs % 16 == 0)
        {
            game.Stage.Draw(new DrawList());
        }

        if (PlayerModel.totalCafeCash < 0 || PlayerModel.totalCafeStars < 0 || PlayerModel.totalCafeGems < 0 || PlayerModel.totalCafeSkipAdTickets < 0)
        {
            throw new InvalidOperationException("A balance is negative.");
        }
    }

    /// <summary>Mostly on something that can be hit, as blind taps would only close pop-ups; at times just outside the screen.</summary>
    private Vector2 RandomPoint()
    {
        var targets = Targets().Where(node => !IsInWay(node)).ToList();
        // One time in eight there are no tries and the point is blind. Otherwise up to 12 draws
        // look for a spot where the target itself is hit, not a node that covers it.
        for (var tries = random.Next(8) == 0 ? 0 : 12; tries > 0 && targets.Count > 0; tries--)
        {
            var target = Pick(targets);
            var point = target.ScreenBounds.At(new Vector2(random.NextSingle(), random.NextSingle()));
            if (game.Stage.Scene.HitTest(point) == target)
            {
                return point;
            }
        }

        return Camera.Screen.Grow(20).At(new Vector2(random.NextSingle(), random.NextSingle()));
    }

    private IEnumerable<Node> Targets() => game.ShownNodes().Where(node => node.Hittable && node.ScreenBounds.Overlaps(Camera.Screen));

    /// <summary>From a minute to some days, and at times backwards.</summary>
    private TimeSpan RandomSpan() => TimeSpan.FromMinutes(Math.Pow(10, random.NextDouble() * 3.7) * (random.Next(5) == 0 ? -1 : 1));

    private T Pick<T>(IReadOnlyList<T> items) => items[random.Next(items.Count)];
}
