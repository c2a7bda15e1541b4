namespace Glasswing.Game;

public sealed class EliteManager(Enemy elite, List<EliteType> affixes)
{
    public Enemy myAI = elite;
    public List<EliteType> myTypes = affixes;

    public void SetUp() { }
    public void Update() { }
    public void FixedUpdate() { }
    public void OnHit() { }
    public void OnGetHit() { }
    public void OnDead() { }
}
