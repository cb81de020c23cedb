using Kavendi.Desktop;

namespace Kavendi.Tests;

public sealed class UnsavedAnswerTests
{
    /// <summary>Only the last button keeps the game open; a box that could not be shown (-1) must not keep it open by accident.</summary>
    [Theory]
    [InlineData(0, GameWindow.UnsavedAnswer.TryAgain)]
    [InlineData(1, GameWindow.UnsavedAnswer.Quit)]
    [InlineData(2, GameWindow.UnsavedAnswer.KeepPlaying)]
    [InlineData(-1, GameWindow.UnsavedAnswer.Quit)]
    public void TheAnswerToTheUnsavedProgressBoxDecidesWhetherTheGameCloses(int choice, GameWindow.UnsavedAnswer answer)
    {
        Assert.Equal(answer, GameWindow.UnsavedAnswerTo(choice));
    }
}
