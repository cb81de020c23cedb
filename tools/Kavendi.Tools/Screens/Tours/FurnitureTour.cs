/*
 * Takes pictures of the furniture in the rooms and of the panels that sell it. Four separate games
 * are used, so a purchase in one does not show in another.
 */
namespace Kavendi.Tools;

internal sealed class FurnitureTour : ITour
{
    public void Run()
    {
        ShowRooms(Saves.PastTutorial(), "bare");
        ShowRooms(Saves.Late(), "full");
        ShowPanels();
        ShowLockedRooms();
    }

    private static void ShowPanels()
    {
        using var game = GameDriver.Start(Saves.Middle());
        game.Tap("MainScreen/Furniture");
        game.Shot("furniture-panel");
        game.Tap("FacilitiesPanel/Decor");
        game.Tap("FacilitiesPanel/Wall 1");
        game.Shot("furniture-info-many");
        game.Tap("FacilitiesInfoPanel/Close");
        game.Tap("FacilitiesPanel/Chair 1");
        // The third option is taken, so the chair must offer at least three.
        game.Tap(game.Shown<DecorOptionButton>()[2], pause: 0.5f);
        game.Shot("furniture-info");
        game.Tap("FacilitiesInfoPanel/Select");
        game.Shot("furniture-bought");
    }

    /// <summary>
    /// This starts from the early save, where the garden still has its sign and the wallpaper's
    /// info panel shows as locked.
    /// </summary>
    private static void ShowLockedRooms()
    {
        using var game = GameDriver.Start(Saves.PastTutorial());
        game.PanTo(game.Cafe.Rooms.Garden);
        game.Shot("furniture-garden-sign");
        game.Tap("MainScreen/Furniture");
        game.Tap("FacilitiesPanel/Magic Wallpaper");
        game.Shot("furniture-info-locked");
    }

    /// <summary>
    /// The state becomes part of the picture names, as in furniture-bare-lounge, so each call needs
    /// its own or it would repeat names already used.
    /// </summary>
    private static void ShowRooms(SaveData save, string state)
    {
        using var game = GameDriver.Start(save);
        game.Shot($"furniture-{state}-work-floor");
        game.PanTo(game.Cafe.Rooms.Lounge);
        game.Shot($"furniture-{state}-lounge");
        game.PanTo(game.Cafe.Rooms.MagicDen);
        game.Shot($"furniture-{state}-den");
    }
}
