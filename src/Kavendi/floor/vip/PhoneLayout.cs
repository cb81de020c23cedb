/*
 * Builds the phone's side button, the handset with its pages and the notice for a locked den, and
 * wires their buttons to the game and the phone's controller. Add is the way in. It creates the
 * panel and the controller first, because the helpers store the controls they make in the
 * controller's fields and pass its methods as handlers. The tasting screens go into the same panel
 * through TastingLayout, after the handset. The code here only builds; what is shown later is
 * decided through the stored nodes.
 */
namespace Kavendi;

/// <summary>The VIP's phone with its three pages, and the notice that takes its place while the den is locked.</summary>
internal static class PhoneLayout
{
    /// <summary>
    /// Shared by the reward cards, the burst and the collect buttons in TastingLayout, so that the
    /// reward looks the same everywhere.
    /// </summary>
    public const string CloudPicture = "den/trinkets/cloud";

    /// <summary>
    /// The pages' centre line, measured within the handset's picture. With a page width of 690,
    /// content runs from 105 to 795.
    /// </summary>
    private const float Middle = 450;
    private const float PageWidth = 690;

    public static void Add(CafeScene cafe)
    {
        var game = cafe.Game;
        game.vipPhoneButton = cafe.MainScreen.SideButton(SideSlot.Phone, "Phone", "icons/phone", game.OpenVIPPhonePanel).Node;

        var panel = game.vipPhonePanel = cafe.Canvas.Screen("VipPhone", Layers.Popup);
        var phone = panel.Add(new VIPPhoneUIController());
        phone.phoneUI = panel.Group("PhoneUI");
        // Added before the handset, so it lies behind it and takes the taps that land beside the
        // phone.
        phone.phoneUI.Cover(Palette.Dim).Node.Add(new CloseFromBackgroundTap()).OnBackgroundTapped += game.CloseVIPPhonePanel;

        var shell = phone.phoneUI.Picture("orders/phone").Named("Handset").Place(540, 1010).Node;
        // The handset takes taps itself, so that one on its body does not count as a tap on the
        // background and close the phone.
        shell.Hittable = true;
        shell.SpringsOpen();

        // Behind the pages, so that Escape takes a page's own way back first.
        shell.CloseButton(game.CloseVIPPhonePanel).Place(866, 150);
        AddMainPage(shell, phone);
        AddVipPage(shell, phone);

        // Gets the panel and not the shell, so the tasting room is a sibling of the whole phone
        // and can stay up while the phone is hidden.
        TastingLayout.Add(panel, phone, game.cafeMenuController.drinkDragController);
        AddLockedNotice(cafe);
    }

    private static void AddMainPage(Node shell, VIPPhoneUIController phone)
    {
        var page = phone.vipCustomerPhonePanel = shell.Group("Main");
        page.Headline("VIP Guests", PageWidth, 90, 68).Place(Middle, 256);
        // The order must match the tab labels on the next line: tab 0 runs ShowContactsPanel and
        // tab 1 runs ShowRewardsPanel.
        Action[] openers = [phone.ShowContactsPanel, phone.ShowRewardsPanel];
        phone.tabs = page.Tabs(PageWidth, tab => openers[tab](), "Contacts", "Rewards").Place(Middle, 378);

        var contacts = phone.contactsPanel = page.Group("ContactsPage");
        var list = contacts.Grid(columns: 1, PageWidth, cellHeight: 250).Place(Middle, 590);
        // The list control receives a function that builds a contact, and calls it when it needs
        // one; no contact is built directly here.
        list.Add(new VIPCustomerListMenuControl(new(list, parent => Contact(parent, phone))));
        contacts.Text("Tap a contact to invite them to a tasting.", 560, 110, 38).Place(Middle, 800);

        var rewards = phone.rewardsPanel = page.Group("RewardsPage");
        // Cards are placed by their centres: 630 and 990 are 360 apart, which leaves a gap of 24
        // between cards 336 high. The amounts come from the result pop-up's constants, so a change
        // there shows here too.
        RewardCard(rewards, "perfect_reaction", "Loves it", "Paid at once", VIPTasteResultPopupUIController.PerfectClouds).Place(Middle, 630);
        RewardCard(rewards, "good_reaction", "Likes it", "Paid after your last try", VIPTasteResultPopupUIController.GoodClouds).Place(Middle, 990);
        rewards.Card("Note", PageWidth, 170, Palette.Cream).Place(Middle, 1270).Node
            .Text("One reward a day. Use Clouds for experiments in the magic den.", 620, 130, 36);
    }

