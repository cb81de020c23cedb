namespace Kavendi;

/// <summary>One part of a drink on a ticket. The short ticket has no labels.</summary>
public sealed class TicketLine(Node panel, Image symbol, Label? label = null)
{
    /// <summary>Shows the lines of the parts that the order has, and hides the others.</summary>
    public static void Fill(CustomerDrinkOrder order, TicketLine mainTea, TicketLine topperTea, TicketLine addIn, TicketLine topping)
    {
        mainTea.ShowIngredient(true, order.mainTeaKey);
        topperTea.ShowTopper(order.topperTea != null, order.topperTeaKey);
        addIn.ShowIngredient(order.addIn != null, order.addInKey);
        topping.ShowIngredient(order.topping != null, order.toppingKey);
    }

    private void ShowIngredient(bool isInDrink, string key)
    {
        if (panel.SetActive(isInDrink).ActiveSelf)
        {
            symbol.Sprite = DrinkModel.allIngredientsMap[key].symbol;
            label?.Text = DrinkModel.allIngredientsMap[key].label;
        }
    }

    private void ShowTopper(bool isInDrink, string key)
    {
        if (panel.SetActive(isInDrink).ActiveSelf)
        {
            symbol.Sprite = DrinkModel.topperTeaToSymbolSprite[key];
            label?.Text = DrinkModel.topperTeaToLabel[key];
        }
    }
}
