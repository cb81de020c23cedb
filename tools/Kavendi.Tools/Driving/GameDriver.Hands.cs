namespace Kavendi.Tools;

public sealed partial class GameDriver
{
    /// <summary>A person's pause after a tap, in which a pop-up has sprung open.</summary>
    public const float Pause = 0.3f;

    /// <summary>No pause after a tap or a drag is shorter, whatever its caller asks for.</summary>
    public float LeastPause { get; set; }

    public void Tap(string path, float pause = Pause) => Tap(Find(path), pause);

    public void Tap(Component target, float pause = Pause) => Tap(target.Node, pause);

    /// <summary>Scrolls or pans to the node if need be, and taps it. Fails if it is covered or out of reach.</summary>
    public void Tap(Node target, float pause = Pause) => TapAt(Reach(target), pause);

    public void TapWhenShown(string path)
    {
        WaitUntil(() => IsShown(path), 15, path);
        Tap(path);
    }

    public void TapAt(Vector2 screen, float pause = Pause)
    {
        Press(screen);
        Release();
        Wait(Math.Max(pause, LeastPause));
    }

    public void Press(Vector2 screen)
    {
        Stage.Pointer.QueuePress(screen);
        Step();
    }

    /// <summary>Moves the pointer in a straight line; in one frame if no time is given.</summary>
    public void MoveTo(Vector2 screen, float seconds = 0)
    {
        var from = Stage.Pointer.Position;
        var frames = Math.Max(1, (int)(seconds / FrameSeconds));
        for (var frame = 1; frame <= frames; frame++)
        {
            Stage.Pointer.QueueMove(Vector2.Lerp(from, screen, frame / (float)frames));
            Step();
        }
    }

    public void Release()
    {
        Stage.Pointer.QueueRelease(Stage.Pointer.Position);
        Step();
    }

    public void Drag(Node from, Node to, float seconds = 0.4f) => Drag(Reach(from), to.ScreenBounds.Center, seconds);

    public void Drag(Vector2 from, Vector2 to, float seconds = 0.4f)
    {
        Press(from);
        MoveTo(to, seconds);
        Wait(0.1);
        Release();
        Wait(Math.Max(Pause, LeastPause));
    }

    /// <summary>Types into the field that has the focus; "\b" deletes and "\r" ends the edit.</summary>
    public void Type(string text)
    {
        Stage.Keyboard.QueueText(text);
        Step();
    }

    /// <summary>Presses Escape, which clicks the screen's way back if a tap could, and pauses as after a tap.</summary>
    public void PressEscape(float pause = Pause)
    {
        Type(Keyboard.Escape.ToString());
        Wait(Math.Max(pause, LeastPause));
    }

    /// <summary>Drags the cafe until the node is in the middle of the view, or as near as the strip allows.</summary>
    public void PanTo(Node target)
    {
        for (var drags = 0; drags < 12; drags++)
        {
            var (before, wanted) = (Camera.Main.Position, Camera.ScreenSize.X / 2 - target.ScreenBounds.Center.X);
            if (Math.Abs(wanted) < 10 || !DragCafe(wanted) || Camera.Main.Position == before)
            {
                return;
            }
        }
    }

    /// <summary>Drags the cafe this many pixels to the right, or to the left if negative, from where nothing is hit.</summary>
    public void PanBy(float pixels)
    {
        if (!DragCafe(pixels))
        {
            throw new InvalidOperationException($"The cafe cannot be dragged by {pixels} pixels: the camera is held for building, or no spot by the edge is free to drag from.");
        }
    }

    /// <summary>Brings the node into view and returns a screen position that hits it.</summary>
    public Vector2 Reach(Node target)
    {
        if (target.Parent?.FindInParents<ScrollView>() is { } list)
        {
            ScrollTo(list, target);
        }
        else if (target.IsShown && !target.IsOnCanvas && !Camera.Screen.Grow(-20).Contains(target.ScreenBounds.Center))
        {
            PanTo(target);
        }

        return PointOn(target) ?? throw new InvalidOperationException(
            $"{target.Path} (shown: {target.IsShown}) at {target.ScreenBounds.Center} cannot be hit; "
            + $"there lies {Stage.Scene.HitTest(target.ScreenBounds.Center)?.Path ?? "nothing"}.");
    }

    private void ScrollTo(ScrollView list, Node target)
    {
        var view = list.Node.ScreenBounds;
        if (!view.Contains(target.ScreenBounds))
        {
            MoveTo(view.Center);
            Stage.Pointer.QueueWheel((view.Center.Y - target.ScreenBounds.Center.Y) / ScrollView.PixelsPerNotch);
            Step();
        }

        WaitUntil(() => !list.IsMoving, 5);
    }

    // The camera goes half a unit further than the hand, so a short way is gone as an overshoot and a return.
    private bool DragCafe(float wanted)
    {
        const float lead = Camera.PixelsPerUnit / 2;
        var pull = Math.Abs(wanted) < lead + 20 ? -Math.Sign(wanted) * 60 : Math.Clamp(wanted - Math.Sign(wanted) * lead, -800, 800);
        for (var y = 560f; y < 1600 && !Cafe.CameraMovement.inBuildMode; y += 40)
        {
            for (var x = 30f; x < 240; x += 50)
            {
                var from = new Vector2(pull > 0 ? x : Camera.ScreenSize.X - x, y);
                if (Stage.Scene.HitTest(from) == null)
                {
                    Drag(from, from + new Vector2(pull, 0), 0.25f);
                    WaitUntil(() => !Cafe.CameraMovement.IsGliding, 5);
                    return true;
                }
            }
        }

        return false;
    }
}
