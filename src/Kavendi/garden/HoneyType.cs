namespace Kavendi;

/// <summary>The kinds of honey, one for each beehive. Saves hold the numbers.</summary>
public enum HoneyType
{
    None = 0,
    Regular = 1,
    Lavender = 2,
    Strawberry = 3,
    Blueberry = 4,
}
