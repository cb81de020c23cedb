/*
 * Names the seven badges, with None standing for a key that matches no prefix.
 */
namespace Kavendi;

public enum BadgeType
{
    None,
    GoodCafe,
    TastyTreat,
    Magical,
    SavorySnack,
    TopChef,
    KindCitizen,
    RoyalFavoriteThing,
}
