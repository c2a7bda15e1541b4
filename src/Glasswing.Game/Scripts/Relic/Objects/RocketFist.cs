/*
 * Steers the single current fist, which Create replaces through Relaunch. After the straight first
 * second, the inherited Update calls Steer, which turns the fist and returns the share of speed to
 * fly at.
 */
namespace Glasswing.Game;

/// <summary>A ram that swings round in wide arcs, slowing as it turns.</summary>
public sealed class RocketFist : RelicRam
{
    public static RocketFist? currentFist;
    public static bool currFistExplowding;

    public SkeletonAnimation spine = null!;

    public static void Create(int comboCost) =>
        Relaunch(ref currentFist, ref currFistExplowding, ResourcesManager.rocketFistPool, comboCost);

    public void ResetAnime() => spine.Play(0, "punch", loop: false);

    protected override void OnCreate() => spine = Object.Get<SkeletonAnimation>();

    protected override void OnLaunch() => ResetAnime();

    protected override float Steer()
    {
        if (!HasTarget)
        {
            // A target found now is steered at from the next frame on.
            FindTarget();
            return 1f;
        }
        Transform.Angle = Angles.Signed(Angles.TurnToward(Transform.Angle, AngleToTarget, rotateSpeed * Clock.Delta));
        // Facing the target gives full speed, 90 degrees off gives half, and facing away gives
        // none.
        return 1f - Tools.AngleDiff(Transform.Angle, AngleToTarget) / 180f;
    }

    protected override void OnDestroy()
    {
        // Destroying an older fist must not clear the reference to a newer one.
        if (currentFist == this)
            currentFist = null;
        base.OnDestroy();
    }
}
