/*
 * Shows or hides seven badge pictures by asking BadgeProgressModel which badges are owned; the
 * pictures must be assigned before UpdateView runs.
 */
namespace Kavendi;

/// <summary>The seven badges on a plaque, each shown once the player owns it.</summary>
public abstract class BadgePlaque : Component
{
    public Image cafeBadge = null!;
    public Image kindCitizenBadge = null!;
    public Image magicBadge = null!;
    public Image royalFavoriteBadge = null!;
    public Image tastyTreatBadge = null!;
    public Image savorySnackBadge = null!;
    public Image topChefBadge = null!;

    public void UpdateView()
    {
        // None is not among these keys, which matters because DoesOwnBadgeByType would throw for
        // it.
        foreach (var type in BadgeProgressModel.badgeTypeToPrefix.Keys)
        {
            BadgeOf(type).Node.SetActive(BadgeProgressModel.DoesOwnBadgeByType(type));
        }
    }

    /// <summary>
    /// GoodCafe has no arm of its own and falls to the last one, as does None.
    /// </summary>
    protected Image BadgeOf(BadgeType type) => type switch
    {
        BadgeType.TastyTreat => tastyTreatBadge,
        BadgeType.Magical => magicBadge,
        BadgeType.SavorySnack => savorySnackBadge,
        BadgeType.TopChef => topChefBadge,
        BadgeType.KindCitizen => kindCitizenBadge,
        BadgeType.RoyalFavoriteThing => royalFavoriteBadge,
        _ => cafeBadge,
    };
}
