/*
 * Draws a lasting beam as a chain of short lines, and forms a tree in which each beam may own two
 * children. The owner calls UpdateLaserInfo every frame, which casts, lays the segments and then
 * updates or kills the children, and calls GetAllChildrenAndDamage when damage is due, which reads
 * the hit that the last update stored. StartFadeOut hands control to Update, which shrinks the
 * segments until none are left and then recycles the beam. Calls for damage, fading and killing
 * run down the whole tree.
 */
namespace Glasswing.Game;

/// <summary>A beam that burns for as long as its owner updates it, as far as the first thing in its way.</summary>
public sealed class StableLaser : Beam
{
    /// <summary>
    /// Null when the last cast met nothing and the beam ran its full range.
    /// </summary>
    public CastHit? targetHit;

    /// <summary>Per tick.</summary>
    public float damage;

    /// <summary>
    /// One slot for each angle in Splitting.Turns, which SplitAt reads by the same index.
    /// </summary>
    public readonly Lease<StableLaser>[] children = new Lease<StableLaser>[2];

    /// <summary>Short segments end to end, so that the beam can break up into dashes as it fades.</summary>
    public readonly List<Line> myLines = [];

    /// <summary>
    /// The full length of the segment at the same index in myLines. Fading scales from it, so the
    /// shrinking doesn't compound from frame to frame.
    /// </summary>
    public readonly List<float> lineLengthMark = [];
    public bool fadingOut;
    public float fadeStartTime;
    public float fadeOutTime = 0.1f;
    public Lease<ParticleEffect> hitEffect;

    public static StableLaser CreateStableLaser()
    {
        StableLaser beam = ResourcesManager.stableLaserPool.Take<StableLaser>();
        (beam.fadingOut, beam.rotationAdd) = (false, 0f);
        return beam;
    }

    /// <summary>Aims, tests and draws the beam anew, and its split beams with it.</summary>
    public void UpdateLaserInfo(
        float fireRange, Vector2 position, float rotation, float damage, Color color, int split = 0,
        List<Collider>? ignoreList = null, float width = 0.1f)
    {
        // While the game stands still the beam keeps the dashes it has: laid anew each frame, they would flicker.
        if (Clock.Delta == 0f && lineLengthMark.Count > 0)
            return;
        this.damage = damage;
        SetPosAndRoat(position, rotation);
        using (new Scratch<CastHit>(out List<CastHit> hits))
        {
            // Casts along the transform's angle rather than the argument, so the test follows the
            // beam as SetPosAndRoat has placed it.
            Cast(position, radius: 0f, Transform.Angle, fireRange, ignoreList, hits);
            targetHit = hits.Count > 0 ? hits[0] : null;
        }
        LaySegments(targetHit?.Distance ?? fireRange, color, width);

        if (targetHit is not { } hit)
        {
            DropHitEffect();
            KillChildren();
            return;
        }
        ShowHitEffect(hit.Point);
        if (split > 0)
            SplitAt(hit, fireRange, color, split);
    }

    /// <summary>Adds what this beam and its split beams are touching.</summary>
    public void GetAllChildrenAndDamage(List<Hit> hits)
    {
        if (targetHit is { } hit)
            hits.Add(new Hit(new Target(hit.Collider), damage));
        foreach (Lease<StableLaser> child in children)
            child.Held?.GetAllChildrenAndDamage(hits);
    }

    public void StartFadeOut()
    {
        (fadingOut, fadeStartTime) = (true, Clock.Now);
        foreach (Lease<StableLaser> child in children)
            child.Held?.StartFadeOut();
    }

    public void Kill() => Recycle();

    public override void Recycle()
    {
        // Clearing the segments also empties lineLengthMark, so a reused beam is laid at least
        // once even if the game is standing still.
        KillChildren();
        KeepSegments(0);
        DropHitEffect();
        targetHit = null;
        base.Recycle();
    }

