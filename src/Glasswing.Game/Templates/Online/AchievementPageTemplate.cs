/*
 * Builds the achievement screen from a list of progress records. Build counts the reached ones for
 * the title, Cards sizes and scales the grid, and Card draws one record at its place in the list.
 * Progress is read once, during the build, so a later change shows only on a newly built page.
 */
using Glasswing.Publisher;

namespace Glasswing.Game;

/// <summary>Every achievement as a card, all on one screen.</summary>
internal static class AchievementPageTemplate
{
    private const int Columns = 4;
    private const float CardWidth = 595f;
    private const float CardHeight = 178f;
    private const float Gap = 20f;
    private const float CardsHeight = 1170f;
    private const float TextLeft = 160f;

    public static SceneObject Build(IReadOnlyList<AchievementProgress> all) =>
        MessageBoxTemplate.Overlay("AchievementPage").With<AchievementPage>().Holding(
            Theme.Sky(),
            Theme.ScreenTitle(words: $"{Language.label["achievement_title"]}   {all.Count(each => each.Reached)}/{all.Count}"),
            Cards(all),
            Theme.ReturnButton());

    /// <summary>Six rows fill the page; a page of more is drawn smaller, so that every card stays on the screen.</summary>
    private static SceneObject Cards(IReadOnlyList<AchievementProgress> all)
    {
        // Rounds up, so 25 achievements take (25 + 3) / 4 = 7 rows.
        int rows = (all.Count + Columns - 1) / Columns;
        // Six rows need 6 * 198 - 20 = 1168 and keep the full size. Seven need 1366 and are scaled
        // by 1170 / 1366, about 0.86. An empty list also gives 1170, so the division below never
        // meets zero.
        float height = Math.Max(CardsHeight, rows * (CardHeight + Gap) - Gap);
        return Ui.Rect("Cards", Columns * (CardWidth + Gap) - Gap, height).At(0f, -95f).Scaled(CardsHeight / height)
            .Holding(all.Select(Card));
    }

    private static SceneObject Card(AchievementProgress achievement, int place)
    {
        (int row, int column) = Math.DivRem(place, Columns);
        // Language needs this key and the same key with "_goal" for every achievement. Place 9
        // falls in row 2, column 1.
        string key = "achievement_" + achievement.Id;
        return Theme.Well(achievement.Id, CardWidth, CardHeight)
            .Placed(column * (CardWidth + Gap), row * (CardHeight + Gap), CardWidth, CardHeight)
            .Holding(
                Theme.Frame("Frame", achievement.Reached ? Theme.Amber : Color.Clear),
                Ui.Icon("Medal", achievement.Reached ? "Medal_won" : "Medal_open", 130f).Pinned(Anchor.Left, 18f),
                Theme.Note("Steps", achievement is { Goal: > 1, Reached: false } ? $"{achievement.Steps}/{achievement.Goal}" : "")
                    .Tinted(Theme.Cyan).Aligned(Anchor.Right).Placed(CardWidth - 180f, 74f, 165f, 46f),
                Ui.Text("Name", Language.label[key], Theme.BodySize).Bold().Aligned(Anchor.Left)
                    .Tinted(achievement.Reached ? Theme.Amber : Theme.Paper).Stretched(TextLeft, 12f, 16f, 106f),
                Theme.Note("Goal", Language.label[key + "_goal"]).Aligned(Anchor.Left).Stretched(TextLeft, 72f, 16f, 12f));
    }
}
