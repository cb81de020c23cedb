/*
 * Shows one requested item on a card and a matching verdict in a separate info panel. Ask sets up
 * the request as unmet, and each later change of Approved redraws both places.
 */
namespace Kavendi;

/// <summary>Says what a to-go customer or the VIP has asked for, and whether the cup has it.</summary>
public sealed class RequirementCard : Component
{
    public Image customerPortrait = null!;
    public Image toGoRequirementSymbol = null!;
    public Label toGoRequirementLabel = null!;
    public Node toGoRequirementApprovalSymbol = null!;
    public Node toGoRequirementInvalidSymbol = null!;
    public Node toGoRequirementInfoPanel = null!;
    public Node toGoRequirementInfoPanelApprovalSymbol = null!;
    public Node toGoRequirementInfoPanelInvalidSymbol = null!;

    private string itemLabel = "";

    public bool Approved
    {
        get;
        set
        {
            // Setting the same value again costs no redraw, so a caller may set it on every frame.
            if (field != value)
            {
                field = value;
                Redraw();
            }
        }
    }

    public void Ask(Sprite customer, string label, Sprite symbol)
    {
        (customerPortrait.Sprite, itemLabel, toGoRequirementSymbol.Sprite) = (customer, label, symbol);
        toGoRequirementInfoPanel.Hide();
        Approved = false;
        // Needed although Approved was just set: if it was already false the setter skips the
        // redraw, and the label would keep the previous item.
        Redraw();
    }

    private void Redraw()
    {
        toGoRequirementLabel.Text = (Approved ? "Has " : "Needs ") + itemLabel;
        toGoRequirementApprovalSymbol.SetActive(Approved);
        toGoRequirementInfoPanelApprovalSymbol.SetActive(Approved);
        toGoRequirementInvalidSymbol.SetActive(!Approved);
        toGoRequirementInfoPanelInvalidSymbol.SetActive(!Approved);
    }
}
