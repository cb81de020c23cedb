/*
 * Connects a spawned node that holds an ExportDecorationModel to this screen: it starts the
 * model's load, rebuilds the grid and returns the view to the drink's decorations.
 */
namespace Kavendi;

// Taking over a decoration list that was loaded on demand.
public sealed partial class DecorateDrinkUIController
{
    public ExportDecorationModel? exportDecorationModel;
    public bool areResourcesLoaded;

    public static void Remove(string? assetReference, NotifyOnDestroy obj)
    {
        obj.Node.Destroy();
        Log.Debug("Decoration model removed after destroy");
    }

    /// <summary>
    /// Needs drinkToDecorate to be set, because InitView reads its keys. Choices not yet written
    /// into the drink are replaced by the stored ones.
    /// </summary>
    public void ExportDrinkAssets_Completed(Node instance)
    {
        if (instance.Find<ExportDecorationModel>() is not { } model)
        {
            Log.Debug("No decoration model found");
            return;
        }

        Log.Debug("Decoration model detected");
        exportDecorationModel = model;
        // The wallpapers are added a frame later, so the model's list does not hold them yet when
        // the next lines run.
        model.LoadAssets();
        exportDecorMenuControl.InitializeViewAssets(model);
        Scene.Spawn(() => instance.Add(new NotifyOnDestroy())).Destroyed += Remove;
        InitView();
    }

    public void AllResourcesLoaded() => areResourcesLoaded = true;
}
