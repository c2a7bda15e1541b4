namespace Glasswing.Game;

/// <summary>The game's one scene, as it stands at launch and again after every run.</summary>
public static class MainScene
{
    public static void Build()
    {
        Layers.Declare();
        Scene.Add(MainCamera());
        Scene.Add(StartupScreens.Build());
    }

    private static SceneObject MainCamera() =>
        new SceneObject("Main Camera")
            .With<Camera>(camera => camera.Background = Color.FromBytes(0, 4, 25))
            .With<CameraScript>()
            .Holding(SoundPlayers.Build());
}
