/*
 * Runs the game for long stretches and compares measurements of it. One test plays sixty minutes
 * through PlayAMinute, which opens and closes the panels, serves the cafe and returns counts of
 * live objects and delegates; the test then compares early minutes with late ones. The other plays
 * the same seeded random session under two cultures and expects equal saves, analytics and label
 * texts.
 */
using System.Globalization;
using System.Reflection;

namespace Kavendi.Tests;

public class EnduranceTests
{
    /// <summary>
    /// Neither Static nor Instance is included, so Subscriptions has to add one of them; without it
    /// GetFields returns nothing.
    /// </summary>
    private const BindingFlags AnyField = BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly string[] Panels = ["Menu", "Furniture", "Shop", "Staff", "Badges", "Settings", "15x"];

    [Fact]
    public void NothingPilesUpOverAnHourOfPlay()
    {
        using var game = FullCafe.Start();
        game.FrameSeconds = 0.1f;
        var minutes = Enumerable.Range(0, 60).Select(_ => PlayAMinute(game)).ToList();

        // Customers come and go, so the quietest late minute is held against the busiest early one.
        foreach (var name in minutes[0].Keys)
        {
            // Compares minutes 0 to 14 with minutes 45 to 59. A count that swings between 80 and
            // 120 passes, while one that has climbed for good from at most 120 to at least 121
            // fails.
            var (early, late) = (minutes[..15].Max(counts => counts[name]), minutes[45..].Min(counts => counts[name]));
            Assert.True(late <= early, $"{name} grew from {early} to {late}.");
        }
    }

    [Theory]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    public void ItPlaysTheSameUnderAnotherCulture(string culture) => Assert.Equal(PlayUnder(CultureInfo.InvariantCulture), PlayUnder(new CultureInfo(culture)));

    private static List<string> PlayUnder(CultureInfo culture)
    {
        CultureInfo.CurrentCulture = culture;
        using var game = GameDriver.Start(Saves.Middle());
        // Sets the culture again whenever Stepped is raised, so the session keeps it even if
        // something during play changes it.
        game.Stepped += () => CultureInfo.CurrentCulture = culture;
        try
        {
            new Monkey(game, 3).Play(600);
            // The list is built before the finally block runs, so the texts are still gathered
            // under the tested culture.
            return [game.Saved.ToJson(), game.Analytics, .. game.Stage.Scene.World.All<Label>().Select(label => label.Text)];
        }
        finally
        {
            CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        }
    }

    private static Dictionary<string, int> PlayAMinute(GameDriver game)
    {
        // The minute is measured in game time and includes the panel taps, so the serving loop
        // fills only what they leave over.
        var end = game.SecondsPlayed + 60;
        foreach (var panel in Panels)
        {
            game.Tap("MainScreen/" + panel);
            game.Tap("Close");
        }

        while (game.SecondsPlayed < end)
        {
            game.TakeOrders();
            game.CollectCoins();
            game.Wait(5);
        }

        var scene = game.Stage.Scene;
        // The key true holds the components with no CustomerAI among their parents; subscriptions
        // are summed over these alone, as the number of customers varies from minute to minute.
        var components = scene.World.All<Component>().ToLookup(component => component.Node.FindInParents<CustomerAI>() == null);
        // Open generic types are left out because their static fields have no value to read, and
        // types whose names start with '<' because cached lambdas there are not subscriptions.
        return new()
        {
            ["nodes"] = scene.World.SelfAndDescendants().Count(),
            ["nodes apart from customers"] = scene.World.SelfAndDescendants().Count(node => node.FindInParents<CustomerAI>() == null),
            ["tweens"] = scene.Tweens.Count,
            ["routines"] = scene.Routines.Count,
            ["subscriptions"] = components[true].Sum(component => Subscriptions(component.GetType(), component)),
            ["static subscriptions"] = typeof(GameController).Assembly.GetTypes()
                .Where(type => !type.ContainsGenericParameters && !type.Name.StartsWith('<')).Sum(type => Subscriptions(type, null)),
        };
    }

    /// <summary>
    /// Counts the handlers behind each delegate field: two handlers count 2 and a null field 0. A
    /// null owner selects static fields, otherwise the owner's instance fields are read.
    /// </summary>
    private static int Subscriptions(Type type, object? owner) => type.GetFields(AnyField | (owner == null ? BindingFlags.Static : BindingFlags.Instance))
        .Where(field => field.FieldType.IsAssignableTo(typeof(Delegate)))
        .Sum(field => (field.GetValue(owner) as Delegate)?.GetInvocationList().Length ?? 0);
}
