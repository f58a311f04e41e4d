using System.Net;
using System.Net.Sockets;
using System.Text;
using SkiaSharp;

namespace Snugfit.Tests;

public sealed class CaptureTests : IDisposable
{
    readonly TestHost _host = new();
    readonly TcpListener _server = new(IPAddress.Loopback, 0);
    readonly List<string> _requests = [];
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
        var picture = Outcome<Texture?>(done => _runner.StartRoutine(VQUtils.TakeScreenShotToTexture(new Rect(100, 200, 30.9f, 20), done)))!;
        using var pixels = picture.ReadPixels();

        Assert.Equal((30, 20), (pixels.Width, pixels.Height));
        Assert.Equal([SKColors.Red, SKColors.White], [pixels.GetPixel(5, 15), pixels.GetPixel(5, 5)]);
        VQUtils.SaveToFile(picture, "shot");
        Assert.True(File.Exists(Path.Combine(_host.Runtime.Options.DataFolder, "shot.png")));
        Assert.Throws<ArgumentException>(() => VQUtils.SaveToFile(picture, "../shot"));
    }

    [Theory]
    [InlineData(200, 8, true)]
    [InlineData(500, 8, false)]
    [InlineData(200, 0, false)]
    public void Capture_and_upload_reports_success_only_when_the_server_took_the_picture(int status, float size, bool succeeds)
    {
        var url = Serve(status, []);
        Assert.Equal(succeeds, Outcome<bool>(done => VQUtils.TakeScreenShotAndUpload(_runner, new Rect(0, 0, size, size), "room", url, done)));
        Assert.Equal(succeeds, !_host.Logged(LogLevel.Error).Any());
        if (size > 0)
            Assert.Matches("(?s)^POST.*name=frameCount.*image/png.*name=fileUpload; filename=room.png.*PNG", Assert.Single(_requests));
    }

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
        Assert.Equal((isPicture ? 3 : null, requests), (fetched?.Width, _requests.Count));
    }

    T Outcome<T>(Action<Action<T>> start)
    {
        var answers = new List<T>();
        start(answers.Add);
        _host.Wait(2);
        return Assert.Single(answers);
    }

    /// <param name="status">0 breaks off in the middle of the reply.</param>
    string Serve(int status, byte[] body)
    {
        _server.Start();
        _ = Task.Run(async () =>
        {
            while (true)
            {
                using var client = await _server.AcceptTcpClientAsync();
                var stream = client.GetStream();
                var (request, buffer) = ("", new byte[4096]);
                while (!request.EndsWith(request.StartsWith("POST") ? "--\r\n" : "\r\n\r\n", StringComparison.Ordinal))
                    request += Encoding.Latin1.GetString(buffer, 0, await stream.ReadAtLeastAsync(buffer, 1));
                _requests.Add(request);
                var head = status == 0 ? "HTTP/1.1 2" : $"HTTP/1.1 {status} X\r\nConnection: close\r\nContent-Length: {body.Length}\r\n\r\n";
                await stream.WriteAsync((byte[])[.. Encoding.ASCII.GetBytes(head), .. body]);
            }
        });
        return $"http://{_server.LocalEndpoint}/";
    }
}
