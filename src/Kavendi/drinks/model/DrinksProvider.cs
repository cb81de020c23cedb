/*
 * Creates one shared DrinksService on first use and keeps it until Reset.
 */
namespace Kavendi.Drinks.Provider;

public static class DrinksProvider
{
    private static DrinksService? service;

    public static DrinksService Service() => service ??= new DrinksService();

    internal static void Reset() => service = null;
}
