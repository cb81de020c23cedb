/*
 * Builds the creature twice, at 260 in the den and at 400 in the feed pop-up, and drives both
 * figures from one animator. Add is the entry: it creates the ZadadeInCafe component, fills in its
 * fields while placing the nodes, then has AddPopup build the panel and AddAnimator wire the
 * clips. A button press goes to a Use method of that component, which can set a trigger; the
 * animator then plays a meal whose last event leads back to the component through
 * ZadadeFeedAnimationController.
 */
using static Kavendi.ZadadeFeedAnimationController;

namespace Kavendi;

/// <summary>The creature on its mat, and the feed pop-up, in which it is seen again from close by.</summary>
internal static class FeedingLayout
{
    private const float MealSeconds = 2.2f;
    private const float OfferHeight = 350;

    public static ZadadeInCafe Add(CafeScene cafe)
    {
        var spot = cafe.Rooms.MagicDen.Child("ZadadeInCafe", 260, 260).Stand().Place(280, 1030);
        var feeding = spot.Add(new ZadadeInCafe());
        var inDen = new ZadadeFigure(spot, 260);
        feeding.zadadeGFX = inDen.Node.Place(130, 130);
        ClickableCafeObject.AddTo(inDen.Node);
        inDen.Node.Add(new ZadadeGfx());
        feeding.actionIndicatorThoughtBubble = inDen.Node.BeckoningBubble("characters/feed_egg").Place(285, -10);
        cafe.Walkways.Block(spot, 200, 90);

        // AddPopup is an argument here, so it runs before AddAnimator, which needs the pop-up's
        // figure to pose it along with the one in the den.
        AddAnimator(feeding, inDen, AddPopup(cafe.Canvas, feeding));
        return feeding;
    }

    private static ZadadeFigure AddPopup(Node canvas, ZadadeInCafe feeding)
    {
        var popup = Popup.Add(canvas, "FeedPanel", "Feed Zadade", feeding.CloseZadadePanel, gap: 24);
        feeding.zadadeFeedPopupPanel = popup.Node;

        var stage = popup.Body.Well("Stage", Popup.BodyWidth, 480, MagicDenLayout.Dusk).Node;
        MagicDenLayout.Motes(stage, 780, 400, rate: 4);
        stage.Picture("fx/glow", 520).Color = Palette.Taro;
        stage.Picture("den/trinkets/star", 100).Place(90, 410);
        stage.Picture("den/trinkets/mushroom", 110).Place(185, 415);
        stage.Picture("den/trinkets/frog", 105).Place(775, 412);
        var figure = new ZadadeFigure(stage, 400);
        figure.Node.Offset(0, 30);
        popup.Body.Text("A happy Zadade drops magic trinkets!", Popup.BodyWidth);

        var offers = popup.Body.Row(gap: 12);
        var egg = feeding.feedEggZadadeButton = Offer(offers, "Egg", ButtonStyle.Honey, 340, ZadadeInCafe.EggTrinkets, feeding.UseFreeFeed);
        egg.Content.Picture("characters/feed_egg", 160).Offset(0, -70);
        // Starts empty; ZadadeInCafe.ShowOffers writes the free count or the video offer into it
        // while the pop-up is open.
        feeding.freeFeedNum = PriceStrip(egg).Text("", 296, 64, 38);
        feeding.ticketsDisplay = SkipAdNumTicketsDisplay.Add(egg.Content).Offset(-104, -146);

        var leaf = feeding.feedLeafZadadeButton = Offer(offers, "Leaf", ButtonStyle.Matcha, 248, ZadadeInCafe.LeafTrinkets, feeding.UsePaidFeed);
        leaf.Content.Picture("characters/feed_leaf", 150).Offset(0, -70);
        // The price comes from the constant that UsePaidFeed checks and spends, so label and
        // charge change together.
        PriceStrip(leaf).PriceTag(Currency.Cash).Amount.Text = $"{ZadadeInCafe.LeafFeedCash}";

        var gem = feeding.feedGemZadadeButton = Offer(offers, "Gem", ButtonStyle.Taro, 248, ZadadeInCafe.GemTrinkets, feeding.UseGemFeed);
        gem.Content.Picture("characters/feed_egg", 110).Offset(-50, -84);
        gem.Content.Picture("characters/feed_egg", 110).Offset(50, -84);
        gem.Content.Picture("characters/feed_egg", 130).Offset(0, -56);
        PriceStrip(gem).PriceTag(Currency.Gems).Amount.Text = $"{ZadadeInCafe.GemFeedGems}";

        feeding.freeAvailabilityTime = popup.Body.Text("", Popup.BodyWidth, 52, 38);
        feeding.freeAvailabilityTime.Color = Palette.SoftCocoa;
        return figure;
    }

    private static Button Offer(Node row, string name, ButtonStyle style, float width, int trinkets, Action feed)
    {
        var button = row.BlankButton(name, feed, style, width, OfferHeight);
        button.Content.Text(trinkets == 1 ? "1 trinket" : $"{trinkets} trinkets", width - 30, 50, 36).Offset(0, 36);
        return button;
    }

    /// <summary>
    /// Sized from the button: the egg's 340 leaves 304, enough for its 296 wide caption, and the
    /// other two get 212.
    /// </summary>
    private static Node PriceStrip(Button offer) => offer.Content.Pill("Price", offer.Node.Size.X - 36, 72).Offset(0, 108).Node;

    private static void AddAnimator(ZadadeInCafe feeding, ZadadeFigure inDen, ZadadeFigure inPopup)
    {
        var animator = feeding.zadadeAnimator = inDen.Node.Add(new Animator());
        var events = feeding.animationController = inDen.Node.Add(new ZadadeFeedAnimationController { zadadeAnimator = animator });

        // The trigger names double as the names of the meal states, so a taken trigger leads to
        // the state that Meal adds under the same name.
        animator.State(IdleState, 7, t => ForBoth(static (figure, t) => figure.Idle(t), t))
            .When(() => animator.TakeTrigger(FeedEggTrigger), FeedEggTrigger)
            .When(() => animator.TakeTrigger(FeedLeafTrigger), FeedLeafTrigger);
        // The meals are given no transition back to idle; the ended event at 1 does that through
        // the controller.
        Meal(FeedEggTrigger, static (figure, t) => figure.EatEgg(t)).Event(0, events.FeedEggAnimationStarted).Event(1, events.FeedEggAnimationEnded);
        Meal(FeedLeafTrigger, static (figure, t) => figure.EatLeaf(t)).Event(0, events.FeedLeafAnimationStarted).Event(1, events.FeedLeafAnimationEnded);

        // At 2.2 seconds, a meal munches after 0.99 and swallows after 1.76. The pop-up's hearts
        // burst at the swallow because the pop-up closes when the meal ends, and the den's figure
        // has its burst then.
        AnimatorState Meal(string name, Action<ZadadeFigure, float> clip) => animator.State(name, MealSeconds, t => ForBoth(clip, t))
            .Event(ZadadeFigure.FirstBite, static () => Sounds.Play(Sounds.Munch))
            .Event(ZadadeFigure.Swallowed, inPopup.Rejoice)
            .Event(1, inDen.Rejoice);

        void ForBoth(Action<ZadadeFigure, float> pose, float t)
        {
            pose(inDen, t);
            pose(inPopup, t);
        }
    }
}
