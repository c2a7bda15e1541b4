/*
 * Turns an effect's recipe into trees of scene objects. The constructor resolves the tint and then
 * each emitter's sprites and colours, once for all copies; a trail's sprite is looked up at each
 * build. Build makes a new tree per call, the first emitter at its root and the others and the
 * trails below it.
 */
namespace Glasswing.Engine;

/// <summary>An effect with its sprites and colours looked up, from which copies are built.</summary>
internal sealed class EffectPlan
{
    private readonly string name;
    private readonly EffectRecipe recipe;
    private readonly Color tint;
    private readonly Spray[] sprays;

    /// <param name="recipe">With whatever it is like already folded in.</param>
    public EffectPlan(string name, EffectRecipe recipe)
    {
        (this.name, this.recipe) = (name, recipe);
        // No loop at all passes, as a comparison with null is false. An emitter begins at most one
        // new cycle a frame, so a shorter loop would fall behind.
        if (recipe.Loop < Clock.Step)
            throw new FormatException("a loop lasts at least a frame");
        // Set before the sprays, because Prepare reads it for colours written as "tint".
        tint = recipe.Tint == null ? Color.White : Color.Hex(recipe.Tint);
        // A recipe of trails alone gets a silent emitter, so that Build still has a root.
        sprays = recipe.Emitters is [] ? [Spray.Silent(recipe.Loop ?? 0f)] : Array.ConvertAll(recipe.Emitters, Prepare);
    }

    public SceneObject Build() => Emitter(0).Named(name)
        .Holding(Enumerable.Range(1, sprays.Length - 1).Select(Emitter))
        .Holding(recipe.Trails.Select(Trail));

    /// <summary>
    /// Each particle picks one of these sprites and one of these colours at random. A loop
    /// overrides the emitter's own duration as the cycle length.
    /// </summary>
    private Spray Prepare(EmitterRecipe emitter) => new(
        emitter,
        Array.ConvertAll(emitter.Sprite.Split(' '), Sprites.Get),
        Array.ConvertAll(emitter.Color, color => color == "tint" ? tint : Color.Hex(color)),
        recipe.Loop ?? emitter.Duration,
        recipe.RealTime);

    private SceneObject Emitter(int index) => new SceneObject("Emitter").With<ParticleEmitter>(emitter =>
    {
        (emitter.Spray, emitter.Loop) = (sprays[index], recipe.Loop != null);
        (emitter.SortingLayer, emitter.Order) = (recipe.Layer ?? SortingLayer.Effect, index);
    });

    /// <summary>It goes under the hero's layer, so that a trail never covers what leaves it.</summary>
    private SceneObject Trail(TrailRecipe look) => new SceneObject("Trail").With<TrailRenderer>(trail =>
    {
        (trail.Sprite, trail.Core, trail.Additive, trail.Time) = (Sprites.Get(look.Sprite), look.Core, true, look.Time);
        (trail.StartWidth, trail.EndWidth) = (look.Width, 0f);
        (trail.StartColor, trail.EndColor) = (tint.WithAlpha(look.Opacity), tint.WithAlpha(0f));
        trail.SortingLayer = SortingLayer.BackEnemy;
    });
}
