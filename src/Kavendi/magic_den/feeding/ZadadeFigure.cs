/*
 * Poses one creature and its food from a clip time between 0 and 1, without keeping a clock of its
 * own. The animator calls Idle, EatEgg or EatLeaf; the two meals place the food and go through
 * Eat, which picks the face and the hop, and all three end in Pose. Distances are shares of the
 * height, so the den's small figure and the pop-up's large one move alike.
 */
namespace Kavendi;

/// <summary>The creature with its food, posed by the feeding clips. Each clip takes the share of its time that has passed.</summary>
internal sealed class ZadadeFigure
{
    public const float FirstBite = 0.45f;
    public const float Swallowed = 0.8f;

    private const float Arrives = 0.25f;

    private readonly CharacterFigure figure;
    private readonly Image food;
    private readonly Particles hearts;
    private readonly float height;
    private readonly Sprite egg = Art.Get("characters/feed_egg");
    private readonly Sprite crackedEgg = Art.Get("characters/feed_egg#cracked");
    private readonly Sprite leaf = Art.Get("characters/feed_leaf");
    private readonly Sprite bittenLeaf = Art.Get("characters/feed_leaf#bitten");

    public ZadadeFigure(Node parent, float height)
    {
        this.height = height;
        Node = parent.Child("Zadade", height, height);
        figure = CharacterFigure.Add(Node, "characters/zadade", height);
        food = Node.PictureBox("Food", height * 0.42f, height * 0.42f);
        hearts = Node.Child("Hearts").Offset(0, -height / 4).Add(new Particles(Art.Get("fx/heart")) { BurstCount = 9, Speed = 480, Fan = (90, 200) });
    }

    public Node Node { get; }

    /// <summary>Now and then it begs, while a free feed is waiting.</summary>
    public void Idle(float t) => Pose(t > 0.75f && ExperimentModel.zadadeSpirit.freeFeedsAvailable > 0 ? "hungry" : "", null, 0);

    /// <summary>The egg drops in, wobbles, cracks and is gulped down.</summary>
    public void EatEgg(float t)
    {
        var fall = Ease.OutBounce.At(Share(t, 0, Arrives));
        // InBack dips below zero before it rises, so the scale below uses no less than 0;
        // otherwise the egg would swell before it shrinks to 0.4.
        var gulp = Ease.InBack.At(Share(t, FirstBite - 0.1f, FirstBite));
        food.Node.Offset(height * 0.55f * (1 - gulp), height * (0.8f * fall - 0.55f - 0.07f * gulp)).Scaled(1 - 0.6f * Math.Max(0, gulp));
        food.Node.Rotation = 14 * MathF.Sin(t * 70) * fall;
        Eat(t, t < Arrives ? egg : t < FirstBite ? crackedEgg : null);
    }

    /// <summary>The leaf flutters down to the mouth and is nibbled away.</summary>
    public void EatLeaf(float t)
    {
        var fall = Ease.InOutSine.At(Share(t, 0, FirstBite));
        // One and a half swings, back at zero when the fall reaches 1, so the leaf stays upright
        // at the mouth while it shrinks.
        var sway = MathF.Sin(fall * 3 * MathF.PI);
        food.Node.Offset(height * (0.14f + 0.3f * sway), height * (0.82f * fall - 0.6f)).Scaled(1 - 0.7f * Share(t, FirstBite, Swallowed));
        food.Node.Rotation = 35 * sway;
        Eat(t, t < FirstBite ? leaf : t < Swallowed ? bittenLeaf : null);
    }

    public void Rejoice() => hearts.Play();

    /// <summary>
    /// Progress within a part of the clip, held at 0 before it and at 1 after it: Share(0.4, 0.35,
    /// 0.45) is 0.5.
    /// </summary>
    private static float Share(float t, float from, float to) => Math.Clamp((t - from) / (to - from), 0, 1);

    private void Eat(float t, Sprite? meal)
    {
        var chewing = (int)(t * 24) % 2 == 0 ? "chew" : "happy";
        // Zero until the swallow, then two hops, as the absolute sine peaks twice in a full turn;
        // at height 400 they reach 32.
        var hop = Math.Abs(MathF.Sin(Share(t, Swallowed, 1) * MathF.Tau)) * height * 0.08f;
        Pose(t < Arrives ? "hungry" : t < FirstBite ? "open" : t < Swallowed ? chewing : "happy", meal, hop);
    }

    /// <summary>
    /// Sets face, food and hop together, so idling after a meal clears what the meal left.
    /// </summary>
    private void Pose(string pose, Sprite? meal, float hop)
    {
        (figure.Pose, food.Sprite) = (pose, meal);
        figure.Offset(0, -hop);
    }
}
