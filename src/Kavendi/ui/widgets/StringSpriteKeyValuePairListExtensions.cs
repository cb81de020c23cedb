namespace Kavendi;

public static class StringSpriteKeyValuePairListExtensions
{
    /// <summary>A repeated key is an error.</summary>
    public static Dictionary<string, Sprite> ToDictionary(this List<StringSpriteKeyValuePair> pairs) =>
        pairs.ToDictionary(pair => pair.Key, pair => pair.Value);
}
