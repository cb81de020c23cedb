using CraftStep = Kavendi.DrinkDragController.CraftStep;

namespace Kavendi.Tools;

// Working the menu and the crafting station as a player does.
public sealed partial class GameDriver
{
    public DrinkDragController Station => Cafe.Game.cafeMenuController.drinkDragController;

    /// <summary>
    /// From the main screen or the open menu: buys the slot (counted from 0) if need be, composes the recipe, names the drink
    /// if a name is given, and stores it. Leaves the menu open.
    /// </summary>
    public void MakeMenuDrink(int slotNumber, Recipe recipe, string? name = null)
    {
        OpenSlot(slotNumber);
        Compose(recipe);
        FinishMenuDrink(name);
    }

    /// <summary>From the main screen or the open menu to the station, buying the slot if need be.</summary>
    public void OpenSlot(int slotNumber)
    {
        if (!IsShown("MenuPanel"))
        {
            Tap("MainScreen/Menu");
        }

        if (!DrinkModel.cafeDrinkMap[slotNumber].doesOwnDrinkSlot)
        {
            Tap($"MenuPanel/Slot {slotNumber + 1}");
        }

        Tap($"MenuPanel/Slot {slotNumber + 1}");
    }

    /// <summary>At the open station, whoever the drink is for: empties the cup and drags each part of the recipe into it.</summary>
    public void Compose(Recipe recipe)
    {
        if (Station.mainTeaKey != "")
        {
            Tap("Station/Trash");
        }

        (CraftStep Step, string Key)[] parts =
        [
            (CraftStep.DrinkBase, recipe.Tea), (CraftStep.DrinkBase, recipe.SecondTea), (CraftStep.AddIn, recipe.AddIn),
            (CraftStep.Topping, recipe.Topping), (CraftStep.Topping2, recipe.SecondTopping), (CraftStep.Lid, recipe.Lid),
        ];
        foreach (var (step, key) in parts.Where(part => part.Key != ""))
        {
            if (Station.currentCraftStep != step && !IsShown("FirstDrinkStep"))
            {
                Tap($"Station/Steps/{step}");
            }

            DragToCup(key);
        }
    }

    /// <summary>Goes on to the done step of a menu drink and stores it.</summary>
    public void FinishMenuDrink(string? name = null)
    {
        Tap("Station/Steps/Lid");
        Tap("CraftScreen/Finish", 0.4f);
        if (name != null)
        {
            Tap("DoneStep/DrinkName");
            Type(new string('\b', Station.drinkNameInputField.Text.Length) + name + "\r");
        }

        Tap("DoneStep/Add to Menu");
    }

    /// <summary>Makes the drink that a new game starts with.</summary>
    public void MakeFirstDrink()
    {
        Compose(new Recipe("milk_tea", AddIn: "zelu_addin"));
        Tap("FirstDrinkScreen/Done");
    }

    public void DragToCup(string key) => Drag(ShelfItem(key), Find("Station/CupTarget"), 0.2f);

    /// <summary>Turns the pages of the shelf in view until the item is on it.</summary>
    public Node ShelfItem(string key)
    {
        foreach (var arrow in (string[])["Station/NextPage", "Station/PreviousPage"])
        {
            while (!IsShown($"Station/{key}") && IsShown(arrow))
            {
                Tap(arrow, 0.05f);
            }
        }

        return Find($"Station/{key}");
    }
}
