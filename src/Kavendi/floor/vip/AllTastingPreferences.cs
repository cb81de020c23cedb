using System.Text.Json;

namespace Kavendi;

/// <summary>The VIP's preferences by date. The field names here and in the entries are the file format.</summary>
public sealed class AllTastingPreferences
{
    public List<SerializableDrinkTastingPreference> allPreferencesByDate = [];

    /// <summary>Null, with a line in the log, when the text is not of this form.</summary>
    public static AllTastingPreferences? Parse(string json)
    {
        try
        {
            return JsonSerializer.Deserialize(json, VipJson.Default.AllTastingPreferences) ?? throw new JsonException("They are empty.");
        }
        catch (JsonException error)
        {
            Log.Warning($"The VIP preferences cannot be read. {error.Message}");
            return null;
        }
    }

    /// <summary>
    /// The entry on which a date falls when the days are laid end to end, before and after the list as well; null when the
    /// list has a gap there.
    /// </summary>
    public SerializableDrinkTastingPreference? Repeated(string date)
    {
        var days = allPreferencesByDate;
        if (days.Count == 0 || !SerializableDrinkTastingPreference.TryReadDate(days[0]?.date, out var first)
            || !SerializableDrinkTastingPreference.TryReadDate(date, out var day))
        {
            return null;
        }

        var index = (((day - first).Days % days.Count) + days.Count) % days.Count;
        var entry = days[index];
        return entry?.date == SerializableDrinkTastingPreference.DateText(first.AddDays(index)) ? entry : null;
    }

    public string ToIndentedJson() => JsonSerializer.Serialize(this, VipJson.Indented.AllTastingPreferences);

    /// <summary>The form of the built-in list, which is far smaller than the indented one.</summary>
    public string ToJsonWithOneDayPerLine()
    {
        var days = allPreferencesByDate.Select(day => JsonSerializer.Serialize(day, VipJson.Default.SerializableDrinkTastingPreference));
        return $"{{\"{nameof(allPreferencesByDate)}\":[\n{string.Join(",\n", days)}\n]}}\n";
    }
}
