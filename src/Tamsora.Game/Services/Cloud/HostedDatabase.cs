using System.Net.Http.Headers;
using System.Text;
using System.Text.Json;

namespace Tamsora.Game.Services;

/// <summary>
/// The database tree on a hosted server, spoken to over its REST protocol: GET, PUT and DELETE of
/// <c>&lt;address&gt;/&lt;path&gt;.json</c>, where an answer of <c>null</c> is a missing node.
/// </summary>
/// <remarks>
/// Every request has a time limit and a cap on its answer, so that a slow or broken server faults the task rather than
/// holding it. The access token is sent only over https or to this machine, and no message names it or the address.
/// </remarks>
public sealed class HostedDatabase : IRealtimeDatabase, IDisposable
{
    /// <summary>A league of several hundred players is well under this.</summary>
    public const int LongestAnswerBytes = 4 * 1024 * 1024;

    public static readonly TimeSpan DefaultTimeLimit = TimeSpan.FromSeconds(5);

    /// <summary>How many of an answer's tokens are checked between two looks at the request's deadline.</summary>
    private const int TokensBetweenDeadlines = 64 * 1024;

    private static readonly MediaTypeHeaderValue JsonType = new("application/json") { CharSet = "utf-8" };

    private readonly HttpClient m_Web;
    private readonly Uri m_Address;
    private readonly string m_Query;
    private readonly TimeSpan m_TimeLimit;
    private volatile bool m_Online = true;

    /// <param name="address">The database's root, http or https.</param>
    /// <param name="token">Sent as the <c>auth</c> parameter when the address allows it (see <see cref="MaySendToken"/>).</param>
    /// <param name="handler">What carries the requests; by default the network.</param>
    /// <param name="timeLimit">How long a request may take, the answer included.</param>
    /// <exception cref="ArgumentException">The address isn't an absolute http or https address.</exception>
    public HostedDatabase(Uri address, string? token = null, HttpMessageHandler? handler = null, TimeSpan? timeLimit = null)
    {
        if (GameSettings.WebOnly(address) is null)
        {
            throw new ArgumentException("The database address must be an absolute http or https address.", nameof(address));
        }

        m_Address = address;
        m_TimeLimit = timeLimit ?? DefaultTimeLimit;
        TokenWithheld = !string.IsNullOrEmpty(token) && !MaySendToken(address);

        // The address may carry a query of its own, such as a namespace; the token joins it.
        var query = new List<string>();
        if (address.Query.Length > 1)
        {
            query.Add(address.Query[1..]);
        }

        if (!string.IsNullOrEmpty(token) && !TokenWithheld)
        {
            query.Add("auth=" + Uri.EscapeDataString(token));
        }

        m_Query = query.Count > 0 ? "?" + string.Join('&', query) : "";
        m_Web = new HttpClient(handler ?? new SocketsHttpHandler(), disposeHandler: true)
        {
            Timeout = Timeout.InfiniteTimeSpan,
            MaxResponseContentBufferSize = LongestAnswerBytes,
        };
    }

    /// <summary>A token was given, but the address is neither https nor on this machine, so it is not sent.</summary>
    public bool TokenWithheld { get; }

    /// <summary>Whether a token may go to this address: only encrypted, or never leaving the machine.</summary>
    public static bool MaySendToken(Uri address) =>
        address is { IsAbsoluteUri: true, Scheme: "https" } or { IsAbsoluteUri: true, Scheme: "http", IsLoopback: true };

    /// <summary>Whether the connection is open. As with the local tree, requests are answered either way.</summary>
    public bool IsOnline => m_Online;

    public Task<string?> Read(IReadOnlyList<string> path) => Send(HttpMethod.Get, path, body: null);

    public Task Write(IReadOnlyList<string> path, string json)
    {
        // Text that isn't JSON is refused here, as the local tree refuses it, and never reaches the server.
        try
        {
            using var _ = JsonDocument.Parse(json);
        }
        catch (JsonException fault)
        {
            return Task.FromException(fault);
        }

        return Send(HttpMethod.Put, path, json);
    }

    public Task Remove(IReadOnlyList<string> path) => Send(HttpMethod.Delete, path, body: null);

    public void GoOnline() => m_Online = true;

    public void GoOffline() => m_Online = false;

    public void Dispose() => m_Web.Dispose();

