namespace Glasswing.Game;

/// <summary>The two clips between the login and the start screen.</summary>
public sealed class Splash : Component
{
    public const string FirstClip = "Splash";

    /// <summary>A game clock past this means that the scene was reloaded after a run.</summary>
    private const float RestartAfterSeconds = 2f;

    private ClipPlayer video = null!;

    /// <summary>The clip that follows the first.</summary>
    public Clip? CG { get; set; }

    /// <param name="logCall">Whether the call follows a login.</param>
    public void Call(bool logCall)
    {
        Object.Active = true;
        StartMusic();
        if (!logCall && Clock.Now > RestartAfterSeconds)
            CallStart();
        else
            video.Play(Camera.Main!);
    }

    public void CallStart()
    {
        Object.Get<StartScreen>("../StartScreen").Call();
        Object.Active = false;
        Object.Destroy();
    }

    protected override void OnCreate()
    {
        video = Object.Get<ClipPlayer>();
        video.Ended += OnClipEnded;
    }

    protected override void Update()
    {
        if (Input.Take(Key.Escape) || Input.Take(Key.Mouse0) || Input.Take(Key.JoystickButton7))
            CallStart();
    }

    /// <summary>The profile is not loaded yet, but a player who turned the music off must not hear it here either.</summary>
    private static void StartMusic()
    {
        AudioPlayer music = Scene.Find("Main Camera/SoundManager").Get<AudioPlayer>();
        music.Object.Active = true;
        music.Clip = AudioClip.LoadAll("Sound").First(clip => clip.Name == "MainMenu");
        music.Volume = GameMaster.PeekProfile().MusicVolume;
        music.Loop = true;
        music.Play();
    }

    private void OnClipEnded()
    {
        if (video.Clip?.Name != FirstClip)
        {
            CallStart();
            return;
        }
        video.Clip = CG;
        video.Play(Camera.Main!);
    }
}
