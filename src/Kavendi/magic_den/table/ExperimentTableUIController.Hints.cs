/*
 * Runs the spell book's offer of a hint. Pressing the button raises an event, and the button stays
 * disabled until GrantHintAndShow or AdClosedOrCancelled is called. A granted hint fills and opens
 * the pop-up and turns the book to its recipe.
 */
namespace Kavendi;

// The spell book and the hints that a video buys.
public sealed partial class ExperimentTableUIController
{
    public Node spellBookPanel = null!;
    public Node experimentHintPanel = null!;
    public Node hintAvailablePanel = null!;
    public Node hintUnavailablePanel = null!;
    public Button hintButton = null!;
    public Image hintSymbol = null!;
    public Image hintTrinketSymbol = null!;
    public Label hintIngredientName = null!;
    public SpellBookMenuControl spellBookMenuControl = null!;

    public event Action? OnWatchAdForExperimentHint;

    public event Action? OnLoadExperimentHintAd;

    public void ShowSpellBookPanel()
    {
        RefreshHintAvailability();
        spellBookPanel.Show();
    }

    public void CloseSpellBookPanel() => spellBookPanel.Hide();

    public void CloseExperimentHintPanel() => experimentHintPanel.Hide();

    public void WatchAdForHint()
    {
        if (OnWatchAdForExperimentHint != null)
        {
            // Disabled before the event is raised, because a handler may answer at once and enable
            // the button again. With no handler the button stays enabled, as nothing would answer.
            hintButton.Interactable = false;
            OnWatchAdForExperimentHint();
        }
    }

    public void AdClosedOrCancelled() => hintButton.Interactable = true;

    public void GrantHintAndShow()
    {
        hintButton.Interactable = true;
        // Without a hint to grant nothing opens, but the button is already usable again.
        if (ExperimentModel.GrantRandomHint() is not { } hint)
        {
            return;
        }

        var ingredient = DrinkModel.allIngredientsMap[hint.ingredientKey];
        (hintIngredientName.Text, hintSymbol.Sprite) = (ingredient.label, ingredient.symbol);
        hintTrinketSymbol.Sprite = ExperimentModel.trinketTypeToSprite[hint.trinketHint];
        experimentHintPanel.Show();
        Sounds.Play(Sounds.Sparkle);
        // The book may be open already, so its cells are filled again before it turns to the
        // recipe.
        spellBookMenuControl.RefreshSpellBook();
        spellBookMenuControl.TurnTo(ingredient);
        // The hint just granted may have been the last one.
        RefreshHintAvailability();
    }

    public void RefreshHintAvailability()
    {
        var anyLeft = ExperimentModel.DoAnyHintsExist();
        hintAvailablePanel.SetActive(anyLeft);
        hintUnavailablePanel.SetActive(!anyLeft);

        hintButton.Label.Text = PlayerModel.HasSkipAdTicket ? "Get Hint" : "Watch Ad";
        hintAvailablePanel.GetInChildren<SkipAdNumTicketsDisplay>().ShowIfAny();
    }
}
