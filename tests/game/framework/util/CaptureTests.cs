/*
 * Checks screen capture, saving, upload and image download against a rendered scene and a local
 * web server. Serve sets the server's reply, Outcome starts the asynchronous call and collects
 * what its callback receives, and the test then compares that answer with the server's requests or
 * the error log.
 */
using SkiaSharp;

namespace Snugfit.Tests;

public sealed class CaptureTests : IDisposable
{
    readonly TestHost _host = new();
    readonly WebServer _server = new();
    /// <summary>
    /// Coroutines need a component to run on; its type plays no part here.
    /// </summary>
    readonly Component _runner;

    public CaptureTests() => _runner = _host.Scene.Add(new SortingGroup());

    public void Dispose()
    {
        _server.Dispose();
        _host.Dispose();
    }

    [Fact]
    public void A_capture_holds_the_rectangle_counted_from_the_bottom_left()
    {
        _host.AddCanvas().AddWidget("Mark", new Box { Color = new Color(1, 0, 0) }).At(Vector2.Zero, 100, 200, 10, 10);
        // The fractional width is cut, not rounded: 30.9 gives 30 pixels.
        var picture =
            Outcome<Texture?>(done => _runner.StartRoutine(VQUtils.TakeScreenShotToTexture(new Rect(100, 200, 30.9f, 20), done)))!;
        using var pixels = picture.ReadPixels();

        Assert.Equal((30, 20), (pixels.Width, pixels.Height));
        // Pixel rows count from the top while the rectangle counts from the bottom. Row 15 of 20
        // is about 4 pixels up, inside the 10 pixel mark; row 5 is about 14 up, above it.
        Assert.Equal([SKColors.Red, SKColors.White], [pixels.GetPixel(5, 15), pixels.GetPixel(5, 5)]);
        VQUtils.SaveToFile(picture, "shot");
        Assert.True(File.Exists(Path.Combine(_host.DataFolder, "shot.png")));
        // The extension is appended by SaveToFile, and a name that climbs out of the data folder
        // is rejected.
        Assert.Throws<ArgumentException>(() => VQUtils.SaveToFile(picture, "../shot"));
    }

    /// <summary>
    /// The third case has a server that would accept the upload, but an empty rectangle yields no
    /// picture, so the callback still gets false.
    /// </summary>
    [Theory]
    [InlineData(200, 8, true)]
    [InlineData(404, 8, false)]
    [InlineData(200, 0, false)]
    public void Capture_and_upload_reports_success_only_when_the_server_took_the_picture(int status, float size, bool succeeds)
    {
        var url = Serve(status, []);
        Assert.Equal(
            succeeds, Outcome<bool>(done => VQUtils.TakeScreenShotAndUpload(_runner, new Rect(0, 0, size, size), "room", url, done)));
        Assert.Equal(succeeds, !_host.Logged(LogLevel.Error).Any());
        // A refused upload has been sent too, so the request is checked for both sizes above zero.
        // In the pattern (?s) lets a dot cross line breaks, and the fields must come in this
        // order.
        if (size > 0)
            Assert.Matches(
                "(?s)^POST.*name=frameCount.*image/png.*name=fileUpload; filename=room.png.*PNG", Assert.Single(_server.Requests));
    }

    /// <summary>
    /// An answer from the server is final, whether it is a 404 or bytes that are no picture: one
    /// request and null. Only the broken connection is tried again, up to nine requests in all.
    /// </summary>
    [Theory]
    [InlineData(200, true, 1)]
    [InlineData(200, false, 1)]
    [InlineData(404, false, 1)]
    [InlineData(0, false, 9)]
    public void A_fetch_retries_only_while_the_network_fails(int status, bool isPicture, int requests)
    {
        using var picture = Texture.Paint(3, 2, _ => { });
        var url = Serve(status, isPicture ? picture.EncodePng() : [1, 2, 3]);
        using var fetched = Outcome<Texture?>(done => _runner.StartRoutine(VQUtils.LoadRemoteImage(url, done)));
        Assert.Equal((isPicture ? 3 : null, requests), (fetched?.Width, _server.Requests.Count));
    }

    /// <summary>
    /// Requires exactly one callback within two seconds of host time, so a missing answer and a
    /// repeated one both fail the test.
    /// </summary>
    T Outcome<T>(Action<Action<T>> start)
    {
        var answers = new List<T>();
        start(answers.Add);
        _host.Wait(2);
        return Assert.Single(answers);
    }

    /// <param name="status">200, 404, or 0 to break off in the middle of the reply.</param>
    string Serve(int status, byte[] body)
    {
        _server.IsDown = status == 0;
        // For 404 nothing is stored, so the server has no file to give.
        if (status == 200)
            _server.Files["/"] = body;
        return _server.Address;
    }
}
