/*
 * Takes a launch from loading the main scene to the splash or on to a loaded profile, as a
 * starting point for start-up tests.
 */
namespace Glasswing.Game.Tests;

/// <summary>Plays the real start-up on a fresh machine.</summary>
public abstract class LaunchTest : DataFolderTest
{
    protected static QGUIMessageBox OpenBox => Assert.Single(QGUIMessageBox.allBoxes, box => box.Exists);

    protected static bool Shows(string name) => Scene.TryFind(name) != null;

    protected static void Press(Key key)
    {
        // Down and up are both reported before the first step, then three frames pass for the
        // response.
        Input.ReportKey(key, true);
        Input.ReportKey(key, false);
        Step(3);
    }

    protected static void LaunchToSplash()
    {
        Scene.Load(MainScene.Build);
        StepUntil(() => Shows("Splash"));
    }

    protected static void LaunchToMenu()
    {
        LaunchToSplash();
        // Escape ends the splash and Return leaves the start screen.
        Press(Key.Escape);
        Press(Key.Return);
        StepUntil(() => GameMaster.inited);
        GameMaster.saveData.tutorialTag.AddRange(Tutorial.Chains);
    }
}
