namespace Glasswing.Game;

/// <summary>The name and life of the elite or boss that was hit last.</summary>
public sealed class LifeBar : Component
{
    private const float LingerSeconds = 10f;
    private const int Million = 1_000_000;

    /// <summary>The most names, of the enemy and its affixes, to a line above the bar.</summary>
    private const int NamesPerLine = 3;

    public Text enemyName = null!;
    public Readout<int> enemyHPNum = null!;
    public QGUIProcessBar lifeBar = null!;
    public float lastCall;

    public void Call(string name, float hpPercent, float currHP)
    {
        enemyName.Value = AffixLines.Even(name, NamesPerLine);
        lifeBar.SetValue(hpPercent);
        enemyHPNum.Show((int)(MathF.Max(currHP, 0f) * NumberShow.PointsPerHitPoint));
        (Object.Active, lastCall) = (true, Clock.Now);
    }

    protected override void OnCreate()
    {
        enemyName = Object.Get<Text>("Name");
        enemyHPNum = new(Object.Get<Text>("Number/Text"), Abbreviated);
        lifeBar = Object.Get<QGUIProcessBar>("Bar");
        Object.Active = false;
    }

    protected override void Update()
    {
        if (Clock.Since(lastCall) > LingerSeconds && !Director.monsterGenerator.isBossFighting)
            Object.Active = false;
    }

    private static string Abbreviated(int points) =>
        points < Million ? $"{points}" : $"{Math.Round((decimal)points / Million, 3):0.###}M";
}
