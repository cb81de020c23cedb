namespace Kavendi.Tools;

/// <summary>Reports each thing that a run reaches, once, with the game time and the cash.</summary>
public sealed class Milestones(GameDriver game, Action<string> print)
{
    private readonly Dictionary<string, TimeSpan> reached = [];

    public TimeSpan Now => TimeSpan.FromSeconds(game.SecondsPlayed);

    public static string Text(TimeSpan time) => $"{(int)time.TotalHours}:{time:mm\\:ss}";

    public void Reach(string name, string remark = "")
    {
        if (reached.TryAdd(name, Now))
        {
            print($"{Text(Now),8}  cash {PlayerModel.totalCafeCash,7}  {name}{remark}");
        }
    }

    public TimeSpan? When(string name) => reached.TryGetValue(name, out var time) ? time : null;
}
