/*
 * Builds the intermission scene once and animates it through the view's OnFrame event. Add creates
 * the screen and calls the other Add methods, which place their pictures and subscribe handlers
 * that receive the elapsed seconds. The handlers keep no progress of their own, so a film that
 * starts again at 0 needs no reset. Times are in seconds and must fit within
 * IntermissionView.Seconds.
 */
namespace Kavendi.Ads;

/// <summary>The staff make a giant drink while customers parade past. Every pose follows from the seconds since the start.</summary>
public static class IntermissionLayout
{
    private const float CupSize = 860;
    /// <summary>
    /// The straw, the last piece to fall, starts at 2.8 and takes 0.6, so it lands at 3.4. The
    /// cheering, the confetti and the brighter rays wait for this moment.
    /// </summary>
    private const float DrinkIsReady = 3.4f;

    private static readonly string[] Parade = ["bunny", "frog", "cat", "chick", "panda", "fox", "penguin", "sheep", "otter", "pig"];

    public static IntermissionView Add(Node canvas)
    {
        // The view sits on the parent of the screen that it hides, so it is not hidden along with
        // it and can still hear the next request.
        var view = canvas.Child("Intermission").Add(new IntermissionView());
        // The container must be set before AddWorker and AddParade run, since both add their
        // figures to it.
        var screen = view.container = view.Node.Screen("Video", Layers.Video);
        screen.Clips = true;
        screen.Cover(Palette.Cream).Node.Add(new Button()).Clicked += () => Outside.VideoScreen.Click();
        screen.Picture("rooms/lounge");

        AddRays(view, screen.Picture("fx/rays", 1700).Place(540, 960).Node);
        AddConfetti(view, screen.Child("Confetti", 900, 200).Place(540, 700));
        screen.Headline("Tea break!", 900, 150, size: 124).Place(540, 350);
        AddDrink(view, screen.Child("Drink", CupSize, CupSize).Place(540, 930));
        AddWorker(view, "vezo", x: 130, y: 1110);
        AddWorker(view, "roza", x: 950, y: 1110);
        AddWorker(view, "ravu", x: 235, y: 1500);
        AddWorker(view, "rir", x: 845, y: 1500);
        AddParade(view, y: 1860);

        var timer = screen.Pill("Timer", 860, 120).Place(470, 100).Node;
        view.countdownText = timer.Text("", 280, 80, size: 44).Named("Countdown").Place(180, 58);
        view.progressBar = timer.Bar("Progress", 480, color: Palette.Berry).Place(580, 58);
        screen.IconButton("Close", "icons/close", view.CloseEarly, ButtonStyle.Coral, 120).AsBack().Place(990, 100);
        return view;
    }

    /// <summary>
    /// Progress of a step from 0 to 1, held at 0 before it and at 1 after it. Share(2.1, 1.8, 0.6)
    /// is 0.3 / 0.6 = 0.5. The duration must be above 0, since 0 / 0 would pass through the clamp
    /// as NaN.
    /// </summary>
    private static float Share(float now, float from, float seconds) => Math.Clamp((now - from) / seconds, 0, 1);

    private static void AddRays(IntermissionView view, Node rays) =>
        view.OnFrame += now => (rays.Rotation, rays.Alpha) = (now * -14, 0.5f + 0.5f * Share(now, DrinkIsReady, 0.3f));

    private static void AddDrink(IntermissionView view, Node cup)
    {
        // The tea, straw and add-in are created between the cup's back and front, the lid and
        // cherry after both. This order is separate from the falling order, which the times set:
        // add-in, lid, cherry, straw.
        Layer("cup_back");
        var tea = Layer("in_cup/strawberry_tea");
        DropIn(Layer("in_cup/black_straw"), at: 2.8f);
        DropIn(Layer("in_cup/zelu_addin"), at: 1.1f);
        Layer("cup_front");
        DropIn(Layer("in_cup/bunny_lid"), at: 1.8f);
        DropIn(Layer("in_cup/cherry_topping"), at: 2.3f);
        tea.FillMode = FillMode.FromBottom;
        view.OnFrame += now => tea.Fill = 0.7f * Ease.OutQuad.At(Share(now, 0, 1.2f));

        Image Layer(string key) => cup.Picture("drinks/" + key, CupSize);

        // The offset shrinks from -420 to 0 in 0.6 seconds, while the alpha is full after 0.1.
        // Before its time the layer has alpha 0, so it does not show as it waits.
        void DropIn(Image layer, float at) => view.OnFrame += now =>
            layer.Node.Offset(0, -420 * (1 - Ease.OutBounce.At(Share(now, at, 0.6f)))).Alpha = Share(now, at, 0.1f);
    }

    /// <summary>
    /// A worker at x 540 or beyond is mirrored by a negative horizontal scale.
    /// </summary>
    private static void AddWorker(IntermissionView view, string name, float x, float y)
    {
        var key = "characters/staff/" + name;
        var figure = view.container.Picture(key, 370);
        Sprite[] working = [Art.Get(key + "#work"), Art.Get(key + "#work2")];
        var cheering = Art.Get(key + "#happy+cheer");
        (figure.Node.Pivot, figure.Node.Scale) = (Node.Feet, new Vector2(x < 540 ? 1 : -1, 1));
        view.OnFrame += now =>
        {
            // The two working pictures swap every 0.35 seconds: at 1.2 the quotient is 3.4, cut to
            // 3, which is odd and picks the second.
            figure.Sprite = now < DrinkIsReady ? working[(int)(now / 0.35f) % 2] : cheering;
            // The sine starts from 0 when the drink is ready, so the first hop begins at the
            // standing height without a jump.
            figure.Place(x, y - (now < DrinkIsReady ? 0 : 50 * Math.Abs(MathF.Sin((now - DrinkIsReady) * 7))));
        };
    }

    private static void AddParade(IntermissionView view, float y)
    {
        foreach (var (place, name) in Parade.Index())
        {
            var figure = view.container.Picture("characters/customers/" + name, 280);
            // The standing picture is taken here, before the frame handler starts to replace it.
            Sprite[] steps = [figure.Sprite!, Art.Get($"characters/customers/{name}#step")];
            figure.Node.Pivot = Node.Feet;
            view.OnFrame += now =>
            {
                // Four steps a second; the 0.6 for each place keeps neighbours out of step.
                var stride = now * 4 + place * 0.6f;
                figure.Sprite = steps[(int)stride % 2];
                // Figures start 220 apart and move 200 a second, so the last, at place 9, goes
                // from -1000 to 0 in five seconds. The hop is 0 at whole strides, just when the
                // picture changes.
                figure.Node.Place(980 - 220 * place + 200 * now, y - 12 * Math.Abs(MathF.Sin(stride * MathF.PI)));
            };
        }
    }

    private static void AddConfetti(IntermissionView view, Node source)
    {
        var confetti = source.Add(new Particles(Art.Get("fx/confetti"))
        {
            Lifetime = 1.6f,
            Speed = 700,
            Gravity = 900,
            ParticleSize = 40,
            Fan = (90, 150),
            Colors = [Palette.Berry, Palette.Honey, Palette.Sky, Palette.Matcha, Palette.Taro],
        });
        view.OnFrame += now => confetti.Rate = now < DrinkIsReady ? 0 : 70;
    }
}
