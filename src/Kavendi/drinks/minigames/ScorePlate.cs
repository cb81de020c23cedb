/*
 * Swaps a game's heading for a plate with the score, and picks the stars, sound, confetti and pose
 * from that one number. Hide undoes the swap and clears the text and the pose for the next round.
 */
namespace Kavendi;

/// <summary>Takes the place of a game's heading to show its score, and has the onlooker cheer or droop.</summary>
public sealed class ScorePlate : Component
{
    public Label scoreText = null!;
    public Image stars = null!;
    public Node heading = null!;
    public CharacterFigure onlooker = null!;
    public Particles confetti = null!;

    public void Show(int score)
    {
        // Short of GreatScore, 51 gives two stars and 50 gives one.
        var isGreat = score >= BuildDrinkGameController.GreatScore;
        scoreText.Text = $"Score:\n{score}";
        heading.Hide();
        Node.Show();
        (onlooker.Pose, var starCount) = isGreat ? ("starry+cheer", 3) : score > 50 ? ("happy", 2) : ("sad", 1);
        stars.Sprite = Art.Get($"story/stars_{starCount}");
        Sounds.Play(isGreat ? Sounds.Reward : Sounds.Pop);
        if (isGreat)
        {
            confetti.Play();
        }
    }

    public void Hide()
    {
        scoreText.Text = "";
        heading.Show();
        Node.Hide();
        onlooker.Pose = "";
    }
}
