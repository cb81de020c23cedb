/*
 * Creates the snack stats repository on first use and shares it until Reset drops it.
 */
namespace Kavendi.Food;

public static class FoodDependenciesProvider
{
    private static FoodStatsRepository? _statsRepository;

    public static FoodStatsRepository StatsRepository => _statsRepository ??= new(DependenciesProvider.Configurations);

    internal static void Reset() => _statsRepository = null;
}
