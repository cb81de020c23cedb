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
    private const string HeldOldestName = "PlayerStatsSaveData5.tmp";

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

    /// <summary>
    /// Writes the new text beside the main file, and only once it is whole there moves the generations on by one and puts it
    /// in the main file's place. The oldest generation is held aside until then, so that a move that fails is undone whole:
    /// a save that fails, however often, leaves every generation as it was.
    /// </summary>
    /// <param name="logsFailure">False for a write that repeats one whose failure is in the log already.</param>
    /// <returns>What kept the text from the disk; null once it is there.</returns>
    public static Exception? WriteToFileWithCopies(string a_FileContents, bool logsFailure = true) =>
        WriteWithCopies(SaveDamage.Sealed(a_FileContents), logsFailure);

    /// <inheritdoc cref="WriteToFileWithCopies(string, bool)"/>
    public static Exception? WriteToFileWithCopies(SaveData save, bool logsFailure = true) => WriteWithCopies(SaveDamage.Sealed(save), logsFailure);

    private static Exception? WriteWithCopies(ReadOnlyMemory<byte> text, bool logsFailure)
    {
        Outside.Preferences.SetString(PreferenceCopyKey, text.Span);
        if (WriteToFile(PendingFileName, text, logsFailure) is { } failure)
        {
            return failure;
        }

        var done = new Stack<(string From, string To)>();
        foreach (var step in Rotation())
        {
            if (Move(step.From, step.To, logsFailure) is { } failed)
            {
                Undo(done, logsFailure);
                return failed;
            }

            done.Push(step);
        }

        Attempt(() => Files.Delete(HeldOldestName), () => $"delete {Files.PathOf(HeldOldestName)}", logsFailure);
        return null;
    }

    /// <summary>Replaces the main file and leaves the older generations and the preference copy as they are.</summary>
    /// <inheritdoc cref="WriteToFileWithCopies(string, bool)"/>
    public static Exception? WriteMainFileOnly(string a_FileContents, bool logsFailure = true) => WriteMainFileOnly(SaveDamage.Sealed(a_FileContents), logsFailure);

    /// <inheritdoc cref="WriteMainFileOnly(string, bool)"/>
    public static Exception? WriteMainFileOnly(SaveData save, bool logsFailure = true) => WriteMainFileOnly(SaveDamage.Sealed(save), logsFailure);

    private static Exception? WriteMainFileOnly(ReadOnlyMemory<byte> text, bool logsFailure) =>
        WriteToFile(PendingFileName, text, logsFailure) ?? Move(PendingFileName, MAIN_FILE_NAME, logsFailure);

    /// <summary>Writes the text beside the save and takes it away again, to learn whether a save of it would fit.</summary>
    public static Exception? CheckRoomFor(string a_FileContents) =>
        WriteToFile(PendingFileName, SaveDamage.Sealed(a_FileContents)) is { } failure
            ? failure
            : Attempt(() => Files.Delete(PendingFileName), () => $"delete {Files.PathOf(PendingFileName)}");

    /// <summary>
    /// Takes the newest generation that is whole and valid, or else the preference copy when it is. A damaged generation is
    /// set aside, so that the next saves do not rotate it away; the newest valid one among them is taken, for what of it can
    /// be read, only when nothing whole is left. Without any of these, the preference copy is taken, valid or not.
    /// </summary>
    /// <param name="recovery">Null when nothing newer than the save taken was damaged; otherwise what was done about it.</param>
    public static bool LoadValidFromFileWithBackups(out SaveData saveData, out SaveRecovery? recovery)
    {
        FinishCutRotation();
        List<string> damaged = [];
        (SaveData Data, string Name)? inPart = null;
        foreach (var name in Generations.Where(Files.Exists))
        {
            var (data, damage) = LoadFromFile(name, out var json) ? Parse(json) : (null, "it cannot be read");
            if (data != null && damage == null && IsValid(data))
            {
                Took(data, name, damaged, inPart: false, out saveData, out recovery);
                return true;
            }

            if (damage != null)
            {
                Log.Warning($"The save {name} is damaged: {damage}.");
                damaged.Add(name);
                inPart ??= data != null && IsValid(data) ? (data, name) : null;
            }
        }

        var copy = Outside.Preferences.GetString(PreferenceCopyKey);
        var (copied, copyDamage) = Parse(copy);
        if (copied != null && copyDamage == null && IsValid(copied))
        {
            Took(copied, PreferenceCopyKey, damaged, inPart: false, out saveData, out recovery);
            return true;
        }

        inPart ??= copied != null && IsValid(copied) ? (copied, PreferenceCopyKey) : null;
        if (inPart is { } part)
        {
            Took(part.Data, part.Name, damaged, inPart: true, out saveData, out recovery);
            return true;
        }

        if (copy != "" && copyDamage != null)
        {
            KeepDamagedCopy(copy, copyDamage, damaged);
        }

        Took(copied ?? new SaveData(), copy != "" ? PreferenceCopyKey : null, damaged, inPart: false, out saveData, out recovery);
        return copy != "";
    }

    /// <summary>The next save writes over the preference copy, so a damaged one is kept as a file, to be set aside and told as the others.</summary>
    private static void KeepDamagedCopy(string copy, string damage, List<string> damaged)
    {
        Log.Warning($"The save's copy in the preferences is damaged: {damage}.");
        if (WriteToFile(PreferenceCopyKey, copy) == null)
        {
            damaged.Add(PreferenceCopyKey);
        }
    }

    /// <summary>
    /// A save cut short after the main file moved on, by a kill or a power cut, left no main file and the new text whole
    /// beside it; that text is the newest save. A text beside a main file that is still there may be half written, and is
    /// passed over, as is one that does not read whole.
    /// </summary>
    private static void FinishCutRotation()
    {
        if (!Files.Exists(MAIN_FILE_NAME) && Files.Exists(PendingFileName) && LoadFromFile(PendingFileName, out var json) && Parse(json) is { Data: not null, Damage: null })
        {
            Log.Warning($"The last save was cut short before it took the place of {MAIN_FILE_NAME}; it does so now.");
            Move(PendingFileName, MAIN_FILE_NAME);
        }
    }

    /// <summary>Whether the text is a save from the end of the tutorial or later. The record is a fresh one when the text does not parse.</summary>
    public static bool IsValidJson(string json, out SaveData validData)
    {
        validData = Parse(json).Data ?? new SaveData();
        return IsValid(validData);
    }

    private static bool IsValid(SaveData data) =>
        data is { hasPlayedBefore: true, currentTutorialStep: >= FirstValidTutorialStep, decorationOwnershipList: [{ isItemSet: true }, ..] };

    /// <summary>The record, or null for a text that is no record at all; and why it is not whole, if it is not.</summary>
    private static (SaveData? Data, string? Damage) Parse(string json)
    {
        try
        {
            return (SaveJson.Read(json, out var damage), damage);
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or ArgumentException)
        {
            // The reader reports half of an escaped surrogate pair as an invalid operation, and a key given twice as an argument.
            Log.Error($"JSON failed to load with exception {error}");
            return (null, "it is no save");
        }
    }

    private static void Took(SaveData data, string? name, List<string> damaged, bool inPart, out SaveData saveData, out SaveRecovery? recovery)
    {
        saveData = data;
        if (damaged.Count == 0 && !inPart)
        {
            recovery = null;
            return;
        }

        var setAside = damaged.Select(SetAside).ToList();
        var at = name == null ? -1 : damaged.IndexOf(name);
        var takenFrom = at >= 0 ? setAside[at] : name;
        recovery = new SaveRecovery(setAside, takenFrom, takenFrom != null && Files.Exists(takenFrom) ? Files.LastWriteUtc(takenFrom) : null, inPart);
    }

    /// <summary>Keeps a file that somebody may yet repair out of the way of the saves that follow, bytes and all.</summary>
    private static string SetAside(string name)
    {
        var target = name;
        if (Attempt(() => target = Files.SetAside(name), () => $"set {Files.PathOf(name)} aside") == null)
        {
            Log.Warning($"The save {name} was kept as {target}.");
        }

        return target;
    }

    private static Exception? WriteToFile(string name, string contents, bool logsFailure = true) =>
        Attempt(() => Files.WriteText(name, contents), () => $"write to {Files.PathOf(name)}", logsFailure);

    private static Exception? WriteToFile(string name, ReadOnlyMemory<byte> contents, bool logsFailure = true) =>
        Attempt(() => Files.WriteBytes(name, contents.Span), () => $"write to {Files.PathOf(name)}", logsFailure);

    /// <summary>
    /// The moves that put the new text in place, oldest first. The generations move on only as far as the first one missing,
    /// such as one set aside as damaged, so that the gap is filled and costs none of those older than it.
    /// </summary>
    private static List<(string From, string To)> Rotation()
    {
        var firstMissing = Generations.TakeWhile(Files.Exists).Count();
        List<(string From, string To)> steps = firstMissing == Generations.Count ? [(Generations[^1], HeldOldestName)] : [];
        for (var older = Math.Min(firstMissing, Generations.Count - 1); older > 0; older--)
        {
            steps.Add((Generations[older - 1], Generations[older]));
        }

        steps.Add((PendingFileName, MAIN_FILE_NAME));
        return steps;
    }

    private static void Undo(Stack<(string From, string To)> done, bool logsFailure)
    {
        while (done.TryPop(out var step))
        {
            Move(step.To, step.From, logsFailure);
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
