namespace Glasswing.Game;

/// <summary>A node of a menu's tree. Keys go to the focused widget, then up through its parents until one consumes them.</summary>
public class QGUIWidget : Component
{
    public QGUICanvas? canvas;
    public QGUIWidget? parent;
    public bool navigateByParent = true;

    /// <summary>When false, hovering this widget gives the focus to its parent.</summary>
    public bool canBeFocus = true;

    public bool playSound = true;
    public readonly List<QGUIWidget> navigateChildren = [];
    public int currSelectChild;

    // Bindings hold the names of Key and AxisButton values.
    public readonly List<string> navigateUpButton = [];
    public readonly List<string> navigateDownButton = [];
    public readonly List<string> navigateLeftButton = [];
    public readonly List<string> navigateRightButton = [];
    public readonly List<string> confirmButton = [];
    public readonly List<string> cancelButton = [];
    public readonly Dictionary<string, Func<bool>?> customButton = [];

    public Action? onHoverEnter;
    public Action? onHoverExit;
    public Action? onActive;
    public Action? onDeactive;

    // Each replaces the default navigation and says whether it consumed the key.
    public Func<bool>? onNavUp;
    public Func<bool>? onNavDown;
    public Func<bool>? onNavLeft;
    public Func<bool>? onNavRight;

    public bool initialized;

    protected int NextChild => currSelectChild + 1 < navigateChildren.Count ? currSelectChild + 1 : 0;

    protected int PreviousChild => currSelectChild > 0 ? currSelectChild - 1 : navigateChildren.Count - 1;

    /// <summary>Runs once, at creation or earlier. Children that are hidden at that moment never become navigable.</summary>
    public bool Initialize()
    {
        if (initialized)
            return false;
        FindKeyObject();
        foreach (SceneObject child in Object.Children)
        {
            if (child.ActiveInScene && child.TryGet<QGUIWidget>() is { navigateByParent: true } widget)
                navigateChildren.Add(widget);
        }

        navigateUpButton.AddRange([nameof(AxisButton.DPADYP), nameof(AxisButton.LJOYYP), nameof(Key.UpArrow)]);
        navigateDownButton.AddRange([nameof(AxisButton.DPADYN), nameof(AxisButton.LJOYYN), nameof(Key.DownArrow)]);
        navigateLeftButton.AddRange([nameof(AxisButton.DPADXN), nameof(AxisButton.LJOYXN), nameof(Key.LeftArrow)]);
        navigateRightButton.AddRange([nameof(AxisButton.DPADXP), nameof(AxisButton.LJOYXP), nameof(Key.RightArrow)]);
        confirmButton.AddRange([nameof(Key.Return), nameof(Key.JoystickButton0)]);
        cancelButton.AddRange([nameof(Key.Escape), nameof(Key.JoystickButton1)]);
        initialized = true;
        return true;
    }

    public virtual void FindKeyObject()
    {
        canvas ??= Object.TryGetAbove<QGUICanvas>();
        parent ??= Object.Parent?.TryGetAbove<QGUIWidget>();
    }

    /// <summary>Call after moving the widget under another one.</summary>
    public void ResetParent()
    {
        canvas = null;
        parent = null;
        FindKeyObject();
    }

    /// <summary>Takes the hover from its siblings and hands it down to a leaf, which takes the focus.</summary>
    public virtual void HoverEnter()
    {
        foreach (QGUIWidget sibling in Siblings())
            sibling.HoverExit();
        if (navigateChildren.Count > 0)
        {
            currSelectChild = Math.Min(currSelectChild, navigateChildren.Count - 1);
            navigateChildren[currSelectChild].HoverEnter();
        }
        else
        {
            canvas?.currFocus = canBeFocus ? this : parent;
        }

        Play(QAction.HOVER_ENTER);
        if (playSound)
            QGUI.PlayHoverEnterSound();
        onHoverEnter?.Invoke();
    }

    /// <summary>Leaves this widget and all below it. The focus stays where it is.</summary>
    public virtual void HoverExit()
    {
        foreach (QGUIWidget child in navigateChildren.ToArray())
            child.HoverExit();
        Play(QAction.HOVER_EXIT);
        onHoverExit?.Invoke();
    }

    public virtual void Active()
    {
    }

    public virtual void Deactive()
    {
    }

    public virtual bool NavUp() => onNavUp?.Invoke() ?? MoveTo(PreviousChild);

