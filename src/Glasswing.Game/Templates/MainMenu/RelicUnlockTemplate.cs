namespace Glasswing.Game;

/// <summary>The page of the relic unlock tree.</summary>
public static class RelicUnlockTemplate
{
    public static SceneObject Build() => MainMenuTemplate.Page("Licenses");
}
