namespace Kavendi;

/// <summary>One of something for each kind of honey, in the order of the trade table.</summary>
public readonly record struct PerHoney<T>(T Regular, T Blueberry, T Strawberry, T Lavender)
{
    /// <summary>Anything that is no kind of honey counts as the regular one.</summary>
    public T this[HoneyType kind] => kind switch
    {
        HoneyType.Blueberry => Blueberry,
        HoneyType.Strawberry => Strawberry,
        HoneyType.Lavender => Lavender,
        _ => Regular,
    };
}
