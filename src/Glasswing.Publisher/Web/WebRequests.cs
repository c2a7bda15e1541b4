using System.Net.Http.Headers;
using System.Text;

namespace Glasswing.Publisher;

/// <summary>The game's HTTP requests. A reply that fails, comes late or is too large is no reply.</summary>
public sealed class WebRequests(HttpMessageHandler handler, TimeSpan timeout)
{
    public const int MaxTextBytes = 64 << 10;

    public static readonly TimeSpan StandardTimeout = TimeSpan.FromSeconds(5);

    public Task<byte[]?> Get(string url, int maxBytes) => Send(HttpMethod.Get, url, null, maxBytes);

    public Task<byte[]?> PostJson(string url, string json)
    {
        var body = new ByteArrayContent(Encoding.UTF8.GetBytes(json));
        body.Headers.ContentType = new MediaTypeHeaderValue("application/json");
        return Send(HttpMethod.Post, url, body, MaxTextBytes);
    }

    private async Task<byte[]?> Send(HttpMethod method, string url, HttpContent? body, int maxBytes)
    {
        try
        {
            using var client = new HttpClient(handler, disposeHandler: false);
            client.Timeout = timeout;
            client.MaxResponseContentBufferSize = maxBytes;
            using var request = new HttpRequestMessage(method, url) { Content = body };
            using HttpResponseMessage reply = await client.SendAsync(request).ConfigureAwait(false);
            return reply.IsSuccessStatusCode ? await reply.Content.ReadAsByteArrayAsync().ConfigureAwait(false) : null;
        }
        catch (Exception)
        {
            // A mistyped address, a dead network and a time-out are all the same to the player.
            return null;
        }
    }
}
