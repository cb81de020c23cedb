/*
 * Holds the drink in progress twice over, as six ingredient keys and as the picture in
 * drinkRenderer, and keeps the two in step. BeginRun binds a drink, empties the cup, restocks the
 * shelves and loads the recipe if the drink already has one. An item dropped on the cup then goes
 * through IngredientReachedCup to AddToCup, which sets one key and one layer, after which the
 * value is shown again. Drops leave drinkToBuild unchanged, since the value is worked out on a
 * copy. Update refreshes the buttons from the cup on each frame, so changing the cup needs no
 * notice to them.
 */
namespace Kavendi;

/// <summary>
/// The crafting station. A run starts with one of the Begin operations and <see cref="Enter"/>, and ends with the drink
/// stored, delivered or thrown away, and <see cref="Leave"/>. This file holds the cup and its recipe.
/// </summary>
public sealed partial class DrinkDragController : Component, IUpdatable
{
    public CameraMovement cameraMovement = null!;
    public DrinkRenderer drinkRenderer = null!;
    public CupEffects cupEffects = null!;
    public DragInstruction dragInstruction = null!;
    public Node emptyCupHint = null!;
    public Node drinkValueContainer = null!;
    public Label drinkValueText = null!;

    /// <summary>The menu slot being composed, or the caller's scratch drink for a to-go order or the VIP.</summary>
    public CafeDrink? drinkToBuild;
    /// <summary>
    /// The six keys are the cup's recipe, apart from the one stored in drinkToBuild. A change to
    /// one needs the matching change to the renderer's layer.
    /// </summary>
    public string mainTeaKey = "";

    /// <summary>A topper key, not the key of its tea.</summary>
    public string topperTeaKey = "";
    public string toppingKey = "";
    public string topping2Key = "";
    public string addInKey = "";
    public string sealKey = "";
    public bool is2ndDrinkTutorial;

    /// <summary>
    /// Remembered so that Leave can hide the screen without being told which it was; null until the
    /// first Enter.
    /// </summary>
    private Node? openScreen;

    /// <summary>Takes the camera to the station and shows one of its screens of controls.</summary>
    public void Enter(Node screen)
    {
        Node.Show();
        openScreen = screen.Show();
        cameraMovement.Visit(Node);
        // Sets the buttons and the hint at once, so they fit the cup before the first Update.
        UpdateControls();
    }

    /// <summary>Hides the open screen and takes the camera back to the cafe.</summary>
    public void Leave()
    {
        dragInstruction.Node.Hide();
        openScreen?.Hide();
        Node.Hide();
        cameraMovement.Return();
    }

    public void Update()
    {
        UpdateControls();
        FollowPointer();
    }

    public void ResetDrink()
    {
        cupEffects.Settle();
        drinkRenderer.Clear();
        mainTeaKey = topperTeaKey = toppingKey = topping2Key = addInKey = sealKey = "";
        // The value is priced from a copy of drinkToBuild, and Start may come here before a run
        // has supplied one.
        if (drinkToBuild != null)
        {
            ShowValue();
        }
    }

    /// <summary>
    /// Needs drinkToBuild to be set. The copy leaves out the stored keys because WithCupRecipe
    /// overwrites all six with the cup's.
    /// </summary>
    public float GetCurrentDrinkValue() => DrinkModel.GetValueOfDrink(WithCupRecipe(new CafeDrink(drinkToBuild!, copyKeys: false)));

    public void IngredientReachedCup()
    {
        var item = _lastDragged!;
        // Read before EndDrag stops the carrying, since both the landing and the return start from
        // this point.
        var from = item.draggableIngredient.Position;
        EndDrag();
        if (AddToCup(item) is { } layer)
        {
            cupEffects.Land(item, layer, from);
        }
        else
        {
            item.ReturnFrom(from);
        }

        ShowValue();
    }

    /// <summary>
    /// The clicks are subscribed here, once, while the reset and the first step are repeated by
    /// BeginRun for every run.
    /// </summary>
    protected override void Start()
    {
        ResetDrink();
        trash.OnTrashClicked += ThrowDrinkAway;
        leftButton.OnLeftButtonClicked += LeftArrowButtonClicked;
        rightButton.OnRightButtonClicked += RightArrowButtonClicked;
        ResetIngredientsAndDrinkSeals();
        StartDrinkBaseStep();
    }

    protected override void OnDisable() => EndDrag();

