namespace Tarnwick.Core;

/// <summary>An HTTP request that a routine waits for, frame by frame. It never throws and never logs.</summary>
internal sealed class WebRequest
{
    private const int MaxReplyBytes = 16 * 1024 * 1024;

    private static readonly Lazy<HttpClient> Client = new(() => new() { MaxResponseContentBufferSize = MaxReplyBytes });

    private readonly CancellationTokenSource _abort = new();
    private readonly Task<string?> _reply;

    /// <summary>Posts <paramref name="form"/> if there is one, and otherwise gets.</summary>
    public WebRequest(string address, HttpContent? form = null) =>
        _reply = Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https"
            ? Task.Run(() => Send(uri, form, _abort.Token))
            : Task.FromResult<string?>(null);

    /// <summary>The reply, once <see cref="Co_Wait"/> has ended; null after any kind of failure.</summary>
    public string? Text { get; private set; }

    /// <summary>Gives up after <paramref name="timeOut"/> seconds of game time, or when the connection does.</summary>
    public IEnumerator<Wait> Co_Wait(float timeOut = float.PositiveInfinity)
    {
        for (; !_reply.IsCompleted && timeOut > 0; timeOut -= Time.Delta) yield return Wait.Frame;
        if (_reply.IsCompletedSuccessfully) Text = _reply.Result;
        else _abort.Cancel();
    }

    private static async Task<string?> Send(Uri uri, HttpContent? form, CancellationToken abort)
    {
        using var request = new HttpRequestMessage(form is null ? HttpMethod.Get : HttpMethod.Post, uri) { Content = form };
        try
        {
            using var response = await Client.Value.SendAsync(request, abort);
            return response.IsSuccessStatusCode ? await response.Content.ReadAsStringAsync(abort) : null;
        }
        catch (Exception exception) when (exception is HttpRequestException or OperationCanceledException)
        {
            return null;
        }
    }
}
