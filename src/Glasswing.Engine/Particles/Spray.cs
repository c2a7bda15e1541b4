namespace Glasswing.Engine;

/// <summary>An emitter's recipe made ready for use in one effect, and shared by every copy of it.</summary>
/// <param name="Cycle">Seconds from one burst to the next if it loops, else for which it emits.</param>
internal sealed record Spray(EmitterRecipe Recipe, Sprite[] Sprites, Color[] Colors, float Cycle, bool RealTime)
{
    /// <summary>The root of an effect that is nothing but trails: it only keeps time.</summary>
    public static Spray Silent(float cycle) => new(new EmitterRecipe(), [], [], cycle, RealTime: false);
}
