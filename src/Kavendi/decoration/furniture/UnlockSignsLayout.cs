/*
 * Builds each sign through AddSign and stores its node and price label in the game's fields. No
 * amount is written here, so the labels have to be filled through those fields. The snack sign is
 * placed on the work floor at its own size, while the other two go through RopeOff to close their
 * rooms.
 */
namespace Kavendi;

/// <summary>The signs that sell the snacks, the magic den and the garden. Each is one button.</summary>
internal static class UnlockSignsLayout
{
    public static void Add(CafeScene cafe)
    {
        var game = cafe.Game;
        (game.unlockFoodUI, game.unlockFoodCostText) =
            AddSign(cafe.Rooms.WorkFloor, "UnlockFood", "Snacks", "icons/snack", Currency.Cash, game.PurchaseUnlockFood);
        game.unlockFoodUI.Place(750, 962);

        (game.unlockMagicDenUI, game.unlockMagicDenText) =
            AddSign(cafe.Rooms.MagicDen, "UnlockMagicDen", "Magic Den", "characters/zadade#blink+noshadow", Currency.Cash, game.PurchaseUnlockMagicDen);
        RopeOff(game.unlockMagicDenUI);

        (game.unlockGardenUI, game.unlockGardenText) =
            AddSign(cafe.Rooms.Garden, "UnlockGarden", "Garden", "garden/bee", Currency.Stars, game.PurchaseUnlockGarden);
        RopeOff(game.unlockGardenUI, y: 1500);
        var notice = game.unlockGardenUI.Pill("SnacksFirst", 370, 60).Offset(0, -44).Node;
        notice.Text("Unlock Snacks first!", 340, 48, Kit.SmallSize);
        // The flag is read through a delegate, so the notice can follow it after the layout is
        // built; a plain bool would fix the state at this moment.
        game.unlockGardenUI.Add(new ShownWhile(notice, static () => !PlayerModel.hasUnlockedFood));
    }

    private static (Node Sign, Label Price) AddSign(Node room, string name, string title, string emblem, Currency currency, Action purchase)
    {
        var sign = room.Child(name, 320, 300).Stand();
        var button = sign.BareButton("Unlock", null, 320, 300).Place(160, 150);
        button.Clicked += () => button.Node.WobbleUnlessHiddenBy(purchase);

        var board = button.Content.Picture("cafe/unlock_sign").Node;
        board.Picture(emblem, 88).Place(36, 44).Node.Rotation = 12;
        board.Text(title, 200, 52, 38).Place(164, 86);
        // PriceTag returns more than the number, but only its Amount label is outlined and handed
        // back.
        var price = board.Pill("PriceGround", 216, 62, Palette.Leaf).Place(160, 146).Node.PriceTag(currency, 36);
        price.Amount.Outlined();
        return (sign, price.Amount);
    }

    /// <summary>Stands the sign, enlarged, in the middle of a whole room that is closed.</summary>
    private static void RopeOff(Node sign, float y = 1230)
    {
        // The board is 320 wide, so it reaches 160 to either side of its middle; posts at 215
        // stand clear of it.
        sign.Place(540, y).Scaled(1.4f);
        sign.Picture("cafe/rope_post", 130).Offset(-215, -70);
        sign.Picture("cafe/rope_post", 130).Offset(215, -70);
    }
}
