namespace Kavendi;

/// <summary>Forgets all that an earlier game left in static fields, so that a process can start another.</summary>
internal static class StaticState
{
    public static void Reset()
    {
        DrinksProvider.Reset();
        FoodDependenciesProvider.Reset();

        BadgeProgressModel.Reset();
        CafeDecorationItemModel.Reset();
        CharacterModel.Reset();
        DecorationModel.Reset();
        DrinkDecorationModel.Reset();
        DrinkModel.Reset();
        ExperimentModel.Reset();
        FoodModel.Reset();
        GardenModel.Reset();
        PlayerModel.Reset();
        ToGoOrderModel.Reset();

        DestroyCustomer.Reset();
        GameController.Reset();
        FileManager.Reset();
        LostProgressController.Reset();
        RequestReviewProvider.Reset();
    }
}
