/*
 * Keeps two pictures of one shelf item: the container that rests in its place and the copy that
 * travels with the pointer. A page fills the place through SetupDraggable, which also sets the
 * lock. A drag then runs through ActivateDrag, Follow for each move and DragEnded, while
 * ReturnFrom hops the container home. Follow makes the sensor on the copy test for the cup, and a
 * touch comes back through the sensor's event and leaves as OnTargetReached.
 */
namespace Kavendi;

/// <summary>A place on a shelf with its item, and the copy of the item that the player carries to the cup.</summary>
public sealed class Draggable : Component
{
    private const float LockedAlpha = 0.6f;
    private const float LiftedAlpha = 0.25f;

    /// <summary>Degrees that a carried item leans for each world unit a second.</summary>
    private const float Lean = 2.5f;

    public Node draggableIngredient = null!;
    public Node lockedImage = null!;
    public Image baseContainer = null!;
    public Image optionalSymbolOnContainer = null!;
    public Label nameText = null!;
    public IngredientType ingredientType;
    public DrinkComponentType drinkComponentType;
    public string ingredientKey = "blueberry_pearls_addin";
    public bool isLocked;

    public delegate void TargetReached();

    public event TargetReached? OnTargetReached;

    public Sprite? Symbol => draggableIngredient.Get<Image>().Sprite;

    private DraggingIngredientToTarget Sensor => draggableIngredient.Get<DraggingIngredientToTarget>();

    public void SetupDraggable(Ingredient ingredient)
    {
        (ingredientType, drinkComponentType) = (ingredient.ingredientType, DrinkComponentType.INGREDIENT);
        Setup(ingredient.ingredientKey, ingredient.label, ingredient.symbol, ingredient.doesOwnItem);
        // Without a container image the symbol itself stands on the shelf.
        baseContainer.Sprite = ingredient.optionalContainerImage ?? ingredient.symbol;
        optionalSymbolOnContainer.ShowOrHide(ingredient.usesSymbolOnTopOfContainer ? ingredient.symbol : null);
    }

    public void SetupDraggable(DrinkSeal lid)
    {
        (ingredientType, drinkComponentType) = (IngredientType.NONE, DrinkComponentType.SEAL);
        Setup(lid.drinkSealKey, lid.label, lid.symbol, lid.doesOwnItem);
        baseContainer.Sprite = lid.symbol;
    }

    public void Lock() => SetLocked(true);

    public void Unlock() => SetLocked(false);

    public void ActivateDrag()
    {
        baseContainer.Node.Alpha = LiftedAlpha;
        (draggableIngredient.Position, draggableIngredient.Rotation) = (Pointer.Main.WorldPosition, 0);
        draggableIngredient.Show().Scaled(0.7f).ScaleTo(1, 0.18f).SetEase(Ease.OutBack);
        Sounds.Play(Sounds.Tap);
    }

    /// <summary>Moves the copy to a world position; it leans back from where it is going.</summary>
    public void Follow(Vector2 world)
    {
        // Must be worked out before Position is overwritten, as it needs the distance of this
        // move. Going 0.1 units left in 0.02 seconds gives 0.1 / 0.02 * 2.5 = 12.5 degrees; from
        // 10 units a second on, the lean stays at 25. The floor of 0.001 avoids a division by zero
        // when no time has passed.
        var lean = Math.Clamp((draggableIngredient.Position.X - world.X) / Math.Max(Time.Delta, 0.001f) * Lean, -25, 25);
        // Covers part of the way to the new lean, 0.24 of it in a frame of 0.02 seconds. Min keeps
        // frames longer than a twelfth of a second from overshooting.
        draggableIngredient.Rotation = float.Lerp(draggableIngredient.Rotation, lean, Math.Min(1, 12 * Time.Delta));
        draggableIngredient.Position = world;
        // Comes after the move, so that the cup is tested against the new position.
        Sensor.Feel();
    }

    public void DragEnded()
    {
        draggableIngredient.Hide();
        baseContainer.Node.Alpha = 1;
    }

    /// <summary>Lets the item hop back to its place from a world position.</summary>
    public void ReturnFrom(Vector2 world)
    {
        // An entrance hop or an earlier return may still be running and would pull the item away
        // from the start position.
        baseContainer.Node.KillTweens();
        baseContainer.Node.Position = world;
        baseContainer.Node.LocalMoveTo(Vector2.Zero, 0.28f).SetEase(Ease.OutBack);
    }

    public void DraggableIngredientReachedTarget() => OnTargetReached?.Invoke();

    protected override void OnEnable() => Sensor.OnTargetReached += DraggableIngredientReachedTarget;

    protected override void OnDisable() => Sensor.OnTargetReached -= DraggableIngredientReachedTarget;

    private void Setup(string key, string label, Sprite symbol, bool isOwned)
    {
        (ingredientKey, nameText.Text, draggableIngredient.Get<Image>().Sprite) = (key, label, symbol);
        SetLocked(!isOwned);
        Node.Name = key;
        // ResetPage hides the slots before a page is restocked, so a filled one has to be shown
        // again.
        Node.Show();
    }

    private void SetLocked(bool locked)
    {
        isLocked = locked;
        lockedImage.SetActive(locked);
        baseContainer.Node.Alpha = locked ? LockedAlpha : 1;
        nameText.Color = locked ? Palette.SoftCocoa : Palette.Cocoa;
    }
}
