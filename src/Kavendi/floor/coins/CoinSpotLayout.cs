namespace Kavendi;

public static class CoinSpotLayout
{
    private const float Side = 112;
    private const float CoinSize = 68;

    /// <summary>An empty heap of cash or stars, drawn with the furniture that it lies on. Place it by its middle.</summary>
    public static CoinDropSpotController Add(Node parent, Currency currency, DecorItemPlacement placement = DecorItemPlacement.none)
    {
        var node = parent.Child(currency == Currency.Cash ? "Coins" : "StarSpot", Side, Side);
        return node.Add(new CoinDropSpotController
        {
            associatedPlacement = placement,
            target = node.Child("Target").Offset(-16, 16),
            coinTemplate = () => Coin(node, currency.IconKey()),
            valueLabelTemplate = () => RisingLabel(node),
        });
    }

    /// <summary>Sorts the heap by its own place, so that customers pass in front of it and behind it.</summary>
    public static CoinDropSpotController LyingOnTheFloor(this CoinDropSpotController heap) =>
        heap.With(node => node.Sorting = new Sorting(Layers.Standing, Order: CoinSize / 2 / Camera.PixelsPerUnit, ByHeight: true));

    private static Node Coin(Node spot, string picture)
    {
        var coin = spot.Picture(picture, CoinSize).Node;
        var glint = coin.Picture("fx/sparkle", 44).Node;
        coin.Add(new GladeEffect { target = glint, startPosition = coin.Child("From").Offset(-22, 14), endPosition = coin.Child("To").Offset(22, -22) });
        return coin;
    }

    private static Label RisingLabel(Node spot)
    {
        var label = spot.Headline("", 320, 80).Offset(0, -30).With(node => node.OnLayer(Layers.Signs));
        label.Color = Palette.Honey;
        label.Node.LocalMoveTo(new Vector2(0, 0.9f), 1);
        label.Node.FadeTo(0, 0.35f).SetDelay(0.65f);
        return label;
    }
}
