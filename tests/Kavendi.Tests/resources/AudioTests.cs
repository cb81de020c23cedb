/*
 * Checks the shipped sound files by their raw samples: the music for length and a smooth loop
 * seam, then every other .wav in the audio folder for length, loudness and quiet ends.
 */
using System.Runtime.InteropServices;

namespace Kavendi.Tests;

public sealed class AudioTests
{
    /// <summary>
    /// Samples are taken to start right after a 44-byte header, with the sample rate at byte 24; a
    /// file with extra chunks before its data would be misread.
    /// </summary>
    private const int HeaderBytes = 44;

    [Fact]
    public void NothingClipsOrClicksAndTheMusicLoopsForLongEnough()
    {
        var folder = new ResourceFolder(ResourceFolder.BuiltInRoot);
        var (music, rate) = Read(folder, "audio/music.wav");
        Assert.True(music.Length >= 48 * rate);

        // A click is a kink: the bend across the seam must be no sharper than those just before it.
        short[] seam = [.. music[^200..], .. music[..2]];
        // The seam holds 202 samples, giving 200 bends; only the last two (i = 198 and 199) reach
        // into the start of the music.
        var bends = Enumerable.Range(0, 200).Select(i => Math.Abs(seam[i] - 2 * seam[i + 1] + seam[i + 2])).ToArray();
        Assert.InRange(bends[^2..].Max(), 0, 2 * bends[..^2].Max());
        Assert.True(Peak(music[^200..]) > 20, "The last notes ring on into the seam.");

        var effects = folder.List("audio", "*.wav").Where(path => path != "audio/music.wav").ToList();
        Assert.NotEmpty(effects);
        Assert.All(effects, path =>
        {
            var (samples, effectRate) = Read(folder, path);
            Assert.InRange(samples.Length, effectRate / 20, 2 * effectRate);
            // Leaves headroom for two effects at their loudest over the loudest music: with a
            // music peak of 12767, each may reach 10000.
            Assert.InRange(Peak(samples), 1000, (short.MaxValue - Peak(music)) / 2);
            Assert.InRange(Peak([samples[0], samples[^1]]), 0, 10);
        });
    }

    /// <summary>
    /// Widens to int first, because Math.Abs throws on a short of -32768.
    /// </summary>
    private static int Peak(short[] samples) => samples.Max(sample => Math.Abs((int)sample));

    private static (short[] Samples, int Rate) Read(ResourceFolder folder, string path)
    {
        var bytes = folder.ReadBytes(path);
        return (MemoryMarshal.Cast<byte, short>(bytes.AsSpan(HeaderBytes)).ToArray(), BitConverter.ToInt32(bytes, 24));
    }
}
