using System.Security.Cryptography;
using System.Text;

namespace Glasswing.Publisher;

/// <summary>What the gift-code service and its callers agree on.</summary>
public static class GiftProtocol
{
    public const string Path = "/api/v1.0/cdk/game/submit-simple";

    public static string Sign(int timestamp, string nonce, string clientId) =>
        Convert.ToHexStringLower(SHA1.HashData(Encoding.UTF8.GetBytes($"{timestamp}{nonce}{clientId}")));
}
