/*
 * Shows which heroes are locked and which one is chosen, and passes a new choice to the home page,
 * whose currCharacter holds it. A click on an owned hero switches at once. A locked one is offered
 * through Purse, which after payment calls Unlock and so comes back to SwitchCharacter. When the
 * hover leaves the bar, it is set back to the chosen hero.
 */
namespace Glasswing.Game;

/// <summary>The home page's row of heroes. Choosing a locked one offers it for sale.</summary>
public sealed class CharacterSelect : Component
{
    public const ulong Price = 5000;
    public const float RestingScale = 0.8f;

    private const float SwellSeconds = 0.1f;

    private HomePage homePage = null!;
    private QGUITabBar bar = null!;

    protected override void OnCreate()
    {
        homePage = Object.Get<HomePage>("..");
        bar = Object.Get<QGUITabBar>();
        bar.Initialize();
        // Without keys for up and down, the bar leaves both to the page above it.
        bar.navigateUpButton.Clear();
        bar.navigateDownButton.Clear();
        bar.RegistChildrenAct<QGUITabButton>("", QAction.HOVER_ENTER, QAnimaType.SCALE, Vector3.One, SwellSeconds);
        bar.RegistChildrenAct<QGUITabButton>("", QAction.HOVER_EXIT, QAnimaType.SCALE, new Vector3(RestingScale), SwellSeconds);
        bar.currActive = Tab(Heroes.Uno);
        bar.onActive = () => bar.currActive.Active();
        bar.onHoverExit = RestOnCurrentHero;
        foreach (string hero in Heroes.All)
        {
            Tab(hero).onClick = () => SwitchCharacter(hero);
            Tab(hero).onHoverEnter = TakeHoverFromPage;
        }
    }

    protected override void OnEnable()
    {
        // While locked, this hero's tab is hidden altogether; the other locked ones stay visible
        // and can be bought.
        Tab(Heroes.Davezu).Object.Active = IsOwned(Heroes.Davezu);
        bar.navigateChildren.Clear();
        // Filters by Active, so it has to follow the line that shows or hides the tab. A hidden
        // tab is thus out of reach of the arrows.
        bar.navigateChildren.AddRange(Heroes.All.Select(Tab).Where(tab => tab.Object.Active));
        ShowMarks();
    }

    /// <summary>
    /// The first hero needs no unlock tag, so there is one to play with on an empty profile.
    /// </summary>
    private static bool IsOwned(string hero) => hero == Heroes.Uno || GameMaster.saveData.IsObjUnLock(UnlockTag.OfCharacter(hero));

    private QGUITabButton Tab(string hero) => Object.Get<QGUITabButton>(hero);

    private void SwitchCharacter(string chara)
    {
        if (!IsOwned(chara))
        {
            Purse.AskToBuy(Language.label["unlockCharacter"], Price, () => Unlock(chara));
            return;
        }

        homePage.SwitchCharacter(chara);
        ShowMarks();
    }

    private void Unlock(string hero)
    {
        // The tag goes in first: SwitchCharacter checks ownership again and would otherwise repeat
        // the offer.
        GameMaster.saveData.AddUnlockTag(UnlockTag.OfCharacter(hero));
        SwitchCharacter(hero);
    }

    private void ShowMarks()
    {
        foreach (string hero in Heroes.All)
        {
            Object.Child(hero + "/Lock").Active = !IsOwned(hero);
            Object.Child(hero + "/Chosen").Active = hero == homePage.currCharacter;
        }
    }

    /// <summary>The pointer comes straight to a tab, without the page hearing that the hover has moved.</summary>
    private void TakeHoverFromPage()
    {
        QGUIWidget page = bar.parent!;
        // The page's index is moved by hand, so that the next arrow key starts from this bar.
        page.currSelectChild = page.navigateChildren.IndexOf(bar);
        foreach (QGUIWidget other in page.navigateChildren.Where(child => child != bar))
            other.HoverExit();
    }

    /// <summary>Were the bar left on a hero that was turned down, coming back to it would ask all over again.</summary>
    private void RestOnCurrentHero()
    {
        QGUITabButton current = Tab(homePage.currCharacter);
        QGUITabButton? last = bar.currActive;
        (bar.currActive, bar.currSelectChild) = (current, bar.navigateChildren.IndexOf(current));
        // The old tab's exit shrinks it to the resting scale. It may be the current hero's own
        // tab, so the tween back to full size comes after it.
        last?.HoverExit();
        current.selectingImage!.Object.Active = false;
        current.Object.TweenScale(1f, SwellSeconds).InRealTime();
    }
}
