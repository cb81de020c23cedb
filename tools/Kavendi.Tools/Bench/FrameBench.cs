/*
 * Runs the full cafe at 60 frames a second, and times its frames in two rooms and then while four
 * screens open. Frame does the whole work of one frame and leaves its draw list in a shared field,
 * which Redraw shows again without a step. Comparing the two tells how much the step and the list
 * add to the drawing. The results go to the Figures passed in, which hold the verdict.
 */
namespace Kavendi.Tools;

/// <summary>Times whole frames as the window plays them: step, draw list, draw, present.</summary>
internal sealed class FrameBench(Studio studio, Figures figures)
{
    private const int Frames = 1800;

    /// <summary>Each screen with the taps that lead to it and the taps that leave it.</summary>
    private static readonly (string Name, string[] Opening, string[] Closing)[] Screens =
    [
        ("the shop", ["MainScreen/Shop"], ["IngredientShop/Close"]),
        ("the menu", ["MainScreen/Menu"], ["MenuPanel/Close"]),
        ("the spell book", ["SpellBookInDen"], ["SpellBookPanel/Close"]),
        ("the trade book", ["Garden/MerchantCart", "TradePanel/Book"], ["TradeBook/Close", "TradePanel/Close"]),
    ];

    private readonly DrawList list = new();
    private GameDriver game = null!;

    public void Run()
    {
        using (game = FullCafe.Start())
        {
            game.FrameSeconds = 1 / 60f;
            MeasureRoom("work floor", game.Cafe.Rooms.WorkFloor);
            MeasureRoom("lounge", game.Cafe.Rooms.Lounge);
            foreach (var (name, opening, closing) in Screens)
            {
                // The first visit is thrown away, so that the one measured below finds warm
                // whatever the first had to load.
                WorstFrame(opening, closing);
                figures.AtMost($"worst frame on opening {name}, warm", WorstFrame(opening, closing), 50, "ms");
            }
        }
    }

    private void MeasureRoom(string name, Node room)
    {
        game.PanTo(room);
        // Plays 3600 frames and drops the first 1800, which is 30 s of game time, as a warm-up.
        var samples = Enumerable.Range(0, Frames * 2).Select(_ => Sample()).ToList()[Frames..];
        var median = Figures.Percentile(samples.Select(sample => sample.Frame), 0.5);
        // A frame includes a redraw, so a ratio of 1 would mean that step and draw list cost
        // nothing; 1.5 lets them add half as much again.
        figures.AtMost(
            $"{name}: median frame ({median:0.0} ms) against a redraw", median / Figures.Percentile(samples.Select(sample => sample.Redraw), 0.5), 1.5, "x");
        figures.AtMost($"{name}: 99th-percentile frame", Figures.Percentile(samples.Select(sample => sample.Frame), 0.99), 16.7, "ms");
        figures.AtMost($"{name}: most draw calls in a frame", samples.Max(sample => sample.DrawCalls), 30);
        figures.AtMost($"{name}: mean allocation a frame, between saves", samples.Where(sample => !sample.Saved).Average(sample => sample.Bytes), 2048, "B");
    }

    private (double Frame, double Redraw, int DrawCalls, long Bytes, bool Saved) Sample()
    {
        // Both delegates are made before the byte counter is read, so their own allocation stays
        // out of the figure.
        var (frame, redraw) = (new Action(Frame), new Action(Redraw));
        var (saves, bytes) = (GameController.SavesWritten, GC.GetAllocatedBytesForCurrentThread());
        var milliseconds = Figures.Milliseconds(frame);
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
        // The redraw is timed after the bytes are taken, so it adds none to them.
        return (milliseconds, Figures.Milliseconds(redraw), studio.Renderer.DrawCalls, bytes, saves != GameController.SavesWritten);
    }

    private double WorstFrame(string[] opening, string[] closing)
    {
        // Only the last tap is measured; those before it just lead to the screen.
        Array.ForEach(opening[..^1], path => game.Tap(path));
        var point = game.Reach(game.Find(opening[^1]));
        Frame();
        // The press and release are queued instead of tapped, so the frames that handle them fall
        // inside the timing.
        game.Stage.Pointer.QueuePress(point);
        game.Stage.Pointer.QueueRelease(point);
        // At 1/60 s each, 90 frames cover 1.5 s from the tap. Max plays them all here, before the
        // closing taps.
        var worst = Enumerable.Range(0, 90).Max(_ => Figures.Milliseconds(Frame));
        Array.ForEach(closing, path => game.Tap(path));
        return worst;
    }

    private void Frame()
    {
        game.Step();
        game.Stage.Draw(list);
        Redraw();
    }

    private void Redraw() => studio.Show(list);
}
