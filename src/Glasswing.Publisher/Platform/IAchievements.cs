/*
 * Sets out the achievement calls that IPlatform offers through its Achievements property.
 */
namespace Glasswing.Publisher;

/// <summary>The logged-in player's achievements.</summary>
public interface IAchievements
{
    void InitData();

    void Reach(string id);

    void GrowSteps(string id, uint steps);

    void ShowPage();
}
