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

    /// <summary>A bare leaf is lost on green, so cash is a coin there.</summary>
    public static string IconKeyOnGreen(this Currency currency) => currency == Currency.Cash ? "icons/coin" : currency.IconKey();
}
