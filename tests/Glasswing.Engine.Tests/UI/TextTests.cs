/*
 * Checks how a Text breaks, sizes, colours and draws its words. The layout tests read
 * ArrangedLetters and group the letters by Pen.Y, since letters on one line share it, then turn
 * them back into strings with Spelling. The drawing tests capture the scene into a DrawList, where
 * a letter takes four vertices, and watch the Atlas for glyphs uploaded or still pending. NewText
 * gives the words a box under Root and a font size of 32, which the expected numbers rest on.
 */
namespace Glasswing.Engine.Tests;

public sealed class TextTests : CanvasTest
{
    // The box is a little over four Chinese characters wide.
    [Theory]
    [InlineData("一二三四五六", "一二三四|五六")]
    [InlineData("一二三四，五", "一二三|四，五")]
    [InlineData("一二三（四）", "一二三|（四）")]
    [InlineData("glass wings fly", "glass |wings |fly")]
    [InlineData("一二三combo", "一二三|combo")]
    [InlineData("一\n二", "一\n|二")]
    public void Lines_break_where_a_reader_expects(string words, string lines)
    {
        // At size 32 four characters take 128 of the 130 units. A comma may not start a line, so
        // it takes the character before it along, and an opening bracket may not end one. Latin
        // words stay whole, and a space or newline stays on the line it ends.
        Letter[] letters = NewText(words, 130, 500).ArrangedLetters().ToArray();
        Assert.Equal(lines, string.Join('|', letters.GroupBy(letter => letter.Pen.Y).Select(Spelling)));
    }

    [Fact]
    public void A_list_breaks_only_between_its_items()
    {
        Text list = NewText("一二·三四", 130, 500);
        // Four characters would fit on the first line, but a break is allowed only after the dot,
        // so the second item moves down whole.
        list.BreaksAfter = '·';
        Assert.Equal(["一二·", "三四"], list.ArrangedLetters().ToArray().GroupBy(letter => letter.Pen.Y).Select(Spelling));
    }

    [Fact]
    public void Markup_nests_and_what_is_not_markup_shows_as_written()
    {
        Letter[] letters = NewText("a<size=60>b<size=50%><b>c</b></size><color=#ff0000>d</color></size>e").ArrangedLetters().ToArray();
        // A percentage is taken of the enclosing size, so c is 50% of 60 = 30. Closing that tag
        // returns to 60 for d, and closing the outer one to 32 for e.
        Assert.Equal([32f, 60f, 30f, 60f, 32f], letters.Select(letter => letter.Size));
        Assert.Equal("c", Spelling(letters.Where(letter => letter.Bold)));
        Assert.Equal("d", Spelling(letters.Where(letter => letter.Color == new Color(1, 0, 0))));

        // None of these is valid markup: an unknown tag, a size that is no number, one that parses
        // as a float but is not a usable size, and brackets that never close.
        const string Odd = "1<2 <i> <size=big> <size=NaN> <";
        Assert.Equal(Odd, Spelling(NewText(Odd).ArrangedLetters().ToArray()));

        Text name = NewText("<size=900>Bob");
        name.ReadsMarkup = false;
        Assert.Equal("<size=900>Bob", Spelling(name.ArrangedLetters().ToArray()));
    }

    [Fact]
    public void The_preferred_height_follows_the_words_and_the_width()
    {
        Text text = NewText("一二三四五六", 130, 10);
        // Two lines of 32 at a line height of 1.3 make 83.2, whatever the box's own height of 10.
        // At a width of 400 the six characters take 192 and fit on one line.
        Assert.Equal(2 * 32 * 1.3f, text.PreferredHeight, 0.01f);
        text.Rect.Width = 400;
        Assert.Equal(32 * 1.3f, text.PreferredHeight, 0.01f);
        text.Value += "\n<size=50%>small</size>";
        // Each line counts with its own size: 32 for the first and 16 for the small one make 48.
        Assert.Equal(48 * 1.3f, text.PreferredHeight, 0.01f);
    }