    public virtual bool NavDown() => onNavDown?.Invoke() ?? MoveTo(NextChild);

    public virtual bool NavLeft() => onNavLeft?.Invoke() ?? NavUp();

    public virtual bool NavRight() => onNavRight?.Invoke() ?? NavDown();

    public virtual bool ConfirmAct() => Call(onActive);

    public virtual bool CancelAct() => Call(onDeactive);

    /// <summary>Offers a key to this widget and then to its ancestors. True when one of them consumed it.</summary>
    public bool ReadKey(string key) =>
        Offer(key, navigateUpButton, NavUp)
        || Offer(key, navigateDownButton, NavDown)
        || Offer(key, navigateLeftButton, NavLeft)
        || Offer(key, navigateRightButton, NavRight)
        || Offer(key, confirmButton, ConfirmAct)
        || Offer(key, cancelButton, CancelAct)
        || customButton.GetValueOrDefault(key)?.Invoke() == true
        || parent?.ReadKey(key) == true;

    public bool ReadKey(Key key) => ReadKey(key.ToString());

    public bool ReadKey(AxisButton direction) => ReadKey(direction.ToString());

    public void ClearNavButtons()
    {
        navigateUpButton.Clear();
        navigateDownButton.Clear();
        navigateLeftButton.Clear();
        navigateRightButton.Clear();
    }

    /// <summary>Leaves left and right to the parent.</summary>
    public void NavigateUpAndDownOnly()
    {
        Initialize();
        navigateLeftButton.Clear();
        navigateRightButton.Clear();
    }

    public void NavOnChild(int index)
    {
        if (index < 0 || index >= navigateChildren.Count)
            return;
        currSelectChild = index;
        navigateChildren[index].HoverEnter();
    }

    public T? GetChildComponent<T>(string path)
        where T : class => Object.TryChild(path)?.TryGet<T>();

    public void InitChildButton(string name, string text, Action? clickAct = null)
    {
        if (GetChildComponent<QGUIButton>(name) is not { } button)
            return;
        button.SetText(text);
        button.onClick = clickAct ?? button.onClick;
    }

    /// <summary>Has a child, or with "" this widget's own object, tween whenever <paramref name="actName"/> happens here.</summary>
    public void RegistAct(string childName, QAction actName, QAnimaType animaType, Vector3 targetValue, float playTime)
    {
        if ((childName == "" ? Object : Object.TryChild(childName)) is { } target)
            Object.TryGetAbove<QGUICanvas>()?.animator.Regist(this, actName, target, animaType, targetValue, playTime);
    }

    /// <summary><see cref="RegistAct"/> for each direct child that is exactly a <typeparamref name="T"/>, no subclass.</summary>
    public void RegistChildrenAct<T>(string childName, QAction actName, QAnimaType animaType, Vector3 targetValue, float playTime)
        where T : QGUIWidget
    {
        foreach (SceneObject child in Object.Children)
        {
            if (child.TryGet<QGUIWidget>() is { } widget && widget.GetType() == typeof(T))
                widget.RegistAct(childName, actName, animaType, targetValue, playTime);
        }
    }

    protected override void OnCreate()
    {
        Initialize();
        Object.TryGet<Graphic>()?.CatchesPointer = false;
    }

    protected void Play(QAction act) => canvas?.animator.PlayAct(this, act);

    /// <summary>A copy, because a callback may rebuild the list.</summary>
    protected QGUIWidget[] Siblings() => parent is null ? [] : [.. parent.navigateChildren.Where(widget => widget != this)];

    /// <summary>Lets the keys carry on from this widget after the pointer chose it.</summary>
    protected void BecomeSelectedChild()
    {
        if (parent?.navigateChildren.IndexOf(this) is >= 0 and int index)
            parent.currSelectChild = index;
    }

    private static bool Call(Action? action)
    {
        action?.Invoke();
        return action is not null;
    }

    private static bool Offer(string key, List<string> binding, Func<bool> operation)
    {
        for (int i = 0; i < binding.Count; i++)
        {
            if (binding[i] == key && operation())
                return true;
        }

        return false;
    }

    private bool MoveTo(int index)
    {
        if (navigateChildren.Count == 0)
            return false;
        NavOnChild(Math.Min(index, navigateChildren.Count - 1));
        return true;
    }
}
