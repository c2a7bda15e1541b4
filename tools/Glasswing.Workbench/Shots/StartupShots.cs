using Glasswing.Game;
namespace Glasswing.Workbench;
internal static class StartupShots
{
    [Shot]
    private static void Clips(Stage stage)
    {
        var p = Scene.Add(new SceneObject("p").With<ClipPlayer>()).Get<ClipPlayer>();
        p.Clip = SplashClips.Gathering; p.Play(stage.Camera);
        stage.Wait(0.45f); stage.Picture("a"); stage.Wait(0.5f); stage.Picture("b");
        p.Clip = SplashClips.Sortie; p.Play(stage.Camera);
        stage.Wait(0.95f); stage.Picture("c"); stage.Wait(0.9f); stage.Picture("d");
        p.Clip = TitleClip.Backdrop; p.Play(stage.Camera);
        stage.Wait(3.3f); stage.Picture();
    }
}
