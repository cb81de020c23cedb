using CraftStep = Kavendi.DrinkDragController.CraftStep;

namespace Kavendi.Tools;

/// <summary>Working the menu and the crafting station as a player does.</summary>
public static class CraftingDriving
{
    extension(GameDriver game)
    {
        public DrinkDragController Station => game.Cafe.Game.cafeMenuController.drinkDragController;

        /// <summary>
        /// From the main screen or the open menu: buys the slot (counted from 0) if need be, composes the recipe, names the drink
        /// if a name is given, and stores it. Leaves the menu open.
        /// </summary>
        public void MakeMenuDrink(int slotNumber, Recipe recipe, string? name = null)
        {
            game.OpenSlot(slotNumber);
            game.Compose(recipe);
            game.FinishMenuDrink(name);
        }

        /// <summary>From the main screen or the open menu to the station, buying the slot if need be.</summary>
        public void OpenSlot(int slotNumber)
        {
            if (!game.IsShown("MenuPanel"))
            {
                game.Tap("MainScreen/Menu");
            }

            if (!DrinkModel.cafeDrinkMap[slotNumber].doesOwnDrinkSlot)
            {
                game.Tap($"MenuPanel/Slot {slotNumber + 1}");
            }

            game.Tap($"MenuPanel/Slot {slotNumber + 1}");
        }

        /// <summary>At the open station, whoever the drink is for: empties the cup and drags each part of the recipe into it.</summary>
        public void Compose(Recipe recipe)
        {
            if (game.Station.mainTeaKey != "")
            {
                game.Tap("Station/Trash");
            }

            (CraftStep Step, string Key)[] parts =
            [
                (CraftStep.DrinkBase, recipe.Tea), (CraftStep.DrinkBase, recipe.SecondTea), (CraftStep.AddIn, recipe.AddIn),
                (CraftStep.Topping, recipe.Topping), (CraftStep.Topping2, recipe.SecondTopping), (CraftStep.Lid, recipe.Lid),
            ];
            foreach (var (step, key) in parts.Where(part => part.Key != ""))
            {
                if (game.Station.currentCraftStep != step && !game.IsShown("FirstDrinkStep"))
                {
                    game.Tap($"Station/Steps/{step}");
                }

                game.DragToCup(key);
            }
        }

        /// <summary>Goes on to the done step of a menu drink and stores it.</summary>
        public void FinishMenuDrink(string? name = null)
        {
            game.Tap("Station/Steps/Lid");
            game.Tap("CraftScreen/Finish", 0.4f);
            if (name != null)
            {
                game.Tap("DoneStep/DrinkName");
                game.Type(name + "\r");
            }

            game.Tap("DoneStep/Add to Menu");
        }

        public void DragToCup(string key) => game.Drag(game.ShelfItem(key), game.Find("Station/CupTarget"), 0.2f);

        /// <summary>Turns the pages of the shelf in view until the item is on it.</summary>
        public Node ShelfItem(string key)
        {
            foreach (var arrow in (string[])["Station/NextPage", "Station/PreviousPage"])
            {
                while (!game.IsShown($"Station/{key}") && game.IsShown(arrow))
                {
                    game.Tap(arrow, 0.05f);
                }
            }

            return game.Find($"Station/{key}");
        }
    }
}
