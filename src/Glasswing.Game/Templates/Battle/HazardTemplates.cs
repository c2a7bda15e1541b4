namespace Glasswing.Game;

/// <summary>What elites, bosses and the asteroid mode put in the hero's way.</summary>
internal static class HazardTemplates
{
    [Prefab]
    private static SceneObject LightBall() =>
        Hazard("LightBall").Showing("LightBall", SortingLayer.Default).Pushable().RoundSolid(1f).With<LightBall>().Holding(
            new SceneObject("Cage").Animated("lightball", SortingLayer.Hero));

    private static SceneObject Hazard(string name) => World.Thing(name, Layers.Hazard, Tags.Enemy);
}
