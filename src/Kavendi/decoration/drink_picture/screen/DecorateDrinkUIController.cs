/*
 * Holds the four decoration keys chosen for one drink and keeps its picture in step with them.
 * UseDecorateViewInCraftingStep must come first, as it sets the drink and loads its keys. A tile
 * click then either applies an item or opens the purchase pop-up, and PurchaseItemForGems applies
 * what was bought. SetDrinkDecorations moves the choices into the drink, and CloseDecorateView
 * also passes the drink to DrinkModel.
 */
namespace Kavendi;

/// <summary>The screen on which a menu drink's picture is decorated and shared. This file holds the choices and their purchase.</summary>
public sealed partial class DecorateDrinkUIController : Component
{
    public ExportDecorMenuControl exportDecorMenuControl = null!;
    public Node decorationPurchasePopupPanel = null!;
    public DrinkDecorationGemPurchasePopUp decorationGemPurchasePopUp = null!;
    public DrinkPicture drink = null!;
    public CafeDrink drinkToDecorate = null!;
    public Particles sparkles = null!;
    public Node finishButton = null!;
    /// <summary>
    /// When false, a real straw is not drawn, though it can still be chosen and stored.
    /// </summary>
    public bool showStraw = true;

    // The current choices; empty once they have been written into the drink.
    public string wallpaperKey = "";
    public string tableKey = "";
    public string napkinKey = "";
    public string strawKey = "";

    public delegate void DoneDecorating();

    public event DoneDecorating? OnDoneDecorating;

    public void OpenDecorateView(CafeDrink cafeDrink)
    {
        Node.Show();
        UseDecorateViewInCraftingStep(cafeDrink);
    }

    public void UseDecorateViewInCraftingStep(CafeDrink cafeDrink)
    {
        drink.drink.SetDrink(cafeDrink);
        // The menu gets the same drink, whose stored keys it falls back on to mark a tile.
        exportDecorMenuControl.cafeDrink = drinkToDecorate = cafeDrink;
        // Must precede the grid: it clears the isSelected flags, which would otherwise mark the
        // last drink's choices.
        InitView();
        exportDecorMenuControl.InitializeViewAssets(exportDecorationModel);
    }

    /// <summary>Without a choice the drink keeps what it has, so a second call undoes nothing.</summary>
    public void SetDrinkDecorations()
    {
        Move(ref wallpaperKey, ref drinkToDecorate.wallpaperKey);
        Move(ref strawKey, ref drinkToDecorate.strawKey);
        Move(ref napkinKey, ref drinkToDecorate.napkinKey);
        Move(ref tableKey, ref drinkToDecorate.tableKey);

        // The right side is worked out before either variable is assigned. With choice
        // "pink_straw" and stored "no_straw", stored becomes "pink_straw" and choice becomes
        // empty.
        static void Move(ref string choice, ref string stored) => (stored, choice) = (choice == "" ? stored : choice, "");
    }

    public void CloseDecorateView()
    {
        // Comes before SetCafeDrink, so that the drink handed over already carries the choices.
        SetDrinkDecorations();
        DrinkModel.SetCafeDrink(drinkToDecorate, drinkToDecorate.slotNumber);
        Node.Hide();
        Log.Debug(exportDecorationModel == null ? "Decoration model set to null" : "Decoration model still has data");
    }

    /// <summary>
    /// Leaves closing and storing to the subscribers; the choices stay in the key fields until
    /// SetDrinkDecorations runs.
    /// </summary>
    public void FinishDecoration()
    {
        OnDoneDecorating?.Invoke();
        Report.ToFirebase("export_drink_view_exited");
    }

    /// <summary>Starts from the drink's own decorations, whatever was chosen for the last drink.</summary>
    public void InitView()
    {
        // The flags live in the shared catalogue, so they would otherwise carry over from one
        // drink to the next.
        foreach (var item in DrinkDecorationModel.allExportDecorItems)
        {
            item.isSelected = false;
        }

        wallpaperKey = drinkToDecorate.DecorationKey(ExportDecorType.WALLPAPER);
        tableKey = drinkToDecorate.DecorationKey(ExportDecorType.TABLE);
        napkinKey = drinkToDecorate.DecorationKey(ExportDecorType.NAPKIN);
        strawKey = drinkToDecorate.DecorationKey(ExportDecorType.STRAW);
        UpdateDecorationViewForKeys();
    }

