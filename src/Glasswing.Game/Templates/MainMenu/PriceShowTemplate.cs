namespace Glasswing.Game;

/// <summary>The overlay that shows what came out of a box.</summary>
public static class PriceShowTemplate
{
    public static SceneObject Build() => Ui.Group("PriceShow").Hidden();
}
