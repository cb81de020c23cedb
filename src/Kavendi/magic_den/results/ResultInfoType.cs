namespace Kavendi;

/// <summary>What an attempt was for: an experiment makes an ingredient, a honey trade buys a lid.</summary>
public enum ResultInfoType
{
    INGREDIENT = 0,
    LID = 1,
}
