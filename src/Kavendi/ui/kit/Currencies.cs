/*
 * Maps a currency to its icon's art key; Tickets takes the default case.
 */
namespace Kavendi;

public static class Currencies
{
    public static string IconKey(this Currency currency) => currency switch
    {
        Currency.Cash => "icons/leaf",
        Currency.Stars => "icons/star",
        Currency.Gems => "icons/gem",
        _ => "icons/ticket",
    };
}
