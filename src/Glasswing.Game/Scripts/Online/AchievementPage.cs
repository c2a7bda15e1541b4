/*
 * Builds the page from its template and adds it to the scene; its button, also reached by the
 * cancel key, destroys it.
 */
using Glasswing.Publisher;

namespace Glasswing.Game;

/// <summary>The local stand-in's list of achievements.</summary>
public sealed class AchievementPage : ModalScreen
{
    public static void Open(IReadOnlyList<AchievementProgress> achievements) =>
        Scene.Add(AchievementPageTemplate.Build(achievements));

    protected override void OnCreate() => cancelButton = Bind("Return", Language.label["achievement_close"], Object.Destroy);
}
