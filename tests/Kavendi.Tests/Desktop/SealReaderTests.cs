namespace Kavendi.Tests;

/// <summary>The seal reader on a framework that the platform's own tools signed: it must hold as made, and fail on any byte changed.</summary>
public sealed class SealReaderTests
{
    private const string Program = "libSkiaSharp";

    [Theory]
    [InlineData("", 0, "")]
    [InlineData(Program, 0x100000, "libSkiaSharp does not match the hash of its page 252")]
    [InlineData(Program, 6930432 + 0x200000, "libSkiaSharp does not match the hash of its page 512")]
    [InlineData("_CodeSignature/CodeResources", 232,
        "libSkiaSharp does not bind its _CodeSignature/CodeResources; libSkiaSharp does not bind its _CodeSignature/CodeResources; Info.plist does not match its old-form hash")]
    [InlineData("Info.plist", 20, "libSkiaSharp does not bind the Info.plist beside it; libSkiaSharp does not bind the Info.plist beside it; Info.plist does not match its old-form hash")]
    public void APlatformSealHoldsUntilOneByteChanges(string file, int at, string faults)
    {
        var framework = Path.Combine(AppContext.BaseDirectory, "mac", "libSkiaSharp.framework");
        var files = Directory.EnumerateFiles(framework, "*", SearchOption.AllDirectories)
            .ToDictionary(path => Path.GetRelativePath(framework, path).Replace('\\', '/'), File.ReadAllBytes);
        if (file != "")
        {
            files[file][at]++;
        }

        Assert.Equal(faults, string.Join("; ", SealReader.Faults(files, Program, "com.microsoft.libSkiaSharp")));
    }
}
