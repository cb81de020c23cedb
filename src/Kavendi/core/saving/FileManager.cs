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
        Told(WriteToFile(a_FileName, a_FileContents), out errorInfo);

    public static bool LoadFromFile(string a_FileName, out string result)
    {
        var text = "";
        var wasRead = Attempt(() => text = Files.ReadText(a_FileName), () => $"read from {Files.PathOf(a_FileName)}") == null;
        result = text;
        return wasRead;
    }

    /// <summary>Moves a file within the data directory, replacing the target.</summary>
    public static bool MoveToFile(string sourcePath, string destPath) => Move(Path.GetFileName(sourcePath), Path.GetFileName(destPath)) == null;

    /// <summary>The generations move on only once the new text is safely on disk, so a full disk costs none of them.</summary>
    /// <param name="logsFailure">False for a write that repeats one whose failure is in the log already.</param>
    /// <returns>What kept the text from the disk; null once it is there.</returns>
    public static Exception? WriteWithCopies(string contents, bool logsFailure = true)
    {
        Outside.Preferences.SetString(PreferenceCopyKey, contents);
        return WriteMainFile(contents, MoveGenerationsOn, logsFailure);
    }

    /// <summary>Replaces the main file and leaves the older generations and the preference copy as they are.</summary>
    /// <inheritdoc cref="WriteWithCopies"/>
    public static Exception? WriteMainFileOnly(string contents, bool logsFailure = true) => WriteMainFile(contents, static () => { }, logsFailure);

    /// <summary>
    /// Takes the newest valid generation, or else the preference copy, valid or not. A generation with nulls in it has lost
    /// something that another may still hold, so it is taken only when no whole one is left.
    /// </summary>
    /// <param name="recovery">
    /// Null when nothing newer than the save taken was damaged; otherwise what was set aside, so that the next saves do not
    /// rotate it away, and what was taken in its place.
    /// </param>
    public static bool LoadValidFromFileWithBackups(out SaveData saveData, out SaveRecovery? recovery)
    {
        List<string> passedOver = [];
        (SaveData Data, string Name)? incomplete = null;
        foreach (var name in Generations.Where(Files.Exists))
        {
            if (!LoadFromFile(name, out var json) || !TryParse(json, out var data, out var hadNulls))
            {
                passedOver.Add(name);
            }
            else if (IsValid(data) && !hadNulls)
            {
                Took(data, name, passedOver, out saveData, out recovery);
                return true;
            }
            else if (IsValid(data))
            {
                incomplete ??= (data, name);
                passedOver.Add(name);
            }
        }

        var copy = Outside.Preferences.GetString(PreferenceCopyKey);
        if (IsValidJson(copy, out saveData) || incomplete == null)
        {
            var isTaken = copy != "";
            Took(saveData, isTaken ? PreferenceCopyKey : null, passedOver, out saveData, out recovery);
            return isTaken;
        }

        passedOver.Remove(incomplete.Value.Name);
        Took(incomplete.Value.Data, incomplete.Value.Name, passedOver, out saveData, out recovery);
        return true;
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
        catch (Exception error) when (error is JsonException or InvalidOperationException or ArgumentException)
        {
            // The reader reports half of an escaped surrogate pair as an invalid operation, and a key given twice as an argument.
            Log.Error($"JSON failed to load with exception {error}");
            (data, hadNulls) = (new SaveData(), false);
            return false;
        }
    }

    private static void Took(SaveData data, string? name, List<string> passedOver, out SaveData saveData, out SaveRecovery? recovery)
    {
        saveData = data;
        recovery = passedOver.Count == 0 ? null : new SaveRecovery(
            [.. passedOver.Select(SetAside)],
            name,
            name != null && Files.Exists(name) ? Files.LastWriteUtc(name) : null);
    }

    /// <summary>Keeps a file that somebody may yet repair out of the way of the saves that follow, bytes and all.</summary>
    private static string SetAside(string name)
    {
        var number = 1;
        while (Files.Exists($"{name}.damaged{number}"))
        {
            number++;
        }

        var target = $"{name}.damaged{number}";
        Move(name, target);
        Log.Warning($"The save {name} could not be read; it was kept as {target}.");
        return target;
    }

    // Through a file beside it, so that a write cut short leaves the last save whole.
    private static Exception? WriteMainFile(string contents, Action beforeReplacing, bool logsFailure)
    {
        if (WriteToFile(PendingFileName, contents, logsFailure) is { } failure)
        {
            return failure;
        }

        beforeReplacing();
        return Move(PendingFileName, MAIN_FILE_NAME, logsFailure);
    }

    private static Exception? WriteToFile(string name, string contents, bool logsFailure = true) =>
        Attempt(() => Files.WriteText(name, contents), () => $"write to {Files.PathOf(name)}", logsFailure);

    private static void MoveGenerationsOn()
    {
        for (var older = Generations.Count - 1; older > 0; older--)
        {
            if (Files.Exists(Generations[older - 1]))
            {
                Move(Generations[older - 1], Generations[older]);
            }
        }
    }

    private static Exception? Move(string name, string targetName, bool logsFailure = true) =>
        Attempt(() => Files.Move(name, targetName), () => $"move from {Files.PathOf(name)} to {Files.PathOf(targetName)}", logsFailure);

    private static bool Told(Exception? failure, out string errorInfo)
    {
        errorInfo = failure?.ToString() ?? "";
        return failure == null;
    }

    private static Exception? Attempt(Action operation, Func<string> description, bool logsFailure = true)
    {
        try
        {
            operation();
            return null;
        }
        catch (Exception error) when (FileStores.IsFileError(error))
        {
            if (logsFailure)
            {
                Log.Error($"Failed to {description()} with exception {error}");
            }

            return error;
        }
    }
}
