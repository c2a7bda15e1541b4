namespace Glasswing.Game;

/// <summary>A screen that counts as an open message box while shown. The box keys press whichever buttons it has.</summary>
public abstract class ModalScreen : QGUIMessageBox
{
    protected QGUIButton Bind(string path, string caption, Action onClick)
    {
        QGUIButton button = Object.Get<QGUIButton>(path);
        button.SetText(caption);
        button.onClick = onClick;
        return button;
    }

    protected override void OnEnable() => allBoxes.Add(this);

    protected override void OnDisable() => allBoxes.Remove(this);

    protected override void Update()
    {
        if (Top != this)
            return;
        if (Input.Take(Settings.key_Confirm))
            confirmButton?.Active();
        else if (Input.Take(Settings.key_Cancel))
            cancelButton?.Active();
    }
}
