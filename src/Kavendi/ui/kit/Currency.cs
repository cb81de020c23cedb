/*
 * Lists the currencies; HudLayout also names its counter nodes after these members.
 */
namespace Kavendi;

public enum Currency
{
    Cash,
    Stars,
    Gems,
    Tickets,
}
