/*
 * Checks that a TextInput edits by whole characters and that text typed in over time is paced by
 * its visible letters.
 */
namespace Glasswing.Engine.Tests;

public sealed class TypingTests : EngineTest
{
    [Fact]
    public void An_input_takes_typed_text_and_erases_whole_characters()
    {
        TextInput input = Scene.Add(new SceneObject("Input", new UiRect()).With<TextInput>().Holding(Label())).Get<TextInput>();
        Input.ReportText("R翼𝄞");
        Step();
        // The last character is a surrogate pair of two chars, so one backspace has to remove
        // both.
        Input.ReportKey(Key.Backspace, true);
        Step();
        Assert.Equal("R翼", input.Value);
        input.Object.Active = false;
        Assert.Null(TextInput.Focused);
    }

    [Fact]
    public void Typed_in_text_paces_itself_by_letters_and_not_by_tags()
    {
        Text text = Scene.Add(Label()).Get<Text>();
        Tween typing = text.TypeIn("ab<size=50%>cd</size>", 1f);
        Step(50);
        Assert.Equal(3, text.VisibleCharacters);
        // Completing must also lift the limit on visible characters, or the longer line would be
        // cut.
        typing.Complete();
        text.Value = "a longer line";
        Assert.True(text.VisibleCharacters >= text.CharacterCount);
    }

    private static SceneObject Label() => new SceneObject("Text", new UiRect()).With<Text>();
}
