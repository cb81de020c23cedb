/*
 * Opens the employee panels, takes the payment for a hire or a raise, and ties the employees'
 * routines to the boosts they switch on and off. The handlers for the info panel's events are
 * attached when it opens and detached when it closes. A purchase goes from the cash to the
 * character model and then to the employee's routine. BindEmployees is to run once, since a second
 * run would attach its handlers twice.
 */
namespace Kavendi;

// The employees: their panels, hires and raises, and the video that shortens the wait for a raise.
public sealed partial class GameController
{
    public Node employeesButton = null!;
    public Node employeesPanel = null!;
    public EmployeeInfoUIController employeeInfoPanel = null!;
    public PromotionEmployee promotionEmployeeGO = null!;
    public DrinkBoostEmployee drinkBoostEmployeeGO = null!;
    public CashierEmployee cashierEmployeeGO = null!;
    public FoodEmployee foodEmployeeGO = null!;

    public void OpenEmployeesPanel()
    {
        if (!isInteractionDisabledForTutorial)
        {
            employeesPanel.Show();
            Report.Event("opens_employees_panel", "EmployeesPanelOpened");
        }
    }

    public void CloseEmployeesPanel() => employeesPanel.Hide();

    public void OpenEmployeeInfoPanel(Node employeeMenuButton)
    {
        var employee = employeeMenuButton.Get<EmployeeMenuButton>().employee;
        // Without this, opening a second employee before closing the first would leave two
        // handlers of each kind, and one tap would run the purchase twice.
        StopListeningToEmployeeInfo();
        employeeInfoPanel.SetCurrentEmployee(employee);
        employeeInfoPanel.Node.Show();
        employeeInfoPanel.OnEmployeeGivenRaiseOrHired += GiveEmployeeRaiseOrHire;
        employeeInfoPanel.OnActivateEmployeeExperienceAd += ActivateEmployeeExperienceAd;
        Report.Event($"opens_employee_info_{employee.name}", "EmployeeInfoPanelOpened", ("EmployeeName", employee.name));
    }

    public void CloseEmployeeInfoPanel()
    {
        employeeInfoPanel.Node.Hide();
        StopListeningToEmployeeInfo();
    }

    /// <summary>
    /// Stops with nothing changed when the cash falls short. An employee without a price is neither
    /// charged nor raised, but the buttons are still refreshed and the last level is still checked.
    /// </summary>
    public void GiveEmployeeRaiseOrHire(Employee employee)
    {
        Log.Debug("employee raise");
        if (employee.Price is { } price)
        {
            if (!PlayerModel.TrySpendCash(price))
            {
                return;
            }

            HireOrRaise(employee);
            RoutineOf(employee).ActivateEmployee();
            Sounds.Play(Sounds.Purchase);
        }

        if (employeesPanel.IsShown)
        {
            employeesPanel.GetInChildren<MainEmployeeMenuControl>().RefreshAllButtons();
        }

        // Read after the raise, so null means that no stats follow the level the employee has now.
        if (employee.NextStats == null)
        {
            ReportEmployeeLevel(employee, "employee_maxedout", "EmployeeUpgradedMaxedOut");
        }
    }

    /// <summary>Each request keeps its own employee, so that a later one cannot take its reward.</summary>
    public void ActivateEmployeeExperienceAd(Employee employee) =>
        PlayRewardedVideo(AdPlacement.SpeedExperienceForEmployeeUpgrade, () => EmployeeExperienceSpeedUpAdRewarded(employee));

    /// <summary>
    /// Shortens the wait by moving the last upgrade into the past: with adSpeedUpIntervalMinutes at
    /// 30, an upgrade made at 12:00 counts as made at 11:30. Where that time is never, there is
    /// nothing to move and nothing is saved.
    /// </summary>
    public void EmployeeExperienceSpeedUpAdRewarded(Employee employee)
    {
        if (!PointInTime.IsNever(employee.timestampLastUpgrade))
        {
            var speedUp = TimeSpan.FromMinutes(employee.CurrentStats.adSpeedUpIntervalMinutes);
            employee.timestampLastUpgrade = PointInTime.Moved(employee.timestampLastUpgrade, -speedUp);
            SaveJsonData(this);
        }
    }

    private static void HireOrRaise(Employee employee)
    {
        if (employee.doesOwnEmployee)
        {
            CharacterModel.GiveRaise(employee);
            ReportEmployeeLevel(employee, "employee_upgraded", "EmployeeUpgraded");
        }
        else
        {
            CharacterModel.Hire(employee);
            var hired = $"employee_first_purchase_{employee.name}";
            Report.Event(hired, hired);
            Report.ToAmplitude("EmployeeFirstPurchased", ("EmployeeName", employee.name));
        }
    }

    /// <summary>
    /// The level is the one after the raise: an employee named X who has just reached level 3 gives
    /// employee_upgraded_X_3.
    /// </summary>
    private static void ReportEmployeeLevel(Employee employee, string firebasePrefix, string amplitudeEvent) =>
        Report.Event(
            $"{firebasePrefix}_{employee.name}_{employee.currentLevel}",
            amplitudeEvent,
            ("EmployeeName", employee.name),
            ("CurrentLevel", employee.currentLevel));

    private void BindEmployees()
    {
        promotionEmployeeGO.OnPromoterInvitesNewCustomer += PromoterInvitesNewCustomer;

        drinkBoostEmployeeGO.OnBeginDrinkBoostTime += StartDrinkBoost;
        drinkBoostEmployeeGO.OnEndDrinkBoostTime += EndDrinkBoost;

        cashierEmployeeGO.OnBeginTakingOrderTime += StartTakingOrderBoost;
        cashierEmployeeGO.OnEndTakingOrderTime += EndTakingOrderBoost;

        foodEmployeeGO.OnBeginTakingFoodOrderTime += StartTakingFoodOrderBoost;
        foodEmployeeGO.OnEndTakingFoodOrderTime += EndTakingFoodOrderBoost;
        // Comes after the subscriptions, so that an event raised from SetEmployee onwards finds
        // its handler.
        StartEmployees();
    }

    private void StartEmployees()
    {
        promotionEmployeeGO.SetEmployee(CharacterModel.promotionEmployee);
        drinkBoostEmployeeGO.SetEmployee(CharacterModel.drinkBoostEmployee);
        cashierEmployeeGO.SetEmployee(CharacterModel.cashierEmployee);
        foodEmployeeGO.SetEmployee(CharacterModel.foodEmployee);
    }

    /// <summary>
    /// The last arm takes every type not named above it, so a new employee type without its own arm
    /// would drive the food employee.
    /// </summary>
    private EmployeeRoutine RoutineOf(Employee employee) => employee.employeeType switch
    {
        EmployeeType.promotion => promotionEmployeeGO,
        EmployeeType.drinkBoost => drinkBoostEmployeeGO,
        EmployeeType.cashier => cashierEmployeeGO,
        _ => foodEmployeeGO,
    };

    /// <summary>
    /// Removing a handler that is not attached does nothing, so this may run before the first
    /// opening or twice in a row.
    /// </summary>
    private void StopListeningToEmployeeInfo()
    {
        employeeInfoPanel.OnEmployeeGivenRaiseOrHired -= GiveEmployeeRaiseOrHire;
        employeeInfoPanel.OnActivateEmployeeExperienceAd -= ActivateEmployeeExperienceAd;
    }
}
