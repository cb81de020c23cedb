/*
 * Shows one spot and the item chosen for it. The mode flag and the item's sprite are its whole
 * state, and Refresh derives from them what is visible and what can be tapped. A tap goes to the
 * controller, which later calls ChangeDecorationInCafe with the chosen button.
 */
namespace Kavendi;

/// <summary>A spot of decorate mode. What is chosen for it lasts until the game is closed.</summary>
public sealed class DecorationInCafeItem : Component, IClickHandler
{
    public const string EmptyKey = "empty";

    public DecorateModeController? decorateModeController;
    public Image childGFX = null!;
    public Node emptyPlaceholder = null!;
    public string decorItemKey = "";

    /// <summary>Which menu the spot opens: "Counter", "Floor1x1", "Floor2x2", "Floor2x4" or "Wall3x2".</summary>
    public string decorItemTypeKey = "";

    public bool inDecorateMode { get; private set; }

    public bool isEmpty => childGFX.Sprite == null;

    public void EnterDecorateMode() => SetMode(true);

    public void ExitDecorateMode() => SetMode(false);

    public void ChangeDecorationInCafe(Node buttonPressed)
    {
        decorItemKey = buttonPressed.Get<IngredientButton>().ingredientKey;
        // The empty key has no sprite in the dictionary, so it is caught before the lookup and
        // clears the picture.
        childGFX.Sprite = decorItemKey is null or EmptyKey ? null : CafeDecorationItemModel.itemTypeToSprite[decorItemKey];
        childGFX.Node.SpringUp(from: 0.6f);
        // Must follow the sprite's change, as isEmpty is read from the sprite.
        Refresh();
    }

    public void OnPointerClick(PointerEvent? pointer)
    {
        if (inDecorateMode)
        {
            decorateModeController?.CafeItemTapped(Node);
        }
    }

    protected override void Start() => SetMode(false);

    private void SetMode(bool decorating)
    {
        inDecorateMode = decorating;
        Refresh();
    }

    private void Refresh()
    {
        childGFX.Node.SetActive(!isEmpty);
        emptyPlaceholder.SetActive(inDecorateMode && isEmpty);
        // Outside decorate mode a filled spot stays hittable, though OnPointerClick then ignores
        // the tap; an empty one does not.
        Node.Hittable = inDecorateMode || !isEmpty;
    }
}
