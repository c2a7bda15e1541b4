namespace Glasswing.Game;

/// <summary>A boss that runs one act at a time, chosen by how badly it is hurt.</summary>
public abstract class ActingBoss : NamedBoss
{
    private const int StreamBullets = 10;
    private const float StreamRange = 30f;

    /// <summary>0 while it is fresh, 1 from 60 % of its hit points down, 2 from 20 %.</summary>
    public int stage;

    /// <summary>Empty between acts.</summary>
    public string currAct = "";

    public int subStage;
    public int subActCount;
    public float actTimer;

    public override void AI_Update()
    {
        stage = Health switch { <= 0.2f => 2, <= 0.6f => 1, _ => 0 };
        if (currAct == "")
            currAct = ChooseAct();
        RunAct();
    }

    public override void OnDeadHitModeEnter()
    {
        base.OnDeadHitModeEnter();
        PlayDeath();
    }

    /// <returns>The next act, or an empty name to rest for this step.</returns>
    protected abstract string ChooseAct();

    /// <summary>One physics step of <see cref="currAct"/>.</summary>
    protected abstract void RunAct();

    protected virtual void EndAct() => (currAct, subStage, subActCount) = ("", 0, 0);

    /// <summary>Bullets that leave together at rising speeds, and so string out along their line.</summary>
    protected static void FireStream(Vector2 muzzle, float rotation)
    {
        for (int i = 0; i < StreamBullets; i++)
        {
            float bulletSpeed = 0.1f + 0.01f * i;
            Bullet.CreateBullet("Spine:Bullet_11", muzzle, rotation, Tags.Enemy, 1f, StreamRange, bulletSpeed, trailEffctName: "");
        }
    }
}
