/*
 * Turns device input into engine steps for the menu tests. The key, stick and mouse helpers report
 * a state to Input and then step, so the menus have read it before the next report replaces it.
 * Keys and axes are released again before a helper returns, so calls can follow one another.
 */
using Glasswing.Engine.Tests;

namespace Glasswing.Game.Tests;

/// <summary>The hands that work a menu.</summary>
public abstract class MenuTest : EngineTest
{
    protected static void Press(params Key[] keys)
    {
        foreach (Key key in keys)
        {
            Input.ReportKey(key, true);
            Step();
            Input.ReportKey(key, false);
            Step();
        }
    }

    protected static void Flick(Axis axis, float value)
    {
        Input.ReportAxis(axis, value);
        Step();
        Input.ReportAxis(axis, 0f);
        Step();
    }

    protected static void PointAt(SceneObject target)
    {
        Input.ReportMouse(target.Rect.Bounds.Centre);
        Step();
    }

    /// <summary>
    /// The pointer moves a step ahead of the press, so the hover is already on the target when the
    /// button goes down.
    /// </summary>
    protected static void Click(SceneObject target)
    {
        PointAt(target);
        Press(Key.Mouse0);
    }

    /// <summary>Shows a menu of these widgets, with the hover on the first.</summary>
    protected static QGUIWidget OpenMenu(params IEnumerable<SceneObject> widgets)
    {
        QGUIWidget menu = Scene.Add(Ui.MenuCanvas("Menu").With<QGUIWidget>().Holding(widgets)).Get<QGUIWidget>();
        menu.HoverEnter();
        Step();
        return menu;
    }
}
