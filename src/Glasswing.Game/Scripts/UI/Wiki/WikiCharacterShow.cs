/*
 * Supplies the shared entry page with the heroes' pictures, taking captions from the style and
 * names from the hero's texts.
 */
namespace Glasswing.Game;

/// <summary>The heroes' artworks, each in one of three styles.</summary>
public sealed class WikiCharacterShow : WikiEntryPage
{
    /// <summary>
    /// A row's index is also part of its saved tag: row 3, Reed in Base, is WikiChara3, so
    /// reordering rows would hand bought pictures to others.
    /// </summary>
    private static readonly (string dataName, string textLabel, uint dataPrice)[] Entries =
    [
        ("Uno", "Base", 5000), ("Uno", "Cartoon", 6000), ("Uno", "Anime", 7000),
        ("Reed", "Base", 5000), ("Reed", "Anime", 7000),
        ("Valen", "Base", 5000), ("Valen", "Cartoon", 6000), ("Valen", "Anime", 7000),
    ];

    public static int Count => Entries.Length;

    public override WikiShelf Shelf { get; } = new(WikiShelf.Characters, [.. Entries.Select(entry => entry.dataPrice)]);

    protected override string TitleLabel => "wikiChara";

    protected override CharacterTextInfo Texts(int index) => Language.characterInfo[Entries[index].dataName];

    protected override string Caption(int index) => Language.label["wikiLabel" + Entries[index].textLabel];

    protected override string Subject(int index) => Texts(index).name;
}
