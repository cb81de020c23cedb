/*
 * Keeps the employees in static fields and changes their ownership and level. Awake builds them
 * afresh, and loading then writes the saved records onto those same objects, so Awake has to come
 * before LoadFromSaveData. A hire and a raise both end in StartRaiseWait, which stamps the time
 * and saves at once. The statics outlive the component, and Reset clears them.
 */
namespace Kavendi;

/// <summary>The four employees; the VIP customer's half lies in floor/vip. Prices are checked and charged by the caller.</summary>
public sealed partial class CharacterModel : Component, ISaveable
{
    /// <summary>
    /// Save hands this to SaveJsonData, so it is expected to be set before the first hire or raise.
    /// </summary>
    public static GameController gameController = null!;
    public static Employee promotionEmployee = null!;
    public static Employee drinkBoostEmployee = null!;
    public static Employee cashierEmployee = null!;
    public static Employee foodEmployee = null!;
    /// <summary>
    /// Holds the same objects as the four fields above. Saving walks this list and loading searches
    /// it, so an employee left out of it would be neither saved nor restored.
    /// </summary>
    public static List<Employee> allEmployees = [];

    public readonly Sprite promotionEmployeeSymbol = Art.Get("characters/staff/vezo_portrait");
    public readonly Sprite drinkBoostEmployeeSymbol = Art.Get("characters/staff/roza_portrait");
    public readonly Sprite cashierEmployeeSymbol = Art.Get("characters/staff/ravu_portrait");
    public readonly Sprite foodEmployeeSymbol = Art.Get("characters/staff/rir_portrait");

    public static List<EmployeeStatsPerLevel> GetVezoStats() => DependenciesProvider.EmployeeStatsGateway.GetVezoStats();

    public static List<EmployeeStatsPerLevel> GetLilyStats() => DependenciesProvider.EmployeeStatsGateway.GetLilyStats();

    public static List<EmployeeStatsPerLevel> GetRavuStats() => DependenciesProvider.EmployeeStatsGateway.GetRavuStats();

    public static List<EmployeeStatsPerLevel> GetZivStats() => DependenciesProvider.EmployeeStatsGateway.GetZivStats();

    public static void ChangePromotionEmployeeToOwned() => Hire(promotionEmployee);

    public static void ChangeDrinkBoostEmployeeToOwned() => Hire(drinkBoostEmployee);

    public static void ChangeCashierEmployeeToOwned() => Hire(cashierEmployee);

    public static void ChangeFoodEmployeeToOwned() => Hire(foodEmployee);

    public static void GivePromotionEmployeeRaise() => GiveRaise(promotionEmployee);

    public static void GiveDrinkBoostEmployeeRaise() => GiveRaise(drinkBoostEmployee);

    public static void GiveCashierEmployeeRaise() => GiveRaise(cashierEmployee);

    public static void GiveFoodEmployeeRaise() => GiveRaise(foodEmployee);

    /// <summary>
    /// Ownership is set before StartRaiseWait because that call saves at once, and the save must
    /// already hold it. The level is left alone, so a new employee starts at level 0.
    /// </summary>
    public static void Hire(Employee employee)
    {
        employee.doesOwnEmployee = true;
        StartRaiseWait(employee);
    }

    /// <summary>
    /// The level stops at the last one: with three levels, 1 becomes 2, but 2 stays 2 because
    /// NextStats is null there. The resting state and the time stamp are renewed and saved either
    /// way. The wait is not checked here.
    /// </summary>
    public static void GiveRaise(Employee employee)
    {
        if (employee.NextStats != null)
        {
            employee.currentLevel++;
        }

        StartRaiseWait(employee);
    }

    public void PopulateSaveData(SaveData saveData)
    {
        foreach (var employee in allEmployees)
        {
            // Records are appended, so a SaveData that already held employees would end up with
            // two records for each.
            saveData.employeeOwnershipList.Add(employee.ToEmployeeOwnership());
        }

        PopulateVodazorData(saveData);
    }

    public void LoadFromSaveData(SaveData saveData)
    {
        LoadOrReport(LoadEmployees, saveData);
        LoadOrReport(LoadVodazorData, saveData);
    }

