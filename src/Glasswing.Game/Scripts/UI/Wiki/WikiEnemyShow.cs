namespace Glasswing.Game;

/// <summary>The entries of the hive's kinds and of its bosses.</summary>
public sealed class WikiEnemyShow : WikiEntryPage
{
    public override WikiShelf Shelf { get; } = new(WikiShelf.Enemies, [.. Bestiary.WikiEntries.Select(kind => kind.Wiki!.Price)]);

    protected override string TitleLabel => "wikiEnemy";

    protected override CharacterTextInfo Texts(int index) => Language.characterInfo[Bestiary.WikiEntries[index].Name];
}
