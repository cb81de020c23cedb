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

    /// <summary>When the newest save that this run wrote or found was written.</summary>
    private static DateTime lastSavedAt;

    /// <summary>A new game learns from its own load when the saves that it finds were written.</summary>
    internal static void Reset() => lastSavedAt = DateTime.MinValue;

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
    /// in the main file's place. The oldest generation is held aside until then, so that a move that fails is undone:
    /// a save that fails, however often, leaves every generation on the disk.
    /// </summary>
    /// <param name="logsFailure">False for a write that repeats one whose failure is in the log already.</param>
    /// <returns>What kept the text from the disk; null once it is there.</returns>
    public static Exception? WriteToFileWithCopies(SaveData save, bool logsFailure = true)
    {
        var text = SaveDamage.Sealed(save, NextSaveTime());
        Outside.Preferences.SetString(PreferenceCopyKey, text.Span);
        return WriteToFile(PendingFileName, text, logsFailure) ?? Rotate(logsFailure);
    }

    /// <summary>Replaces the main file and leaves the older generations and the preference copy as they are.</summary>
    /// <inheritdoc cref="WriteToFileWithCopies(SaveData, bool)"/>
    public static Exception? WriteMainFileOnly(SaveData save, bool logsFailure = true) =>
        WriteToFile(PendingFileName, SaveDamage.Sealed(save, NextSaveTime()), logsFailure) ?? Move(PendingFileName, MAIN_FILE_NAME, logsFailure);

    /// <summary>
    /// Writes the text beside the save and takes it away again, to learn whether a save of it would fit. Left there, it would
    /// take the room of a save from the next one, which writes its text beside it before it replaces it.
    /// </summary>
    public static Exception? CheckRoomFor(SaveData save) =>
        WriteToFile(PendingFileName, SaveDamage.Sealed(save, lastSavedAt)) is { } failure
            ? failure
            : Attempt(() => Files.Delete(PendingFileName), () => $"delete {Files.PathOf(PendingFileName)}");

    /// <summary>
    /// Takes the newest whole and valid save among the generations, the text beside them and the preference copy, and puts
    /// one that is not a generation in the main file's place. A damaged copy newer than the one taken is set aside, so that
    /// the next saves do not rotate it away; the newest valid one among them is taken, for what of it can be read, only when
    /// nothing whole is left. Without any of these, the preference copy is taken, valid or not.
    /// </summary>
    /// <param name="recovery">Null when nothing newer than the save taken was damaged; otherwise what was done about it.</param>
    public static bool LoadValidFromFileWithBackups(out SaveData saveData, out SaveRecovery? recovery)
    {
        var copies = ReadCopies();
        lastSavedAt = copies.Where(copy => copy.IsWhole).Max(copy => copy.SavedAt) is { } newest && newest > lastSavedAt ? newest : lastSavedAt;
        var valid = copies.Where(copy => copy.Data != null && IsValid(copy.Data)).ToList();
        var taken = SaveCopy.NewestWhole(valid.Where(copy => copy.IsWhole));
        var inPart = taken == null ? SaveCopy.NewestDamaged(valid.Where(copy => copy.Name != PendingFileName)) : null;
        var loaded = taken ?? inPart ?? copies.Find(copy => copy.Name == PreferenceCopyKey);
        saveData = loaded?.Data ?? new SaveData();
        recovery = Recovery(loaded, DamagedSince(taken, copies), isInPart: inPart != null);
        if (taken != null && !Generations.Contains(taken.Name) && Outside.SavingOffReason == "")
        {
            PutInPlace(taken);
        }

        return loaded != null;
    }

    /// <summary>
    /// The damaged copies that are not older than the whole one taken, or all of them when none is whole, which are told. The
    /// text beside the generations is no copy of its own until it is whole: a save that was cut short while it wrote it lost nothing.
    /// </summary>
    private static List<SaveCopy> DamagedSince(SaveCopy? taken, List<SaveCopy> copies)
    {
        var damaged = copies.Where(copy => copy.Damage != null && copy.Name != PendingFileName).ToLookup(copy => taken != null && copy.IsOlderThan(taken));
        foreach (var older in damaged[true])
        {
            Log.Warning($"The save {older.Name} is damaged: {older.Damage}. A newer one is whole.");
        }

        return [.. damaged[false]];
    }

    /// <summary>Every copy of the save that there is, in the order that ranks those that tell no time.</summary>
    private static List<SaveCopy> ReadCopies()
    {
        List<SaveCopy> copies = [];
        foreach (var name in Generations.Where(Files.Exists))
        {
            copies.Add(Read(name, LoadFromFile(name, out var json) ? json : null, copies.Count) with { WrittenAt = Files.LastWriteUtc(name) });
        }

        // Ranked after the generations, a text beside them that tells no time, such as one from a save cut short long ago, yields to them.
        if (Files.Exists(PendingFileName) && LoadFromFile(PendingFileName, out var pending))
        {
            copies.Add(Read(PendingFileName, pending, copies.Count) with { WrittenAt = Files.LastWriteUtc(PendingFileName) });
        }

        if (Outside.Preferences.GetString(PreferenceCopyKey) is { Length: > 0 } text)
        {
            copies.Add(Read(PreferenceCopyKey, text, copies.Count));
        }

        return copies;
    }

    private static SaveCopy Read(string name, string? text, int order)
    {
        if (text == null)
        {
            return new SaveCopy(name, "", null, "it cannot be read", null, order);
        }

        var (data, damage, savedAt) = Parse(text);
        return new SaveCopy(name, text, data, damage, savedAt, order);
    }

    /// <summary>Sets the damaged copies aside and tells what became of them; null when none was newer than the save taken.</summary>
    private static SaveRecovery? Recovery(SaveCopy? taken, List<SaveCopy> damaged, bool isInPart)
    {
        if (damaged.Count == 0)
        {
            return null;
        }

        var writtenAt = taken == null ? null : Files.Exists(taken.Name) ? Files.LastWriteUtc(taken.Name) : taken.SavedAt;
        var setAside = damaged.ToDictionary(copy => copy, Keep);
        var lostNothing = taken != null && damaged.All(copy => copy.LostNothingBeside(taken));
        var takenFrom = taken == null ? null : setAside.GetValueOrDefault(taken) ?? taken.Name;
        return new SaveRecovery([.. setAside.Values.OfType<string>()], takenFrom, writtenAt, isInPart, lostNothing && !isInPart);
    }

    /// <summary>Keeps a damaged copy out of the way of the saves that follow, bytes and all; the name it is kept under, or null.</summary>
    private static string? Keep(SaveCopy damaged)
    {
        Log.Warning($"The save {(damaged.Name == PreferenceCopyKey ? "'s copy in the preferences" : damaged.Name)} is damaged: {damaged.Damage}.");

        // The next save writes over the preference copy, so a damaged one is kept as a file, to be set aside as the others.
        if (damaged.Name == PreferenceCopyKey && WriteToFile(PreferenceCopyKey, damaged.Text) != null)
        {
            return null;
        }

        return SetAside(damaged.Name);
    }

    /// <summary>A newer save than the generations hold goes into the main file's place by the rotation of a save, which costs none of them.</summary>
    private static void PutInPlace(SaveCopy newest)
    {
        Log.Warning($"The newest save is {newest.Name}, which was not yet in the place of {MAIN_FILE_NAME}; it takes it now.");
        if (newest.Name == PendingFileName || WriteToFile(PendingFileName, newest.Text) == null)
        {
            Rotate(logsFailure: true);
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
    private static (SaveData? Data, string? Damage, DateTime? SavedAt) Parse(string json)
    {
        try
        {
            return (SaveJson.Read(json, out var damage, out var savedAt), damage, savedAt);
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or ArgumentException)
        {
            // The reader reports half of an escaped surrogate pair as an invalid operation, and a key given twice as an argument.
            Log.Error($"JSON failed to load with exception {error}");
            return (null, "it is no save", null);
        }
    }

    private static string? SetAside(string name)
    {
        string? target = null;
        if (Attempt(() => target = Files.SetAside(name), () => $"set {Files.PathOf(name)} aside") == null)
        {
            Log.Warning($"The save {name} was kept as {target}.");
        }

        return target;
    }

    /// <summary>
    /// A new save is stamped later than any save known, so that it ranks above them even after the clock was turned back. No
    /// save known tells a time that leaves no room above it; only a clock standing at the last instant there is stamps there.
    /// </summary>
    private static DateTime NextSaveTime() =>
        lastSavedAt = Clock.UtcNow > lastSavedAt ? Clock.UtcNow : lastSavedAt == DateTime.MaxValue ? lastSavedAt : lastSavedAt.AddTicks(1);

    private static Exception? WriteToFile(string name, string contents, bool logsFailure = true) =>
        Attempt(() => Files.WriteText(name, contents), () => $"write to {Files.PathOf(Files.DraftOf(name))}", logsFailure);

    private static Exception? WriteToFile(string name, ReadOnlyMemory<byte> contents, bool logsFailure = true) =>
        Attempt(() => Files.WriteBytes(name, contents.Span), () => $"write to {Files.PathOf(Files.DraftOf(name))}", logsFailure);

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

    /// <summary>Puts the text beside the main file in its place, and moves back what it moved if a move fails.</summary>
    private static Exception? Rotate(bool logsFailure)
    {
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

    /// <summary>
    /// Moves back, newest first, until a move fails or would replace a file. What that leaves, a gap and perhaps the oldest
    /// generation held aside, holds every generation still; the next save fills the gap, and the next one that works deletes the held one.
    /// </summary>
    private static void Undo(Stack<(string From, string To)> done, bool logsFailure)
    {
        while (done.TryPop(out var step) && !Files.Exists(step.From) && Move(step.To, step.From, logsFailure) == null)
        {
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
