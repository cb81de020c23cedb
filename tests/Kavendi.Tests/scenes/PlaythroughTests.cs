/*
 * Plays a new game through its first hour with invitations switched on, then checks what
 * Playthrough recorded and what the player owns. The models are read statically, so these checks
 * must run before the game is disposed.
 */
namespace Kavendi.Tests;

public class PlaythroughTests
{
    [Fact]
    public void TheFirstHourMeetsItsTargetsAndBringsTheEarlyFeaturesWithinReach()
    {
        using var game = GameDriver.Start(computer: new Computer { ShowsInvitations = true });
        var playthrough = new Playthrough(game, _ => { });

        Assert.Empty(playthrough.PlayAnHour());

        string[] early = ["restart", "hired Vezo", "hired Ravu", "hired Roza", "drink remade", "to-go order", "daily gems", "drink decorated and shared"];
        // Except works one way: features used beyond this list are fine, and a failure shows just
        // the missing ones.
        Assert.Empty(early.Except(playthrough.Uses.Keys));
        Assert.True(BadgeProgressModel.DoesOwnBadgeByType(BadgeType.GoodCafe));

        // The VIP's puzzles are made for what a player has after an hour.
        var owned = DrinkModel.GetAllOwnedIngredients().Select(item => item.ingredientKey).Concat(DrinkModel.GetAllOwnedDrinkSeals().Select(lid => lid.drinkSealKey));
        Assert.Subset(new TastePuzzle().EarlyItems.ToHashSet(), owned.ToHashSet());
    }
}
