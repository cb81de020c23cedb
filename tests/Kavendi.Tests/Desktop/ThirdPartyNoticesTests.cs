namespace Kavendi.Tests;

public sealed class ThirdPartyNoticesTests : IDisposable
{
    private readonly PublishedFixture published = new();

    public void Dispose() => published.Dispose();

    [Fact]
    public void EachPackageAndPartIsNamedWithItsTextsAndEachTextIsGivenOnce()
    {
        var notices = published.Notices();
        Assert.StartsWith("Kavendi 1.0.0:", notices);
        Assert.Contains("\n.NET runtime 10.0.1\n", notices);
        Assert.Contains("\nOpenAL Soft 1.24.3\n", notices);
        Assert.Contains("\nFont Bold\n", notices);

        // The runtime and a library share their notices, and two packages name the MIT licence without its text.
        Assert.Equal(1, Occurrences(notices, PublishedFixture.SharedNotices));
        Assert.Equal(1, Occurrences(notices, "] MIT: the licence's standard text"));
        Assert.Contains("Portions of this software", notices);
        Assert.Contains(LicenceTexts.Get("LGPL-2.0"), notices);
        Assert.Contains(PublishedFixture.FontLicence, notices);

        // The library's licence asks that its source can be had, and that a player can put another build in its place.
        Assert.Contains("Source: https://github.com/kcat/openal-soft, release 1.24.3.", notices);
        Assert.Contains("made by https://example.org/openal-build at commit abc123.", notices);
        Assert.Contains("  Copyright (C) 1999-2007 by authors.\n", notices);
        Assert.Contains("Written offer: for at least three years", notices);
        Assert.Contains(":\n    libopenal.so\n", notices);
        Assert.DoesNotContain(SourceOffer.Seal, notices);
    }

    [Fact]
    public void WhatTheLibrariesCarryFromOtherProjectsIsNamedWithItsText()
    {
        var notices = published.Notices();
        foreach (var (part, text) in new[] { ("HIDAPI", "HIDAPI"), ("fdlibm", "fdlibm"), ("StbImageSharp", "stb"), ("StbImageWriteSharp", "stb") })
        {
            Assert.Contains($"\n{part}\n", notices);
            Assert.Contains(LicenceTexts.Get(text), notices);
        }

        // SDL's library here has no trace of yuv2rgb, and SDL's own licence is not given as HIDAPI's.
        Assert.DoesNotContain("yuv2rgb", notices);
        Assert.Contains("HIDAPI\n  Licence: BSD-3-Clause, the BSD-style licence of the three that HIDAPI may be used under\n  Built into: MonoGame.Library.SDL 2.32.10.2\n  Texts: [", notices);

        // The framework's package carries no licence file: its own, with both its parts, is kept for it.
        Assert.Contains("Licence: given in its licence, kept for it; the package names MS-PL\n  Package: MonoGame.Framework.DesktopGL 3.8.6\n"
            + "  MonoGame - Copyright © 2009-2023 The MonoGame Team\n  Portions Copyright © The Mono.Xna Team\n", notices);
        Assert.Contains(LicenceTexts.Get("MonoGame.Framework.DesktopGL"), notices);
    }

    [Fact]
    public void OnAMacTheNoticesSayWhereTheLibraryLiesInTheAppAndHowToSealItAgain()
    {
        using var mac = new PublishedFixture("libopenal.dylib");
        var notices = mac.Notices(Path.GetDirectoryName(mac.Program));
        Assert.Contains(":\n    program/libopenal.dylib\n", notices);
        Assert.Contains($"run {SourceOffer.Seal}\n", notices);
    }

    /// <summary>
    /// A package update that brings code no notice names, under a name of its own or one of the platform's that the runtime
    /// does not hold, or libraries that nobody has looked through, or a library that no package brings, stops the notices.
    /// </summary>
    [Theory]
    [InlineData("Odd", "1.0.0", "runtime", "ExCSS.dll", "ExCSS.dll of Odd 1.0.0 holds code in the namespace ExCSS, which no notice names")]
    [InlineData("Odd", "1.0.0", "runtime", "System.IO.Hashing.dll", "System.IO.Hashing.dll of Odd 1.0.0 holds code in the namespace System.IO.Hashing, which no notice names")]
    [InlineData("MonoGame.Library.SDL", "2.34.0.1", "native", "libSDL2-2.0.so.0",
        "the native libraries of MonoGame.Library.SDL 2.34.0.1 have not been searched for code of other projects compiled into them")]
    [InlineData("Odd", "1.0.0", "native", "libodd.so", "the native libraries of Odd 1.0.0 have not been searched for code of other projects compiled into them")]
    [InlineData("", "", "unlisted", "libodd.so", "program/libodd.so is a library that the dependency file does not name, so no notice says what it carries")]
    [InlineData("", "", "unlisted", "resources/libodd.dylib", "program/resources/libodd.dylib is a library that the dependency file does not name, so no notice says what it carries")]
    [InlineData("", "", "unlisted", "Odd.dll", "program/Odd.dll is a library that the dependency file does not name, so no notice says what it carries")]
    public void CodeThatNoNoticeAccountsForStopsTheNotices(string package, string version, string kind, string file, string message)
    {
        var data = file.EndsWith(".dll") ? File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, file.Replace("Odd", "ExCSS"))) : [0x7F, (byte)'E', (byte)'L', (byte)'F'];
        if (kind == "unlisted")
        {
            File.WriteAllBytes(Path.Combine(published.Program, file), file.EndsWith(".dylib") ? [0xCF, 0xFA, 0xED, 0xFE, .. new byte[28]] : data);
        }
        else
        {
            published.Package(package, version, "<license type=\"expression\">MIT</license>");
            published.Ship(package, version, kind, file, data);
        }

        Assert.Equal($"{message}; see BundledPart.", Assert.Throws<InvalidOperationException>(() => published.Notices()).Message);
    }

    [Theory]
    [InlineData("Apache-2.0", true, "Odd 1.0.0 is under Apache-2.0, whose text packaging/licences lacks.")]
    [InlineData("MIT", false, "Odd 1.0.0 is not among the restored packages; restore the program first.")]
    public void APackageWithoutItsTextOrItsFilesStopsTheNotices(string licence, bool restored, string message)
    {
        published.Package("Odd", "1.0.0", $"<license type=\"expression\">{licence}</license>");
        if (!restored)
        {
            Directory.Delete(Path.Combine(published.Packages, "odd"), recursive: true);
        }

        Assert.Equal(message, Assert.Throws<InvalidOperationException>(() => published.Notices()).Message);
    }

    [Fact]
    public void AProgramWithoutItsFontsStopsTheNotices()
    {
        Directory.Delete(Path.Combine(published.Program, "resources"), recursive: true);
        Assert.StartsWith("No resources/fonts lies beside", Assert.Throws<InvalidOperationException>(() => published.Notices()).Message);
    }

    private static int Occurrences(string text, string part) => text.Split(part).Length - 1;
}
