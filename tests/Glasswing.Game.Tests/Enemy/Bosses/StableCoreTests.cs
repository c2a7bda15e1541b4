/*
 * Tests a core boss that is shielded by the pieces it calls and opens once they have worn it to
 * half health. SeatedCore brings each fight to the summon stage with the field counted as full, so
 * a test decides itself when pieces come: by raising enemyLimit, or through ZenCall or CallPice.
 * Pieces lists those alive at the moment it is read. The tests cover the order of stages, the
 * slots the pieces fill, and their defences.
 */
using Glasswing.Workbench;

namespace Glasswing.Game.Tests;

public sealed class StableCoreTests : BossTest
{
    private static MonsterGenerator Spawner => Director.monsterGenerator;

    private static StableCorePice[] Pieces => [.. Spawner.allEnemys.OfType<StableCorePice>()];

    [Fact]
    public void Its_pieces_wear_it_to_half_and_then_it_opens_breathes_and_dies()
    {
        StableCore core = SeatedCore();
        // While closed the core takes nothing even from 100 untyped damage, so the loss of health
        // below comes from its pieces.
        core.GetAttack(100f, DamageType.NONE, Tags.Player);
        Assert.Equal(1f, core.Health);

        Spawner.enemyLimit = 50;
        // The condition has a side effect: on each check it kills the pieces present, and their
        // deaths wear the core down.
        Stage.WaitUntil(() =>
        {
            foreach (StableCorePice piece in Pieces)
                piece.Suicide();
            return core.stage == StableCore.BreathStage;
        }, seconds: 60f);
        // The pieces stop counting at about half, and from there the core itself can be hit.
        Assert.InRange(core.Health, 0.48f, 0.5f);
        Assert.NotEqual(DefenceType.INVINCIBLE, core.defenceType);

        // Constant fire must not cut the call short.
        Stage.WaitUntil(() => !core.GetAttack(0.01f, DamageType.NONE, Tags.Player) && Scene.TryFind("LightBall") != null);

        // These are still on their way when the core is beaten.
        Spawner.enemyLimit = int.MinValue;
        core.ZenCall();
        AssertFightEnds(core, "LightBall");
        Assert.Empty(Pieces);
    }

    [Fact]
    public void Pieces_fill_the_heros_ring_then_the_spokes_then_the_cores_rings()
    {
        StableCore core = SeatedCore();
        // ZenCall sends its 108 pieces (10 + 60 + 38) even though the field counts as full.
        core.ZenCall();
        Stage.Wait(5f);

        // Sorting by ring name makes the comparison independent of the order in which the pieces
        // arrive.
        Assert.Equal([("battle", 10), ("fan", 60), ("round", 38)], Pieces.CountBy(piece => piece.arrayType).Select(n => (n.Key, n.Value)).Order());
        StableCorePice outermost = Pieces.Single(piece => piece is { arrayType: StableCore.Round, arrayIndex: 25 });
        Assert.Equal(6f, Vector2.Distance(core.Position, outermost.Position), 0.1f);

        // Losing one piece of the hero's ring widens it by 1, and the freed slot 4 is the next to
        // be filled.
        float closedIn = core.battleDis;
        Pieces.Single(piece => piece is { arrayType: StableCore.Battle, arrayIndex: 4 }).Suicide();
        Assert.Equal(closedIn + 1f, core.battleDis);
        Assert.Equal((4, StableCore.Battle), (core.GetFieldIndex(out string arrayType), arrayType));
    }

    /// <summary>
    /// Pieces are tougher than ordinary armoured enemies, which still take a fifth of a bullet and
    /// the whole of a laser. An arc counts three times for both.
    /// </summary>
    [Theory]
    [InlineData(DamageType.ARC, 3f)]
    [InlineData(DamageType.NONE, 1f)]
    [InlineData(DamageType.LASER, 0f)]
    [InlineData(DamageType.BULLET, 0f)]
    [InlineData(DamageType.MELEE, 0f)]
    public void An_armoured_piece_yields_only_to_arcs_and_untyped_damage(DamageType type, float lost)
    {
        StableCorePice piece = Stage.Spawn(new StableCorePice(DefenceType.ARMOR, SeatedCore()), Vector2.One);
        piece.GetAttack(1f, type, Tags.Player);
        Assert.Equal(lost, piece.totalHP - piece.currHP, 0.001f);
    }

    [Fact]
    public void A_called_piece_wears_nano_armour_or_shield_as_its_draw_says()
    {
        StableCore core = SeatedCore();
        DefenceType[] byDraw = [DefenceType.NANO, DefenceType.ARMOR, DefenceType.SHIELD];
        // The expected defences come from a second generator with the same seed. This holds only
        // while CallPice makes one Range(0, 3) draw per piece, in order, with no other draw in
        // between.
        Rng.Game.Seed(11);
        core.CallPice(core.Position + new Vector2(0f, 5f), new float[12, 2]);

        var draws = new Rng(11);
        DefenceType[] expected = [.. Enumerable.Range(0, 12).Select(_ => byDraw[draws.Range(0, 3)])];
        Stage.WaitUntil(() => Pieces.Length == 12);
        Assert.Equal(expected, Pieces.Select(piece => piece.defenceType));
    }

    [Fact]
    public void It_follows_its_arena_and_stays_open()
    {
        StableCore core = SeatedCore();
        // The health is set directly, so one step is needed for the core to react to it before the
        // hero leaves.
        core.currHP = core.totalHP / 2f;
        Stage.Step();
        Hero.Position += new Vector2(60f, 0f);

        Stage.WaitUntil(() => core.stage == StableCore.WalkStage);
        Stage.WaitUntil(() => core.stage == StableCore.BreathStage);
        Assert.True(core.Position.IsAt(core.battleField!.Transform.Position));
        Assert.NotEqual(DefenceType.INVINCIBLE, core.defenceType);
    }

    /// <summary>The field counts as full, so it calls nothing by itself.</summary>
    private StableCore SeatedCore()
    {
        StableCore core = Stage.FightBoss<StableCore>();
        Hero.Position += new Vector2(12f, 0f);
        Stage.WaitUntil(() => core.stage == StableCore.SummonStage);
        return core;
    }
}
