/*
 * Tests gift codes from the request that is sent to the reward stored in the profile. Most tests
 * put a LoopbackServer in place before launching to the menu, so that the reply can be chosen and
 * the request inspected; the others use the built-in local service or a launch link. Redeem walks
 * through the two message boxes and returns the text of the second. Results are read from the
 * saved profile or compared byte by byte.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Glasswing.Publisher;

namespace Glasswing.Game.Tests;

public sealed class GiftCodeTests : LaunchTest
{
    private const string GiftServer = "GLASSWING_GIFT_SERVER";
    private const string Coins = """{ "name": "Coin", "number": 500 }""";
    private const string SoundReply = $$"""{ "content_obj": [{{Coins}}] }""";

    [Fact]
    public void The_request_is_signed_and_the_reply_is_booked_without_overflow()
    {
        // The box count is above int.MaxValue (2147483647) and is added to two boxes already
        // owned, so it must stop at that limit and not wrap round. The name Hat brings nothing,
        // but does not spoil the rest.
        using var server = new LoopbackServer(GiftServer, $$"""
            { "content_obj": [{{Coins}}, { "name": "RedBox", "number": 9000000000 }, { "name": "Hat", "number": 1 }] }
            """);
        LaunchToMenu();
        GameMaster.saveData.boxNumA = 2;

        // The line break, as left by pasting, must not reach the server: the body below holds the
        // bare code.
        Assert.Equal(Language.label["giftKeyGood"], Redeem("Abc123\r\n"));

        // Loading again shows that the reward was written to storage and not only booked in
        // memory.
        Save stored = GameMaster.LoadGame();
        Assert.Equal((500ul, int.MaxValue), (stored.coin, stored.boxNumA));
        (string[] head, string body) = Assert.Single(server.Requests);
        Assert.Equal("POST /api/v1.0/cdk/game/submit-simple HTTP/1.1", head[0]);
        Assert.Contains("Content-Type: application/json", head);
        JsonElement sent = JsonDocument.Parse(body).RootElement;
        (int time, string? nonce) = (sent.GetProperty("timestamp").GetInt32(), sent.GetProperty("nonce_str").GetString());
        // The signature is the SHA-1 of timestamp, nonce and client id joined without separators,
        // in lower-case hex. Timestamp and nonce are taken from the request, as they differ on
        // each run.
        string sign = Convert.ToHexStringLower(SHA1.HashData(Encoding.UTF8.GetBytes($"{time}{nonce}glasswinglocal0001")));
        Assert.Matches("^[1-9][0-9]{4}$", nonce);
        // The body is compared as text, so the order of the properties and the lack of spaces
        // count as well.
        Assert.Equal(
            $$"""{"client_id":"glasswinglocal0001","gift_code":"Abc123","character_id":"local{{time}}","nonce_str":"{{nonce}}","""
            + $$"""
            "timestamp":{{time}},"sign":"{{sign}}"}
            """,
            body);
    }

    /// <summary>
    /// The replies that list a second item begin with a valid coin entry, so booking items before
    /// the whole list is checked would change the profile. A name given twice, a negative number
    /// and a fraction each refuse all of it.
    /// </summary>
    [Theory]
    [InlineData(SoundReply, 500)]
    [InlineData(SoundReply, LoopbackServer.Silent)]
    [InlineData(SoundReply, 200, WebRequests.MaxTextBytes)]
    [InlineData("<html>")]
    [InlineData("[]")]
    [InlineData("{}")]
    [InlineData($$"""{ "content_obj": [{{Coins}}, {{Coins}}] }""")]
    [InlineData($$"""{ "content_obj": [{{Coins}}, { "name": "RedBox", "number": -1 }] }""")]
    [InlineData($$"""{ "content_obj": [{{Coins}}, { "name": "RedBox", "number": 1.5 }] }""")]
    public void A_failing_slow_huge_or_malformed_reply_changes_nothing(string reply, int status = 200, int padding = 0)
    {
        // The padding is plain white space, so the JSON stays valid and only its size can be the
        // reason for refusal.
        using var server = new LoopbackServer(GiftServer, reply + new string(' ', padding), status);
        LaunchToMenu();

        // The boxes are answered with the gamepad's button, which the profile notes as the device in use.
        GameMaster.saveData.usingJoyStick = true;
        byte[] before = ProfileWriter.Write(GameMaster.saveData);

        Assert.Equal(Language.label["giftKeyBad"], Redeem("CODE"));
        Assert.Equal(before, ProfileWriter.Write(GameMaster.saveData));
    }

    [Fact]
    public void The_stand_in_redeems_a_code_once_and_refuses_a_false_signature()
    {
        LaunchToMenu();
        string forged = JsonSerializer.Serialize(
            new { client_id = TapSharp.clientID, gift_code = "DAVEZU", nonce_str = "10000", timestamp = 1, sign = "00" },
            new JsonSerializerOptions { TypeInfoResolver = new DefaultJsonTypeInfoResolver() });
        Task<byte[]?> refusal = Services.Current.Web.PostJson(LocalWeb.Address + GiftProtocol.Path, forged);
        // The local service answers without waiting, so the task is complete at once, and a null
        // result means refusal.
        Assert.True(refusal is { IsCompleted: true, Result: null });

        // The forged request has not used up the code: it still works here once, and fails the
        // second time.
        Assert.Equal(Language.label["giftKeyGood"], Redeem("DAVEZU"));
        Assert.True(GameMaster.LoadGame().IsObjUnLock("CHARA_Davezu"));
        Assert.Equal(Language.label["giftKeyBad"], Redeem("DAVEZU"));
    }

    /// <summary>
    /// An extra parameter, an empty code or one of 31 characters is reported as not found. A link
    /// of another shape opens no box at all.
    /// </summary>
    [Theory]
    [InlineData("glasswing://gift?code=WELCOME", "giftKeyCheck")]
    [InlineData("glasswing://gift?code=WELCOME&from=mail", "giftKeyNotFind")]
    [InlineData("glasswing://gift?code=", "giftKeyNotFind")]
    [InlineData("glasswing://gift?code=1234567890123456789012345678901", "giftKeyNotFind")]
    [InlineData("glasswing://code=WELCOME?gift", null)]
    public void A_launch_link_is_checked_once_the_menu_is_open(string link, string? label)
    {
        // The link has to be set before launching, because it is looked at when the menu opens.
        Application.LaunchLink = link;
        LaunchToMenu();

        if (label == null)
            Assert.False(QGUIMessageBox.HaveBoxActive());
        else
            Assert.EndsWith(Language.label[label], OpenBox.text);
    }

    /// <summary>Confirms the code, then dismisses the notice that follows and returns its text.</summary>
    private static string Redeem(string code)
    {
        GameMaster.InScene.ExchangeGiftKey(code);
        // The first press answers the question whether to redeem. The notice comes only after the
        // reply, and its text must be read before the second press closes it.
        Press(Settings.key_Confirm);
        StepUntil(QGUIMessageBox.HaveBoxActive);
        string notice = OpenBox.text;
        Press(Settings.key_Confirm);
        return notice;
    }
}
