namespace Kavendi.Engine;

/// <summary>From where a partly filled image grows.</summary>
public enum FillMode
{
    FromLeft,
    FromBottom,
    FromTop,
}
