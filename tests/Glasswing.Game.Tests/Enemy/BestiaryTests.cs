/*
 * Checks the game's declared enemy kinds, relics and achievements against fixed lists and against
 * the assets, texts and sources they depend on. Two tests compare tables with AssertInOrder, which
 * tolerates additional entries but not missing or moved ones. The third goes through the Bestiary
 * and gathers problems in a shared list through Expect and its helpers, so one run can report many
 * of them; the list has to be asserted empty afterwards, or the problems go unnoticed. Animation
 * names are taken from the C# sources of the enemy classes, so the sources must be on disk when
 * the tests run.
 */
using System.Text.RegularExpressions;
using static Glasswing.Game.RelicType;

namespace Glasswing.Game.Tests;

/// <summary>The kinds of enemy as they are declared, and the tables that the game builds from them.</summary>
public sealed class BestiaryTests : RunTest
{
    /// <summary>
    /// The game's sources are located relative to the asset folder and read as text, so moving
    /// either folder breaks the animation check.
    /// </summary>
    private static readonly string Scripts = Path.Combine(Assets.Root, "..", "src", "Glasswing.Game", "Scripts");

    /// <summary>
    /// Finds animation names written as literals in play calls. One leading argument of word
    /// characters and dots may precede the name, so Play(0, "Attack_1") yields Attack_1, while
    /// PlayDeath with two literals yields both. A literal followed by " +" is passed over, because
    /// it is just the beginning of a name put together at run time.
    /// </summary>
    private static readonly Regex Played =
        new("\\b(?:Play|KeepPlaying|HoldTurn|Loop|PlayOnce)\\((?:[\\w.]+, )?\"(\\w+)\"(?! \\+)|\\bPlayDeath\\(\"(\\w+)\", \"(\\w+)\"\\)");

    /// <summary>
    /// Filled by Expect and the Check helpers. xUnit makes a new instance for each test, so faults
    /// don't carry over from one test to another.
    /// </summary>
    private readonly List<string> faults = [];

