/*
 * Reads built-in files through the exchangeable Folder and turns failures into
 * BrokenResourceException, which names the path. ReadJson builds on ReadText.
 */
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Kavendi.Engine;

/// <summary>The running game's built-in files, by path with extension: "Models/FoodStats.json".</summary>
public static class Resources
{
    public static ResourceFolder Folder { get; set; } = new(ResourceFolder.BuiltInRoot);

    public static string ReadText(string path)
    {
        try
        {
            // A missing file, also one replaced by null, throws FileNotFoundException, which is an
            // IOException and so is caught below.
            return Folder.ReadText(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new BrokenResourceException(path, "It is missing or locked.", error);
        }
    }

    public static T ReadJson<T>(string path, JsonTypeInfo<T> type)
    {
        try
        {
            // The JSON text "null" yields null and is treated like malformed JSON. The exception
            // from ReadText is no JsonException and passes through unchanged.
            return JsonSerializer.Deserialize(ReadText(path), type) ?? throw new JsonException("It is empty.");
        }
        catch (JsonException error)
        {
            throw new BrokenResourceException(path, error.Message, error);
        }
    }
}
