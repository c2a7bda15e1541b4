/*
 * Fills static text tables from the JSON files of one language folder, for the rest of the game to
 * read by key or place. Load runs its nested Read once for each file, which builds the path,
 * parses the text and hands the root element to a converter such as ByName or Chapters. A
 * converter throws ordinary exceptions on a wrong shape, and Read turns them into an
 * AssetException that names the file. The tables are replaced one after another, so a failure
 * leaves the earlier ones new and the later ones as they were.
 */
using System.Text.Json;

namespace Glasswing.Game;

/// <summary>Every text that the player sees, by key. A text that a file leaves absent is empty.</summary>
public static class Language
{
    public const string Default = "schinese";

    public static Dictionary<string, EliteTextInfo> eliteInfo { get; private set; } = [];
    public static Dictionary<string, RelicTextInfo> relicInfo { get; private set; } = [];
    public static Dictionary<string, WeaponTextInfo> weaponInfo { get; private set; } = [];
    public static Dictionary<string, string> label { get; private set; } = [];
    /// <summary>
    /// Keyed by the row's place in its file, so reordering the rows changes which text a number
    /// finds.
    /// </summary>
    public static Dictionary<int, RelicWeaponInfo> relicWeaponInfo { get; private set; } = [];
    public static List<string> tutorialText { get; private set; } = [];
    public static Dictionary<string, CharacterTextInfo> characterInfo { get; private set; } = [];
    public static List<(string title, string[] pages)> wikiTutorial { get; private set; } = [];

    /// <exception cref="AssetException">A file is missing or has the wrong shape.</exception>
    public static bool LoadLanguageFile(string langName) => Load(langName, Assets.ReadText);

    /// <summary>Puts a text's smaller half beneath it, rather than let it wrap wherever it runs out of room.</summary>
    public static string OnTwoLines(string text) => text.Replace(" <size", "\n<size");

    /// <summary>Loads a language whose files come from <paramref name="readAsset"/>.</summary>
    public static bool Load(string langName, Func<string, string> readAsset)
    {
        eliteInfo = Read("Elite", ByName(row => new EliteTextInfo(Text(row, "name"), Text(row, "hint"), Text(row, "info"))));
        relicInfo = Read("Relic", ByName(row => new RelicTextInfo(Text(row, "name"), Text(row, "hint"), Text(row, "info"))));
        weaponInfo = Read("Weapon", ByName(row => new WeaponTextInfo(Text(row, "name"), Text(row, "hint"), Text(row, "info"))));
        // A null value becomes empty text, but a number or a list makes GetString throw, where
        // Text would return empty.
        label = Read("Label", file => file.EnumerateObject().ToDictionary(row => row.Name, row => row.Value.GetString() ?? ""));
        // Index pairs each row with its place, which becomes the key: 0 for the first row, 1 for
        // the second.
        relicWeaponInfo = Read("RelicWeaponInfo", file => file.EnumerateArray()
            .Select(row => new RelicWeaponInfo(Text(row, "title"), Text(row, "info"))).Index().ToDictionary());
        tutorialText = Read("Tutorial", file => Texts(file).ToList());
        characterInfo = Read(
            "Character", ByName(row => new CharacterTextInfo(Text(row, "name"), Text(row, "info"), Text(row, "motto"))));
        wikiTutorial = Read("WikiTutorial", Chapters);
        return true;

        T Read<T>(string name, Func<JsonElement, T> convert)
        {
            string path = $"Language/{langName}/{name}.json";
            JsonElement file = Assets.ParseJson<JsonElement>(path, readAsset(path));
            try
            {
                // Converters must return finished collections. A lazy sequence would be read after
                // the try, and its errors would not be wrapped.
                return convert(file);
            }
            catch (Exception error) when (error is InvalidOperationException or ArgumentException or IndexOutOfRangeException)
            {
                throw new AssetException(path, error.Message, error);
            }
        }
    }

    /// <summary>
    /// A null or repeated dataName makes ToDictionary throw a kind of ArgumentException, which Read
    /// wraps.
    /// </summary>
    private static Func<JsonElement, Dictionary<string, T>> ByName<T>(Func<JsonElement, T> record) =>
        file => file.EnumerateArray().ToDictionary(row => Member(row, "dataName").GetString()!, record);

    /// <summary>
    /// Pairs titles with page lists by place: the second title gets the second list in "main". Too
    /// few lists throw IndexOutOfRangeException, while extra ones are ignored.
    /// </summary>
    private static List<(string, string[])> Chapters(JsonElement book)
    {
        JsonElement pages = Member(book, "main");
        return [.. Texts(Member(book, "title")).Select((title, place) => (title, Texts(pages[place]).ToArray()))];
    }

    /// <summary>
    /// The member has to be present, even if only as null; Text then turns the null into empty
    /// text.
    /// </summary>
    private static JsonElement Member(JsonElement row, string name) =>
        row.TryGetProperty(name, out JsonElement member) ? member : throw new InvalidOperationException($"\"{name}\" is missing");

    private static IEnumerable<string> Texts(JsonElement array) => array.EnumerateArray().Select(Text);

    private static string Text(JsonElement row, string member) => Text(Member(row, member));

    private static string Text(JsonElement value) => value.ValueKind == JsonValueKind.String ? value.GetString()! : "";
}
