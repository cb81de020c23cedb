/*
 * Checks the byte layout that IconFiles.Ico and IconFiles.Icns write, by reading the numbers back
 * and following them to the pictures. Both tests share three byte arrays of different lengths, so
 * an offset or length taken from the wrong picture shows up.
 */
using System.Buffers.Binary;

namespace Kavendi.Tests;

public sealed class IconFilesTests
{
    private static readonly byte[][] Pictures = [[0x89, 1], [0x89, 2, 2], [0x89, 3, 3, 3]];

    [Fact]
    public void EveryIcoEntryPointsAtItsOwnPictureAndGivesItsSize()
    {
        var ico = IconFiles.Ico([(16, Pictures[0]), (48, Pictures[1]), (256, Pictures[2])]);
        Assert.Equal([0, 1, 3], Enumerable.Range(0, 3).Select(i => (int)BinaryPrimitives.ReadUInt16LittleEndian(ico.AsSpan(i * 2))));
        var entries = Enumerable.Range(0, 3).Select(i => ico.AsSpan(6 + i * 16, 16).ToArray()).ToList();
        // The width has a single byte, so 256 does not fit and is written as 0, which the ico
        // format reads as 256.
        Assert.Equal([16, 48, 0], entries.Select(entry => (int)entry[0]));
        Assert.All(entries.Zip(Pictures), pair => Assert.Equal(pair.Second,
            ico.AsSpan(BinaryPrimitives.ReadInt32LittleEndian(pair.First.AsSpan(12)), BinaryPrimitives.ReadInt32LittleEndian(pair.First.AsSpan(8))).ToArray()));
        Assert.Equal(6 + 3 * 16 + Pictures.Sum(picture => picture.Length), ico.Length);
    }

    [Fact]
    public void IcnsTagsFollowOneAnotherToTheEnd()
    {
        var icns = IconFiles.Icns([("ic07", Pictures[0]), ("ic08", Pictures[1]), ("ic09", Pictures[2])]);
        Assert.Equal("icns", System.Text.Encoding.ASCII.GetString(icns, 0, 4));
        Assert.Equal(icns.Length, BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(4)));
        var (at, found) = (8, new List<string>());
        while (at < icns.Length)
        {
            // The length counts the tag's own 8-byte header: pictures of 2, 3 and 4 bytes give 10,
            // 11 and 12, so the tags start at 8, 18 and 29 and end at 41.
            var length = BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(at + 4));
            Assert.Equal(Pictures[found.Count], icns.AsSpan(at + 8, length - 8).ToArray());
            found.Add(System.Text.Encoding.ASCII.GetString(icns, at, 4));
            at += length;
        }

        Assert.Equal(["ic07", "ic08", "ic09"], found);
        Assert.Equal(icns.Length, at);
    }
}
