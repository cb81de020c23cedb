/*
 * Turns a drop that enters the mouth into a sound and an OnHoneyDropCaught event, and swaps the
 * jar's picture by kind of honey. The pictures come from GardenModel's static tables, which are
 * empty until GardenModel.Awake has filled them.
 */
namespace Kavendi;

/// <summary>The jar, which swallows the drops that fall into its mouth.</summary>
public sealed class HoneyJarCatcher : Component
{
    public Collider mouth = null!;

    public event Action? OnHoneyDropCaught;

    public void ChangeToEmptySprite(HoneyType honeyType) => Node.Get<Image>().Sprite = GardenModel.honeyTypeToEmptyJarSprite[honeyType];

    public void ChangeToHalfFullSprite(HoneyType honeyType) => Node.Get<Image>().Sprite = GardenModel.honeyTypeToHalfJarSprite[honeyType];

    protected override void Start() => mouth.Entered += Catch;

    private void Catch(Collider other)
    {
        // Other colliders can enter the mouth too, so the tag decides what counts as a catch.
        if (other.Node.Tag == BottleHoneyController.DropTag)
        {
            Log.Debug("honey drop caught");
            other.Node.Destroy();
            Sounds.Play(Sounds.Plop);
            OnHoneyDropCaught?.Invoke();
        }
    }
}
