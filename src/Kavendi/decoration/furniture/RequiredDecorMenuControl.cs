namespace Kavendi;

/// <summary>The tab with every placement; those that the cafe needs to run come first.</summary>
public sealed class RequiredDecorMenuControl : DecorMenuControl
{
    public void GenerateRequiredDecorMenuButtons() =>
        List(DecorationModel.requiredDecorGridItemMap.Values.Concat(DecorationModel.optionalDecorGridItemMap.Values));

    public override void RefreshAllButtons() => GenerateRequiredDecorMenuButtons();
}
