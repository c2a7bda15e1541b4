namespace Glasswing.Game;

/// <summary>A button with a label and images for its states. Buttons under one parent form a one-of-many group.</summary>
public class QGUIButton : QGUIWidget, IPointerHoverHandler, IPointerClickHandler
{
    private const float LeastSolidAlpha = 0.1f;

    public Text? buttonText;
    public Image? disableImage;
    public Image? deactivatingImage;
    public Image? activatingImage;
    public Image? selectingImage;

    /// <summary>The pointer passes through the clear parts of the button's image.</summary>
    public bool ignoreAlpha;

    /// <summary>The cancel keys deactivate the button instead of passing to its parent.</summary>
    public bool doCancelAct;

    public bool multipleSelect;
    public bool disableing;
    public Image? image;
    public Action? onClick;

    public override void FindKeyObject()
    {
        base.FindKeyObject();
        buttonText ??= GetChildComponent<Text>("Text");
        disableImage ??= GetChildComponent<Image>("Disable");
        deactivatingImage ??= GetChildComponent<Image>("Deactivating");
        activatingImage ??= GetChildComponent<Image>("Activating");
        selectingImage ??= GetChildComponent<Image>("Selecting");
        image ??= Object.TryGet<Image>();
    }

    public void SetText(string text)
    {
        FindPartsWhileHidden();
        buttonText?.Value = text;
    }

    public void SetDisable() => SetDisabled(true);

    public void SetEnable() => SetDisabled(false);

    public override void HoverEnter()
    {
        base.HoverEnter();
        selectingImage?.Object.Active = true;
    }

    public override void HoverExit()
    {
        base.HoverExit();
        selectingImage?.Object.Active = false;
    }

    public override void Active()
    {
        if (disableing)
            return;
        Play(QAction.ACTIVE);
        ShowActive(true);
        if (!multipleSelect)
        {
            foreach (QGUIWidget sibling in Siblings())
                sibling.Deactive();
        }

        if (playSound)
            QGUI.PlayButtonClickSound();
        onClick?.Invoke();
    }

    public override void Deactive()
    {
        Play(QAction.DEACTIVE);
        ShowActive(false);
    }

    public override bool ConfirmAct()
    {
        Active();
        onActive?.Invoke();
        return true;
    }

    public override bool CancelAct()
    {
        if (!doCancelAct)
            return false;
        Deactive();
        onDeactive?.Invoke();
        return true;
    }

    public virtual void OnPointerEnter()
    {
        // A tab bar's selection is its open tab, whatever the pointer passes over.
        if (parent is not QGUITabBar)
            BecomeSelectedChild();
        HoverEnter();
    }

    public virtual void OnPointerExit() => HoverExit();

    public virtual void OnPointerClick(Pointer pointer) => Active();

    protected override void OnCreate()
    {
        Initialize();
        if (ignoreAlpha)
            image?.LeastHitAlpha = LeastSolidAlpha;
    }

    private void SetDisabled(bool disabled)
    {
        FindPartsWhileHidden();
        disableImage?.Object.Active = disabled;
        disableing = disabled;
    }

    /// <summary>A screen may set up a button that has never been shown, and so has had no creation call.</summary>
    private void FindPartsWhileHidden()
    {
        if (!initialized)
            FindKeyObject();
    }

    private void ShowActive(bool active)
    {
        FindPartsWhileHidden();
        activatingImage?.Object.Active = active;
        deactivatingImage?.Object.Active = !active;
    }
}
