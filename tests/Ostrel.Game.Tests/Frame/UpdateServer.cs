using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;

namespace Ostrel.Game.Tests;

/// <summary>An update server on the loopback address that hands out a folder, and can be told to misbehave.</summary>
internal sealed class UpdateServer : IDisposable
{
    private readonly HttpListener _listener = new();
    private readonly ConcurrentDictionary<string, int> _attempts = new();
    private readonly CancellationTokenSource _stop = new();

    public UpdateServer(string folder)
    {
        Folder = folder;
        Port = FreePort();
        _listener.Prefixes.Add($"http://127.0.0.1:{Port}/");
        _listener.Start();
        _ = Task.Run(Serve);
    }

    /// <summary>Answers a request for a path of the folder, asked for the given time (from 0). The file is null when there is none.</summary>
    public delegate Task<(HttpStatusCode Status, byte[] Body)> Responder(string path, int attempt, byte[]? file);

    public string Folder { get; }

    public int Port { get; }

    /// <summary>Every path asked for, in order.</summary>
    public ConcurrentQueue<string> Requests { get; } = new();

    public Responder Respond { get; set; } = Honestly;

    /// <summary>The check-version address for a build information that points here.</summary>
    public string CheckVersionUrl => $"http://127.0.0.1:{Port}/{{0}}Version.json";

    public static Task<(HttpStatusCode Status, byte[] Body)> Honestly(string path, int attempt, byte[]? file) =>
        Task.FromResult(file is null ? (HttpStatusCode.NotFound, Array.Empty<byte>()) : (HttpStatusCode.OK, file));

    /// <summary>A port that nothing listens on, at least for now.</summary>
    public static int FreePort()
    {
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        int port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return port;
    }

    public void Dispose()
    {
        _stop.Cancel();
        _listener.Close();
    }

    private async Task Serve()
    {
        while (!_stop.IsCancellationRequested)
        {
            HttpListenerContext context;
            try
            {
                context = await _listener.GetContextAsync();
            }
            catch (Exception e) when (e is HttpListenerException or ObjectDisposedException or InvalidOperationException)
            {
                return;
            }

            _ = Task.Run(() => Answer(context));
        }
    }

    private async Task Answer(HttpListenerContext context)
    {
        string path = Uri.UnescapeDataString(context.Request.Url!.AbsolutePath.TrimStart('/'));
        Requests.Enqueue(path);
        int attempt = _attempts.AddOrUpdate(path, 0, (_, count) => count + 1);
        string file = Path.GetFullPath(Path.Combine(Folder, path));
        byte[]? content = file.StartsWith(Path.GetFullPath(Folder), StringComparison.Ordinal) && File.Exists(file) ? File.ReadAllBytes(file) : null;
        try
        {
            var (status, body) = await Respond(path, attempt, content);
            context.Response.StatusCode = (int)status;
            context.Response.ContentLength64 = body.Length;
            await context.Response.OutputStream.WriteAsync(body, _stop.Token);
            context.Response.Close();
        }
        catch (Exception e) when (e is HttpListenerException or ObjectDisposedException or OperationCanceledException or IOException)
        {
            // The game has gone, or the test has ended.
        }
    }
}
