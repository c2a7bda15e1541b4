namespace Glasswing.Game;

/// <summary>A text that follows a value, and makes new words only when the value has changed.</summary>
public sealed class Readout<T>(Text text, Func<T, string> wording) where T : struct
{
    private T? shown;

    public Text Text => text;

    public void Show(T value)
    {
        if (shown is { } last && EqualityComparer<T>.Default.Equals(last, value))
            return;
        shown = value;
        text.Value = wording(value);
    }
}
