namespace Glasswing.Game;

/// <summary>Keeps its child "Text" showing the profile's coins, on a screen that covers the tab bar.</summary>
public sealed class PurseReadout : Component
{
    private Text amount = null!;

    protected override void OnCreate() => amount = Object.Get<Text>("Text");

    protected override void OnEnable() => Update();

    protected override void Update() => amount.Value = GameMaster.saveData.coin.ToString();
}
