namespace Kavendi;

/// <summary>The frame of one game's screen: its background, its onlooker, its heading and score, and the place of its button.</summary>
internal sealed class MiniGameScreen
{
    /// <summary>The height on the screen of the row of buttons.</summary>
    public const float ButtonRow = 1810;

    private readonly Action next;

    public MiniGameScreen(Image backdrop, string name, string folder, Action next)
    {
        this.next = next;
        Node = backdrop.Node.Child(name, Camera.ScreenSize.X, Camera.ScreenSize.Y).Hide();
        Node.Add(new GameBackdrop(backdrop, Art.Get($"minigames/{folder}/background")));
        Onlooker = CharacterFigure.Add(Node, "characters/staff/ravu", 300);
    }

    public Node Node { get; }

    public CharacterFigure Onlooker { get; }

    /// <summary>A place for a tea's symbol of so many pixels.</summary>
    public static SpriteScaler Symbol(Node parent, float size) =>
        parent.Child("Symbol").Scaled(size / 300).Add(new Image(null, ImageMode.Native)).Node.Add(new SpriteScaler());

    public Button MainButton(string caption, Action? action, ButtonStyle style)
    {
        var button = Node.BlankButton(caption, action, style, 400, 148).Place(540, ButtonRow);
        button.Label = button.Content.Headline(caption, 340, 110, 64);
        return button;
    }

    /// <summary>Adds what lies in front of the game, and returns the title with its hint.</summary>
    public Node Finish(MiniGame game, string title, string hint)
    {
        var heading = Node.Group("Heading");
        var words = heading.Child("Words", Node.Size.X, Node.Size.Y);
        words.Ribbon(title, 540, 230);
        words.Pill("Hint", 720, 76).Place(540, 350).Node.Text(hint, 660, 64);

        var confetti = Confetti(Node).Place(540, 290);
        var plate = Node.Picture("minigames/score_plate").Place(540, 290).Node;
        plate.SpringsOpen(from: 0.3f, seconds: 0.35f);
        game.scorePlate = plate.Add(new ScorePlate { heading = heading, onlooker = Onlooker, confetti = confetti });
        game.scorePlate.scoreText = plate.Text("", 320, 170, 68).Named("Score").Place(260, 178);
        game.scorePlate.stars = plate.PictureBox("Stars", 240, 88).Place(260, 44);
        game.nextButton = MainButton("Next", next, ButtonStyle.Green).Node;
        return words;
    }

    private static Particles Confetti(Node parent) => parent.Child("Confetti", 400, 100).Add(new Particles(Art.Get("fx/confetti"))
    {
        BurstCount = 60,
        Speed = 900,
        Gravity = 900,
        Lifetime = 1.6f,
        ParticleSize = 40,
        Colors = [Palette.Coral, Palette.Honey, Palette.Leaf, Palette.Sky, Palette.Taro, Palette.Berry],
    });
}
