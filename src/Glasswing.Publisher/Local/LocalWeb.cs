/*
 * Answers web requests from local data by comparing the request's host, then its path. SendAsync
 * passes foreign hosts to the real network handler. Its own requests go to LocalGiftCodes,
 * LocalCloudSaves or the fixed release number, and the bytes come back as a finished task.
 */
using System.Net;
using System.Text;

namespace Glasswing.Publisher;

/// <summary>Answers requests to <see cref="Address"/> in process and at once. Any other goes out to the network.</summary>
public sealed class LocalWeb(LocalHost host, string clientId) : DelegatingHandler(new SocketsHttpHandler())
{
    public const string Address = "https://" + HostName;

    /// <summary>Under a top-level name that never resolves.</summary>
    private const string HostName = "local.glasswing.invalid";

    private readonly LocalGiftCodes giftCodes = new(host, clientId);
    private readonly LocalCloudSaves cloudSaves = new(host);

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        if (request.RequestUri?.Host != HostName)
            return base.SendAsync(request, cancellationToken);
        // A gift request without a body falls through to the cloud saves. Null from either store
        // becomes a 404.
        byte[]? answer = request.RequestUri.AbsolutePath switch
        {
            VersionProtocol.Path => Encoding.UTF8.GetBytes($"{VersionProtocol.ThisRelease}"),
            GiftProtocol.Path when request.Content != null => giftCodes.Redeem(request.Content.ReadAsStream(cancellationToken)),
            _ => cloudSaves.FileAt(request.RequestUri),
        };
        return Task.FromResult(answer == null
            ? new HttpResponseMessage(HttpStatusCode.NotFound)
            : new HttpResponseMessage(HttpStatusCode.OK) { Content = new ByteArrayContent(answer) });
    }
}
