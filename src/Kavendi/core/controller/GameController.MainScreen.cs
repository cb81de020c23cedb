/*
 * Shows or hides a group of main screen buttons together.
 */
namespace Kavendi;

// What the main screen keeps back until the tutorial gets to it.
public sealed partial class GameController
{
    private Node[] SecondaryButtons =>
    [
        cafeMenuButton,
        ingredientShopButton,
        employeesButton,
        iapShopButton,
        gemsCurrencyContainer,
        badgeUIButton,
        badgeCafeButton,
    ];

    public void ShowSecondaryMainScreenUIButtons() => ShowSecondaryButtons(true);

    public void HideSecondaryMainScreenUIButtonsForTutorial() => ShowSecondaryButtons(false);

    private void ShowSecondaryButtons(bool shown)
    {
        foreach (var button in SecondaryButtons)
        {
            button.SetActive(shown);
        }

        // The order and phone buttons are not in the group: they follow the game's progress, so
        // they are worked out anew and do not take the value of shown.
        UpdateOrderButtons();
    }
}
