/*
 * Runs the moving parts of the bottling game: a spout that spawns drops at a steady pace while
 * open, and a jar that swings along a reference band. The mini-game controller picks the honey and
 * starts the jar, and the pour button opens and closes the spout. Those calls only set flags and
 * timers; Update does the work on each step. Catching and missing are judged elsewhere, by the jar
 * and the floor.
 */
namespace Kavendi;

/// <summary>The spout that drips while it is held open, and the swing of the jar below it.</summary>
public sealed class BottleHoneyController : Component, IUpdatable
{
    /// <summary>
    /// Put on each spawned drop and listed by the floor as removable, so both sides must use this
    /// constant.
    /// </summary>
    public const string DropTag = "HoneyDrop";

    public Node closedSpout = null!;
    public Node openSpout = null!;
    public Node jarGO = null!;
    public Func<Node, Image> honeyDropTemplate = null!;
    public Node honeyDropParent = null!;
    public Node honeySpawnPoint = null!;
    public Image tankEmblem = null!;
    public float dropGenerationInterval = 0.3f;
    public float dropGenerationTime;
    public bool isPouring;
    public bool isJarRunning;
    public float jarMidpoint;
    public float areaMidpoint;
    public Node heatBarReference = null!;
    public float jarSpeed = 1;

    private Sprite? dropSprite;

    /// <summary>
    /// Restarting the timer means that each press waits a full interval before its first drop, so
    /// quick taps pour nothing.
    /// </summary>
    public void OpenHoneySpout() => (isPouring, dropGenerationTime) = (true, 0);

    public void CloseHoneySpout() => isPouring = false;

    public void StartHoneyJarMovement() => isJarRunning = true;

    public void StopHoneyJarMovement() => isJarRunning = false;

    public void ResetState()
    {
        (isPouring, isJarRunning, dropGenerationTime) = (false, false, 0);
        // Drops still in the air are removed here, so that they do not carry over into the next
        // game.
        honeyDropParent.DestroyChildren();
    }

    /// <summary>
    /// Must be called before pouring starts, since Pour gives each new drop the sprite chosen here.
    /// </summary>
    public void ChangeHoneyDropSprite(HoneyType honeyType) =>
        (dropSprite, tankEmblem.Sprite) = (GardenModel.honeyTypeToHoneyDropSprite[honeyType], Art.Get(honeyType.PictureKey("emblems")));

    public void CalculatePositions() => (jarMidpoint, areaMidpoint) = (jarGO.Bounds.Center.X, heatBarReference.Bounds.Center.X);

    public void Update()
    {
        openSpout.SetActive(isPouring);
        closedSpout.SetActive(!isPouring);
        if (isPouring)
        {
            Pour();
        }

        if (isJarRunning)
        {
            // The place on the band comes from the running clock and not from the last position,
            // so a restarted jar joins the swing wherever the clock puts it.
            jarGO.Position = Swing.Along(heatBarReference, jarSpeed, Time.SinceStart);
            CalculatePositions();
        }
    }

    /// <summary>
    /// Reads the bounds of jarGO and heatBarReference, so both must be assigned before Start runs.
    /// </summary>
    protected override void Start() => CalculatePositions();

    private void Pour()
    {
        // The time is compared first and added afterwards. With steps of 0.125 s and an interval
        // of 0.3 s, the checks after opening see 0, 0.125, 0.25 and 0.375, so the first drop falls
        // on the fourth. The excess is thrown away, which makes the real spacing a little longer
        // than the interval.
        if (dropGenerationTime > dropGenerationInterval)
        {
            dropGenerationTime = 0;
            var drop = Scene.Spawn(() => honeyDropTemplate(honeyDropParent));
            (drop.Sprite, drop.Node.Tag, drop.Node.Position) = (dropSprite, DropTag, honeySpawnPoint.Position);
        }

        dropGenerationTime += Time.Delta;
    }
}
