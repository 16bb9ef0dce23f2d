using System.Collections.Concurrent;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace OrbitHaulers.Game.Tests.Core;

/// <summary>
/// Tests that wait in real time for a connection, or listen to every connection of the process, run alone: beside a full
/// machine's worth of stepped games their answers can be late, and their connections would be heard by the listener.
/// </summary>
[CollectionDefinition(nameof(RealConnections), DisableParallelization = true)]
public sealed class RealConnections;

/// <summary>A real HTTP server on a free local port, which gives every request the same answer.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource _stopped = new();
    private int _heard;

    public LoopbackServer()
    {
        _listener.Start();
        _ = Task.Run(Serve);
    }

    public Uri Address => new($"http://{_listener.LocalEndpoint}");
    public HttpStatusCode Status { get; set; } = HttpStatusCode.OK;
    public string Body { get; set; } = "";

    /// <summary>Where set, sent as it stands in place of a status and a body: a redirect, or bytes that are no HTTP.</summary>
    public string? Reply { get; set; }

    /// <summary>Hears every request and answers none, holding the connection open until the server is disposed.</summary>
    public bool Silent { get; set; }

    /// <summary>How long the server waits before it answers a request.</summary>
    public TimeSpan Delay { get; set; }

    /// <summary>The requests heard so far, answered or not.</summary>
    public int Heard => _heard;

    /// <summary>The first line of every request that has been answered, or heard by a silent server.</summary>
    public ConcurrentQueue<string?> Requests { get; } = [];

    /// <summary>The body of every request that has been answered, empty where it had none.</summary>
    public ConcurrentQueue<string> Bodies { get; } = [];

    public void Dispose()
    {
        _stopped.Cancel();
        _listener.Dispose();
    }

    private async Task Serve()
    {
        while (!_stopped.IsCancellationRequested)
        {
            var client = await _listener.AcceptTcpClientAsync(_stopped.Token);
            _ = Task.Run(() => Answer(client));
        }
    }

    private async Task Answer(TcpClient client)
    {
        using var _ = client;
        using var reader = new StreamReader(client.GetStream());
        string? request = await reader.ReadLineAsync();
        int length = 0;
        while (await reader.ReadLineAsync() is { Length: > 0 } header)
        {
            if (header.StartsWith("Content-Length:", StringComparison.OrdinalIgnoreCase))
                length = int.Parse(header["Content-Length:".Length..], CultureInfo.InvariantCulture);
        }

        Interlocked.Increment(ref _heard);
        if (Delay > TimeSpan.Zero)
            await Task.Delay(Delay, _stopped.Token).ContinueWith(_ => { }, TaskScheduler.Default);

        if (Silent)
        {
            Requests.Enqueue(request);
            await Task.Delay(Timeout.Infinite, _stopped.Token).ContinueWith(_ => { }, TaskScheduler.Default);
            return;
        }

        // The bodies sent here are ASCII, so that a character is a byte.
        var body = new char[length];
        if (length > 0)
            await reader.ReadBlockAsync(body);

        string answer = Reply ?? $"HTTP/1.1 {(int)Status} {Status}\r\nConnection: close\r\n\r\n{Body}";
        await client.GetStream().WriteAsync(Encoding.UTF8.GetBytes(answer));
        Bodies.Enqueue(new string(body));
        Requests.Enqueue(request);
    }
}
