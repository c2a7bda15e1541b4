namespace Glasswing.Game;

/// <summary>The entries of the hive's nine kinds and eight bosses.</summary>
public sealed class WikiEnemyShow : WikiEntryPage
{
    private static readonly (string dataName, uint dataPrice)[] Entries =
    [
        ("BaseWorm", 2000), ("SuicideWorm", 2500), ("ArmorWorm", 3000),
        ("BaseWorker", 2500), ("HighSpeedWorker", 3000), ("ArmorWorker", 3500),
        ("BaseKnight", 3000), ("HighSpeedKnight", 3500), ("ArmorKnight", 4000),
        ("Drennock", 2000), ("Deziz", 2000),
        ("Snake", 3000), ("StableCore", 3000), ("Recycler", 3000),
        ("Spike", 5000), ("Artillery", 5000), ("Sages", 5000),
    ];

    public override WikiShelf Shelf { get; } = new(WikiShelf.Enemies, [.. Entries.Select(entry => entry.dataPrice)]);

    protected override string TitleLabel => "wikiEnemy";

    protected override CharacterTextInfo Texts(int index) => Language.characterInfo[Entries[index].dataName];
}
