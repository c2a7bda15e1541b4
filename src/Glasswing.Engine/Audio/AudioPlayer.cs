namespace Glasswing.Engine;

/// <summary>Plays one clip, or any number of overlapping one-shots. It falls silent when its object is hidden or destroyed.</summary>
public sealed class AudioPlayer : Component
{
    private readonly AudioChannel channel = new();
    private float startedAt;

    /// <summary>What <see cref="Play"/> plays.</summary>
    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    public float Volume
    {
        get => channel.Volume;
        set => channel.Volume = value;
    }

    /// <summary>True from <see cref="Play"/> until <see cref="Stop"/>, paused or not.</summary>
    public bool IsStarted { get; private set; }

    public bool IsPaused { get; private set; }

    /// <summary>Seconds into the clip. With no audio device it stays where it was put.</summary>
    public float PlayPosition
    {
        get => Mixer.Desk?.PositionOf(channel) ?? startedAt;
        set
        {
            if (IsStarted)
                PlayFrom(value);
        }
    }

    /// <summary>Starts the clip from its beginning, in place of whatever this player was playing.</summary>
    public void Play()
    {
        IsPaused = false;
        PlayFrom(0f);
    }

    /// <summary>
    /// Heard even while the player is paused, so that the pause screen's buttons click. A strength below 1 is a smaller blow:
    /// softer, and cut short.
    /// </summary>
    public void PlayOneShot(AudioClip clip, float strength = 1f) => Mixer.Desk?.PlayOneShot(channel, clip, strength);

    public void Stop()
    {
        IsStarted = false;
        startedAt = 0f;
        Mixer.Desk?.Stop(channel);
    }

    public void Pause() => SetPaused(true);

    public void Resume() => SetPaused(false);

    protected override void OnDisable() => Stop();

    private void PlayFrom(float seconds)
    {
        if (Clip == null)
            return;
        IsStarted = true;
        startedAt = seconds;
        Mixer.Desk?.Play(channel, Clip, Loop, seconds);
        SetPaused(IsPaused);
    }

    private void SetPaused(bool paused)
    {
        IsPaused = paused;
        Mixer.Desk?.SetPaused(channel, paused);
    }
}
