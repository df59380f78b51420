/*
 * Runs the download manager and the promotion button against a loopback server with fixed replies.
 * The server answers by path: text, two images, one request left hanging, and 404 for the rest.
 * One test queues requests that fail or succeed in different ways and compares statuses, sizes and
 * order; the other feeds the promotion by remote config and follows its rotation.
 */
using Status = DownloadManager.Status;

namespace Tests.Kit;

public sealed class DownloadTests : IDisposable
{
    private readonly KitHost _host = new();
    private readonly LoopbackServer _server = new(request => request.Target switch
    {
        "/text" => new Reply(200, "héllo"),
        "/photo" => new Reply(200, Png(300, 200)),
        "/thread" => new Reply(200, Png(1000, 1)),
        "/hang" => Reply.Never,
        _ => new Reply(404),
    });

    public void Dispose()
    {
        _server.Dispose();
        _host.Dispose();
    }

    [Fact]
    public void EveryRequestIsAnsweredInOrderWhateverHappenedToTheOneBefore()
    {
        _host.StartKit();
        // The first request never gets a reply, so this limit is what lets the queue move on.
        DownloadManager.Instance.TimeoutSeconds = 1f;
        var results = new List<(Status, string, object?)>();
        // The message is kept only for OK, where it tells a download from a cache hit. An image is
        // reduced to its width and height so that results compare by value.
        OnDownloadDone note = (status, message, data) =>
            results.Add((status, status == Status.OK ? message : "", data is Texture image ? (image.Width, image.Height) : data));
        var icon = new DownloadImageOptions { MaxWidth = 128, MaxHeight = 128 };

        DownloadManager.GetText(_server.Url("/hang"), new(), note);
        // The note is taken first and then the added handler throws, which must not hold up the
        // requests behind it.
        DownloadManager.GetText(_server.Url("/text"), new(), note + ((_, _, _) => throw new InvalidOperationException("bad caller")));
        DownloadManager.GetText(_server.Url("/text"), new(), note);
        DownloadManager.GetText("file:///etc/hostname", new(), note);
        DownloadManager.GetPng(_server.Url("/text"), icon, note);
        DownloadManager.GetJpg(_server.Url("/photo"), icon, note);
        DownloadManager.GetPng(_server.Url("/thread"), new() { MaxWidth = 10, MaxHeight = 10, IsOptimize = false }, note);
        _host.RunUntil(() => results.Count == 7);
        Network.IsReachable = false;
        // The cache entry belongs to the 128 by 128 box, so this call succeeds offline, while the
        // same address with default options reports NoInternet. No frame runs in between, so both
        // answers come within the calls.
        DownloadManager.GetJpg(_server.Url("/photo"), icon, note);
        DownloadManager.GetJpg(_server.Url("/photo"), new(), note);

        // 300 by 200 in a box of 128 scales to 128 by 85.3 and comes out 88 high, a multiple of
        // four. 1000 by 1 in a box of 10 would be 0.01 high and is kept at 1 pixel. GetJpg accepts
        // the photo although its bytes are a PNG, while GetPng on plain text gives InValidType.
        Assert.Equal(
            [
                (Status.Error, "", null), (Status.OK, "download", "héllo"), (Status.OK, "cached", "héllo"), (Status.Error, "", null),
                (Status.InValidType, "", null), (Status.OK, "download", (128, 88)), (Status.OK, "download", (10, 1)),
                (Status.OK, "cached", (128, 88)), (Status.NoInternet, "", null),
            ],
            results);
        Assert.True(File.Exists(_host.DataPath($"cached/{SdkEncryptionUtils.GenerateMD5(_server.Url("/photo"))}_128_128.jpg")));
        _host.ExpectError("bad caller");
    }

    [Fact]
    public void ThePromotionRotatesThroughTheUsableGamesOfItsFeed()
    {
        // Of the five entries only First and Second are usable: Hostile links to a file address,
        // one is null and Broken has no link. Second stays in the rotation although its picture
        // gives a 404.
        _host.WriteRemoteConfig($$"""
            { "cf_other_games": [
                { "name": "First", "link": "https://example.com/1", "image_url": "{{_server.Url("/photo")}}" },
                { "name": "Hostile", "link": "file:///bin/sh", "image_url": "{{_server.Url("/photo")}}" },
                null,
                { "name": "Second", "link": "https://example.com/2", "image_url": "{{_server.Url("/gone")}}" },
                { "name": "Broken" } ] }
            """);
        _host.StartReadyKit(() =>
        {
            var button = Canvas.CreateOnScreen("Canvas").AddUiChild("Promotion").With(new HitArea());
            button.Add(new OtherGames
            {
                _btnGame = button.Add<Button>(),
                _gameIcon = button.AddUiChild("Icon").Add<Image>(),
                _txtName = button.AddUiChild("Name").Add<Label>(),
            });
        });
        _host.ExpectError("OtherGames: Init failed");
        _host.RunUntil(() => _host.IsShown("Icon") && _host.Find<Image>("Icon").Sprite is not null);

        foreach (string name in (string[])["First", "Second", "First"])
        {
            Assert.Equal([name], _host.VisibleTexts);
            _host.Click("Promotion");
            // A little over 15 seconds brings up the next game, and after Second the rotation
            // returns to First.
            _host.Run(15.1f);
        }

        Assert.Equal(["/1", "/2", "/1"], _host.Opened.Select(address => address.AbsolutePath));
        // First is shown twice, but its picture is requested once.
        Assert.Equal(["/photo", "/gone"], _server.Requests.Select(request => request.Target));
        Assert.Contains(("other_game_click", """{"name":"Second"}"""), _host.Events());
    }

    private static byte[] Png(int width, int height)
    {
        using var image = Texture.Create(width, height, (_, _) => Color.Red);
        return image.EncodePng();
    }
}