    /// <summary>The entries that the game has always had keep their order; new kinds may come among them.</summary>
    [Fact]
    public void The_tables_built_from_the_kinds_keep_their_entries_and_their_order()
    {
        ResourcesManager.LoadResources();

        // Each entry joins the key to the file name cut before "_SkeletonData", so a kind that is
        // given another skeleton fails just like one that is missing.
        AssertInOrder(
            [
                "Hero_Uno uno", "Hero_Reed Reed", "Hero_Valen Valen", "Hero_Davezu Tap", "Effect effect", "Recycler boss_1",
                "Snake snakebrother", "HoneyNest snakebrother", "StableCore RAMIEL", "StableCorePice Three-Body", "Deziz Deziz",
                "Drennock Drennock", "Spike boss4_Spike", "Artillery artillery", "Sages sages", "BaseWorm basic_excavator",
                "SuicideWorm suicide_excavator", "ArmorWorm armor_excavator", "BaseWorker basic_worker",
                "HighSpeedWorker high_speed_worker", "ArmorWorker armored_worker", "BaseKnight basic_knight",
                "HighSpeedKnight high_speed_knight", "ArmorKnight armor_knight", "SuicideBullet bugbullet",
            ],
            ResourcesManager.spineData.Select(entry => $"{entry.Key} {Path.GetFileName(entry.Value.Path).Split("_SkeletonData")[0]}"));
        // Both names use the snakebrother skeleton and must share one loaded object, not two equal
        // ones.
        Assert.Same(ResourcesManager.GetSpineData("Snake"), ResourcesManager.GetSpineData("HoneyNest"));

        string[] hive =
        [
            "BaseWorm", "SuicideWorm", "ArmorWorm", "BaseWorker", "HighSpeedWorker", "ArmorWorker", "BaseKnight", "HighSpeedKnight",
            "ArmorKnight",
        ];
        // Stricter than AssertInOrder: these nine must be the very first ordinary kinds, with
        // nothing among them. New kinds can only follow.
        Assert.Equal(hive, Bestiary.Ordinary.Take(hive.Length).Select(kind => kind.Name));
        // Counts pair with names by position: 6 for each worm, 14 for each worker, 8 for each
        // knight, then 0 for SuicideBullet and 8 for StableCorePice.
        Assert.Equal(
            [6, 6, 6, 14, 14, 14, 8, 8, 8, 0, 8],
            ((string[])[.. hive, "SuicideBullet", "StableCorePice"]).Select(CorpseManager.PieceCount));
        // Family and kind odds are flattened into one line per kind. The listed families add up to
        // 60 + 30 + 10 = 100 and the kinds in each to 50 + 25 + 25 = 100, but an additional kind
        // would pass here without the sums being checked.
        AssertInOrder(
            [
                "Worms 60 BaseWorm 50", "Worms 60 SuicideWorm 25", "Worms 60 ArmorWorm 25", "Workers 30 BaseWorker 50",
                "Workers 30 HighSpeedWorker 25", "Workers 30 ArmorWorker 25", "Knights 10 BaseKnight 50", "Knights 10 HighSpeedKnight 25",
                "Knights 10 ArmorKnight 25",
            ],
            Bestiary.Families.SelectMany(family =>
                family.Kinds.Select(kind => $"{family.Family.Name} {family.Family.Odds} {kind.Name} {kind.Odds}")));
        AssertInOrder(
            ["BaseKnight", "HighSpeedKnight", "ArmorKnight", "BaseWorker", "HighSpeedWorker", "ArmorWorker", "BaseWorm", "ArmorWorm"],
            Bestiary.Summonable.Select(kind => kind.Name));
        // The turn number is the index plus one, so a boss that moves to another turn changes its
        // text and fails. Turn 5 holds three bosses, which must keep their order within it.
        AssertInOrder(
            ["1 Drennock", "1 Deziz", "2 Snake", "3 StableCore", "4 Recycler", "5 Spike", "5 Artillery", "5 Sages"],
            Bestiary.Rotation.SelectMany((turn, index) => turn.Select(boss => $"{index + 1} {boss.Name}")));
        AssertInOrder(
            [
                "BaseWorm 2000", "SuicideWorm 2500", "ArmorWorm 3000", "BaseWorker 2500", "HighSpeedWorker 3000", "ArmorWorker 3500",
                "BaseKnight 3000", "HighSpeedKnight 3500", "ArmorKnight 4000", "Drennock 2000", "Deziz 2000", "Snake 3000",
                "StableCore 3000", "Recycler 3000", "Spike 5000", "Artillery 5000", "Sages 5000",
            ],
            Bestiary.WikiEntries.Select(kind => $"{kind.Name} {kind.Wiki!.Price}"));
    }

    [Fact]
    public void The_relics_held_and_the_achievements_keep_their_entries_and_their_order()
    {
        AssertInOrder(
            [
                SPLIT_BULLET, SPLIT_LASER, SPLIT_ARC, MULTI_BULLET, MULTI_LASER, MULTI_ARC, VOID, MISSILE, SHIELD, COIN_MAG, SUBSTITUTE,
                BROCCOLI, FIRESPEED, DAMAGERATE, FIRERANGE, HEATSINK, DAMAGEADD_BULLET, DAMAGEADD_LASER, DAMAGEADD_ARC, DEATHBULLET,
                CREATIONLASER, BALLLIGHTNING, TRIGGER_MINE, REVIVE, SPEEDUP, EXPANSION_CORE, DOUBLEHIT, REACTION, DEBUFF_ATTACKSPEED,
                DEBUFF_BULLETSPEED, DEBUFF_DAMAGE, DEBUFF_FIRERANGE, MINUSCORE, SUBMAT, DEBUFF_BULLETDAMAGE, DEBUFF_LASERDAMAGE,
                DEBUFF_ARCDAMAGE, BULLETSPEEDADD, REEDBULLET, REEDLASER, REEDARC, DEATHWISH, ECHO, BULLETSLOW,
            ],
            RelicManager.PassiveRelics);
        // The step count is part of the compared text, so changing a goal's steps fails as surely
        // as removing the goal.
        AssertInOrder(
            [
                "FirstKill 1", "KillCount0 100", "KillCount1 1000", "KillCount2 10000", "BossKill 1", "Artillery 1", "Deziz 1",
                "Drennock 1", "Recycler 1", "Sages 1", "Snake 1", "Spike 1", "StableCore 1", "FullPower 1", "NoShoot 1", "LongServi 1",
                "HighScore 1", "HighMoney 1", "RedWeapon 1", "AllWeapon 1", "AllRelic 1", "Meow 1", "Roll 100", "RollEmpty 20",
            ],
            Achievements.All.Select(goal => $"{goal.Id} {goal.Steps}"));
    }