    internal static void Reset()
    {
        gameController = null!;
        promotionEmployee = drinkBoostEmployee = cashierEmployee = foodEmployee = null!;
        allEmployees = [];
        ResetVipCustomers();
    }

    protected override void Awake()
    {
        CreateEmployees();
        CreateVipCustomers();
    }

    private static void Save() => GameController.SaveJsonData(gameController);

    /// <summary>
    /// TimeUntilRaise counts from this time stamp. The save comes last so that it holds both new
    /// values. The resting state lasts only until an EmployeeRoutine enters its next phase and
    /// writes its own.
    /// </summary>
    private static void StartRaiseWait(Employee employee)
    {
        employee.currentEmployeeState = EmployeeState.ownedResting;
        employee.timestampLastUpgrade = PointInTime.Now();
        Save();
    }

    /// <summary>An error in one half of the model costs neither the other half nor the rest of the game its load.</summary>
    private static void LoadOrReport(Action<SaveData> load, SaveData saveData)
    {
        try
        {
            // What was applied before an error stays applied: if the third record throws, the
            // first two employees keep their loaded state.
            load(saveData);
        }
        catch (Exception error)
        {
            // The save is logged ahead of the exception so that the report carries the data that
            // failed to load.
            Outside.Crashlytics.Log(saveData.ToJson());
            Outside.Crashlytics.LogException(error);
            Log.Error(error);
        }
    }

    private static void LoadEmployees(SaveData saveData)
    {
        Outside.Crashlytics.Log($"saveData.employeeOwnershipList: {saveData.employeeOwnershipList.Count}");
        foreach (var record in saveData.employeeOwnershipList)
        {
            Outside.Crashlytics.Log($"employeeOwnership: [{record}]");
            // Matching goes by type and not by position, so the order of the records does not
            // matter. An employee without a record keeps its fresh state, and of two records with
            // the same type the later one wins.
            if (allEmployees.Find(employee => employee.employeeType == record.employeeType) is { } known)
            {
                known.FromEmployeeOwnership(record);
                // FromEmployeeOwnership raises a negative level to 0 but sets no upper limit, so a
                // saved level 5 passes through even if the list now ends at level 3. This check
                // therefore needs the loaded level and must follow it.
                known.employeeStatsPerLevels.WarnIfBeyondStats(known.currentLevel, known.name, EmployeesStatsGateway.KeyOf(known.employeeType));
            }
            else
            {
                Log.Warning($"Skipped a saved employee of the unknown type {record.employeeType}.");
            }
        }
    }

    /// <summary>
    /// Replaces all four objects with unowned ones at level 0, so running it after a load would
    /// drop the loaded progress.
    /// </summary>
    private void CreateEmployees()
    {
        promotionEmployee = new(
            "Vezo",
            EmployeeType.promotion,
            "This little axolotl employee",
            "Calls friends in for a set period of time",
            GetVezoStats(),
            promotionEmployeeSymbol);
        drinkBoostEmployee = new(
            "Roza",
            EmployeeType.drinkBoost,
            "This is the best zelu barista in the kingdom...when they feel like working",
            "Makes all drinks worth 2X for a set period of time",
            GetLilyStats(),
            drinkBoostEmployeeSymbol);
        cashierEmployee = new(
            "Ravu",
            EmployeeType.cashier,
            "Ravu owns the place. They'll take over for a bit when you are busy",
            "Takes customer orders for a set period of time",
            GetRavuStats(),
            cashierEmployeeSymbol);
        // The levels come from the built-in table, so a change in the configuration reaches the
        // other three employees but not this one.
        foodEmployee = new(
            "Rir",
            EmployeeType.foodServer,
            "Rir helps out with her baker expertise! She knows how to make food beautiful and customers happy.",
            "Takes customer food orders for a set period of time",
            EmployeesStatsGateway.ReadBakerStats(),
            foodEmployeeSymbol);
        allEmployees = [promotionEmployee, drinkBoostEmployee, cashierEmployee, foodEmployee];
    }
}
