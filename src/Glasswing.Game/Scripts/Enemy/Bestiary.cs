namespace Glasswing.Game;

/// <summary>
/// Every kind of enemy, one line each, in the order in which their skeletons load. What makes up a kind is declared beside its
/// class; the tables that the spawner, the corpses, the resources and the wiki read are built here from those declarations.
/// </summary>
public static class Bestiary
{
    public static readonly IReadOnlyList<EnemyKind> All =
    [
        Recycler.Kind,
        Snake.Kind,
        StableCore.Kind,
        StableCorePice.Kind,
        Deziz.Kind,
        Drennock.Kind,
        Spike.Kind,
        Artillery.Kind,
        Sages.Kind,
        BaseWorm.Kind,
        SuicideWorm.Kind,
        ArmorWorm.Kind,
        BaseWorker.Kind,
        HighSpeedWorker.Kind,
        ArmorWorker.Kind,
        BaseKnight.Kind,
        HighSpeedKnight.Kind,
        ArmorKnight.Kind,
        SuicideBullet.Kind,
    ];

    private static readonly Dictionary<string, EnemyKind> ByName = All.ToDictionary(kind => kind.Name);

    /// <summary>The kinds that the spawner sends, by tier.</summary>
    public static readonly IReadOnlyList<OrdinaryKind> Ordinary = [.. All.OfType<OrdinaryKind>().OrderBy(kind => kind.Tier)];

    /// <summary>The families of the spawner's first roll, each with its kinds in the order of their tiers.</summary>
    public static readonly IReadOnlyList<(SpawnFamily Family, OrdinaryKind[] Kinds)> Families =
        [.. Ordinary.GroupBy(kind => kind.Family).Select(family => (family.Key, family.ToArray()))];

    /// <summary>The kinds that a champion or a summons is drawn from, by their number in that draw.</summary>
    public static readonly IReadOnlyList<OrdinaryKind> Summonable =
        [.. Ordinary.Where(kind => kind.Summoned != null).OrderBy(kind => kind.Summoned)];

    public static readonly IReadOnlyList<BossKind> Bosses = [.. All.OfType<BossKind>()];

    /// <summary>The named bosses by turn, after the champion that opens each round; each turn's bosses by their draw.</summary>
    public static readonly IReadOnlyList<BossKind[]> Rotation =
        [.. Bosses.GroupBy(boss => boss.Turn).OrderBy(turn => turn.Key).Select(turn => turn.OrderBy(boss => boss.Draw).ToArray())];

    /// <summary>The kinds that the wiki's enemy pages sell, by index.</summary>
    public static readonly IReadOnlyList<EnemyKind> WikiEntries =
        [.. All.Where(kind => kind.Wiki != null).OrderBy(kind => kind.Wiki!.Index)];

    public static EnemyKind Named(string name) => ByName[name];

    public static BossKind Boss(string name) => Bosses.Single(boss => boss.Name == name);
}
