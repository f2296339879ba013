/*
 * Listens on a loopback port and speaks just enough HTTP over raw TCP for a test to choose the
 * status, body and delay. The constructor builds the whole answer once and starts Serve, which
 * hands each accepted connection to an Answer task of its own. Answer notes the request line,
 * reads past the headers, waits, then writes the shared bytes. Dispose cancels the token that all
 * these waits observe.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Tamsora.Tests.Game.Services.Database;

/// <summary>
/// A server on this machine that gives every request the same answer, after a delay, and notes what it was asked.
/// </summary>
internal sealed class FakeDatabaseServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free port, which is known only after Start; Address therefore
    /// reads it back from the listener.
    /// </summary>
    private readonly TcpListener m_Listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource m_Stop = new();
    private readonly byte[] m_Answer;
    private readonly TimeSpan m_Delay;

    public FakeDatabaseServer(string status, string body, TimeSpan delay = default)
    {
        m_Delay = delay;
        byte[] content = Encoding.UTF8.GetBytes(body);
        // The length counts UTF-8 bytes, not characters, and the connection is closed because
        // Answer serves one request on each.
        string head = $"HTTP/1.1 {status}\r\nContent-Type: application/json\r\n"
            + $"Content-Length: {content.Length}\r\nConnection: close\r\n\r\n";
        m_Answer = [.. Encoding.ASCII.GetBytes(head), .. content];
        m_Listener.Start();
        _ = Task.Run(Serve);
    }

    public Uri Address => new($"http://127.0.0.1:{((IPEndPoint)m_Listener.LocalEndpoint).Port}/");

    /// <summary>The request lines, such as "GET /Leaderboard.json HTTP/1.1".</summary>
    public ConcurrentQueue<string> Requests { get; } = new();

    /// <summary>An address on this machine where nothing listens.</summary>
    public static Uri Nowhere()
    {
        // Takes a free port and gives it up again, so a connection there is refused unless
        // something else claims it meanwhile.
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        int port = ((IPEndPoint)listener.LocalEndpoint).Port;
        listener.Stop();
        return new Uri($"http://127.0.0.1:{port}/");
    }

    public void Dispose()
    {
        m_Stop.Cancel();
        m_Listener.Stop();
        m_Stop.Dispose();
    }

    private async Task Serve()
    {
        try
        {
            while (true)
            {
                var client = await m_Listener.AcceptTcpClientAsync(m_Stop.Token);
                // Not awaited, so a delayed answer doesn't hold up the next connection.
                _ = Task.Run(() => Answer(client));
            }
        }
        catch (Exception stopped) when (stopped is OperationCanceledException or SocketException or ObjectDisposedException)
        {
        }
    }

    private async Task Answer(TcpClient client)
    {
        using var _ = client;
        try
        {
            var stream = client.GetStream();
            using var reader = new StreamReader(stream, Encoding.ASCII, leaveOpen: true);
            Requests.Enqueue(await reader.ReadLineAsync(m_Stop.Token) ?? "");
            // Stops at the blank line that ends the headers, or at the end of the stream.
            while (await reader.ReadLineAsync(m_Stop.Token) is { Length: > 0 })
            {
            }

            await Task.Delay(m_Delay, m_Stop.Token);
            await stream.WriteAsync(m_Answer, m_Stop.Token);
        }
        catch (Exception stopped) when (stopped is OperationCanceledException or IOException or ObjectDisposedException)
        {
        }
    }
}
