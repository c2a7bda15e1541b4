namespace Glasswing.Game;

/// <summary>A flash of lightning. It picks its targets when it is made, and its owner redraws it to them while it lasts.</summary>
public sealed class Arc : PoolObject
{
    /// <summary>The share of the first line from which the others may branch off.</summary>
    private const float BranchingShare = 0.6f;

    private const float ShortestSpark = 0.5f, LongestSpark = 3f;

    /// <summary>How far a zigzag strays to either side.</summary>
    public float randomRange = Line.Zigzag;

    public float updateDelay = Line.FlickerSeconds;
    public float stayTime = 0.1f;
    public float beforFadeTimer;
    public float delayTimer;
    public readonly List<Target> targetHiting = [];

    // These three go by line.
    public readonly List<Line> myLines = [];
    public readonly List<Vector2> hitingPoint = [];
    public readonly List<Lease<ParticleEffect>> myEff = [];

    /// <summary>Two split arcs to a line.</summary>
    public readonly List<Lease<Arc>> children = [];

    public float damage;
    public string hitEffectName = "";
    public int split;
    public float searchAngle;
    public int targetCanHit;
    public float fireRange;
    public Color color;
    public int widthType;

    /// <summary>Shared by all the arcs that split from one, so that they spread out rather than go back.</summary>
    public List<Collider> ignoreList = [];

    private readonly List<Collider> ownIgnoreList = [];

    public static Color Violet => DamageColors.Of(DamageType.ARC);

    /// <summary>Makes an arc, which its first <see cref="UpdateLine"/> places and splits.</summary>
    /// <param name="hitedCollider">Its target, when it is not to search for any.</param>
    public static Arc CreateArc(
        Vector2 startPos, float baseAngle, float searchAngle, int targetCanHit, float fireRange, float damage, Color color,
        int lineWidthType, int split = 0, List<Collider>? ignoreList = null, Collider? hitedCollider = null,
        string hitEffectName = "TeslaPistolHit")
    {
        Arc arc = ResourcesManager.arcPool.Take<Arc>();
        (arc.searchAngle, arc.targetCanHit, arc.fireRange, arc.damage) = (searchAngle, targetCanHit, fireRange, damage);
        (arc.color, arc.widthType, arc.split, arc.hitEffectName) = (color, lineWidthType, split, hitEffectName);
        (arc.beforFadeTimer, arc.delayTimer, arc.ignoreList) = (Clock.Now, float.NegativeInfinity, ignoreList ?? arc.ownIgnoreList);

        using var scratch = new Scratch<Collider>(out List<Collider> targets);
        if (hitedCollider != null)
            targets.Add(hitedCollider);
        else
            ArcHitTest(startPos, fireRange, targetCanHit, baseAngle, searchAngle, arc.ignoreList, targets);
        foreach (Collider target in targets)
            arc.targetHiting.Add(new Target(target));

        for (int i = 0; i < targetCanHit; i++)
        {
            arc.myLines.Add(Line.TakeFor(arc, color));
            arc.myLines[i].SetWidthType(lineWidthType);
            arc.hitingPoint.Add(startPos);
            arc.myEff.Add(null);
        }
        return arc;
    }

    /// <summary>Finds targets in a fan, with rays at 0, +1, -2, +3… degrees, so that those nearest the aim come first.</summary>
    public static void ArcHitTest(
        Vector2 startPos, float range, int targetCanHit, float baseAngle, float searchAngle, List<Collider> ignoreList,
        List<Collider> found)
    {
        using var scratch = new Scratch<CastHit>(out List<CastHit> hits);
        for (int offset = 0; offset <= searchAngle / 2f && found.Count < targetCanHit; offset++)
        {
            Vector2 direction = Tools.Deg2Vec(baseAngle + (int.IsOddInteger(offset) ? offset : -offset));
            Physics.RayCast(startPos, direction, range, Layers.TargetMask, hits);
            foreach (CastHit hit in hits)
            {
                if (found.Count < targetCanHit && !ignoreList.Contains(hit.Collider) && !found.Contains(hit.Collider))
                    found.Add(hit.Collider);
            }
        }
    }

