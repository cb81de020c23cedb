namespace Kavendi;

/// <summary>What the four kitchen games share: a score, which is shown with the next control once the play has ended.</summary>
public abstract class MiniGame : Component
{
    public ScorePlate scorePlate = null!;
    public Node nextButton = null!;

    protected int score;

    public int GetScore() => score;

    public abstract void ResetGame();

    /// <summary>A topper key gives the symbol of its tea.</summary>
    protected static Sprite TeaSymbol(string key) =>
        (DrinkModel.allIngredientsMap.GetValueOrDefault(key) ?? DrinkModel.topperTeasToIngredientsMap[key]).symbol;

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
