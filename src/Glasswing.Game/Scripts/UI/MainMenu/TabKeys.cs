namespace Glasswing.Game;

/// <summary>The keys that turn tabs and pages: Q and E, and the gamepad's shoulders.</summary>
public static class TabKeys
{
    private static readonly string[] Previous = [nameof(Key.Q), nameof(Key.JoystickButton4)];
    private static readonly string[] Next = [nameof(Key.E), nameof(Key.JoystickButton5)];

    extension(QGUIWidget widget)
    {
        /// <summary>Moves along its children by these keys alone, which leaves the arrows to others.</summary>
        public void NavigateByTabKeys()
        {
            widget.Initialize();
            widget.ClearNavButtons();
            widget.navigateLeftButton.AddRange(Previous);
            widget.navigateRightButton.AddRange(Next);
        }

        public void BindTabKeys(Action previous, Action next)
        {
            widget.Bind(previous, Previous);
            widget.Bind(next, Next);
        }

        /// <summary>Runs the action on any of the named keys, and consumes the key.</summary>
        public void Bind(Action action, params IEnumerable<string> keys)
        {
            foreach (string key in keys)
                widget.customButton[key] = QGUI.Consuming(action);
        }
    }
}
