namespace Glasswing.Desktop;

/// <summary>A finger that the host puts on one of the two sticks.</summary>
/// <param name="home">Where it lands, as shares of the screen's size.</param>
internal sealed class VirtualFinger(int id, Vector2 home)
{
    private Vector2? start;

    /// <summary>The push that it landed for. It is made in the next frame even if the key is up by then.</summary>
    private Vector2 promised;

    /// <summary>Once a frame.</summary>
    /// <param name="push">How far the stick should be deflected; zero lets go of it.</param>
    /// <param name="holder">The finger that the game thinks is on the stick. After a pause that is none, so this one lands again.</param>
    public void Work(Vector2 push, int holder)
    {
        if (start is not { } centre)
        {
            Land(push);
            return;
        }
        if (!IsOnScreen())
            return;
        push = push == Vector2.Zero ? promised : push;
        promised = Vector2.Zero;
        if (push == Vector2.Zero || holder != id)
            Lift();
        else
            Report(centre + push, TouchPhase.Held);
    }

    public void Lift()
    {
        if (start is { } centre)
            Report(centre, TouchPhase.Ended);
        start = null;
    }

    private void Land(Vector2 push)
    {
        if (push == Vector2.Zero)
            return;
        (start, promised) = (home * Screen.Size, push);
        Report(start.Value, TouchPhase.Began);
    }

    /// <summary>False while its landing still waits behind other input.</summary>
    private bool IsOnScreen()
    {
        for (int i = 0; i < Input.Touches.Count; i++)
        {
            if (Input.Touches[i].FingerId == id)
                return true;
        }
        return false;
    }

    private void Report(Vector2 position, TouchPhase phase) => Input.ReportTouch(new Touch(id, position, phase, IsVirtual: true));
}
