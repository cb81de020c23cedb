/*
 * Takes pictures of decorating a drink, photographing it and sharing the photo. One game runs
 * throughout, with a temporary file store that is full at first, so that sharing is seen to fail
 * and then to work.
 */
namespace Kavendi.Tools;

internal sealed class PhotoTour : ITour
{
    public void Run()
    {
        var temp = new MemoryFileStore { IsFull = true };
        using var game = GameDriver.Start(Saves.Middle(), new Computer { Temp = temp });
        game.OpenPhotoView(5);
        game.Shot("photo-1-straws");
        // The straw is bought without the Buy helper, because its offer is pictured before it is
        // accepted.
        game.ChooseDecoration("Straw", "heart_straw");
        game.Wait(1);
        game.Shot("photo-2-offer-straw");
        game.Tap("DecorationOffer/Buy");

        Buy(game, "Wallpaper", "cherry_blossom_wallpaper");
        game.Shot("photo-3-wallpapers");
        Buy(game, "Table", "mushroom_table");
        game.Shot("photo-4-tables");
        Buy(game, "Napkin", "cottage_napkin");
        game.Shot("photo-5-napkins");

        game.Tap("DecorateDrink/Take Photo");
        game.Shot("photo-6-screenshot");
        game.Tap("Screenshot/Share", 0.6f);
        game.Shot("photo-7-share-failed");
        // The game holds this same store, so freeing it here lets the second Share succeed.
        temp.IsFull = false;
        game.Tap("Screenshot/Share", 0.6f);
        game.Tap("ShareSheet/Save Picture", 0.6f);
        game.Shot("photo-8-share-sheet");
    }

    private static void Buy(GameDriver game, string tab, string key)
    {
        game.ChooseDecoration(tab, key);
        game.Tap("DecorationOffer/Buy", 1);
    }
}
