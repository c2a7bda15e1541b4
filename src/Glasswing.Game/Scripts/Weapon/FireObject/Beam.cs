namespace Glasswing.Game;

/// <summary>What the two kinds of laser beam share. A beam runs along its own x axis.</summary>
public abstract class Beam : PoolObject
{
    /// <summary>Degrees by which each beam of a pair is off the aim.</summary>
    public const float PairOffset = 1f;

    /// <summary>Degrees by which this one is.</summary>
    public float rotationAdd;

    public static Color Blue => DamageColors.Of(DamageType.LASER);

    public void SetPosAndRoat(Vector2 pos, float roat) => (Position, Transform.Angle) = (pos, rotationAdd + roat);

    /// <summary>Lists what lies along a beam of that radius, nearest first.</summary>
    protected static void Cast(
        Vector2 position, float radius, float angle, float range, List<Collider>? ignoreList, List<CastHit> hits)
    {
        Physics.CircleCast(position, radius, Tools.Deg2Vec(angle), range, Layers.TargetMask, hits);
        for (int i = hits.Count - 1; i >= 0; i--)
        {
            if (ignoreList?.Contains(hits[i].Collider) == true)
                hits.RemoveAt(i);
        }
    }
}
