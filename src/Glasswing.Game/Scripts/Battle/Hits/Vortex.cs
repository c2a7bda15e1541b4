namespace Glasswing.Game;

/// <summary>The pull of a black hole or of a boss's vortex.</summary>
public static class Vortex
{
    /// <summary>One physics step's force toward the centre, on a body once for each of its colliders within reach.</summary>
    public static void Pull(Vector2 centre, float radius, float force, Body spared, int? sparedLayer = null)
    {
        using var scratch = new Scratch<Collider>(out List<Collider> caught);
        Physics.OverlapCircle(centre, radius, caught);
        foreach (Collider collider in caught)
        {
            if (collider.Body != spared && collider.Object.Layer != sparedLayer)
                collider.Body?.AddForce(Tools.Deg2Vec(Tools.AngleOfTwoPoint(collider.Position, centre)) * force);
        }
    }
}
