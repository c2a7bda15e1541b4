namespace Glasswing.Game;

public sealed class Sight : Component
{
    public void CursorCall(Vector2 focusPoint) { }
    public void CallShoot() { }
    public void ChargeCall(float rate) { }
    public void ChargeShoted() { }
}
