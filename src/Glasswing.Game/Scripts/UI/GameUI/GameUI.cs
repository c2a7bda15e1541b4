namespace Glasswing.Game;

public sealed class GameUI : Component
{
    public LifeBar lifeBar = new();
    public WeaponUIManager weaponUI = new();
    public MonsterTracker monsterTracker = new();
    public Sight sight = new();

    public void ChangeActiveRelic(RelicType t, int cost) { }
    public void UpdatePassiveRelic() { }
    public void SetAutoAimSight(Vector2 objWorldPos, bool hide) { }
    public void CallBossFight() { }
    public void GetingHit() { }
    public void ShowRelicInfo(RelicType t) { }
}
