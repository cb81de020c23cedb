namespace Kavendi;

/// <summary>The employees on the work floor: busy with the tools of their job, or asleep on a cushion. They take no taps.</summary>
internal static class StaffLayout
{
    private const float FigureHeight = 180;

    public static void Add(CafeScene cafe)
    {
        var game = cafe.Game;
        game.cashierEmployeeGO = Post(cafe, new CashierEmployee(), "ravu", 180, 798);
        game.drinkBoostEmployeeGO = Post(cafe, new DrinkBoostEmployee(), "roza", 412, 838);
        game.foodEmployeeGO = Post(cafe, new FoodEmployee(), "rir", 526, 880);

        // On the window sill, to call into the street.
        game.promotionEmployeeGO = Post(cafe, new PromotionEmployee(), "vezo", 516, 396);
    }

    private static T Post<T>(CafeScene cafe, T routine, string name, float x, float y)
        where T : EmployeeRoutine
    {
        var post = cafe.Rooms.WorkFloor.Child(typeof(T).Name).Stand().Place(x, y);
        var body = routine.employeeGFX = post.Child("Body");
        var figure = CharacterFigure.Add(body, "characters/staff/" + name, FigureHeight).Offset(0, -FigureHeight / 2);

        var animator = routine.employeeAnimator = body.Add(new Animator());
        animator.State("work", 0.7f, t => figure.Pose = t < 0.5f ? "work" : "work2").When(() => !animator.GetBool(EmployeeRoutine.ActivatedParameter), "rest");
        animator.State("rest", 1, _ => figure.Pose = "rest").When(() => animator.GetBool(EmployeeRoutine.ActivatedParameter), "work");
        return post.Add(routine);
    }
}
