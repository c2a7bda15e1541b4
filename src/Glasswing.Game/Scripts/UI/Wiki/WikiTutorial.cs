/*
 * Fills the page objects with localized words once, in OnCreate, and from then on only switches
 * which one is active. Both buttons and both navigation directions go through SwitchPage, which
 * moves currPage and refreshes the title to match.
 */
namespace Glasswing.Game;

/// <summary>The help book. It stays open at the page last read.</summary>
public sealed class WikiTutorial : Component
{
    public const int PageCount = 11;

    private readonly List<SceneObject> pages = [];
    private int currPage;
    private Text titleText = null!;

    public void SwitchPage(int add)
    {
        int wanted = currPage + add;
        // Steps past either end wrap: with 11 pages, 10 + 1 opens page 0 and 0 - 1 opens page 10.
        currPage = wanted < 0 ? pages.Count - 1 : wanted >= pages.Count ? 0 : wanted;
        foreach ((int index, SceneObject page) in pages.Index())
            page.Active = index == currPage;
        titleText.Value = Language.wikiTutorial[currPage].title;
    }

    protected override void OnCreate()
    {
        titleText = Object.Get<Text>("Title");
        QGUIWidget book = Object.Get<QGUIWidget>();
        book.InitChildButton("Prev", Language.label["prevPage"], () => SwitchPage(-1));
        book.InitChildButton("Next", Language.label["nextPage"], () => SwitchPage(1));
        book.onNavUp = QGUI.Consuming(() => SwitchPage(-1));
        book.onNavDown = QGUI.Consuming(() => SwitchPage(1));
        for (int index = 0; index < PageCount; index++)
        {
            pages.Add(Object.Child($"Pages/{index}"));
            foreach ((int place, string words) in Language.wikiTutorial[index].pages.Index())
                pages[index].Get<Text>($"Text{place}").Value = words;
        }
        // Must follow the loop, because it hides the other pages through the filled list.
        SwitchPage(0);
    }
}
