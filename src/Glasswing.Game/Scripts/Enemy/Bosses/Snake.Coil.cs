/*
 * Carries out the coil attack as a cycle of three phases: glide into a ring, fire volleys across
 * it, glide back into a chain. RunCoilAttack is stepped from AI_Update in the coil stage and picks
 * the phase by maxAttackStage. Coil switches the chase off and Uncoil switches it on again, so
 * that the two do not move the same parts at once. GhostFadeMove and its target arrays also serve
 * the last stand, where only the head is left.
 */
namespace Glasswing.Game;

// The snake comes apart into a ring round its arena, every part facing the middle, and every other one fires across it.
public sealed partial class Snake
{
    public const int Coiling = 0;
    public const int Firing = 1;
    public const int Uncoiling = 2;

    private const float CoilRestSeconds = 15f;
    private const float CoilRadius = 15f;
    private const int CoilPlaces = Segments + 1;
    /// <summary>
    /// Twenty places, the head and nineteen segments, stand 18 degrees apart.
    /// </summary>
    private const float CoilGap = 360f / CoilPlaces;
    private const int CoilVolleys = 51;

    public float maxAttackTimer;

    /// <summary>Where the head, and after it each segment, is gliding to; empty when they are not.</summary>
    public Vector2[] maxAttackMovePos = [];

    public float[] maxAttackMoveRote = [];
    public int maxAttackStage;
    public int maxShootCount;

    public void MathMaxAttackMove()
    {
        (maxAttackMovePos, maxAttackMoveRote) = (new Vector2[CoilPlaces], new float[CoilPlaces]);
        for (int place = 0; place < CoilPlaces; place++)
        {
            maxAttackMovePos[place] = ArenaCentre + Tools.PosByAngleAndDistance(place * CoilGap, CoilRadius);
            // Turns the part's down axis to the middle. Place 5 is at 5 * 18 = 90 degrees,
            // straight above the centre, and gets rotation 0, so its down axis points at it.
            maxAttackMoveRote[place] = place * CoilGap - 90f;
        }
    }

    /// <returns>Whether the head and every segment are in their places.</returns>
    public bool GhostFadeMove()
    {
        bool arrived = SnakeBody.Glide(script.Transform, spine, maxAttackMovePos[0], maxAttackMoveRote[0]);
        // The &= calls the glide even when arrived is already false; with && the parts behind the
        // first late one would stand still. Wrecks glide too, as they keep their index. With no
        // segments left, only entry 0 is read.
        for (int i = 0; i < bodyPart.Length; i++)
            arrived &= bodyPart[i].GhostFadeMove(maxAttackMovePos[i + 1], maxAttackMoveRote[i + 1]);
        return arrived;
    }

    private void RunCoilAttack()
    {
        // The timer is restarted only when Uncoil finishes, so it stays overdue through all three
        // phases and the rest counts from the end of an attack.
        if (Clock.Since(maxAttackTimer) <= CoilRestSeconds)
            return;
        if (maxAttackStage == Coiling)
            Coil();
        else if (maxAttackStage == Firing)
            FireInward();
        else
            Uncoil();
    }

    private void Coil()
    {
        stage2ChaseMode = false;
        // Empty targets mark the first step of a coil: the ring is worked out and the aim shown
        // once. They are emptied again on arrival, ready for the next coil.
        if (maxAttackMovePos.Length == 0)
        {
            MathMaxAttackMove();
            for (int place = 0; place < CoilPlaces; place += 2)
                GunAt(place)?.Play(SnakeBody.AimTrack, "aim", loop: false);
        }
        if (GhostFadeMove())
            (maxAttackMovePos, maxAttackMoveRote, maxAttackStage) = ([], [], Firing);
    }

    private void FireInward()
    {
        if (!Clock.IsDue(ref maxShootTimer, VolleySeconds))
            return;
        bool isLast = ++maxShootCount == CoilVolleys;
        // Even places only: the head and segments 1, 3 and so on to 17. The tail is place 19 and
        // so does not fire.
        for (int place = 0; place < CoilPlaces; place += 2)
        {
            if (GunAt(place) is not { } gun)
                continue;
            // The shot's angle is half a turn from the part's own: 90 against -90 at place 0.
            Fire(place == 0 ? Position : bodyPart[place - 1].Position, place * CoilGap + 90f);
            if (isLast)
                gun.PlayEmpty(SnakeBody.AimTrack, SnakeBody.AimFadeSeconds);
        }
        if (isLast)
            (maxShootCount, maxAttackStage) = (0, Uncoiling);
    }

    private void Uncoil()
    {
        bool joined = true;
        // Goes from neck to tail, as a segment's place depends on its leader's. The head stays
        // put, since the chase is still off.
        foreach (SnakeBody segment in bodyPart)
            joined &= segment.PosUpdate(fade: true);
        if (joined)
            (maxAttackStage, maxAttackTimer, stage2ChaseMode) = (Coiling, Clock.Now, true);
    }

    /// <returns>The figure at this place of the ring, unless it is broken.</returns>
    private SkeletonAnimation? GunAt(int place) =>
        place == 0 ? spine : bodyPart[place - 1] is { isDead: false } whole ? whole.spine : null;
}
