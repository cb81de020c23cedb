namespace Kavendi;

/// <summary>A step's button in the row above the cup: lit while the step is current, ticked once the cup has its part.</summary>
public sealed class StepMark(DrinkDragController station, DrinkDragController.CraftStep step) : Component, IArranger
{
    public Button button = null!;
    public Node tick = null!;
    public Node padlock = null!;

    private bool isLit;

    public void Arrange()
    {
        if (isLit != (station.currentCraftStep == step))
        {
            isLit = !isLit;
            button.Restyle(isLit ? ButtonStyle.Honey : ButtonStyle.Cream);
        }

        tick.SetActive(station.HasPartOf(step));
        padlock.SetActive(step == DrinkDragController.CraftStep.Topping2 && !PlayerModel.hasUnlocked2ndToppings);
    }
}
