namespace Glasswing.Game;

/// <summary>The three audio players that hang from the main camera, where <see cref="SoundManager"/> finds them.</summary>
public static class SoundPlayers
{
    public static SceneObject Build() =>
        new SceneObject("SoundManager").With<AudioPlayer>().Holding(
            new SceneObject("WeaponAudio").With<AudioPlayer>(),
            new SceneObject("OneShotPlayer").With<AudioPlayer>()).Hidden();
}
