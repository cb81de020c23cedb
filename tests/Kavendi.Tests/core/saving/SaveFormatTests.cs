/*
 * Checks the JSON form of a save and the reading of its timestamps against the text in
 * HandWrittenSave. The tests write a full save back, load a sparse text over a full save, and turn
 * timestamps into dates and back. They call SaveData, PointInTime and DailyRefresh directly,
 * without starting a game.
 */
using System.Text.Json.Nodes;

namespace Kavendi.Tests;

public sealed class SaveFormatTests
{
    /// <summary>
    /// Parsing and rewriting Text removes its layout but keeps the order of its keys, so comparing
    /// strings checks order as well as names and values.
    /// </summary>
    [Fact]
    public void TheTextIsCompactAndKeepsEveryKeyInItsPlace() =>
        Assert.Equal(JsonNode.Parse(HandWrittenSave.Text)!.ToJsonString(), SaveData.FromJson(HandWrittenSave.Text).ToJson());

    [Fact]
    public void KeysAreMatchedByNameAndWhatIsMissingIsFresh()
    {
        var save = SaveData.FromJson(HandWrittenSave.Text);

        // The save is full beforehand, so values missing from this text must be reset and not
        // kept. The text also brings a key the format lacks, a null list, and two keys in the
        // reverse of their written order.
        save.LoadFromJson("""{ "version": [2], "playerTotalCafeCash": 150, "honeyOwnershipList": null, "numCustomersServed": 3 }""");

        Assert.Equal(new SaveData { playerTotalCafeCash = 150, numCustomersServed = 3 }.ToJson(), save.ToJson());
        // Two saves that both wrote null would still be equal above, so the absence of null is
        // checked by itself.
        Assert.DoesNotContain("null", save.ToJson());
    }

    [Fact]
    public void APointInTimeIsItsTicksWithTheUtcBit()
    {
        var stored = SaveData.FromJson(HandWrittenSave.Text).dailyGemsOwnership.timestampLastRefresh;

        Assert.Equal(stored, PointInTime.From(HandWrittenSave.WrittenAt));
        Assert.Equal(HandWrittenSave.WrittenAt, PointInTime.Read(stored));
        // Plain ticks without the UTC bit must give the same instant.
        Assert.Equal(HandWrittenSave.WrittenAt, PointInTime.Read($"{HandWrittenSave.WrittenAt.Ticks}"));
        Assert.Equal(HandWrittenSave.WrittenAt.AddDays(-1), PointInTime.Read(PointInTime.Moved(stored, TimeSpan.FromDays(-1))));
    }

    /// <summary>
    /// Among the rows, -8584843636854775808 is the noon of WrittenAt with the local-time bit, 63,
    /// in place of the UTC bit; 9223372036854775807 carries more ticks than a DateTime can hold;
    /// and the last row overflows a long. Each must read as null without throwing, which makes a
    /// refresh due and leaves nothing of a 30-day wait.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("0")]
    [InlineData("-8584843636854775808")]
    [InlineData("yesterday")]
    [InlineData("9223372036854775807")]
    [InlineData("99999999999999999999")]
    public void WhatIsNoDateValueMeansNever(string text)
    {
        Assert.Null(PointInTime.Read(text));
        Assert.True(DailyRefresh.IsDue(text));
        Assert.Equal(TimeSpan.Zero, PointInTime.Remaining(text, TimeSpan.FromDays(30)));
    }
}
