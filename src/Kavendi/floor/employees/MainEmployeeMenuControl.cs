/*
 * Rebuilds the grid from the shared employee list each time the component is enabled, and clears
 * it when it is disabled. Draw picks the owned or the unowned look for each button.
 */
namespace Kavendi;

/// <summary>The grid of the employees panel.</summary>
public sealed class MainEmployeeMenuControl(TemplateList<EmployeeMenuButton> buttons) : Component
{
    public void RefreshAllButtons()
    {
        // An empty list is only logged; the refresh below still runs with it.
        if (CharacterModel.allEmployees.Count == 0)
        {
            Log.Debug("No Employees");
        }

        buttons.Refresh(CharacterModel.allEmployees, Draw);
    }

    protected override void OnEnable() => RefreshAllButtons();

    protected override void OnDisable() => buttons.Clear();

    private static void Draw(EmployeeMenuButton button, Employee employee)
    {
        if (employee.doesOwnEmployee)
        {
            button.SetEmployeeOwned(employee);
        }
        else
        {
            button.SetEmployeeUnOwned(employee);
        }
    }
}
