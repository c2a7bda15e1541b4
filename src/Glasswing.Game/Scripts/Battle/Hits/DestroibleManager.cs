namespace Glasswing.Game;

/// <summary>Finds the damageable component behind a scene object, searching each object once.</summary>
public static class DestroibleManager
{
    private const int FirstSweepAt = 1024;

    public static readonly Dictionary<SceneObject, IDestroible> destroibleObj = [];

    private static int sweepAt = FirstSweepAt;

    public static IDestroible? GetComp(SceneObject? obj)
    {
        if (obj == null)
            return null;
        if (destroibleObj.TryGetValue(obj, out IDestroible? target))
            return target;
        target = obj.TryGet<IDestroible>();
        if (target != null)
            Remember(obj, target);
        return target;
    }

    public static void Remove(SceneObject obj) => destroibleObj.Remove(obj);

    public static void Clear()
    {
        destroibleObj.Clear();
        sweepAt = FirstSweepAt;
    }

    /// <summary>Forgets destroyed objects whenever the map has doubled, so that a long run does not hoard them.</summary>
    private static void Remember(SceneObject obj, IDestroible target)
    {
        destroibleObj[obj] = target;
        if (destroibleObj.Count < sweepAt)
            return;
        foreach (SceneObject known in destroibleObj.Keys)
        {
            if (!known.Exists)
                Remove(known);
        }
        sweepAt = Math.Max(FirstSweepAt, destroibleObj.Count * 2);
    }
}
