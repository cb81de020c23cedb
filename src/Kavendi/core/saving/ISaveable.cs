namespace Kavendi;

/// <summary>The owner of a share of the save.</summary>
public interface ISaveable
{
    /// <summary>Writes its share into a fresh record.</summary>
    void PopulateSaveData(SaveData saveData);

    /// <summary>Takes its share back, passing over entries that make no sense.</summary>
    void LoadFromSaveData(SaveData saveData);
}