    private Task<string?> Send(HttpMethod method, IReadOnlyList<string> path, string? body)
    {
        Uri target;
        try
        {
            target = Target(path);
        }
        catch (ArgumentException fault)
        {
            return Task.FromException<string?>(fault);
        }

        string what = $"{method.Method} of {string.Join('/', path)}";
        return Task.Run(() => Exchange(method, target, body, what));
    }

    private Uri Target(IReadOnlyList<string> path)
    {
        DatabaseKey.Check(path);
        string root = m_Address.GetLeftPart(UriPartial.Path).TrimEnd('/');
        return new Uri($"{root}/{string.Join('/', path.Select(Uri.EscapeDataString))}.json{m_Query}");
    }

    // The messages are made here, not passed on, so that none of them can carry the address or its token.
    private async Task<string?> Exchange(HttpMethod method, Uri target, string? body, string what)
    {
        using var deadline = new CancellationTokenSource(m_TimeLimit);
        using var request = new HttpRequestMessage(method, target);
        if (body is not null)
        {
            request.Content = new StringContent(body, Encoding.UTF8, JsonType);
        }

        try
        {
            using var answer = await m_Web.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, deadline.Token)
                .ConfigureAwait(false);
            if (!answer.IsSuccessStatusCode)
            {
                // The server's own reason text is left out: it is the server's to choose, and could say anything.
                throw new HttpRequestException(
                    $"The database refused the {what}: {(int)answer.StatusCode} {answer.StatusCode}.",
                    inner: null,
                    answer.StatusCode);
            }

            // A write's answer only echoes what was sent.
            if (method != HttpMethod.Get)
            {
                return null;
            }

            using var text = await ReadCapped(answer.Content, what, deadline.Token).ConfigureAwait(false);
            var json = text.GetBuffer().AsSpan(0, (int)text.Length);
            return IsNull(json, what, deadline.Token) ? null : Encoding.UTF8.GetString(json);
        }
        catch (OperationCanceledException) when (deadline.IsCancellationRequested)
        {
            throw new TimeoutException($"The database did not finish the {what} within {m_TimeLimit.TotalSeconds:0.#} s.");
        }
        catch (HttpRequestException fault) when (fault.StatusCode is null)
        {
            throw new HttpRequestException($"The {what} could not reach the database ({fault.HttpRequestError}).");
        }
    }

    private static async Task<MemoryStream> ReadCapped(HttpContent content, string what, CancellationToken deadline)
    {
        if (content.Headers.ContentLength > LongestAnswerBytes)
        {
            throw TooLong(what);
        }

        await using var stream = await content.ReadAsStreamAsync(deadline).ConfigureAwait(false);
        var buffer = new MemoryStream();
        var chunk = new byte[16 * 1024];
        int read;
        while ((read = await stream.ReadAsync(chunk, deadline).ConfigureAwait(false)) > 0)
        {
            if (buffer.Length + read > LongestAnswerBytes)
            {
                throw TooLong(what);
            }

            buffer.Write(chunk, 0, read);
        }

        return buffer;
    }

    /// <summary>
    /// Whether an answer is <c>null</c>; it throws when the answer is no JSON. One pass of a reader, which keeps a bit for
    /// each level that it is in, so that an answer of any depth costs time and memory in step with its length, and its
    /// request's deadline holds while it is checked.
    /// </summary>
    private static bool IsNull(ReadOnlySpan<byte> text, string what, CancellationToken deadline)
    {
        // Any depth is JSON, and the league's reader leaves out a record that goes too deep; here it would fail the
        // whole answer.
        var answer = new Utf8JsonReader(text, new JsonReaderOptions { MaxDepth = int.MaxValue });
        try
        {
            answer.Read();
            bool isNull = answer.TokenType == JsonTokenType.Null;
            for (int tokens = 1; answer.Read(); tokens++)
            {
                if (tokens % TokensBetweenDeadlines == 0)
                {
                    deadline.ThrowIfCancellationRequested();
                }
            }

            return isNull;
        }
        catch (JsonException)
        {
            throw new InvalidDataException($"The database's answer to the {what} is not JSON.");
        }
    }

    private static InvalidDataException TooLong(string what) =>
        new($"The database's answer to the {what} is longer than {LongestAnswerBytes} bytes.");
}
