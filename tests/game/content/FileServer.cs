/*
 * A minimal HTTP server for tests. The constructor opens a port and starts Serve in the
 * background, which answers connections one at a time until the listener is disposed. Tests fill
 * Files and read Asked from their own thread, hence the concurrent collections.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Snugfit.Tests;

/// <summary>Serves files over HTTP on a free loopback port, and notes what it is asked for.</summary>
sealed class FileServer : IDisposable
{
    readonly TcpListener _listener = new(IPAddress.Loopback, 0);

    public FileServer()
    {
        // Port 0 lets the system choose a free one. The real number is known only after Start, so
        // the address is built afterwards.
        _listener.Start();
        Address = $"http://{_listener.LocalEndpoint}/";
        Task.Run(Serve);
    }

    public string Address { get; }
    public ConcurrentDictionary<string, byte[]> Files { get; } = [];
    public ConcurrentQueue<string> Asked { get; } = [];

    public void Dispose() => _listener.Dispose();

    async Task Serve()
    {
        while (true)
        {
            // Closed at the end of each round, as the "Connection: close" header promises.
            using var client = await _listener.AcceptTcpClientAsync();
            var stream = client.GetStream();
            var reader = new StreamReader(stream);
            // "GET /event.bundle HTTP/1.1" splits at the blanks, and piece 1 is the path, with its
            // leading slash. Keys in Files need that slash too.
            var path = (await reader.ReadLineAsync())!.Split(' ')[1];
            // Reads past the headers up to the empty line that ends them.
            while (await reader.ReadLineAsync() is { Length: > 0 })
                continue;

            // Noted before the answer goes out, so a client that has its answer finds the path in
            // the queue.
            Asked.Enqueue(path);
            var (status, body) = Files.TryGetValue(path, out var file) ? ("200 OK", file) : ("404 Not Found", []);
            var head = $"HTTP/1.1 {status}\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n";
            await stream.WriteAsync(Encoding.ASCII.GetBytes(head));
            await stream.WriteAsync(body);
        }
    }
}
