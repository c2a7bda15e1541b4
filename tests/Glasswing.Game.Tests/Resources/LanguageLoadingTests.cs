/*
 * Feeds Language.Load made-up JSON in place of real files, and checks what is kept, what is
 * dropped and which file a failure names.
 */
namespace Glasswing.Game.Tests;

public sealed class LanguageLoadingTests
{
    private const string Row = """{ "dataName": "A", "name": "a", "hint": 7, "info": "i" }""";

    [Fact]
    public void A_text_that_is_no_string_is_absent_and_spare_pages_are_ignored()
    {
        LoadWith("Relic", $"[{Row}]");

        // Row gives its hint as the number 7, so it loads as an empty string, not as "7".
        Assert.Equal(new RelicTextInfo("a", "", "i"), Language.relicInfo["A"]);
        Assert.Equal(["one", ""], Assert.Single(Language.wikiTutorial).pages);
    }

    [Theory]
    [InlineData("Relic", $"[{Row}, {Row}]")]
    [InlineData("Elite", "{}")]
    [InlineData("Character", $"[{Row}]")]
    [InlineData("Label", """{ "key": 1 }""")]
    [InlineData("WikiTutorial", """{ "title": ["t"], "main": [] }""")]
    public void A_misshapen_file_fails_the_load_by_name(string file, string json) =>
        Assert.Contains($"{file}.json", Assert.Throws<AssetException>(() => LoadWith(file, json)).Message);

    /// <summary>
    /// Swaps in the text under test for one file and minimal JSON for the others, so the error can
    /// be tied to that file.
    /// </summary>
    private static void LoadWith(string file, string json) => Language.Load("test", path => Path.GetFileNameWithoutExtension(path) switch
    {
        var name when name == file => json,
        "Label" => "{}",
        "WikiTutorial" => """{ "title": ["t"], "main": [["one", 2], ["spare"]] }""",
        _ => "[]",
    });
}
