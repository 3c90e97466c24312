/*
 * Answers HTTP requests on a free local port with whatever the test's reply function gives for the
 * path. A background task takes requests one at a time; each is noted before it is answered, so
 * even an unanswered one appears in Requests.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Tarnwick.Tests;

/// <summary>A web server on this machine, which notes each request.</summary>
public sealed class LoopbackServer : IDisposable
{
    /// <summary>A reply that never comes.</summary>
    public const string Silence = "silence";

    private readonly HttpListener _listener = new();

    /// <param name="reply">The text for a path; null answers "not found".</param>
    public LoopbackServer(Func<string, string?> reply)
    {
        // Port 0 lets the system pick a free port. The probe must be closed before the listener
        // can take that port over.
        using (var probe = new TcpListener(IPAddress.Loopback, 0))
        {
            probe.Start();
            Address = $"http://{probe.LocalEndpoint}";
        }

        _listener.Prefixes.Add(Address + "/");
        _listener.Start();
        Task.Run(async () =>
        {
            while (_listener.IsListening) Serve(await _listener.GetContextAsync(), reply);
        });
    }

    public string Address { get; }
    public ConcurrentQueue<(string Path, string Body)> Requests { get; } = [];

    public void Dispose() => _listener.Close();

    private void Serve(HttpListenerContext context, Func<string, string?> reply)
    {
        var path = context.Request.RawUrl!;
        Requests.Enqueue((path, new StreamReader(context.Request.InputStream).ReadToEnd()));
        var text = reply(path);
        // The response stays open, so the client waits while the loop goes on to the next request.
        if (text == Silence) return;
        context.Response.StatusCode = text is null ? 404 : 200;
        context.Response.Close(Encoding.UTF8.GetBytes(text ?? """{"error":"not found"}"""), willBlock: true);
    }
}
