namespace Glasswing.Game;

/// <summary>The backdrop and the ring.</summary>
internal static class ArenaTemplates
{
    [Prefab]
    private static SceneObject BackGround() =>
        new SceneObject("BackGround").With<MeshRenderer>(Gradient).With<BackGround>().Holding(
            new SceneObject("DeepField").With<DeepField>().Holding(
                Cloud(-12, 5, 0, "#3a2fb8"),
                Cloud(20, -10, 110, "#125f94"),
                Cloud(44, 20, 200, "#6a2490"),
                Cloud(-46, -12, 60, "#14648a"),
                Cloud(-10, -32, 290, "#5c2698"),
                Cloud(8, 30, 160, "#2038b0"),
                Cloud(50, -28, 20, "#3a2fb8"),
                Cloud(-42, 28, 240, "#6a2480"),
                FarWorld("outp1", 14, 6, 1.5f),
                FarWorld("outp8", -24, -12, 1.7f),
                FarWorld("outp0", 40, -18, 1.3f),
                FarWorld("outp5", -48, 12, 1.7f),
                FarWorld("outp2", 4, -30, 0.8f),
                FarWorld("outp3", -14, 28, 1.1f),
                FarWorld("outp4", 46, 30, 0.9f)));

    /// <summary>
    /// Smooth through and through, and just behind the coarse clouds: drawn coarse with them, it costs no pixels of the window's
    /// own beyond the one layer that the coarse picture is laid over it as.
    /// </summary>
    private static void Gradient(MeshRenderer mesh) => (mesh.SortingLayer, mesh.Coarse) = (SortingLayer.Background, true);

    [Prefab]
    private static SceneObject Plant() => new SceneObject("Plant").Showing(null, SortingLayer.Background).With<Plant>();

    [Prefab]
    private static SceneObject BattleField() => World.Thing("BattleField", Layers.Arena).With<EdgeCollider>().With<BattleField>();

    [Prefab]
    private static SceneObject BattleFieldObj() => new SceneObject("BattleFieldObj").Showing("ArenaMarker", SortingLayer.Debris);

    private static SceneObject Cloud(float x, float y, float angle, string tint)
    {
        SceneObject cloud = Sight("Haze", new Vector2(x, y), depth: -1f, Color.Hex(tint).WithAlpha(0.36f)).Scaled(42f);
        cloud.Transform.LocalAngle = angle;
        // The clouds are blurred already, and together cover the view about twice over.
        cloud.Get<SpriteRenderer>().Coarse = true;
        return cloud;
    }

    /// <summary>Just in front of the stars, which must not shine through it.</summary>
    private static SceneObject FarWorld(string sprite, float x, float y, float scale) =>
        Sight(sprite, new Vector2(x, y), depth: -55f, Color.White).Scaled(scale);

    private static SceneObject Sight(string sprite, Vector2 place, float depth, Color tint)
    {
        SceneObject sight = new SceneObject(sprite).Showing(sprite, SortingLayer.Background);
        (sight.Transform.LocalPosition, sight.Transform.LocalDepth, sight.Get<SpriteRenderer>().Color) = (place, depth, tint);
        return sight;
    }
}
