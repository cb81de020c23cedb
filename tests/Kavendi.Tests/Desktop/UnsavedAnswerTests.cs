using Kavendi.Desktop;

namespace Kavendi.Tests;

public sealed class UnsavedAnswerTests
{
    /// <summary>
    /// The last button and a box closed without a choice (-1) keep the game open; a box that could not be shown (null) must not
    /// keep it open by accident.
    /// </summary>
    [Theory]
    [InlineData(0, GameWindow.UnsavedAnswer.TryAgain)]
    [InlineData(1, GameWindow.UnsavedAnswer.Quit)]
    [InlineData(2, GameWindow.UnsavedAnswer.KeepPlaying)]
    [InlineData(-1, GameWindow.UnsavedAnswer.KeepPlaying)]
    [InlineData(null, GameWindow.UnsavedAnswer.Quit)]
    public void TheAnswerToTheUnsavedProgressBoxDecidesWhetherTheGameCloses(int? choice, GameWindow.UnsavedAnswer answer)
    {
        Assert.Equal(answer, GameWindow.UnsavedAnswerTo(choice));
    }
}