    public static void Deal(List<Hit> hits) => hits.ForEach(static hit => hit.Deal(DamageType.ARC));

    /// <summary>Places and redraws the arc and its split arcs. With nothing to strike, it spits short sparks along the aim.</summary>
    public void UpdateLine(Vector2 startPos, float baseAngle)
    {
        bool refresh = Clock.Since(delayTimer) > updateDelay;
        if (refresh)
            delayTimer = Clock.Now;
        Position = startPos;

        for (int i = 0; i < myLines.Count; i++)
        {
            Vector2 from = i == 0 ? startPos : refresh ? RandomBranchPoint() : myLines[i].Position;
            (float angle, float length) = targetHiting.Count > 0
                ? Reach(i, from)
                : (baseAngle, Rng.Game.Range(ShortestSpark, LongestSpark));
            myLines[i].ThunderMath(from - startPos, angle, length, randomRange, refresh);
        }
    }

    /// <summary>Adds what this arc and its split arcs strike.</summary>
    public void GetHitInfo(List<Hit> hits)
    {
        foreach (Target target in targetHiting)
            hits.Add(new Hit(target, damage));
        foreach (Lease<Arc> child in children)
            child.Held?.GetHitInfo(hits);
    }

    public Vector2 GetHittingPos() => myLines[0].WorldPoint(myLines[0].render.Count - 1);

    public float GetLineAngle() => myLines[0].Transform.Angle;

    public override void Recycle()
    {
        myLines.ForEach(static line => line.Recycle());
        children.ForEach(static child => child.Held?.Recycle());
        myEff.ForEach(static effect => effect.Held?.Discard());
        myLines.Clear();
        children.Clear();
        myEff.Clear();
        hitingPoint.Clear();
        targetHiting.Clear();
        ownIgnoreList.Clear();
        base.Recycle();
    }

    protected override void Update()
    {
        if (Clock.Since(beforFadeTimer) > stayTime)
            Recycle();
    }

    private Vector2 RandomBranchPoint() => myLines[0].WorldPoint(Rng.Game.Range(0, (int)(myLines[0].render.Count * BranchingShare)));

    /// <summary>The way to a line's target, or to where it last was. Lines to spare all go to the first target.</summary>
    private (float Angle, float Length) Reach(int line, Vector2 from)
    {
        Collider? target = targetHiting[line < targetHiting.Count ? line : 0].Collider;
        Vector2 point = hitingPoint[line] = target?.Bounds.ClosestPoint(from) ?? hitingPoint[line];
        float angle = Tools.AngleOfTwoPoint(from, point);

        if (target != null)
            ShowHitEffect(line, target, point, angle);
        if (split > 0)
            UpdateChildren(line, point, angle);
        return (angle, Vector2.Distance(from, point));
    }

    private void ShowHitEffect(int line, Collider target, Vector2 point, float angle)
    {
        myEff[line] = myEff[line].Held ?? Hit.Show(hitEffectName, target, DamageType.ARC, point);
        if (myEff[line].Held is { } effect)
            (effect.Position, effect.Transform.Angle) = (point, angle);
    }

    private void UpdateChildren(int line, Vector2 point, float angle)
    {
        int first = line * Splitting.Turns.Length;
        if (children.Count == first)
            SplitAt(point, angle);
        for (int i = 0; i < Splitting.Turns.Length; i++)
            children[first + i].Held?.UpdateLine(point, angle + Splitting.Turns[i]);
    }

    private void SplitAt(Vector2 point, float angle)
    {
        foreach (Target target in targetHiting)
        {
            if (target.Collider is { } struck)
                ignoreList.Add(struck);
        }
        foreach (float turn in Splitting.Turns)
        {
            children.Add(CreateArc(
                point, angle + turn, searchAngle * Splitting.Share, targetCanHit / 2 + 1, fireRange * Splitting.Share,
                damage * Splitting.Share, color, widthType, split - 1, ignoreList, hitEffectName: hitEffectName));
        }
    }
}
