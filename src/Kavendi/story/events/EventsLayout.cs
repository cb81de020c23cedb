/*
 * Adds the events button to the main screen and builds the pop-up that it opens. The pop-up's
 * EventsPanelUIController grants the gift when Collect is tapped, then swaps the button for the
 * label. The button and its badge follow static game state through ShownWhile.
 */
namespace Kavendi;

internal static class EventsLayout
{
    public static void Add(CafeScene cafe)
    {
        var game = cafe.Game;
        var button = cafe.MainScreen.SideButton(SideSlot.Events, "Events", "icons/calendar", game.OpenEventsPanel).Node;
        // The watcher sits on the main screen, not on the button, so that hiding the button
        // doesn't disable the watcher with it.
        cafe.MainScreen.Node.Add(new ShownWhile(button, static () => !GameController.isInteractionDisabledForTutorial));
        button.Add(new ShownWhile(button.Badge(), static () => !PlayerModel.hasCollectedNationalZeluDayAward));

        var popup = Popup.Add(cafe.Canvas, "EventsPanel", "Events", game.CloseEventsPanel);
        game.eventsPanel = popup.Node.Add(new EventManager()).Node;
        var events = popup.Node.Add(new EventsPanelUIController());

        popup.Body.Picture("story/event_banner", 406);
        popup.Body.Text("Happy National Zelu Day!", Popup.BodyWidth, size: Kit.TitleSize);
        popup.Body.Text("Ravu and Rir have a present for you: trinkets for experiments in the magic den.", 800);

        var gift = popup.Body.Well("Gift", Popup.BodyWidth, 220, Palette.PaleBerry).Node;
        gift.Picture(ExperimentModel.trinketTypeToSprite[EventsPanelUIController.GiftType].Key, 170).Place(170, 110);
        // The amount follows the controller's constant, but the name is written out: another
        // GiftType needs a new text here.
        gift.Text($"Strawberry Milk x{EventsPanelUIController.GiftAmount}", 520, 90, 52, TextAlign.Left).Place(550, 110);
        events.sparkles = gift.Sparkles().Place(170, 110);

        events.collectGiftButton = popup.Body.Button("Collect", events.CollectNationalZeluDayAward, icon: "icons/gift").Node;
        events.textAfterCollectionLabel = popup.Body.Text("Collected! It’s waiting for you in the magic den.", 700, Kit.ButtonHeight).Node;
    }
}
