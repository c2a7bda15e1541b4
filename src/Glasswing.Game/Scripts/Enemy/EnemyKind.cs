namespace Glasswing.Game;

/// <summary>
/// What makes up one kind of enemy besides its code, declared beside its class as its <c>Kind</c> and listed in the
/// <see cref="Bestiary"/>. The class's name is the kind's name: the key of its label, of its skeleton and of its corpse pieces.
/// </summary>
/// <param name="Skeleton">The skeleton's file in <c>SpineObject/</c>, without "_SkeletonData".</param>
public record EnemyKind(Type Class, string Skeleton)
{
    public string Name => Class.Name;

    /// <summary>The different corpse pieces that it can leave, the sprites "Corpse_" + its name + 0, 1 and so on.</summary>
    public int CorpsePieces { get; init; }

    /// <summary>Other keys under which its skeleton is found.</summary>
    public string[] SkeletonAliases { get; init; } = [];

    /// <summary>Its page in the wiki's enemy pages, if it has one.</summary>
    public WikiEntry? Wiki { get; init; }

    public IEnumerable<(string Key, string File)> Skeletons =>
        [(Name, Skeleton), .. SkeletonAliases.Select(alias => (alias, Skeleton))];

    public static EnemyKind Of<T>(string skeleton) where T : Enemy => new(typeof(T), skeleton);
}

/// <summary>An entry of the wiki's enemy pages. Profiles remember a bought entry by its index, so an index is never reused.</summary>
public sealed record WikiEntry(int Index, uint Price);

/// <summary>A kind that the spawner sends in groups.</summary>
/// <param name="Tier">It comes once a hundred kills per tier have been made; no two kinds share one.</param>
/// <param name="Odds">Its weight among its family's kinds. A roll of any but the family's first kind halves the group.</param>
public sealed record OrdinaryKind(
    Type Class, string Skeleton, Func<DefenceType, OrdinaryEnemy> Make, SpawnFamily Family, float Odds, int Tier)
    : EnemyKind(Class, Skeleton)
{
    /// <summary>Its number in the draw of a champion or of a summoned enemy; none for a kind that is never drawn there.</summary>
    public int? Summoned { get; init; }

    public static OrdinaryKind Of<T>(
        Func<DefenceType, T> make, string skeleton, SpawnFamily family, float odds, int tier, int corpsePieces, int? summoned,
        WikiEntry wiki) where T : OrdinaryEnemy =>
        new(typeof(T), skeleton, make, family, odds, tier) { CorpsePieces = corpsePieces, Summoned = summoned, Wiki = wiki };
}

/// <summary>A family of ordinary kinds, and its weight in the spawner's first roll.</summary>
public sealed record SpawnFamily(string Name, float Odds);

/// <summary>
/// A named boss. It is built from the template of its name, shows the portrait "Image" after its name when it enters, and
/// reaches the achievement of its name when beaten.
/// </summary>
/// <param name="Turn">Its turn in the rotation, from 1: turn 0 of each round is an ordinary kind made a champion.</param>
/// <param name="Draw">Its number in the draw among the bosses that share its turn, from 0.</param>
public sealed record BossKind(Type Class, string Skeleton, Func<NamedBoss> Make, int Turn, int Draw) : EnemyKind(Class, Skeleton)
{
    public string Template => Name;

    public string Portrait => Name + "Image";

    public string Achievement => Name;

    public static BossKind Of<T>(
        Func<T> make, string skeleton, int turn, WikiEntry wiki, int draw = 0, string[]? skeletonAliases = null) where T : NamedBoss =>
        new(typeof(T), skeleton, make, turn, draw) { Wiki = wiki, SkeletonAliases = skeletonAliases ?? [] };
}
