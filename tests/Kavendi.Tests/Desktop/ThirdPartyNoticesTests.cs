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
        Assert.Equal(1, Occurrences(notices, LicenceTexts.Get("MIT")));
        Assert.Contains("Portions of this software", notices);
        Assert.Contains(LicenceTexts.Get("LGPL-2.0"), notices);
        Assert.Contains(PublishedFixture.FontLicence, notices);

        // The library's licence asks that its source can be had.
        Assert.Contains("Source: https://github.com/kcat/openal-soft, release 1.24.3.", notices);
        Assert.Contains("made by https://example.org/openal-build at commit abc123.", notices);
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

        Assert.Equal(message, Assert.Throws<InvalidOperationException>(published.Notices).Message);
    }

    [Fact]
    public void AProgramWithoutItsFontsStopsTheNotices()
    {
        Directory.Delete(Path.Combine(published.Program, "resources"), recursive: true);
        Assert.StartsWith("No resources/fonts lies beside", Assert.Throws<InvalidOperationException>(published.Notices).Message);
    }

    private static int Occurrences(string text, string part) => text.Split(part).Length - 1;
}