    protected override void Update()
    {
        if (!fadingOut)
            return;
        float left = 1f - Clock.Since(fadeStartTime) / fadeOutTime;
        // The end takes two updates: one drops the last segments, and the next finds none and
        // recycles the beam.
        if (myLines.Count == 0)
            Kill();
        else if (left <= 0f)
            KeepSegments(0);
        else
            ShrinkSegments(left);
    }

    /// <summary>
    /// Lays random stretches end to end and cuts the last to fit. With a length of 10 and stretches
    /// of 3, 4 and 5, the segments start at 0, 3 and 7 and measure 3, 4 and 3. The loop tests at
    /// its end, so even a length of zero lays one segment. Lines from the last frame are reused,
    /// and any surplus is recycled.
    /// </summary>
    private void LaySegments(float length, Color color, float width)
    {
        lineLengthMark.Clear();
        float laid = 0f;
        do
        {
            if (myLines.Count == lineLengthMark.Count)
                myLines.Add(Line.TakeFor(this, color));
            Line segment = myLines[lineLengthMark.Count];
            float stretch = Line.RandomStretch(Rng.Decor);
            lineLengthMark.Add(MathF.Min(stretch, length - laid));

            segment.Transform.LocalPosition = new Vector2(laid, 0f);
            segment.render.RoundEnds = false;
            segment.SetWidth(width);
            segment.DrawStraight(lineLengthMark[^1]);
            laid += stretch;
        }
        while (laid < length);
        KeepSegments(lineLengthMark.Count);
    }

    /// <summary>
    /// Count must not exceed the size of either list, or RemoveRange throws.
    /// </summary>
    private void KeepSegments(int count)
    {
        for (int i = myLines.Count - 1; i >= count; i--)
            myLines[i].Recycle();
        myLines.RemoveRange(count, myLines.Count - count);
        lineLengthMark.RemoveRange(count, lineLengthMark.Count - count);
    }

    /// <summary>
    /// Keeps one end of each segment, picked at random every frame, and pulls the other in. With a
    /// mark of 4 and a share of 0.75, the segment is 3 long.
    /// </summary>
    private void ShrinkSegments(float share)
    {
        for (int i = 0; i < myLines.Count; i++)
        {
            LineRenderer segment = myLines[i].render;
            var span = new Vector2(share * lineLengthMark[i], 0f);
            if (Rng.Decor.Range(0, 2) == 1)
                segment[1] = segment[0] + span;
            else
                segment[0] = segment[1] - span;
        }
    }

    private void ShowHitEffect(Vector2 point)
    {
        hitEffect = hitEffect.Held ?? ResourcesManager.GetParticleEffect("LaserRifleHit");
        if (hitEffect.Held is { } effect)
            (effect.Position, effect.Transform.Angle) = (point, Transform.Angle);
    }

    private void DropHitEffect()
    {
        hitEffect.Held?.Discard();
        hitEffect = null;
    }

    /// <summary>
    /// Children start at the point of impact, so the struck collider is ignored, or they would stop
    /// on it at once. With a split of 2, a beam of damage 8 and range 20 has two children of 4 and
    /// 10, and each of those may have two of 2 and 5.
    /// </summary>
    private void SplitAt(CastHit hit, float fireRange, Color color, int split)
    {
        using var scratch = new Scratch<Collider>(out List<Collider> ignored);
        ignored.Add(hit.Collider);
        for (int i = 0; i < children.Length; i++)
        {
            StableLaser child = children[i].Held ?? CreateStableLaser();
            children[i] = child;
            child.UpdateLaserInfo(
                fireRange * Splitting.Share, hit.Point, Transform.Angle + Splitting.Turns[i], damage * Splitting.Share, color,
                split - 1, ignored);
        }
    }

    private void KillChildren()
    {
        foreach (Lease<StableLaser> child in children)
            child.Held?.Kill();
    }
}
