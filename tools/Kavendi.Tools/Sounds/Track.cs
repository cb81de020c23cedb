namespace Kavendi.Tools;

/// <summary>A mono sound being mixed. A voice is a function from seconds since its start to a sample.</summary>
public sealed class Track(double seconds)
{
    public const int SampleRate = 32000;

    private const double ReleaseSeconds = 0.03;

    private double[] samples = new double[(int)Math.Round(seconds * SampleRate)];

    /// <summary>Mixes a voice in, fading its end so that it never stops with a click.</summary>
    public Track Add(double start, double length, double gain, Func<double, double> voice)
    {
        var first = (int)Math.Round(start * SampleRate);
        var count = Math.Min((int)(length * SampleRate), samples.Length - first);
        for (var i = 0; i < count; i++)
        {
            samples[first + i] += gain * Release(count - 1 - i) * voice((double)i / SampleRate);
        }

        return this;
    }

    /// <summary>A small soft room: four damped echoes, smeared by two all-pass filters.</summary>
    public Track Reverb(double amount)
    {
        var room = new double[samples.Length];
        foreach (var delay in (ReadOnlySpan<int>)[1123, 1301, 1499, 1697])
        {
            var (line, damped) = (new double[delay], 0.0);
            for (var i = 0; i < samples.Length; i++)
            {
                room[i] += line[i % delay] / 4;
                damped += 0.45 * (line[i % delay] - damped);
                line[i % delay] = samples[i] + 0.76 * damped;
            }
        }

        Smear(room, 331);
        Smear(room, 113);
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] += amount * room[i] * Release(samples.Length - 1 - i);
        }

        return this;
    }

    /// <summary>Cuts the track to a loop; what rings on past its end is heard over its beginning.</summary>
    public Track WrapAt(double loopSeconds)
    {
        var loop = new double[(int)Math.Round(loopSeconds * SampleRate)];
        for (var i = 0; i < samples.Length; i++)
        {
            loop[i % loop.Length] += samples[i];
        }

        samples = loop;
        return this;
    }

    /// <summary>A 16-bit WAV file whose loudest sample lies at the given level below full scale.</summary>
    public byte[] ToWav(double peakDecibels)
    {
        var gain = short.MaxValue * Math.Pow(10, peakDecibels / 20) / samples.Max(Math.Abs);
        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        WriteHeader(writer, samples.Length * sizeof(short));
        foreach (var sample in samples)
        {
            writer.Write((short)Math.Round(sample * gain));
        }

        return bytes.ToArray();
    }

    private static double Release(int samplesLeft) => Math.Min(1, samplesLeft / (ReleaseSeconds * SampleRate));

    private static void Smear(double[] signal, int delay)
    {
        var line = new double[delay];
        for (var i = 0; i < signal.Length; i++)
        {
            var fed = signal[i] + 0.5 * line[i % delay];
            signal[i] = line[i % delay] - 0.5 * fed;
            line[i % delay] = fed;
        }
    }

    private static void WriteHeader(BinaryWriter writer, int dataBytes)
    {
        const short Pcm = 1, Channels = 1, BytesPerSample = 2, BitsPerSample = 16;
        writer.Write("RIFF"u8);
        writer.Write(36 + dataBytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write(Pcm);
        writer.Write(Channels);
        writer.Write(SampleRate);
        writer.Write(SampleRate * BytesPerSample);
        writer.Write(BytesPerSample);
        writer.Write(BitsPerSample);
        writer.Write("data"u8);
        writer.Write(dataBytes);
    }
}
