namespace Kavendi;

/// <summary>What the four kitchen games share: a score, which is shown with the next control once the play has ended.</summary>
public abstract class MiniGame : Component
{
    public ScorePlate scorePlate = null!;
    public Node nextButton = null!;

    protected int score;

    public int GetScore() => score;

    public abstract void ResetGame();

    /// <summary>The score of the first band whose limit the distance stays below.</summary>
    protected static int Band(float distance, ReadOnlySpan<(float Limit, int Score)> bands, int otherwise)
    {
        foreach (var band in bands)
        {
            if (distance < band.Limit)
            {
                return band.Score;
            }
        }

        return otherwise;
    }

    /// <summary>A topper key gives the symbol of its tea.</summary>
    protected static Sprite TeaSymbol(string key) =>
        (DrinkModel.allIngredientsMap.GetValueOrDefault(key) ?? DrinkModel.topperTeasToIngredientsMap[key]).symbol;

    /// <summary>Where a sweep stands now, from 0 to 1. It runs on game time, so it does not begin at an end.</summary>
    protected internal static float Sweep(float speed) => (float)(Math.Sin(speed * Time.SinceStart) + 1) / 2;

    protected void ShowScore(int reached)
    {
        score = reached;
        scorePlate.Show(score);
        nextButton.Show();
    }

    protected void ClearScore()
    {
        score = 0;
        scorePlate.Hide();
        nextButton.Hide();
    }
}
