/*
 * Answers HTTP or HTTPS requests on loopback with replies picked by the last segment of the
 * request path. The constructor starts the listener and runs Listen in the background, which hands
 * each accepted socket to a Serve task of its own. Serve queues the request line's target and
 * headers in Requests, waits for Gate or for disposal, and then writes or just closes. A change to
 * Replies or Gate therefore has to be made before the request it is meant for.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Cryptography.X509Certificates;
using System.Text;

namespace Korvanta.Tests;

/// <summary>A real HTTP server on loopback that keeps the requests as they came, and answers each method as it is told.</summary>
sealed class ScriptedServer : IDisposable
{
    /// <summary>Three replies that are no body: status 500, a connection that is closed, and none at all.</summary>
    public const string Error = "(error)", HangUp = "(hang up)", Silence = "(silence)";
    public const string Accepted = """{"error":0}""", NoNickName = """{"error":10006}""";

    /// <summary>
    /// Port 0 lets the system pick a free port, which Url then reports.
    /// </summary>
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly TaskCompletionSource disposed = new();
    readonly X509Certificate2? certificate;

    public ScriptedServer(X509Certificate2? certificate = null)
    {
        this.certificate = certificate;
        listener.Start();
        _ = Task.Run(Listen);
    }

    public string Url => $"{(certificate is null ? "http" : "https")}://{listener.LocalEndpoint}";
    public ConcurrentDictionary<string, string> Replies { get; } = new() { ["score"] = Accepted, ["info"] = Accepted };

    /// <summary>No reply leaves before this is complete.</summary>
    public Task Gate { get; set; } = Task.CompletedTask;
    public ConcurrentQueue<(string Target, List<string> Headers)> Requests { get; } = [];

    public void Dispose()
    {
        // Releases the Serve tasks that hold back a Silence reply, so that they end and close
        // their sockets.
        disposed.TrySetResult();
        listener.Dispose();
    }

    async Task Listen()
    {
        while (true)
        {
            // Not awaited, so a request held by Gate or Silence does not keep the next connection
            // waiting.
            _ = Serve(await listener.AcceptSocketAsync());
        }
    }

    async Task<Stream> Open(Socket socket)
    {
        var plain = new NetworkStream(socket, ownsSocket: true);
        if (certificate is null)
        {
            return plain;
        }
        var secured = new SslStream(plain);
        await secured.AuthenticateAsServerAsync(certificate);
        return secured;
    }

    async Task Serve(Socket socket)
    {
        await using var stream = await Open(socket);
        using var reader = new StreamReader(stream, Encoding.Latin1);
        var (target, headers) = ((await reader.ReadLineAsync())!.Split(' ')[1], new List<string>());
        while (await reader.ReadLineAsync() is { Length: > 0 } header)
        {
            headers.Add(header);
        }
        Requests.Enqueue((target, headers));

        // "/api/score?x=1" gives "score". A name that is not in Replies throws here, which closes
        // the connection unanswered although the request is already queued.
        var reply = Replies[target.Split('?')[0].Split('/')[^1]];
        await (reply == Silence ? disposed.Task : Gate);
        if (reply != HangUp)
        {
            var (status, body) = reply == Error ? ("500 Error", Accepted) : ("200 OK", reply);
            // No length is sent, so the body ends where the connection closes, when the stream is
            // disposed of on return.
            await stream.WriteAsync(Encoding.UTF8.GetBytes($"HTTP/1.1 {status}\r\nConnection: close\r\n\r\n{body}"));
        }
    }
}