    private static VIPCustomerContactItem Contact(Node list, VIPPhoneUIController phone)
    {
        var button = list.BareButton("Contact", phone.ShowDetailedCustomerView, PageWidth, 250);
        // The component is added first and its fields are filled below. SetVIPCustomer may run
        // only after that, as it writes to the labels and pictures at once.
        var contact = button.Node.Add(new VIPCustomerContactItem());
        var card = button.Content.Card("Card", PageWidth, 250).Node;
        contact.customerIcon = card.PictureBox("Icon", 200, 200).Place(128, 125);
        contact.nameLabel = card.Text("", 320, 76, Kit.TitleSize, TextAlign.Left).Place(416, 82);

        var status = card.Well("Status", 220, 80, Palette.PaleTaro).Place(364, 170).Node;
        contact.statusIcon = status.Picture("icons/menu", 60).Place(50, 40);
        contact.statusLabel = status.Text("", 120, 60, 44).Place(142, 40);
        // Shares its place with the status label, because a contact shows either the tries or this
        // mark, depending on whether the reward is collected.
        contact.rewardedMark = status.Picture("icons/check", 60).Place(142, 40).Node;
        card.Picture("icons/arrow_right", 72).Place(624, 125);
        return contact;
    }

    /// <summary>
    /// Returns the card without a place, so that the caller can stack several of them.
    /// </summary>
    private static Node RewardCard(Node page, string reaction, string verdict, string when, int clouds)
    {
        var card = page.Card("Reward", PageWidth, 336).Node;
        card.Picture($"characters/vip/{reaction}", 300).Place(156, 168);
        card.Text(verdict, 370, 70, 52).Place(488, 62);
        card.Picture(CloudPicture, 150).Place(436, 172);
        card.Text($"x{clouds}", 120, 90, 68).Place(572, 172);
        card.Text(when, 380, 48, Kit.SmallSize).Place(488, 282).Color = Palette.SoftCocoa;
        return card;
    }

    private static void AddVipPage(Node shell, VIPPhoneUIController phone)
    {
        var page = phone.detailedVIPCustomerView = shell.Group("VipPage").Hide();
        // Name and picture are taken once, from this one guest. A further contact would open the
        // same page unless the page learned to change them.
        var vip = CharacterModel.wizardCustomer;
        page.Picture("fx/rays", 720).Place(Middle, 660);
        page.Picture(vip.idleImage.Key, 640).Place(Middle, 650).Node.Bobbing(pixels: 6, seconds: 2.6f);
        page.Headline(vip.name, 440, 90, 68).Place(Middle, 256);
        page.IconButton("Back", "icons/arrow_left", phone.GoBackToVIPCustomerPhoneMain, size: 104).AsBack().Place(160, 256);

        var card = page.Card("Invitation", PageWidth, 520).Place(Middle, 1250).Node;
        card.Text("His taste changes every day. Can you find a drink that he loves?", 610, 160, 38).Place(345, 118);
        phone.startTastingButton = card.Button("Invite", phone.ShowTastingPanelForVIPCustomer, width: 540, icon: "icons/phone").Place(345, 290);
        phone.inviteButtonText = phone.startTastingButton.Label;
        var countdown = card.Well("Countdown", 620, 84, Palette.PaleTaro).Place(345, 436).Node;
        countdown.Picture("icons/clock", 60).Place(50, 42);
        phone.vipCustomerTimeToRefresh = countdown.Text("", 510, 60, 38).Place(345, 42);

        // Created after the picture and the card, so the clouds fly in front of both.
        phone.rewardBurst = page.Child("Clouds").Place(Middle, 900)
            .Add(new Particles(Art.Get(CloudPicture)) { BurstCount = 10, ParticleSize = 140, Speed = 1100, Lifetime = 1.3f, Fan = (90, 170) });
    }

    private static void AddLockedNotice(CafeScene cafe)
    {
        // The pop-up's own way out and its OK button both run CloseVIPPhonePanel, so that method
        // has to deal with this notice as well as with the phone.
        var popup = Popup.Add(cafe.Canvas, "VipLockedNotice", "VIP Guests", cafe.Game.CloseVIPPhonePanel);
        cafe.Game.vipPhoneUnlockMagicDenPanel = popup.Node;
        var stage = popup.Body.Well("Stage", Popup.BodyWidth, 520, Palette.PaleTaro).Node;
        stage.Picture("characters/vip/ok_reaction", 480).Place(250, 260).Node.Bobbing(pixels: 5, seconds: 2.6f);
        stage.Picture("den/experiment_table", 270).Place(630, 340);
        stage.Picture("icons/lock", 130).Place(630, 130);
        popup.Body.Text("Unlock the magic den first!", Popup.BodyWidth, size: Kit.TitleSize);
        popup.Body.Text("Vodazor only visits cafes with some magic. You will find the den right of the lounge.", Popup.BodyWidth);
        popup.Body.Button("OK", cafe.Game.CloseVIPPhonePanel);
    }
}
