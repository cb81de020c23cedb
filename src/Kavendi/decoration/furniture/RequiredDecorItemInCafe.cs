/*
 * Keeps two child nodes in opposition, one shown while the other is hidden, with isEmpty set in
 * step. Taps on the placeholder come in through OnEmptyTapped and leave as an event that carries
 * the placement. SetNewFacility can be called again to swap the picture.
 */
namespace Kavendi;

/// <summary>What stands at one placement: a dashed spot until it is furnished, and the furniture from then on.</summary>
public sealed class RequiredDecorItemInCafe : Component
{
    public Node childGFX = null!;
    public Node emptyPlaceholder = null!;
    public DecorItemPlacement placementType;
    public bool isEmpty = true;
    public CoinDropSpotController? coinDrop;

    public delegate void EmptyFacilitiesTapped(DecorItemPlacement placement);

    public event EmptyFacilitiesTapped? OnEmptyFacilitiesTapped;

    public void SetNewFacility(Sprite facilityImage)
    {
        emptyPlaceholder.Hide();
        childGFX.GetInChildren<Image>().Sprite = facilityImage;
        childGFX.Show();
        isEmpty = false;
    }

    public void ShowAsEmpty()
    {
        emptyPlaceholder.Show();
        childGFX.Hide();
        isEmpty = true;
    }

    public void OnEmptyTapped()
    {
        if (isEmpty)
        {
            OnEmptyFacilitiesTapped?.Invoke(placementType);
        }
    }

    protected override void Awake()
    {
        // This undoes an earlier SetNewFacility, so furniture has to be set after Awake has run.
        ShowAsEmpty();
        emptyPlaceholder.Find<EmptyFacilitiesInCafe>()?.OnEmptyTapped += OnEmptyTapped;
    }
}
