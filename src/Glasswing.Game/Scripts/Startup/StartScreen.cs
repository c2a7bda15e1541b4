namespace Glasswing.Game;

/// <summary>The logo over a moving backdrop. A click anywhere, Enter or gamepad A loads the game.</summary>
public sealed class StartScreen : Component
{
    public void Call()
    {
        Object.Active = true;
        Object.Get<ClipPlayer>("Video").Play(Camera.Main!);
        Object.Get<Text>("Version").Value = Application.Version;
        Object.Get<Text>("Prompt").Value = Language.label["startPrompt"];
        Object.Get<Button>("BigButton").OnClick = StartGame;
    }

    public void StartGame()
    {
        GameMaster.InScene.CallLoad();
        Object.Active = false;
        Object.Destroy();
    }

    internal static bool TakeStartKey() => Input.Take(Key.Return) || Input.Take(Settings.key_Confirm);

    protected override void Update()
    {
        if (TakeStartKey())
            StartGame();
    }
}
