namespace Kavendi.Tools;

/// <summary>Decorating a menu drink's picture as a player does.</summary>
public static class PhotoDriving
{
    private const float CurtainSeconds = 0.9f;

    extension(GameDriver game)
    {
        /// <summary>From the main screen or the open menu, for a slot (counted from 0) that holds a drink.</summary>
        public void OpenPhotoView(int slotNumber)
        {
            game.OpenSlot(slotNumber);
            game.Tap("Station/Steps/Lid");
            game.Tap("CraftScreen/Finish", 0.4f);
            game.Tap("DoneStep/Decorate & Share", CurtainSeconds);
        }

        public void ChooseDecoration(string tab, string key)
        {
            game.Tap($"Decorations/Tabs/{tab}", 0.05f);
            game.Tap($"Decorations/{key}");
        }

        /// <summary>Back to the station's done step.</summary>
        public void LeavePhotoView() => game.Tap("DecorateDrink/Done", CurtainSeconds);
    }
}
