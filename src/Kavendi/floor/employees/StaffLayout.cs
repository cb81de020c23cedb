namespace Kavendi;

/// <summary>The employees on the work floor: busy under the sign of their job, or asleep on a cushion. They take no taps.</summary>
internal static class StaffLayout
{
    private const float FigureHeight = 200;

    public static void Add(CafeScene cafe)
    {
        var game = cafe.Game;
        game.cashierEmployeeGO = Post(cafe, new CashierEmployee(), "ravu", 185, 796, sign => sign.Picture("icons/pencil", 46));
        game.drinkBoostEmployeeGO = Post(cafe, new DrinkBoostEmployee(), "roza", 445, 815, sign => sign.Text("x2", 60, 44, Kit.SmallSize));
        game.promotionEmployeeGO = Post(cafe, new PromotionEmployee(), "vezo", 540, 1015, sign => sign.Picture("icons/megaphone", 46));
        game.foodEmployeeGO = Post(cafe, new FoodEmployee(), "rir", 595, 825, sign => sign.Picture("icons/snack", 46));
    }

    private static T Post<T>(CafeScene cafe, T routine, string name, float x, float y, Action<Node> drawJob)
        where T : EmployeeRoutine
    {
        var post = cafe.Rooms.WorkFloor.Child(typeof(T).Name).Stand().Place(x, y);
        var body = routine.employeeGFX = cafe.Walkways.Block(post.Child("Body"), 80, 30);
        var figure = CharacterFigure.Add(body, "characters/staff/" + name, FigureHeight).Offset(0, -FigureHeight / 2);
        var job = body.Pill("Job", 72, 64, Palette.Honey).Node;
        drawJob(job);

        var animator = routine.employeeAnimator = body.Add(new Animator());
        animator.State("work", 0.7f, t =>
        {
            figure.Pose = t < 0.5f ? "work" : "work2";
            job.Show().Offset(-74, -138 - 4 * MathF.Sin(t * MathF.Tau));
        }).When(() => !animator.GetBool(EmployeeRoutine.ActivatedParameter), "rest");
        animator.State("rest", 1, _ =>
        {
            figure.Pose = "rest";
            job.Hide();
        }).When(() => animator.GetBool(EmployeeRoutine.ActivatedParameter), "work");
        return post.Add(routine);
    }
}
