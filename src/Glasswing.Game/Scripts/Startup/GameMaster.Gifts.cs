/*
 * Redeems gift codes, given directly or by a link, and adds what they bring to the profile.
 * ExchangeGiftKey checks the code's form and asks the player, then runs the exchange as a routine
 * whose answer goes to ReceiveGifts. That books each gift, saves once after the last and reports.
 */
namespace Glasswing.Game;

// Gift codes: checking one, asking the player, and booking what it brings.
public sealed partial class GameMaster
{
    private const int MaxGiftKeyLength = 30;

    public void ExchangeGiftKey(string? key)
    {
        // The length is measured before line breaks are removed. Null, empty or more than 30
        // characters gives null, which ends in the not-found message.
        string? code = key is { Length: > 0 and <= MaxGiftKeyLength } ? key.Replace("\r", "").Replace("\n", "") : null;
        if (code == null || !code.All(char.IsAsciiLetterOrDigit))
        {
            QGUIMessageBox.Create(Language.label["giftKeyNotFind"]);
            return;
        }
        QGUIMessageBox.Create(
            code + "\n" + Language.label["giftKeyCheck"],
            () => StartRoutine(TapSharp.ExchangeGiftKey(code, ReceiveGifts)),
            cancelAct: null);
    }

    /// <summary>While the main menu is open, redeems the value of the link's first parameter.</summary>
    public void OnDeepLink(string url)
    {
        // A link ending in ?key=AB12 gives AB12. The parameter's name is not looked at, and a link
        // without ? or = is ignored.
        if (Scene.TryFind("MainMenu") != null && url.Split('?') is [_, string query, ..] && query.Split('=') is [_, string code, ..])
            ExchangeGiftKey(code);
    }

    private static void ReceiveGifts(IReadOnlyDictionary<string, int>? gifts)
    {
        if (gifts == null)
        {
            QGUIMessageBox.Create(Language.label["giftKeyBad"]);
            return;
        }
        foreach ((string name, int count) in gifts)
            Book(name, count);
        SaveGame();
        QGUIMessageBox.Create(Language.label["giftKeyGood"]);
    }

    /// <summary>
    /// A name without a case here changes nothing.
    /// </summary>
    private static void Book(string name, int count)
    {
        switch (name)
        {
            case "Coin":
                // Adds no more than the room left: at 5 below the maximum, a gift of 10 adds 5.
                saveData.coin += Math.Min((ulong)count, ulong.MaxValue - saveData.coin);
                break;
            case "RedBox":
                AddBoxes(ref saveData.boxNumA);
                break;
            case "BlueBox":
                AddBoxes(ref saveData.boxNumB);
                break;
            case "GreenBox":
                AddBoxes(ref saveData.boxNumC);
                break;
            case "Davezu":
                saveData.AddUnlockTag(UnlockTag.OfCharacter(name));
                break;
        }

        // Adds as long so that the sum cannot wrap, then holds it to the range of int.
        void AddBoxes(ref int owned) => owned = int.CreateSaturating((long)owned + count);
    }
}
