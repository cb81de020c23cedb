namespace Kavendi;

internal static class Models
{
    /// <summary>Adds the models to the controller's node; each wakes after those whose catalogues it reads.</summary>
    public static Node Add(Node hub)
    {
        hub.Add(new DrinkDecorationModel());
        hub.Add(new DrinkModel());
        hub.Add(new DecorationModel());
        hub.Add(new CharacterModel());
        hub.Add(new FoodModel());
        hub.Add(new ExperimentModel());
        hub.Add(new ToGoOrderModel());
        hub.Add(new GardenModel());
        hub.Add(new PlayerModel());
        hub.Add(new BadgeProgressModel());
        return hub;
    }
}
