namespace Kavendi;

public sealed partial class GameController
{
    /// <summary>Writes three years of VIP preferences into the data directory.</summary>
    public static void WriteDrinkKeysToFile() => VipPreferenceGenerator.WriteDrinkKeysToFile();

    public static HashSet<string> GetRandomKeys(int prefCount, List<string> keyList) => VipPreferenceGenerator.GetRandomKeys(prefCount, keyList);
}
