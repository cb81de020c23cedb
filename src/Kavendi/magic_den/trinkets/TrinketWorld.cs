/*
 * Carries a trinket from the floor to the storage in one chain of animations: a tap makes it
 * swell, then it flies, fades and shrinks. Only when the last step completes is the trinket added
 * to the storage and the node destroyed.
 */
namespace Kavendi;

/// <summary>A trinket on the den's floor, which flies into the storage when it is tapped.</summary>
public sealed class TrinketWorld : Component, IClickHandler
{
    public const string StorageTag = "trinketStorage";

    public Trinket trinket = null!;
    public Image spriteRenderer = null!;
    public bool isClickingEnabled = true;

    public static TrinketWorld SpawnTrinketWorld(Trinket trinket, Vector2 position)
    {
        var spawned = Scene.Spawn(ExperimentModel.pfTrinketWorld);
        spawned.Node.Position = position;
        // Needs the image that Awake finds, so the component must be awake by the time Spawn
        // returns.
        spawned.SetTrinket(trinket);
        return spawned;
    }

    public void SetTrinket(Trinket trinket) => (this.trinket, spriteRenderer.Sprite) = (trinket, trinket.symbol);

    public void OnPointerClick(PointerEvent? pointer)
    {
        if (!isClickingEnabled)
        {
            return;
        }

        // Cleared before the animation starts, so a second tap cannot add the trinket twice.
        isClickingEnabled = false;
        Sounds.Play(Sounds.Sparkle);
        var scale = Node.Scale;
        Node.ScaleTo(scale + new Vector2(0.05f), 0.2f).OnComplete(() => FlyToStorage(scale));
    }

    public void DestroySelf() => Node.Destroy();

    protected override void Awake() => spriteRenderer = Node.Get<Image>();

    private void FlyToStorage(Vector2 scale)
    {
        // A jump that has not ended would pull against the flight.
        Node.KillTweens();
        Node.BlocksPointer = false;
        // First throws if no node in the world carries the tag.
        Node.MoveTo(Node.Scene.World.SelfAndDescendants().First(node => node.Tag == StorageTag).Position, 0.4f);
        Node.FadeTo(0, 0.2f).SetDelay(0.4f);
        // Lasts as long as the flight and the delayed fade together, 0.4 + 0.2 = 0.6 seconds, so
        // the trinket is counted just as it vanishes.
        Node.ScaleTo(scale, 0.6f).OnComplete(() =>
        {
            ExperimentModel.AddTrinketToStorageFromWorld(trinket);
            DestroySelf();
        });
    }
}
