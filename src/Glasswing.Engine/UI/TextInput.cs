using System.Globalization;

namespace Glasswing.Engine;

/// <summary>One line that is typed into, shown by its child <c>Text</c>. It has the keyboard for as long as it is shown.</summary>
public sealed class TextInput : Component
{
    private const float BlinkSeconds = 0.5f;

    /// <summary>The host sends typed text only while there is one.</summary>
    public static TextInput? Focused { get; private set; }

    public string Value { get; set; } = "";

    private Text Label => field ??= Object.Get<Text>("Text");

    protected override void OnCreate() => (Label.ReadsMarkup, Label.Wraps, Label.Alignment) = (false, false, Anchor.Left);

    protected override void OnEnable() => Focused = this;

    protected override void OnDisable()
    {
        if (Focused == this)
            Focused = null;
    }

    protected internal override void Update()
    {
        if (Focused != this)
            return;
        if (Input.Take(Key.Backspace) && Value != "")
            Value = Value[..StringInfo.ParseCombiningCharacters(Value)[^1]];
        Value += Input.TypedText;
        bool caretShows = Clock.RealNow % (2 * BlinkSeconds) < BlinkSeconds;
        Label.Value = caretShows ? Value + "|" : Value;
    }
}
