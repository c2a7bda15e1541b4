/*
 * Takes copies of a bare token from a PoolManager, lets them go in awkward orders, and checks
 * which copy comes out next and how many the pool still counts. Copies are compared by reference,
 * so a test can tell reuse from a new copy. The last test follows a particle effect instead, from
 * its carrier back to being free. RunTest supplies the stage, and fails a test on disposal if a
 * script threw.
 */
namespace Glasswing.Game.Tests;

public sealed class PoolTests : RunTest
{
    private static readonly Template Token = new("Token", () => new SceneObject("Token").With<PoolObject>());

    [Fact]
    public void The_earliest_made_free_copy_is_handed_out_reset()
    {
        var pool = new PoolManager(Token, 3, 0);
        PoolObject[] taken = [pool.Take<PoolObject>(), pool.Take<PoolObject>(), pool.Take<PoolObject>()];
        taken[1].Object.Scaled(4f).Turned(30f).SetParent(taken[0].Object);
        // Copy 2 goes back before copy 1, yet copy 1 must come out first. Its second Recycle must
        // not make it available twice, which the third GetObject would reveal.
        taken[2].Recycle();
        taken[1].Recycle();
        taken[1].Recycle();

        Assert.Same(taken[1], pool.GetObject(false));
        Assert.Equal(Matrix3x2.Identity, taken[1].Transform.Matrix);
        Assert.Same(taken[2], pool.GetObject(false));
        Assert.DoesNotContain(pool.GetObject(false), taken);
    }

    [Fact]
    public void A_full_pool_grows_only_on_request_and_shrinks_back()
    {
        var pool = new PoolManager(Token, 0, 1);
        PoolObject first = pool.GetObject(false)!;
        Assert.Null(pool.GetObject(false));
        Assert.NotNull(pool.GetObject(true));

        // Two copies are out against a maximum of 1, so the returned one is destroyed rather than
        // kept.
        first.Recycle();
        Stage.Step();
        Assert.False(first.Exists);
        Assert.Equal((1, 1), (pool.poolCount, pool.activeCount));
    }

    [Fact]
    public void A_pool_that_keeps_spares_reuses_what_overflowed_and_still_holds_to_its_maximum()
    {
        var pool = new PoolManager(Token, 0, 1) { keepsSpares = true };
        (PoolObject first, PoolObject overflow) = (pool.GetObject(false)!, pool.GetObject(true)!);
        overflow.Recycle();
        Stage.Step();
        Assert.True(overflow.Exists);
        // The spare still exists but is not counted, and with first in use a plain request finds
        // the pool full.
        Assert.Equal((1, 1), (pool.poolCount, pool.activeCount));
        Assert.Null(pool.GetObject(false));

        Assert.Same(overflow, pool.GetObject(true));
        Assert.True(overflow.InUse);
        // With two out, first is over the maximum and becomes a spare. That leaves one, so
        // overflow stays in the pool and serves the plain request, while first needs a forced one.
        first.Recycle();
        overflow.Recycle();
        Assert.Same(overflow, pool.GetObject(false));
        Assert.Null(pool.GetObject(false));
        Assert.Same(first, pool.GetObject(true));
    }

    [Fact]
    public void Copies_let_go_beyond_the_maximum_leave_the_others_in_order()
    {
        var pool = new PoolManager(Token, 0, 2) { keepsSpares = true };
        PoolObject[] taken = [.. Enumerable.Range(0, 6).Select(_ => pool.Take<PoolObject>())];
        // Six are out against a maximum of 2, so these three returns bring the count from 6 to 3
        // and make spares of all three. The rest keep their order, and the spare let go last, copy
        // 2, returns at the end of the list.
        taken[1].Recycle();
        taken[4].Recycle();
        taken[2].Recycle();
        Assert.Equal(3, pool.poolCount);
        Assert.Equal([taken[0], taken[3], taken[5]], pool.objectList);

        Assert.Same(taken[2], pool.Take<PoolObject>());
        Assert.Equal([taken[0], taken[3], taken[5], taken[2]], pool.objectList);
    }

    [Fact]
    public void A_spare_that_went_into_hiding_before_it_came_back_is_handed_out_once()
    {
        var pool = new PoolManager(Token, 0, 1) { keepsSpares = true };
        pool.Take<PoolObject>();
        PoolObject overflow = pool.Take<PoolObject>();
        Scene.Add(new SceneObject("hiding")).Holding(overflow.Object).Hidden();
        // The copy is already hidden through its parent when it is recycled. Were it listed as a
        // spare twice, two takers would share it.
        overflow.Recycle();

        Assert.Same(overflow, pool.Take<PoolObject>());
        Assert.NotSame(overflow, pool.Take<PoolObject>());
    }

    [Fact]
    public void A_copy_follows_its_parent_into_hiding_or_destruction_without_harming_the_pool()
    {
        var pool = new PoolManager(Token, 2, 0);
        (PoolObject lost, PoolObject hidden) = (pool.Take<PoolObject>(), pool.Take<PoolObject>());
        Scene.Add(new SceneObject("doomed")).Holding(lost.Object).Destroy();
        Scene.Add(new SceneObject("hiding")).Holding(hidden.Object).Hidden();
        Stage.Step();

        // The copy destroyed with its parent has left the count, and the one merely hidden is free
        // again.
        Assert.Equal(1, pool.poolCount);
        Assert.Same(hidden, pool.GetObject(false));
        Assert.True(hidden.InUse);
    }

    [Fact]
    public void A_discarded_effect_outlives_its_carrier_and_completes_once()
    {
        Stage.OpenMainMenu();
        SceneObject carrier = Scene.Add(new SceneObject("carrier"));
        ParticleEffect trail = ParticleEffect.Attach("MissileTrail", carrier)!;
        int completions = 0;
        trail.onComplete = () => completions++;
        Stage.Wait(3f);
        Assert.Equal(0, completions);

        // Discard has to come before the carrier is destroyed, or the trail would go down with it.
        // Afterwards it has completed once, is free for reuse and has lost its discarded mark.
        trail.Discard();
        carrier.Destroy();
        Stage.Wait(3f);
        Assert.Equal((1, true, false, false), (completions, trail.Exists, trail.InUse, trail.isDiscarded));
    }
}
