namespace Kavendi;

/// <summary>Green confirms or buys, coral is the loud call, cream is the quiet choice; the rest tell buttons apart.</summary>
public enum ButtonStyle
{
    Green,
    Coral,
    Honey,
    Berry,
    Sky,
    Taro,
    Matcha,
    Cream,
}
