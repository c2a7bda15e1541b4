namespace Glasswing.Game;

/// <summary>The hero's life: the combo, the active relic's cost on it, and the time left before it clears.</summary>
public sealed class ComboBar : Component
{
    public Readout<(int Combo, int Limit)> comboText = null!;
    public QGUIProcessBar comboBar = null!;
    public QGUIProcessBar costBar = null!;
    public QGUIProcessBar resetBar = null!;
    public SceneObject barFull = null!;

    /// <summary>The active relic's price in combo, or none before the hero holds one.</summary>
    private int? cost;

    public void ResetCost(int cost) => this.cost = cost;

    protected override void OnCreate()
    {
        comboText = new(Object.Get<Text>("BarView/ComboText/Text"), life => $"{life.Combo}/{life.Limit}");
        comboBar = Object.Get<QGUIProcessBar>("BarView/Bar");
        costBar = Object.Get<QGUIProcessBar>("BarView/CostBar");
        resetBar = Object.Get<QGUIProcessBar>("BarView/ResetBar");
        barFull = Object.Child("BarView/BarFull");
        comboBar.SetValue(0f);
    }

    protected override void Update()
    {
        Player hero = Director.player;
        comboText.Show((hero.combo, hero.comboLimit));
        comboBar.SetValue((float)Math.Max(hero.combo, 0) / hero.comboLimit);

        // Relics move the limit from frame to frame, and with it the place of the same price on the bar.
        if (cost is { } price)
            costBar.SetValue(Math.Min((float)price / hero.comboLimit, 1f));
        ShowAffordable(cost <= hero.combo);
        ShowFull(hero.combo >= hero.comboLimit);
        resetBar.SetValue(1f - Clock.Since(hero.lastHitTimer) / hero.comboClearTime);
    }

    private void ShowAffordable(bool affordable)
    {
        if (affordable && !costBar.Object.Active)
            SoundManager.PlaySound("ActiveRelicReady");
        costBar.Object.Active = affordable;
    }

    private void ShowFull(bool full)
    {
        if (full && !barFull.Active)
        {
            SoundManager.PlaySound("ComboFull");
            if (Heroes.HasVoice)
                SoundManager.RandomSound("ReedFullCharge", 2);
        }
        barFull.Active = full;
    }
}
