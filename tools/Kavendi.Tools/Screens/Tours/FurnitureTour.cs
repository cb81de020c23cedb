namespace Kavendi.Tools;

internal sealed class FurnitureTour : ITour
{
    public void Run()
    {
        ShowRooms(Saves.PastTutorial(), "bare");
        ShowRooms(Saves.Late(), "full");
    }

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
