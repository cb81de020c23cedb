/*
 * Carries one day's likes as plain lists with the date as text, and keeps the writing and reading
 * of that text in one fixed format.
 */
using System.Globalization;

namespace Kavendi;

/// <summary>What the VIP likes on one local date.</summary>
public sealed class SerializableDrinkTastingPreference
{
    public const string DateFormat = "yyyy-MM-dd";

    public string date = "";
    public VIPCustomerType vipCustomerType;
    public string topPreferredIngredientKey = "";
    public List<string> drinkBasePrefs = [];
    public List<string> toppingPrefs = [];
    public List<string> addInPrefs = [];
    public List<string> drinkSealPrefs = [];
    public bool prefersTwoDrinkBases;

    /// <summary>
    /// The invariant culture keeps Gregorian years, where a device's own culture might write
    /// another calendar's.
    /// </summary>
    public static string DateText(DateTime day) => day.ToString(DateFormat, CultureInfo.InvariantCulture);

    /// <summary>
    /// Null, or text in any other form, gives false.
    /// </summary>
    public static bool TryReadDate(string? text, out DateTime day) =>
        DateTime.TryParseExact(text, DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out day);
}
