namespace Glasswing.Game;

/// <summary>A row of blocks. It lasts as long as any of them does.</summary>
public sealed class BlockerWall
{
    private const float Spacing = 1.4f;
    private const float DisposeDamage = 1000f;

    public Blocker?[] blockers = [];

    /// <summary>The unit vector along the row.</summary>
    public Vector2 angle;

    public string texName = "";
    public SceneObject gameObject = Scene.Add(new SceneObject("BlockerWall"));
    public bool destroyed;

    /// <param name="defenceBlock">Whether it is made of the round blocks that guard an elite.</param>
    public static BlockerWall Creat(float angle, int num, bool defenceBlock)
    {
        // The row always points into the lower half of the circle, so the first block is at the same end from either side.
        float heading = angle < 0f ? angle + 360f : angle;
        var wall = new BlockerWall
        {
            texName = defenceBlock ? "BlockerRound" : "Blocker",
            angle = Tools.Deg2Vec(heading < 180f ? heading + 180f : heading),
            blockers = new Blocker?[num],
        };
        wall.Rebuild();
        return wall;
    }

    /// <summary>Fills the gaps.</summary>
    public void Rebuild()
    {
        for (int i = 0; i < blockers.Length; i++)
            blockers[i] ??= MakeBlock();
        MathPos();
    }

    public void MathPos()
    {
        for (int i = 0; i < blockers.Length; i++)
        {
            if (blockers[i]?.Transform is { } block)
                (block.LocalPosition, block.LocalDepth) = (angle * (Spacing * (i - blockers.Length / 2f)), 10f - 0.01f * i);
        }
    }

    public void CheckRemove(Blocker blocker)
    {
        blockers.AsSpan().Replace(blocker, null);
        if (Array.Exists(blockers, static block => block != null))
            return;
        gameObject.Destroy();
        destroyed = true;
    }

    /// <summary>Breaks every block that is left.</summary>
    public void Dispose()
    {
        for (int i = blockers.Length - 1; i >= 0; i--)
            blockers[i]?.GetAttack(DisposeDamage, DamageType.NONE, Tags.Enemy);
    }

    private Blocker MakeBlock()
    {
        Blocker block = ResourcesManager.blockerPool.Take<Blocker>();
        block.Object.SetParent(gameObject);
        block.SetTexture(texName);
        (block.lastUpdateTime, block.parent) = (Clock.Now, this);
        block.CallShow();
        return block;
    }
}
