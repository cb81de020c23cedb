/*
 * Makes one value for each kind of honey; Kinds must keep the order of the record's parameters,
 * since Make fills them by position.
 */
namespace Kavendi;

public static class PerHoney
{
    public static ReadOnlySpan<HoneyType> Kinds => [HoneyType.Regular, HoneyType.Blueberry, HoneyType.Strawberry, HoneyType.Lavender];

    public static PerHoney<T> Make<T>(Func<HoneyType, T> make) => new(make(Kinds[0]), make(Kinds[1]), make(Kinds[2]), make(Kinds[3]));
}
