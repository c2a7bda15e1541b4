/*
 * Hides the pages in navigateChildren, then shows and hovers the one asked for, with Next and Prev
 * wrapping round at the ends.
 */
namespace Glasswing.Game;

/// <summary>Shows one of its navigable children at a time.</summary>
public sealed class QGUIPageContainer : QGUIWidget
{
    public Action<int>? onPageChange;

    public void SwitchPage(int index)
    {
        foreach (QGUIWidget page in navigateChildren)
            page.Object.Active = false;
        if (index >= 0 && index < navigateChildren.Count)
        {
            navigateChildren[index].Object.Active = true;
            navigateChildren[index].HoverEnter();
            currSelectChild = index;
        }

        // Also runs for an index out of range, such as Prev's -1 when there are no pages.
        onPageChange?.Invoke(index);
    }

    public void Next() => SwitchPage(NextChild);

    public void Prev() => SwitchPage(PreviousChild);
}
