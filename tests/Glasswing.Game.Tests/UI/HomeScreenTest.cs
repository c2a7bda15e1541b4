/*
 * Gives the menu tests shortcuts to the open menu, its focus and the loaded profile, and turns
 * widget paths and axis values into input.
 */
namespace Glasswing.Game.Tests;

/// <summary>The hands and eyes for the real main menu.</summary>
public abstract class HomeScreenTest : RunTest
{
    protected static SceneObject Menu => Scene.Find("MainMenu");

    protected static HomePage Home => Menu.Get<HomePage>("Pages/Home");

    protected static Save Profile => GameMaster.saveData;

    protected static QGUIWidget Focus => Menu.Get<QGUICanvas>().currFocus!;

    protected static string? BoxText => QGUIMessageBox.Top?.text;

    protected void Press(params Key[] keys) => Array.ForEach(keys, Stage.Press);

    protected void Click(string path) => Stage.Click(Menu.Child(path).Rect.Bounds.Centre);

    /// <summary>
    /// The second frame at rest lets the next flick in the same direction count as a new push.
    /// </summary>
    protected void Flick(Axis axis, float value)
    {
        Input.ReportAxis(axis, value);
        Stage.Step();
        Input.ReportAxis(axis, 0f);
        Stage.Step();
    }
}
