/*
 * Shoots the staff screens at three stages of the game, each from its own save in its own game: a
 * hire, a team that works and then rests, and the panel at the top level.
 */
namespace Kavendi.Tools;

internal sealed class StaffTour : ITour
{
    public void Run()
    {
        Hire();
        WorkAndRest();
        AtTheTop();
    }

    private static void Hire()
    {
        using var game = GameDriver.Start(Saves.PastTutorial().WithCash(900));
        game.Tap("MainScreen/Staff");
        game.Tap("EmployeesPanel/Rir");
        game.Shot("staff-info-locked");
        game.Tap("EmployeeInfoPanel/Close");
        game.Tap("EmployeesPanel/Roza");
        game.Shot("staff-info-hire");
        game.Tap("EmployeeInfoPanel/HireOrRaise");
        game.Wait(70);
        game.Shot("staff-info-waiting");
        game.Tap("EmployeeInfoPanel/Close");
        game.Shot("staff-panel");
    }

    private static void WorkAndRest()
    {
        using var game = GameDriver.Start(Saves.Middle().WithTickets(3));
        game.Wait(40);
        game.Shot("staff-working");
        // TrueForAll is also true of an empty list, so the save must come with employees already
        // hired, or the wait would end at once with nobody resting.
        game.WaitUntil(() => CharacterModel.allEmployees.TrueForAll(employee => employee.IsResting), 120);
        game.Wait(1);
        game.Shot("staff-resting");
        game.Tap("MainScreen/Staff");
        game.Tap("EmployeesPanel/Vezo");
        game.Tap("EmployeeInfoPanel/HireOrRaise");
        game.Shot("staff-info-raised");
    }

    private static void AtTheTop()
    {
        using var game = GameDriver.Start(Saves.Late());
        game.Tap("MainScreen/Staff");
        game.Shot("staff-panel-top-level");
        game.Tap("EmployeesPanel/Rir");
        game.Shot("staff-info-top-level");
    }
}
