/*
 * Waits until the menu is long enough and the gems cover the cheapest straw not yet usable, then
 * buys it for the last drink on the menu.
 */
namespace Kavendi.Tools;

/// <summary>Buys the newest drink a straw, and shares its photo.</summary>
internal sealed class DecorateDrink(GameDriver game, Diary diary) : Errand(game, diary, restMinutes: 150)
{
    private const int DrinksBeforePhotos = 8;

    protected override bool TryRun()
    {
        var menu = DrinkModel.GetAllSetCafeDrinks();
        // MinBy gives null once every straw is usable, which ends these purchases.
        if (menu.Count < DrinksBeforePhotos
            || DrinkDecorationModel.GetAllStraws().Where(straw => !straw.IsUsable).MinBy(straw => straw.gemCost) is not { } straw
            || straw.gemCost > PlayerModel.totalCafeGems)
        {
            return false;
        }

        Game.OpenPhotoView(menu[^1].slotNumber);
        Game.ChooseDecoration("Straw", straw.key);
        Tap("DecorationOffer/Buy", "DecorateDrink/Take Photo", "Screenshot/Share", "ShareSheet/Save Picture", "ShareSheet/Close", "Screenshot/Close");
        Game.LeavePhotoView();
        // Errands must end on the main screen, so the menu is closed as well.
        Tap("DoneStep/Add to Menu", "MenuPanel/Close");
        Diary.Note("drink decorated and shared");
        return true;
    }
}
