using System.Collections.Concurrent;
using System.Net.Http.Headers;

namespace Ostrel.Framework;

/// <summary>
/// Runs HTTP requests off the main thread and hands their outcomes back to it, between two steps. Its connection is made at the
/// first request, so a game that asks for nothing opens none.
/// </summary>
internal sealed class WebClient : IDisposable
{
    private const int ChunkSize = 16 * 1024;

    private readonly ConcurrentQueue<Action> _outcomes = new();
    private readonly CancellationTokenSource _stop = new();
    private HttpClient? _http;

    public static TimeSpan Timeout { get; } = TimeSpan.FromSeconds(30);

    /// <summary>
    /// Runs <paramref name="work"/> on the thread pool; what it returns, or the handler of its failure, runs on the main thread.
    /// Nothing runs once the framework has shut down.
    /// </summary>
    public void Run(Func<HttpClient, CancellationToken, Task<Action>> work, Action<string> onFailure)
    {
        ObjectDisposedException.ThrowIf(_stop.IsCancellationRequested, this);
        var http = _http ??= new HttpClient { Timeout = Timeout, DefaultRequestHeaders = { CacheControl = new CacheControlHeaderValue { NoCache = true } } };
        var token = _stop.Token;
        _ = Task.Run(async () =>
        {
            Action outcome;
            try
            {
                outcome = await work(http, token).ConfigureAwait(false);
            }
            catch (Exception e) when (!token.IsCancellationRequested)
            {
                // Whatever goes wrong with an answer from outside is that request's failure, never a silent end of the work.
                string message = e is TaskCanceledException ? $"No answer within {Timeout.TotalSeconds} s." : e.Message;
                outcome = () => onFailure(message);
            }
            catch (Exception) when (token.IsCancellationRequested)
            {
                return;
            }

            Post(outcome);
        }, token);
    }

    /// <summary>Runs on the main thread with the next outcomes.</summary>
    public void Post(Action action)
    {
        if (!_stop.IsCancellationRequested)
            _outcomes.Enqueue(action);
    }

    /// <summary>Runs the outcomes that have arrived, in order.</summary>
    public void CompleteRequests()
    {
        while (_outcomes.TryDequeue(out var outcome))
            outcome();
    }

    /// <summary>The body of an answer, read no further than <paramref name="limit"/> bytes.</summary>
    /// <param name="expectedLength">When given, any other length is refused.</param>
    /// <param name="onProgress">Called off the main thread with the bytes received so far.</param>
    /// <exception cref="HttpRequestException">The server could not be reached or did not answer with success.</exception>
    /// <exception cref="InvalidDataException">The body is longer than allowed, or not of the expected length.</exception>
    public static async Task<byte[]> GetAsync(
        HttpClient http, Uri address, int limit, int? expectedLength, Action<int>? onProgress, CancellationToken token)
    {
        using var response = await http.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, token).ConfigureAwait(false);
        response.EnsureSuccessStatusCode();
        long? stated = response.Content.Headers.ContentLength;
        if (stated > limit || (expectedLength is { } expected && stated is { } length && length != expected))
            throw new InvalidDataException($"The answer is {stated} bytes long, which is not {(expectedLength is null ? "at most " : "")}{expectedLength ?? limit}.");

        await using var body = await response.Content.ReadAsStreamAsync(token).ConfigureAwait(false);
        using var received = new MemoryStream();
        byte[] chunk = new byte[ChunkSize];
        for (int read; (read = await body.ReadAsync(chunk, token).ConfigureAwait(false)) > 0;)
        {
            if (received.Length + read > limit)
                throw new InvalidDataException($"The answer is longer than {limit} bytes.");
            received.Write(chunk, 0, read);
            onProgress?.Invoke((int)received.Length);
        }

        if (expectedLength is { } wanted && received.Length != wanted)
            throw new InvalidDataException($"The answer is {received.Length} bytes long, not {wanted}.");
        return received.ToArray();
    }

    public void Dispose()
    {
        _stop.Cancel();
        _http?.Dispose();
        _outcomes.Clear();
    }
}
