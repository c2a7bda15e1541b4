namespace Glasswing.Game;

public sealed class WeaponUIManager : Component
{
    public void ResetWeaponInfo() { }
    public void ChangeWeapon(int index) { }
}
