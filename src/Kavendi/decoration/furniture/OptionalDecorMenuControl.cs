namespace Kavendi;

/// <summary>The tab with the placements that the cafe can run without.</summary>
public sealed class OptionalDecorMenuControl : DecorMenuControl
{
    public void GenerateOptionalDecorMenuButtons() => List(DecorationModel.optionalDecorGridItemMap.Values);

    public override void RefreshAllButtons() => GenerateOptionalDecorMenuButtons();
}
