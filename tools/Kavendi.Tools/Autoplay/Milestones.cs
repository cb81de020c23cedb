namespace Kavendi.Tools;

/// <summary>Reports each thing that a run reaches, once, with the game time and the cash.</summary>
public sealed class Milestones(GameDriver game, Action<string> print)
{
    private readonly HashSet<string> reached = [];

    public void Reach(string name)
    {
        if (reached.Add(name))
        {
            var time = TimeSpan.FromSeconds(game.SecondsPlayed);
            print($"{(int)time.TotalHours}:{time:mm\\:ss}  cash {PlayerModel.totalCafeCash,7}  {name}");
        }
    }
}