    [Fact]
    public void Shrinking_keeps_a_long_word_whole_and_inside()
    {
        Text text = NewText("LEADERBOARDS", 150, 500);
        text.Shrinks = true;
        Letter[] letters = text.ArrangedLetters().ToArray();
        // A single Pen.Y means that the word was not broken to make it fit.
        Assert.Single(letters.DistinctBy(letter => letter.Pen.Y));
        Assert.All(letters, letter => Assert.InRange(letter.Pen.X, 0, 150));
    }

    [Fact]
    public void Typed_text_is_drawn_on_whole_pixels_and_a_zoom_rasterises_few_sizes()
    {
        Text text = NewText("蝶翼蝶");
        // The fractions would put the corners between pixels if drawing did not round them.
        text.Rect.AnchoredPosition = new Vector2(10.3f, 10.7f);
        text.VisibleCharacters = 1;
        var list = new DrawList();
        list.Capture();
        // Three letters are laid out but one is visible, so one quad of four corners is drawn.
        Assert.Equal(4, list.Vertices.Length);
        Assert.All(list.Vertices.ToArray(), corner => Assert.Equal(Vector2.Round(corner.Position), corner.Position));

        Atlas.Uploads.Clear();
        // About a hundred scales between 1 and 2 may cause no more than four uploads narrower than
        // 80, so nearby scales have to share a rasterised size. Clearing the list first keeps the
        // earlier capture out of the count.
        for (float scale = 1.01f; scale < 2f; scale += 0.01f)
        {
            text.Rect.LocalScale = new Vector2(scale);
            list.Capture();
        }
        Assert.InRange(Atlas.Uploads.Count(upload => upload.Width < 80), 1, 4);
    }

    [Fact]
    public void Glyphs_deferred_in_a_burst_all_show_once_painted_and_a_new_scene_paints_at_once_again()
    {
        Text.DefersNewGlyphs = true;
        // More new glyphs, at a size that no other test draws, than a picture paints in its moment.
        string words = string.Concat(Enumerable.Range(0x5A00, 300).Select(character => (char)character));
        Text text = NewText(words, width: 2400, height: 1400);
        text.FontSize = 37;
        var list = new DrawList();
        // WaitForPending returns true while there was something to wait for, so the last capture
        // is one that left nothing pending.
        do
            list.Capture();
        while (Atlas.WaitForPending());
        Assert.Equal(4 * words.Length, list.Vertices.Length);

        // The flag is static and would outlast the scene if loading a new one did not clear it.
        Scene.Load(() => { });
        Assert.False(Text.DefersNewGlyphs);
    }

    [Fact]
    public void While_glyphs_are_deferred_no_letter_is_ever_left_out_and_only_a_new_size_is_stood_in_for()
    {
        Text.DefersNewGlyphs = true;
        // Far more glyphs that nothing has drawn yet than a picture paints in its moment.
        string words = string.Concat(Enumerable.Range(0x6A00, 400).Select(character => (char)character));
        Text text = NewText(words, width: 2400, height: 1400);
        var list = new DrawList();
        // At 41 nothing has drawn these characters before, so they must be painted at once despite
        // the flag. At 53 the glyphs from 41 can stand in, and what is still pending at the end
        // shows that they did.
        foreach (int size in (int[])[41, 53])
        {
            text.FontSize = size;
            list.Capture();
            Assert.Equal(4 * words.Length, list.Vertices.Length);
        }
        Assert.True(Atlas.WaitForPending());
    }

    /// <summary>
    /// The cast to char holds for characters up to U+FFFF, which is as far as the texts here go.
    /// </summary>
    private static string Spelling(IEnumerable<Letter> letters) => string.Concat(letters.Select(letter => (char)letter.Character));

    private Text NewText(string words, float width = 1000, float height = 100) =>
        Box(Root, 0, 0, width, height).Add<Text>(text => (text.Value, text.FontSize) = (words, 32));
}
