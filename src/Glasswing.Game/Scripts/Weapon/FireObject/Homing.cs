namespace Glasswing.Game;

/// <summary>How homing projectiles choose among the enemies in play: by |dx| + |dy|, the first winning a tie.</summary>
public static class Homing
{
    public static SceneObject? NearestEnemy(Vector2 from) => Best(from, sign: 1f);

    public static SceneObject? FarthestEnemy(Vector2 from) => Best(from, sign: -1f);

    private static SceneObject? Best(Vector2 from, float sign)
    {
        (SceneObject? best, float least) = (null, float.PositiveInfinity);
        IReadOnlyList<SceneObject> enemies = Scene.Tagged(Tags.Enemy);
        for (int i = 0; i < enemies.Count; i++)
        {
            if (!enemies[i].ActiveInScene)
                continue;
            float rank = sign * Vector2.Sum(Vector2.Abs(enemies[i].Transform.Position - from));
            if (rank < least)
                (best, least) = (enemies[i], rank);
        }
        return best;
    }
}