    private void BeginRun(CafeDrink cafeDrink, bool isSecondDrink)
    {
        (drinkToBuild, is2ndDrinkTutorial, _inDecorationMode) = (cafeDrink, isSecondDrink, false);
        // Must follow the assignment above, because ResetDrink prices drinkToBuild and would
        // otherwise use the previous run's drink.
        ResetDrink();
        // The shelves are stocked before StartDrinkBaseStep opens one of them.
        ResetIngredientsAndDrinkSeals();
        StartDrinkBaseStep();
        drinkNameInputField.Text = cafeDrink.drinkName;
        // Loaded last, since ResetDrink would wipe the recipe. A drink that is not set leaves the
        // cup empty.
        if (cafeDrink.isSet)
        {
            ShowStoredDrink(cafeDrink);
        }
    }

    /// <summary>
    /// Copies both the picture and the keys, or the value and the step marks would disagree with
    /// the cup. ShowValue comes last because it prices from the keys.
    /// </summary>
    private void ShowStoredDrink(CafeDrink drink)
    {
        drinkRenderer.SetDrinkOrder(drink);
        (mainTeaKey, topperTeaKey, addInKey) = (drink.mainTeaKey, drink.topperTeaKey, drink.addInKey);
        (toppingKey, topping2Key, sealKey) = (drink.toppingKey, drink.topping2Key, drink.sealKey);
        ShowValue();
    }

    /// <summary>Returns the layer that the item went to, or null if the cup has no use for it.</summary>
    private Image? AddToCup(Draggable item)
    {
        var (key, layers) = (item.ingredientKey, drinkRenderer.Layers);
        var sprite = DrinkModel.GetSpriteFromIngredientKey(key);
        // A new item replaces the key and layer of its kind. The guarded cases must stand before
        // the general ones.
        switch (item.ingredientType)
        {
            case IngredientType.ADDIN:
                Log.Debug($"Ingredient key: {key}");
                addInKey = key;
                drinkRenderer.SetAddin(sprite);
                return layers.addInImage;
            case IngredientType.TOPPING when currentCraftStep == CraftStep.Topping:
                toppingKey = key;
                drinkRenderer.SetTopping(sprite);
                return layers.toppingImage;
            // Reached in every step but Topping, so the topping counts as the second one.
            case IngredientType.TOPPING:
                topping2Key = key;
                drinkRenderer.SetTopping2(sprite);
                return layers.topping2Image;
            // The first tea in an empty cup becomes the main tea. A different tea then becomes the
            // topper, while dropping the same tea again matches no case and sends the item back.
            case IngredientType.TEA when !drinkRenderer.HasMainTea():
                mainTeaKey = key;
                drinkRenderer.SetMainTea(sprite);
                return layers.mainTeaImage;
            case IngredientType.TEA when drinkRenderer.CurrentTeaIsDifferentFrom(sprite):
                // The tea's key is mapped to a topper key first, and the picture is then found by
                // that mapped key.
                topperTeaKey = DrinkModel.mainTeaToTopperTeaKey[key];
                drinkRenderer.SetTopperTea(DrinkModel.topperTeaToSprite[topperTeaKey]);
                return layers.topperTeaImage;
            // Seals carry no ingredient type, so they are recognised by their component type;
            // anything else without a type is refused.
            case IngredientType.NONE when item.drinkComponentType == DrinkComponentType.SEAL:
                sealKey = key;
                drinkRenderer.SetSeal(sprite);
                return layers.sealImage;
            default:
                return null;
        }
    }

    /// <summary>
    /// Clears the cup's recipe only; the keys stored in drinkToBuild stay, and so does the current
    /// step.
    /// </summary>
    private void ThrowDrinkAway()
    {
        ResetDrink();
        cupEffects.Empty();
    }

    /// <summary>
    /// Writes into the very drink it is given and returns it, so the caller decides whether a copy
    /// or the real one changes.
    /// </summary>
    private CafeDrink WithCupRecipe(CafeDrink drink)
    {
        (drink.mainTeaKey, drink.topperTeaKey, drink.addInKey) = (mainTeaKey, topperTeaKey, addInKey);
        (drink.toppingKey, drink.topping2Key, drink.sealKey) = (toppingKey, topping2Key, sealKey);
        return drink;
    }

    /// <summary>
    /// Keeps a chosen seal and falls back to the default one only when none was chosen.
    /// </summary>
    private void EnsureLid() => sealKey = sealKey == "" ? DrinkSeal.DefaultKey : sealKey;

    /// <summary>
    /// Writes the same figure to the tag at the cup and to the one on the done step's photo.
    /// </summary>
    private void ShowValue() => drinkValueText.Text = decorateDrinkValueText.Text = $"{GetCurrentDrinkValue()}";

    private void UpdateControls()
    {
        var hasTea = drinkRenderer.HasMainTea();
        // The first drink needs a tea and an add-in before it can be finished; a menu drink needs
        // only a tea.
        firstDrinkDoneButton.Interactable = hasTea && addInKey != "";
        doneButton.Interactable = finishButton.Interactable = hasTea;
        emptyCupHint.SetActive(!hasTea);
        UpdateRequirement();
    }
}
