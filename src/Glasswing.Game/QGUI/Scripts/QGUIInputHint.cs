namespace Glasswing.Game;

/// <summary>A picture of a key or a gamepad button. It blanks itself: menus show their keys with Theme.KeyCap.</summary>
public sealed class QGUIInputHint : Component
{
    public Sprite? keyBoardImage;
    public Sprite? controllerImage;
    public Image myImage = null!;

    protected override void OnCreate()
    {
        myImage = Object.Get<Image>();
        myImage.Sprite = null;
        myImage.Color = Color.Clear;
    }
}
