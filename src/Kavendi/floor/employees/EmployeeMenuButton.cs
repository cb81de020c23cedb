/*
 * Draws one employee's card. Both setters redraw all of it through Draw and have to be called
 * again after a hire or raise. Update refreshes only the resting marks, because the employee's
 * routine can change that state at any time.
 */
namespace Kavendi;

/// <summary>One employee's card in the employees panel.</summary>
public sealed class EmployeeMenuButton : Component, IUpdatable
{
    public Label nameLabel = null!;
    public Image employeeButtonImage = null!;
    public Employee employee = null!;
    public Label upgradeEligibilityText = null!;
    public Node costAndRaiseContainer = null!;
    public Label cost = null!;
    public Node currencySymbol = null!;
    public Node restingLabel = null!;
    public Node restingSymbol = null!;
    public Node lockedInfoContainer = null!;
    public Label lockRequirementText = null!;

    /// <summary>Takes the place of the price when there is no raise left.</summary>
    public Node lastLevelSymbol = null!;

    public void SetEmployeeOwned(Employee employee) => Draw(employee, employee.Price == null ? "" : "Give Raise");

    public void SetEmployeeUnOwned(Employee employee) => Draw(employee, "Hire");

    public void Update()
    {
        // The pattern is false for null, so Update may run before an employee has been drawn.
        var isResting = employee is { IsResting: true };
        restingLabel.SetActive(isResting);
        restingSymbol.SetActive(isResting);
    }

    private void Draw(Employee shown, string action)
    {
        employee = shown;
        // Renames the button's node too, the one that a click hands to OpenEmployeeInfoPanel.
        Node.Name = nameLabel.Text = shown.name;
        employeeButtonImage.Sprite = shown.symbolImage;
        upgradeEligibilityText.Text = action;
        cost.Text = $"{shown.Price}";
        currencySymbol.SetActive(shown.Price != null);
        // Price is null only for an owned employee at the last level, so the symbol and the
        // currency icon are never shown together.
        lastLevelSymbol.SetActive(shown.Price == null);
        costAndRaiseContainer.SetActive(!shown.IsLocked);
        lockedInfoContainer.SetActive(shown.IsLocked);
        lockRequirementText.Text = "Food Locked";
        Update();
    }
}
