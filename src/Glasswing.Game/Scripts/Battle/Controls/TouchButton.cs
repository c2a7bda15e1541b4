namespace Glasswing.Game;

/// <summary>An on-screen button that is held for as long as it is pressed, and takes a new press at most every 0.2 s.</summary>
public sealed class TouchButton : Component, IPointerPressHandler, IPointerHoverHandler
{
    private const float LockSeconds = 0.2f;

    public bool touching;
    public bool locking;
    public float lockTimer;

    public void Press()
    {
        // A hidden button has no frames in which to unlock.
        Update();
        if (!locking)
            (touching, locking, lockTimer) = (true, true, Clock.Now);
    }

    public void Release() => touching = false;

    public void OnPointerDown(Pointer pointer) => Press();

    public void OnPointerUp(Pointer pointer) => Release();

    public void OnPointerEnter() { }

    public void OnPointerExit() => Release();

    protected override void Update()
    {
        if (Clock.Since(lockTimer) > LockSeconds)
            locking = false;
    }
}
