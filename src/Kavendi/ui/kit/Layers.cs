namespace Kavendi;

/// <summary>What is drawn, and tapped, in front of what.</summary>
public static class Layers
{
    // The world.
    public const int Room = 0;
    public const int Wall = 10;
    public const int Rug = 20;

    /// <summary>Whatever stands on the floor, sorted by the height of its feet.</summary>
    public const int Standing = 30;

    /// <summary>What floats over the floor or must never be hidden on it. Heaps of cash and stars are sorted with what stands.</summary>
    public const int Coins = 40;
    public const int Bubbles = 50;
    public const int Signs = 60;

    // The canvas.
    public const int MainScreen = Sorting.CanvasLayer;

    /// <summary>A screen that fills the view, such as the crafting station.</summary>
    public const int FullScreen = 1100;

    /// <summary>Among pop-ups, the one opened last is in front.</summary>
    public const int Popup = 1200;

    /// <summary>The currency counters stay readable over a shop's dimmed background.</summary>
    public const int Hud = 1250;

    /// <summary>That progress is not being saved, over every view and pop-up as the counters are; the story and the tutorial pass over it.</summary>
    public const int UnsavedMark = 1260;
    public const int Story = 1300;
    public const int Tutorial = 1400;

    /// <summary>A message about the game itself, which even the tutorial waits for.</summary>
    public const int Notice = 1450;
    public const int Flights = 1500;
    public const int Video = 1600;

    /// <summary>Sorts the branch among the things on the floor; its position must be at its feet.</summary>
    public static Node Stand(this Node node)
    {
        node.Pivot = Node.Feet;
        node.Sorting = new Sorting(Standing, ByHeight: true);
        return node;
    }
}
