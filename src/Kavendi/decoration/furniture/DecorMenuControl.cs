namespace Kavendi;

/// <summary>A tab of the furniture panel. It has its buttons only while it is shown.</summary>
public abstract class DecorMenuControl : Component
{
    public TemplateList<DecorationMenuButton> buttonTemplate = null!;

    public abstract void RefreshAllButtons();

    protected void List(IEnumerable<DecorGridItem> placements) => buttonTemplate.Refresh(placements, static (button, place) => button.Show(place));

    protected override void OnEnable() => RefreshAllButtons();

    protected override void OnDisable() => buttonTemplate.Clear();
}
