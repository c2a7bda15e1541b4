/*
 * Answers gift-code requests: Redeem checks the client and the signature, looks the code up in
 * Gifts, notes it as used and returns the items as JSON. The used codes are stored, so they stay
 * used after a restart.
 */
using System.Text.Json;

namespace Glasswing.Publisher;

/// <summary>The gift-code service: checks a request's signature and redeems each of a few codes once.</summary>
internal sealed class LocalGiftCodes(LocalHost host, string clientId)
{
    /// <summary>
    /// Keys must be in capitals, because Redeem turns the player's code into capitals before it
    /// looks here.
    /// </summary>
    private static readonly Dictionary<string, (string Name, int Number)[]> Gifts = new()
    {
        ["WELCOME"] = [("Coin", 2000), ("GreenBox", 3)],
        ["GLASSWING"] = [("RedBox", 1), ("BlueBox", 2)],
        ["DAVEZU"] = [("Davezu", 1)],
    };

    private readonly LocalStore<List<string>> redeemed = new(host, "gift-codes");

    /// <summary>The reply to a request, or null when it is refused.</summary>
    public byte[]? Redeem(Stream body)
    {
        Request? request = JsonSerializer.Deserialize(body, LocalJson.Default.Request);
        // A JSON null is refused here as well, since its missing client ID differs from ours.
        if (request?.client_id != clientId || request.sign != GiftProtocol.Sign(request.timestamp, request.nonce_str, clientId))
            return null;
        string code = request.gift_code.ToUpperInvariant();
        List<string> used = redeemed.Read();
        if (used.Contains(code) || !Gifts.TryGetValue(code, out var items))
            return null;
        // Noted before the reply is made, so a failed write throws and gives nothing away.
        redeemed.Write([.. used, code]);
        return JsonSerializer.SerializeToUtf8Bytes(
            new Reply([.. items.Select(item => new Reply.Item(item.Name, item.Number))]), LocalJson.Default.Reply);
    }

    internal sealed record Request(string client_id, string gift_code, string nonce_str, int timestamp, string sign);

    internal sealed record Reply(Reply.Item[] content_obj)
    {
        internal sealed record Item(string name, int number);
    }
}
