using System.Text.Json;

namespace Kavendi;

/// <summary>Keeps the save in the data directory: a main file, four older generations of it, and a copy in the preferences.</summary>
public static class FileManager
{
    public const string MAIN_FILE_NAME = "PlayerStatsSaveData.dat";
    public const string INGREDIENT_KEYS = "IngredientKeys.dat";
    public const string VODAZOR_PREFERENCES = "VodazorPreferences.json";
    public const string LID_KEYS = "LidKeys.dat";
    public const string PreferenceCopyKey = "SaveFileBackup";

    private const string BACKUP_FILENAME_2 = "PlayerStatsSaveData2.dat";
    private const string BACKUP_FILENAME_3 = "PlayerStatsSaveData3.dat";
    private const string BACKUP_FILENAME_4 = "PlayerStatsSaveData4.dat";
    private const string BACKUP_FILENAME_5 = "PlayerStatsSaveData5.dat";
    private const string PendingFileName = "PlayerStatsSaveData.tmp";

    /// <summary>One less than the step from which a save is applied, so a save at exactly this step hides the older ones and starts a new game.</summary>
    private const int FirstValidTutorialStep = 34;

    /// <summary>The save's files, newest first.</summary>
    public static IReadOnlyList<string> Generations { get; } = [MAIN_FILE_NAME, BACKUP_FILENAME_2, BACKUP_FILENAME_3, BACKUP_FILENAME_4, BACKUP_FILENAME_5];

    private static IFileStore Files => Outside.Files;

    public static bool WriteToFile(string a_FileName, string a_FileContents, out string errorInfo) =>
        Attempt(() => Files.WriteText(a_FileName, a_FileContents), () => $"write to {Files.PathOf(a_FileName)}", out errorInfo);

    public static bool LoadFromFile(string a_FileName, out string result)
    {
        var text = "";
        var wasRead = Attempt(() => text = Files.ReadText(a_FileName), () => $"read from {Files.PathOf(a_FileName)}", out _);
        result = text;
        return wasRead;
    }

    /// <summary>Moves a file within the data directory, replacing the target.</summary>
    public static bool MoveToFile(string sourcePath, string destPath) => Move(Path.GetFileName(sourcePath), Path.GetFileName(destPath), out _);

    /// <summary>The generations move on only once the new text is safely on disk, so a full disk costs none of them.</summary>
    public static bool WriteToFileWithCopies(string a_FileContents, out string errorInfo)
    {
        Outside.Preferences.SetString(PreferenceCopyKey, a_FileContents);
        return WriteMainFile(a_FileContents, MoveGenerationsOn, out errorInfo);
    }

    /// <summary>Replaces the main file and leaves the older generations and the preference copy as they are.</summary>
    public static bool WriteMainFileOnly(string a_FileContents, out string errorInfo) => WriteMainFile(a_FileContents, static () => { }, out errorInfo);

    /// <summary>
    /// Takes the newest valid generation, or else the preference copy, valid or not. A generation with nulls in it has lost
    /// something that another may still hold, so it is taken only when no whole one is left.
    /// </summary>
    public static bool LoadValidFromFileWithBackups(out SaveData saveData)
    {
        SaveData? incomplete = null;
        List<string> damaged = [];
        foreach (var name in Generations)
        {
            var wasRead = LoadFromFile(name, out var json);
            if (!TryParse(json, out saveData, out var hadNulls) || (!wasRead && Files.Exists(name)))
            {
                damaged.Add(name);
            }
            else if (IsValid(saveData))
            {
                if (!hadNulls)
                {
                    return true;
                }

                incomplete ??= saveData;
            }
        }

        var copy = Outside.Preferences.GetString(PreferenceCopyKey);
        if (IsValidJson(copy, out saveData))
        {
            return true;
        }

        if (incomplete != null)
        {
            saveData = incomplete;
            return true;
        }

        damaged.ForEach(SetAside);
        return copy != "";
    }

    /// <summary>Whether the text is a save from the end of the tutorial or later. The record is a fresh one when the text does not parse.</summary>
    public static bool IsValidJson(string json, out SaveData validData) => TryParse(json, out validData, out _) && IsValid(validData);

    private static bool IsValid(SaveData data) =>
        data is { hasPlayedBefore: true, currentTutorialStep: >= FirstValidTutorialStep, decorationOwnershipList: [{ isItemSet: true }, ..] };

    private static bool TryParse(string json, out SaveData data, out bool hadNulls)
    {
        try
        {
            data = SaveJson.Read(json, out hadNulls);
            return true;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            // The reader reports half of an escaped surrogate pair as an invalid operation.
            Log.Error($"JSON failed to load with exception {error}");
            (data, hadNulls) = (new SaveData(), false);
            return false;
        }
    }

    /// <summary>Keeps a file that somebody may yet repair out of the way of the new game's saves.</summary>
    private static void SetAside(string name)
    {
        var number = 1;
        while (Files.Exists($"{name}.damaged{number}"))
        {
            number++;
        }

        Move(name, $"{name}.damaged{number}", out _);
    }

    // Through a file beside it, so that a write cut short leaves the last save whole.
    private static bool WriteMainFile(string contents, Action beforeReplacing, out string errorInfo)
    {
        if (!WriteToFile(PendingFileName, contents, out errorInfo))
        {
            return false;
        }

        beforeReplacing();
        return Move(PendingFileName, MAIN_FILE_NAME, out errorInfo);
    }

    private static void MoveGenerationsOn()
    {
        for (var older = Generations.Count - 1; older > 0; older--)
        {
            if (Files.Exists(Generations[older - 1]))
            {
                Move(Generations[older - 1], Generations[older], out _);
            }
        }
    }

    private static bool Move(string name, string targetName, out string errorInfo) =>
        Attempt(() => Files.Move(name, targetName), () => $"move from {Files.PathOf(name)} to {Files.PathOf(targetName)}", out errorInfo);

    private static bool Attempt(Action operation, Func<string> description, out string errorInfo)
    {
        try
        {
            operation();
            errorInfo = "";
            return true;
        }
        catch (Exception error) when (FileStores.IsFileError(error))
        {
            errorInfo = error.ToString();
            Log.Error($"Failed to {description()} with exception {errorInfo}");
            return false;
        }
    }
}
