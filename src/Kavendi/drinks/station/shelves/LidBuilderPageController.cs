/*
 * Fills the inherited slots with lids, one a call, until the page is full.
 */
namespace Kavendi;

/// <summary>A page of lids.</summary>
public sealed class LidBuilderPageController : ShelfPage
{
    public void ResetLidPage() => ResetPage();

    public bool AddLidToPage(DrinkSeal lid) => Fill(slot => slot.SetupDraggable(lid));
}
