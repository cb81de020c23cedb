namespace Kavendi;

/// <summary>
/// Puts the cafe together. Components wake, are enabled and start in the order in which they are added here:
/// the models (alive before any layout is built), the controller (whose start loads the save), the features,
/// and last the opening, which shows the loaded cafe.
/// </summary>
public sealed class CafeScene
{
    private CafeScene(Scene scene)
    {
        (World, Canvas) = (scene.World, scene.Canvas);
        var hub = World.Child("GameController");
        Scene.Spawn(() => Models.Add(hub));
        Game = hub.Add(new GameController());
        hub.Add(new PlayFabManager());
        Rooms = new Rooms(World);
        Walkways = hub.Add(new Walkways(Rooms.Floor));
        CameraMovement = Rooms.AddCamera(scene.Camera);
        MainScreen = new MainScreen(Canvas, Game);
        Game.tutorialManager = Canvas.Child("Tutorial").Add(new TutorialManager()).With(node => node.Hittable = false);
    }

    public Node World { get; }

    public Node Canvas { get; }

    public GameController Game { get; }

    public Rooms Rooms { get; }

    public Walkways Walkways { get; }

    public CameraMovement CameraMovement { get; }

    public MainScreen MainScreen { get; }

    /// <summary>Every component has started, and the loaded game is on the screen.</summary>
    public bool IsOpen { get; internal set; }

    public static CafeScene Build(Scene scene)
    {
        var cafe = new CafeScene(scene);
        cafe.AddFeatures();
        cafe.Game.Node.Add(new CafeOpening(cafe));
        return cafe;
    }

    private void AddFeatures()
    {
        // The main screen.
        HudLayout.Add(this);
        SettingsLayout.Add(this);
        UnopenedLinkLayout.Add(Canvas);
        GiftLayout.Add(this);

        // Furniture.
        PlacementsLayout.Add(this);
        FurniturePanelLayout.Add(this);
        UnlockSignsLayout.Add(this);
        DecorateModeLayout.Add(this);

        // Customers and counters.
        FloorLayout.Add(this);
        CounterLayout.Add(this);
        PromotionLayout.Add(this);

        // Staff and snacks.
        StaffLayout.Add(this);
        EmployeesPanelLayout.Add(this);
        EmployeeInfoLayout.Add(this);
        SnackCornerLayout.Add(this);

        // The menu and the crafting station.
        MenuLayout.Add(this, StationLayout.Add(this));
        DecorateDrinkLayout.Add(this);

        // Shops and mini-games.
        ShopLayout.Add(this);
        MiniGamesLayout.Add(this);
        SnackMenuLayout.Add(this);

        // To-go orders and the VIP.
        ToGoLayout.Add(this);
        PhoneLayout.Add(this);

        // The magic den.
        MagicDenLayout.Add(this);

        // The garden.
        GardenLayout.Add(this);

        // Gems, codes and small pop-ups.
        GemShopLayout.Add(this);
        GemPopupsLayout.AddGift(this);
        CodeScreenLayout.Add(this);
        ReviewLayout.Add(this);
        SocialLayout.AddFollowUs(this);
        DebugPanelLayout.Add(this);
        SavingNoticeLayout.Add(this);

        // The story and the tutorial, which point at all of the above.
        BadgeLayout.Add(this);
        EventsLayout.Add(this);
        TutorialLayout.Add(this);

        // The outside services' screens.
        ShareSheetLayout.Add(Canvas);
        IntermissionLayout.Add(Canvas);
    }
}