    public void UpdateDecorationViewForKeys()
    {
        // Each key goes through KeyOrDefault before drawing, because DrawChoices draws nothing if
        // even one of the four is missing from the catalogue.
        wallpaperKey = ExportDecorType.WALLPAPER.KeyOrDefault(wallpaperKey);
        tableKey = ExportDecorType.TABLE.KeyOrDefault(tableKey);
        napkinKey = ExportDecorType.NAPKIN.KeyOrDefault(napkinKey);
        strawKey = ExportDecorType.STRAW.KeyOrDefault(strawKey);
        DrawChoices(drink);
    }

    public void UpdateViewForSelectedDecorItemFromButton(Node selectedExportDecorItemButtonGO)
    {
        // A node without a button, or a button without an item, is ignored.
        if (selectedExportDecorItemButtonGO.Find<ExportDecorItemButton>()?.exportDecorItem is not { } item)
        {
            return;
        }

        if (item.IsUsable)
        {
            UpdateViewForSelectedDecorItem(item);
            exportDecorMenuControl.UpdateSelectedItem(selectedExportDecorItemButtonGO);
        }
        else
        {
            // Only makes the offer: the keys, the picture and the mark stay as they are until the
            // item is bought.
            decorationGemPurchasePopUp.SetExportDecorItem(item);
            ShowDecorItemGemPurchasePopup();
        }
    }

    /// <summary>A straw reaches the drink at once; the others wait for <see cref="SetDrinkDecorations"/>.</summary>
    public void UpdateViewForSelectedDecorItem(ExportDecorItem exportDecorItem)
    {
        switch (exportDecorItem.exportDecorType)
        {
            case ExportDecorType.WALLPAPER:
                wallpaperKey = exportDecorItem.key;
                break;
            case ExportDecorType.TABLE:
                tableKey = exportDecorItem.key;
                break;
            case ExportDecorType.NAPKIN:
                napkinKey = exportDecorItem.key;
                break;
            case ExportDecorType.STRAW:
                drinkToDecorate.strawKey = strawKey = exportDecorItem.key;
                break;
            // Returns before the drawing and the bounce, since an item of kind NONE has no key to
            // set.
            default:
                return;
        }

        Draw(drink, exportDecorItem);
        drink.drink.Node.SpringUp(0.94f);
    }

    public void SetStraw(ExportDecorItem exportDecorItem) => Draw(drink, exportDecorItem);

    public void ShowDecorItemGemPurchasePopup() => decorationPurchasePopupPanel.Show();

    public void HideDecorItemGemPurchasePopup() => decorationPurchasePopupPanel.Hide();

    public void PurchaseItemForGems()
    {
        // Set by SetExportDecorItem when the offer was made, so a purchase needs an offer first.
        var item = decorationGemPurchasePopUp.exportDecorItem!;
        // On failure nothing has changed and the pop-up stays open.
        if (!PlayerModel.TrySpendGems(item.gemCost))
        {
            return;
        }

        // Comes before the refresh, so that the rebuilt tile finds the item owned and shows no
        // price.
        DrinkDecorationModel.ChangeDrinkDecorationItemToOwned(item.key);
        HideDecorItemGemPurchasePopup();
        exportDecorMenuControl.RefreshButtonsInView();
        UpdateViewForSelectedDecorItem(item);
        // The refresh has just marked the earlier choice again, so the mark is moved to the bought
        // item last, on the new buttons.
        exportDecorMenuControl.UpdateSelectedItemFromKey(item.key);
        Sounds.Play(Sounds.Purchase);
        sparkles.Play();
        Report.ToFirebase("gem_purchase_decoration_item");
        // Three events count purchases in total, by kind and by item. The kind is the enum name,
        // as in gem_purchase_decoration_item_STRAW, so renaming a member changes the event.
        Report.ToFirebase($"gem_purchase_decoration_item_{item.exportDecorType}");
        Report.ToFirebase($"gem_purchase_decoration_item_{item.key}");
    }

    /// <summary>
    /// Serves both the large picture and the one in the screenshot pop-up. It is all or nothing:
    /// with one unknown key the picture keeps what it showed before.
    /// </summary>
    private void DrawChoices(DrinkPicture picture)
    {
        var catalogue = DrinkDecorationModel.allExportDecorItemsMap;
        string[] keys = [wallpaperKey, tableKey, napkinKey, strawKey];
        if (keys.All(catalogue.ContainsKey))
        {
            Array.ForEach(keys, key => Draw(picture, catalogue[key]));
        }
    }

    private void Draw(DrinkPicture picture, ExportDecorItem item)
    {
        // With showStraw off, an empty straw item still passes, so a straw can be taken away but
        // not added.
        if (showStraw || item.isEmptyItem || item.exportDecorType != ExportDecorType.STRAW)
        {
            picture.SetDecoration(item);
        }
    }
}
