/*
 * Draws one list of random orders on two sheets, once as large drinks and once in thought bubbles.
 * Each sheet is a temporary screen laid over the café, pictured and removed again.
 */
namespace Kavendi.Tools;

/// <summary>Thirty random drinks as the game draws them, to see that any layers stack cleanly and still read in a thought bubble.</summary>
internal sealed class RandomDrinksTour : ITour
{
    /// <summary>
    /// Five columns make six rows of these, 1060 wide and 1872 high. More drinks would add rows
    /// below.
    /// </summary>
    private const int Count = 30;

    public void Run()
    {
        using var game = GameDriver.Start(Saves.PastTutorial());
        // The list fixes the orders, so both sheets show the same drinks. A lazy sequence would
        // roll new ones for the second sheet.
        var orders = Enumerable.Range(0, Count).Select(_ => RandomOrder()).ToList();
        Show(game, "drinks-random-large", orders, cell => cell.DrinkRenderer(290));
        Show(game, "drinks-random-bubbles", orders, cell => cell.Picture("fx/thought_bubble").Node.DrinkRenderer(124).Place(90, 78));
    }

    /// <summary>
    /// The caller decides through addDrink how a drink sits in its cell, and the grid and the
    /// orders stay the same.
    /// </summary>
    private static void Show(GameDriver game, string shot, List<CustomerDrinkOrder> orders, Func<Node, DrinkRenderer> addDrink)
    {
        var sheet = Scene.Spawn(() =>
        {
            var screen = game.Cafe.Canvas.Screen("RandomDrinks", Layers.Video).Show();
            screen.Cover(Palette.MilkTea);
            var grid = screen.Grid(columns: 5, 212, 312, gap: 0);
            orders.ForEach(order => addDrink(grid.Child("Cell", 212, 312)).SetDrinkOrder(order));
            return screen;
        });
        game.Step();
        game.Shot(shot);
        // Without this the first sheet would still be there when the second is pictured.
        sheet.Destroy();
    }

    /// <summary>
    /// Main tea, seal and straw are in each order, while the other parts may be left out. The two
    /// toppings are picked independently, so they can be the same.
    /// </summary>
    private static CustomerDrinkOrder RandomOrder() => DrinkModel.WithPictures(new CustomerDrinkOrder
    {
        mainTeaKey = Rng.Pick(DrinkModel.GetAllTeas()).ingredientKey,
        topperTeaKey = Mostly(Rng.Pick(DrinkModel.GetAllTeas()).topperKey),
        addInKey = Mostly(Rng.Pick(DrinkModel.GetAllAddIns()).ingredientKey),
        toppingKey = Mostly(Rng.Pick(DrinkModel.GetAllToppings()).ingredientKey),
        topping2Key = Mostly(Rng.Pick(DrinkModel.GetAllToppings()).ingredientKey),
        drinkSealKey = Rng.Pick(DrinkModel.allDrinkSeals).drinkSealKey,
        strawKey = Rng.Pick(DrinkDecorationModel.GetAllStraws()).key,
    });

    private static string Mostly(string key) => Rng.Range(0, 4) > 0 ? key : "";
}
