/*
 * Builds the HUD screen with its three counters, then hands the parts to the game object, through
 * which other code reaches them. Each counter is a pill that carries its icon, its number and the
 * animation that flies icons into it.
 */
namespace Kavendi;

internal static class HudLayout
{
    public static void Add(CafeScene cafe)
    {
        var hud = cafe.Canvas.Screen("Hud", Layers.Hud).Show();
        var stats = hud.Add(new StatsUIController());

        // The stars come and go, so they are last and leave no gap.
        stats.cash = Counter(hud, Currency.Cash, width: 330, x: 193);
        // Pills are placed by their middles, so cash spans 28 to 358 and gems 380 to 630, a gap of
        // 22.
        stats.gems = Counter(hud, Currency.Gems, width: 250, x: 505);
        stats.stars = Counter(hud, Currency.Stars, width: 280, x: 792);

        cafe.Game.playerStatsUI = hud;
        cafe.Game.statsUIController = stats;
        cafe.Game.cafeStarsPanel = stats.stars.Node;
        cafe.Game.gemsCurrencyContainer = stats.gems.Node;
    }

    private static CurrencyCounter Counter(Node hud, Currency currency, float width, float x)
    {
        var pill = hud.Pill(currency.ToString(), width, 88).Place(x, 76).Node;
        var icon = pill.Picture(currency.IconKey(), 84).Place(44, 42);
        var text = pill.Text("0", width - 120, 56, 44, TextAlign.Right).Offset(32, 0);
        var flights = pill.Add(new CurrencyUIAnimation { icon = icon.Sprite, uiCurrencyTarget = icon.Node });
        return pill.Add(new CurrencyCounter(text, flights));
    }
}
