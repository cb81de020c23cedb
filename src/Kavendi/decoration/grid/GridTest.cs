namespace Kavendi;

/// <summary>A trial of free placement: a press puts an object on the cells under the pointer. Nothing of it is saved.</summary>
public sealed class GridTest : Component, IUpdatable
{
    public bool inPlacementMode;
    public PlacedObjectTypeSO placedObjectTypeSO = null!;

    /// <summary>The placed objects' parent, which stays shown when the grid is hidden.</summary>
    public Node placedObjects = null!;

    public Grid<GridObject> grid { get; private set; } = null!;

    public static Vector2 GetMouseWorldPosition() => Camera.Main.ScreenToWorld(Pointer.Main.Position);

    public static Vector3 GetMouseWorldPositionWithZ() => GetMouseWorldPositionWithZ(Camera.Main);

    public static Vector3 GetMouseWorldPositionWithZ(Camera camera) => GetMouseWorldPositionWithZ(Pointer.Main.Position, camera);

    /// <summary>The camera and all that it shows lie at z 0.</summary>
    public static Vector3 GetMouseWorldPositionWithZ(Vector2 screenPosition, Camera camera) => new(camera.ScreenToWorld(screenPosition), 0);

    public void Update()
    {
        // A press that a button or a spot takes is not meant for the floor under it.
        if (inPlacementMode && Pointer.Main.WasPressed && Node.Scene.HitTest(Pointer.Main.Position) == null)
        {
            PlaceAt(GetMouseWorldPosition());
        }
    }

    protected override void Start() =>
        grid = Scene.Spawn(() => new Grid<GridObject>(32, 28, 0.5f, new Vector2(-8.44f, -6.08f), static (grid, x, y) => new GridObject(grid, x, y), Node));

    private void PlaceAt(Vector2 point)
    {
        grid.GetXY(point, out var x, out var y);
        var block = placedObjectTypeSO.GetGridPositionList((x, y), PlacedObjectTypeSO.Direction.Down).ConvertAll(cell => grid.GetGridObject(cell.X, cell.Y));
        if (block.TrueForAll(cell => cell?.CanBuild() == true))
        {
            var placed = Scene.Spawn(() => placedObjectTypeSO.objectTemplate(placedObjects));
            placed.Position = grid.GetWorldPosition(x, y);
            block.ForEach(cell => cell!.SetTransform(placed));
            Sounds.Play(Sounds.Plop);
        }
    }
}
