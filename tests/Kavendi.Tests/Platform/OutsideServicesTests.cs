/*
 * Checks what the platform services let out to and in from the world around the game: browser
 * links, network state, downloads, coupons, cloud data and shared pictures. Each test builds
 * PlatformServices with replaced options or over the in-memory disk. Cloud calls only queue their
 * answers, which arrive in the next Update on the same instance. Opening a second instance on the
 * same disk stands for a restart.
 */
namespace Kavendi.Tests;

public sealed class OutsideServicesTests
{
    private readonly MemoryFileStore disk = new();

    [Fact]
    public void OnlyWebLinksReachTheBrowser()
    {
        var opened = new List<Uri>();
        using var platform = new PlatformServices(new PlatformOptions
        {
            LaunchBrowser = link =>
            {
                opened.Add(link);
                return Task.CompletedTask;
            },
        });

        // Only the last link is absolute and of a web scheme; it reaches the browser as a Uri,
        // with its space escaped as %20.
        foreach (var link in new[] { "", "/bin/sh", "file:///etc/passwd", "javascript:alert(1)", "--help", "https://example.org/a b" })
        {
            platform.Browser.Open(link);
        }

        Assert.Equal("https://example.org/a%20b", Assert.Single(opened).AbsoluteUri);
    }

    [Fact]
    public void ANetworkThatCannotBeInspectedIsTriedAllTheSame()
    {
        // A failing network query must count as reachable: the query says nothing about whether a
        // request would work.
        using var platform = new PlatformServices(
            new PlatformOptions { HasNetwork = () => throw new System.Net.NetworkInformation.NetworkInformationException() });

        Assert.True(platform.Device.IsReachable);
    }

    [Fact]
    public async Task ADownloadIsBoundedInSchemeSizeAndTime()
    {
        using var platform = Open();
        using var huge = new LoopbackServer(new string('x', 3 * 1024 * 1024));
        using var silent = new LoopbackServer(null);

        // One address for each bound: a scheme that is not for the web, a body of 3 MiB, and a
        // server that accepts but never answers. WaitAsync would throw a TimeoutException, which
        // is the wrong type here, so a download without a time limit of its own fails the test
        // after 20 s.
        foreach (var url in new[] { "file:///etc/passwd", huge.Url, silent.Url })
        {
            await Assert.ThrowsAsync<HttpRequestException>(() => platform.Web.GetTextAsync(url).WaitAsync(TimeSpan.FromSeconds(20)));
        }
    }

    [Fact]
    public void ACouponNeedsALoginAnswersOnALaterFrameAndWorksOnce()
    {
        disk.WriteText("coupons.json", """[{"code": "HELLO", "items": ["gems 10"]}]""");
        var answers = new List<string>();
        using var first = Open();
        Redeem(first, "hello");
        LogIn(first);
        Redeem(first, "hello");
        Redeem(first, "other");
        Assert.Empty(answers);
        // The three answers come now, in the order of the calls. The attempt before the login did
        // not use the coupon up, and "hello" matches the stored "HELLO".
        first.Update();

        // The redeemed coupon is remembered on the disk, so a new instance refuses it as well.
        using var second = Open();
        LogIn(second);
        Redeem(second, "hello");
        second.Update();

        Assert.Equal(["Must be logged in to call this method", "gems 10", "Coupon code not found", "Coupon already redeemed"], answers);

        void Redeem(PlatformServices platform, string code) =>
            platform.Cloud.RedeemCoupon("Kavendi Catalog", code, items => answers.Add(items[0].DisplayName), error => answers.Add(error.ErrorMessage));
    }

    [Fact]
    public void TheCloudCopyIsFoundAgainByTheSameDeviceAndByNoOther()
    {
        using (var first = Open())
        {
            LogIn(first);
            first.Cloud.UpdateUserData(new Dictionary<string, string> { ["SaveData"] = "{}" }, () => { }, Fail);
            first.Update();
        }

        using var second = Open();
        var found = new List<string?>();
        // Both requests wait for the single Update below, after the login has changed to the
        // stranger, so each must be answered for the login it was made under.
        foreach (var id in new[] { second.Device.UniqueIdentifier, "stranger" })
        {
            LogIn(second, id);
            second.Cloud.GetUserData(data => found.Add(data.GetValueOrDefault("SaveData")), Fail);
        }

        second.Update();
        Assert.Equal(["{}", null], found);
    }

    [Fact]
    public void ASharedPictureCanBeSavedAndItsTextCopied()
    {
        var clipboard = "";
        using var platform = new PlatformServices(new PlatformOptions { Pictures = disk, SetClipboard = text => clipboard = text });
        platform.TempFiles.WriteBytes("drink.png", [1, 2]);
        platform.ShareSheet.Requested += shared =>
        {
            platform.ShareSheet.SavePicture(shared);
            platform.ShareSheet.CopyText(shared);
        };

        // Requested is raised inside this call: the checks follow with no Update between.
        platform.ShareSheet.Share(platform.TempFiles.PathOf("drink.png"), "Kavendi", "Look!");

        Assert.Equal([1, 2], disk.ReadBytes("drink.png"));
        Assert.Equal("Look!", clipboard);
    }

    private static void Fail(CloudError error) => Assert.Fail(error.GenerateErrorReport());

    /// <summary>
    /// Without an id it logs in as the device itself, which is how a second instance finds the
    /// first one's data.
    /// </summary>
    private static void LogIn(PlatformServices platform, string? id = null) =>
        platform.Cloud.LoginWithCustomId(id ?? platform.Device.UniqueIdentifier, createAccount: true, () => { }, Fail);

    private PlatformServices Open() => new(new PlatformOptions { Data = disk });
}
