/*
 * Redeems a gift code through a signed web request. ExchangeGiftKey posts the request and yields
 * until the reply is complete, so its caller must keep stepping the routine for onDone to run.
 * ReadGifts then turns the reply into item counts, and GiftJson supplies the serializer's type
 * information.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Glasswing.Publisher;

namespace Glasswing.Game;

// The gift-code request.
public static partial class TapSharp
{
    /// <summary>A routine that redeems a code. The callback gets the reply's items, or null on any failure.</summary>
    public static IEnumerable<Wait> ExchangeGiftKey(string key, Action<IReadOnlyDictionary<string, int>?> onDone)
    {
        // Read once, since the same second goes into the character id, the timestamp and the
        // signature.
        int now = (int)DateTimeOffset.UtcNow.ToUnixTimeSeconds();
        // Five digits, 99999 included: the upper end of Range is left out.
        string nonce = $"{Rng.Game.Range(10000, 100000)}";
        // The character id is the user name followed by the time: "ann" at 1700000000 gives
        // "ann1700000000", and with nobody logged in it is the time alone.
        var body = new GiftRequestData(
            clientID, key, $"{currentUser?.UserName}{now}", nonce, now, GiftProtocol.Sign(now, nonce, clientID));
        string url = Services.Current.Settings.GiftServer + GiftProtocol.Path;
        Task<byte[]?> reply = Services.Current.Web.PostJson(url, JsonSerializer.Serialize(body, GiftJson.Default.GiftRequestData));
        yield return Wait.Until(() => reply.IsCompleted);
        onDone(reply.Result is { } json ? ReadGifts(json) : null);
    }

    private static OrderedDictionary<string, int>? ReadGifts(byte[] json)
    {
        try
        {
            using var reply = JsonDocument.Parse(json);
            OrderedDictionary<string, int> gifts = [];
            foreach (JsonElement item in reply.RootElement.GetProperty("content_obj").EnumerateArray())
            {
                long number = item.GetProperty("number").GetInt64();
                // One bad entry rejects the whole reply: a negative number, a null name or, below,
                // a repeated name. An empty array is still a success and gives an empty
                // dictionary.
                if (number < 0 || item.GetProperty("name").GetString() is not { } name)
                    return null;
                // A number too large for an int is clamped, so 3000000000 becomes 2147483647.
                if (!gifts.TryAdd(name, int.CreateSaturating(number)))
                    return null;
            }
            return gifts;
        }
        catch (Exception error) when (error is JsonException or KeyNotFoundException or InvalidOperationException or FormatException)
        {
            // Reached by malformed JSON, a missing property, a value of the wrong kind, or a
            // number such as 1.5 that does not fit an Int64.
            return null;
        }
    }

    /// <summary>
    /// The parameter names become the JSON keys, so renaming one changes the request.
    /// </summary>
    internal sealed record GiftRequestData(
        string client_id, string gift_code, string character_id, string nonce_str, int timestamp, string sign);
}

/// <summary>The request's JSON, written without reflection.</summary>
[JsonSerializable(typeof(TapSharp.GiftRequestData))]
internal sealed partial class GiftJson : JsonSerializerContext;
