using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Snugfit.Tests;

/// <summary>Answers HTTP on a free loopback port, and keeps the requests. A path that it has no file for is not found.</summary>
sealed class WebServer : IDisposable
{
    readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    readonly ConcurrentQueue<string> _requests = [];

    public WebServer()
    {
        _listener.Start();
        Address = $"http://{_listener.LocalEndpoint}/";
        // On a thread of its own, since the tests that run beside this one may be blocking all of the pool's.
        new Thread(Serve) { IsBackground = true }.Start();
    }

    public string Address { get; }
    public ConcurrentDictionary<string, byte[]> Files { get; } = [];

    /// <summary>Breaks off every reply, as a failing network does. It keeps its port, which another test could otherwise take.</summary>
    public bool IsDown { get; set; }

    /// <summary>Each whole, with its body.</summary>
    public IReadOnlyCollection<string> Requests => _requests;

    public IEnumerable<string> Asked => _requests.Select(PathOf);

    public void Dispose() => _listener.Dispose();

    static string PathOf(string request) => request.Split(' ')[1];

    void Serve()
    {
        try
        {
            while (true)
            {
                using var client = _listener.AcceptTcpClient();
                Answer(client.GetStream());
            }
        }
        catch (Exception ended) when (ended is SocketException or IOException or InvalidOperationException)
        {
            // The test is over.
        }
    }

    void Answer(Stream stream)
    {
        var (request, buffer) = ("", new byte[4096]);
        while (!request.EndsWith(request.StartsWith("POST", StringComparison.Ordinal) ? "--\r\n" : "\r\n\r\n", StringComparison.Ordinal))
            request += Encoding.Latin1.GetString(buffer, 0, stream.ReadAtLeast(buffer, 1));
        _requests.Enqueue(request);

        var (status, body) = Files.TryGetValue(PathOf(request), out var file) ? ("200 OK", file) : ("404 Not Found", []);
        var head = Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n");
        stream.Write(IsDown ? head[..10] : (byte[])[.. head, .. body]);
    }
}
