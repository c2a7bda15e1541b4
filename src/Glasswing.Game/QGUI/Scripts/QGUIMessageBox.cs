using System.Runtime.CompilerServices;

namespace Glasswing.Game;

/// <summary>A modal question or notice. While one is open, no menu hears the keys.</summary>
public class QGUIMessageBox : Component
{
    private static readonly Vector2 LoneButtonPosition = new(0f, -70f);

    public static string defaultConfirmText = "OK";
    public static string defaultCancelText = "Cancel";

    /// <summary>The open boxes, oldest first.</summary>
    public static readonly List<QGUIMessageBox> allBoxes = [];

    public string text = "";

    /// <summary>A notice with one button.</summary>
    public bool isHint;

    /// <summary>A wait box without buttons or keys, which its creator closes with <see cref="Confirm"/>.</summary>
    public bool hideAction;

    public string okStr = "";
    public string noStr = "";
    public QGUIButton? confirmButton;
    public QGUIButton? cancelButton;
    public Action? confirmAct;
    public Action? cancelAct;

    private bool answered;

    private bool ShowsButtons => confirmButton != null && !hideAction;

    /// <summary>An empty caption stands for the default one.</summary>
    public static QGUIMessageBox Create(
        string text, bool isHint, bool hideAction, Action? confirmAct, Action? cancelAct, string confirmText, string cancelText)
    {
        QGUIMessageBox box = ResourcesManager.GetPrefab("MessageBox").Instantiate().Get<QGUIMessageBox>();
        (box.text, box.isHint, box.hideAction, box.confirmAct, box.cancelAct) = (text, isHint, hideAction, confirmAct, cancelAct);
        box.okStr = confirmText == "" ? defaultConfirmText : confirmText;
        box.noStr = cancelText == "" ? defaultCancelText : cancelText;
        box.SetUp();
        allBoxes.Add(box);
        return box;
    }

    /// <summary>A question. It is also the form meant when the second argument is null.</summary>
    [OverloadResolutionPriority(1)]
    public static QGUIMessageBox Create(
        string text, Action? confirmAct, Action? cancelAct, string confirmText = "", string cancelText = "") =>
        Create(text, isHint: false, hideAction: false, confirmAct, cancelAct, confirmText, cancelText);

    /// <summary>A notice.</summary>
    public static QGUIMessageBox Create(string text, string confirmText = "", Action? confirmAct = null) =>
        Create(text, isHint: true, hideAction: false, confirmAct, null, confirmText, "");

    public static QGUIMessageBox CreateWait(string text) => Create(text, isHint: false, hideAction: true, null, null, "", "");

    public static bool HaveBoxActive()
    {
        allBoxes.RemoveAll(static box => !box.Exists);
        return allBoxes.Count > 0;
    }

    /// <summary>
    /// The box drawn over all the others, on the highest canvas and the last opened there: the only one that a press answers,
    /// as the only one that a click reaches. A tutorial step that comes after a question still lies beneath it.
    /// </summary>
    public static QGUIMessageBox? Top
    {
        get
        {
            if (!HaveBoxActive())
                return null;
            QGUIMessageBox top = allBoxes[0];
            foreach (QGUIMessageBox box in allBoxes)
            {
                if (box.DrawnAt >= top.DrawnAt)
                    top = box;
            }
            return top;
        }
    }

    private int DrawnAt => Object.TryGet<Canvas>()?.Order ?? 0;

    public void Confirm() => Close(confirmAct);

    public void Cancel() => Close(cancelAct);

    protected override void Update()
    {
        if (!ShowsButtons || answered || Top != this)
            return;
        if (Input.Take(Settings.key_Confirm))
            Confirm();
        else if (Input.Take(Settings.key_Cancel))
            Cancel();
    }

    private void SetUp()
    {
        Object.Get<Text>("Panel/Text").Value = text;
        confirmButton = SetUpButton("Panel/Confirm", okStr, Confirm, shown: !hideAction);
        cancelButton = SetUpButton("Panel/Cancel", noStr, Cancel, shown: !hideAction && !isHint);
        if (isHint)
            confirmButton.Object.Rect.AnchoredPosition = LoneButtonPosition;
    }

    private QGUIButton SetUpButton(string path, string caption, Action onClick, bool shown)
    {
        QGUIButton button = Object.Get<QGUIButton>(path);
        button.SetText(caption);
        button.onClick = onClick;
        button.Object.Active = shown;
        return button;
    }

    private void Close(Action? action)
    {
        if (answered)
            return;
        answered = true;
        Log.Guard(action);
        allBoxes.Remove(this);
        Object.Destroy();
    }
}
