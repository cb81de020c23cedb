using System.Text.Json;

namespace Kavendi.Platform;

/// <summary>Reads a JSON object whose members are not known beforehand.</summary>
internal static class JsonObjects
{
    public static Dictionary<string, JsonElement> Parse(string text)
    {
        var members = JsonSerializer.Deserialize(text, PlatformJson.Default.DictionaryStringJsonElement) ?? throw new JsonException("It is empty.");
        try
        {
            // Half a surrogate pair passes the parser and fails only when the text is read.
            _ = members.Values.Select(TextOf).ToList();
            return members;
        }
        catch (InvalidOperationException error)
        {
            throw new JsonException(error.Message, error);
        }
    }

    public static Dictionary<string, JsonElement> ReadIfPresent(IFileStore store, string name) => store.Exists(name) ? Parse(store.ReadText(name)) : [];

    /// <summary>A text as it is; anything else as its JSON.</summary>
    public static string TextOf(JsonElement value) => value.ValueKind == JsonValueKind.String ? value.GetString()! : value.GetRawText();
}