    [Fact]
    public void Every_kind_has_all_that_its_class_asks_for()
    {
        // Reflection finds the concrete enemy classes, so a new class that nobody declared in the
        // Bestiary is reported by name.
        foreach (Type type in typeof(Enemy).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Enemy)) && !type.IsAbstract))
            Expect(Bestiary.All.Any(kind => kind.Class == type), $"{type.Name} is not in the Bestiary");
        foreach (EnemyKind kind in Bestiary.All)
        {
            string file = Path.Combine(Assets.Root, $"SpineObject/{kind.Skeleton}_SkeletonData.json");
            Expect(File.Exists(file), $"{kind.Name} has no skeleton {kind.Skeleton}");
        }
        // Asserted before anything is loaded, so that an undeclared class or a missing skeleton
        // file is named here, and the checks below start from kinds whose files exist.
        Assert.True(faults.Count == 0, string.Join('\n', faults));

        ResourcesManager.LoadResources();
        Language.LoadLanguageFile(Language.Default);
        foreach (EnemyKind kind in Bestiary.All)
        {
            Expect(Language.label.ContainsKey(kind.Name), $"{kind.Name} has no label");
            CheckAnimations(kind);
            // Pieces are numbered from 0: a kind with 6 needs the suffixes 0 to 5, and a kind with
            // 0 needs no sprite.
            for (int piece = 0; piece < kind.CorpsePieces; piece++)
                ExpectSprite(kind, $"Corpse_{kind.Name}{piece}", "corpse piece");
            if (kind.Wiki is { } entry)
            {
                Expect(Language.characterInfo.ContainsKey(kind.Name), $"{kind.Name} has no wiki text in Character.json");
                // The shelf itself turns the index into a picture name, so the test follows the
                // shelf's naming and doesn't repeat it.
                string picture = new WikiShelf(WikiShelf.Enemies, []).Picture(entry.Index);
                Expect(Sprites.TryGet(picture) != null, $"{kind.Name} has no wiki picture {picture}");
            }
            if (kind is BossKind boss)
                CheckBoss(boss);
        }
        // Wiki entries, tiers and summoned numbers run from 0, turns from 1, and draws from 0
        // again within each turn.
        ExpectNumbered("wiki entry", Bestiary.All.Where(kind => kind.Wiki != null).Select(kind => (kind.Name, kind.Wiki!.Index)), 0);
        ExpectNumbered("tier", Bestiary.Ordinary.Select(kind => (kind.Name, kind.Tier)), 0);
        ExpectNumbered("summoned number", Bestiary.Summonable.Select(kind => (kind.Name, kind.Summoned!.Value)), 0);
        ExpectNumbered("turn", Bestiary.Rotation.Select(turn => (turn[0].Name, turn[0].Turn)), 1);
        foreach (BossKind[] turn in Bestiary.Rotation)
            ExpectNumbered($"draw of turn {turn[0].Turn}", turn.Select(boss => (boss.Name, boss.Draw)), 0);

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>
    /// Walks the actual entries once and looks for each expected one from where the last was found.
    /// Expected A, C passes against A, B, C; expected C, A fails at A, since the walk is already
    /// past it. The message enumerates the actual entries afresh, even when the check passes, so
    /// they must be a sequence that can be read repeatedly.
    /// </summary>
    private static void AssertInOrder<T>(IEnumerable<T> expected, IEnumerable<T> actual)
    {
        using IEnumerator<T> walk = actual.GetEnumerator();
        foreach (T entry in expected)
        {
            bool found = false;
            // The flag is tested before MoveNext, so the walk stops on the match and the next
            // search begins just after it.
            while (!found && walk.MoveNext())
                found = EqualityComparer<T>.Default.Equals(walk.Current, entry);
            Assert.True(found, $"{entry} is missing, or out of its place, in: {string.Join(", ", actual)}");
        }
    }

    private void CheckBoss(BossKind boss)
    {
        Expect(ResourcesManager.prefabs.ContainsKey(boss.Template), $"{boss.Name} has no template {boss.Template}");
        ExpectSprite(boss, boss.Portrait, "portrait");
        // An unknown achievement shows itself as a KeyNotFoundException. It is turned into a fault
        // so that the remaining kinds are still checked.
        try
        {
            Services.Current.Platform.Achievements.Reach(boss.Achievement);
        }
        catch (KeyNotFoundException)
        {
            faults.Add($"{boss.Name}'s achievement {boss.Achievement} is unknown to the platform");
        }
        foreach (string label in (string[])[$"achievement_{boss.Achievement}", $"achievement_{boss.Achievement}_goal"])
            Expect(Language.label.ContainsKey(label), $"{boss.Name} has no label {label} for its achievement");
    }

    /// <summary>Those that its class and the classes that it derives from play by name, and the turns of the defences.</summary>
    private void CheckAnimations(EnemyKind kind)
    {
        SkeletonData skeleton = ResourcesManager.GetSpineData(kind.Name);
        List<string> wanted = [];
        // Climbs from the kind's own class through its bases and stops short of SpineEnemy, whose
        // own animations are handled below.
        for (Type? type = kind.Class; type != typeof(SpineEnemy) && type != null; type = type.BaseType)
        {
            foreach (string source in SourcesOf(type))
            {
                // Group 0 is the whole call and is skipped. The groups of the alternative that
                // didn't match are unsuccessful and are dropped too.
                wanted.AddRange(Played.Matches(source).SelectMany(match => match.Groups.Values.Skip(1)).Where(group => group.Success)
                    .Select(group => group.Value));
                // A call without arguments has no literal for the pattern to find, so the two
                // names that NamedBoss holds are added by hand.
                if (source.Contains("PlayDeath();"))
                    wanted.AddRange([NamedBoss.DeathBlow, NamedBoss.DeathThroes]);
            }
        }
        // True when neither the class nor a base below SpineEnemy overrides SetUp. Such a kind
        // needs a turning animation for each DefenceType value; one with its own SetUp is not
        // asked for them.
        if (kind.Class.GetMethod(nameof(Enemy.SetUp))!.DeclaringType == typeof(SpineEnemy))
        {
            wanted.AddRange(
                Enum.GetValues<DefenceType>().Select(defence => SpineEnemy.GetFuckingDefenceAnimeName(defence) + "_turn_stay"));
        }
        foreach (string animation in wanted.Distinct().Except(skeleton.AnimationNames))
            faults.Add($"{kind.Name} plays {animation}, which its skeleton {kind.Skeleton} lacks");
    }

    /// <summary>
    /// Returns the whole text of each file that declares the class, so the parts of a partial class
    /// are all read, and so are other classes in the same file. The word boundary keeps a name from
    /// matching a longer one that begins with it.
    /// </summary>
    private static IEnumerable<string> SourcesOf(Type type) =>
        Directory.EnumerateFiles(Scripts, "*.cs", SearchOption.AllDirectories).Select(File.ReadAllText)
            .Where(source => Regex.IsMatch(source, $"\\bclass {type.Name}\\b"));

    private void ExpectSprite(EnemyKind kind, string sprite, string what) =>
        Expect(ResourcesManager.sprites.ContainsKey(sprite), $"{kind.Name} has no {what} {sprite}");

    /// <summary>Numbers that must run on from <paramref name="first"/> without a gap, each taken once.</summary>
    private void ExpectNumbered(string what, IEnumerable<(string Name, int Number)> numbered, int first)
    {
        // Grouping by number leaves one key per distinct number, and a group of two or more names
        // is a clash.
        var taken = numbered.GroupBy(entry => entry.Number).ToDictionary(group => group.Key, group => group.Select(entry => entry.Name));
        foreach ((int number, IEnumerable<string> names) in taken.Where(entry => entry.Value.Count() > 1))
            faults.Add($"{string.Join(" and ", names)} share {what} {number}");
        // As many numbers are tried as there are distinct ones. For 0, 1, 3 it tries 0 to 2 and
        // reports 2; for 0, 0, 1 it tries 0 and 1 and reports just the clash. An empty sequence
        // reports nothing.
        for (int number = first; number < first + taken.Count; number++)
            Expect(taken.ContainsKey(number), $"no kind has {what} {number}, so the numbers after it are out of reach");
    }

    /// <summary>
    /// Records the fault and goes on instead of throwing, so the calling test has to assert on the
    /// list itself.
    /// </summary>
    private void Expect(bool whole, string fault)
    {
        if (!whole)
            faults.Add(fault);
    }
}
