namespace Glasswing.Engine;

/// <summary>Plays a <see cref="Clip"/> in real time in front of a camera, and holds the last picture when it ends.</summary>
public sealed class ClipPlayer : Component
{
    private SceneObject? film;
    private ClipTrack[] tracks = [];
    private float startedAt;
    private bool playing;

    public event Action? Ended;

    public Clip? Clip { get; set; }

    /// <summary>Starts <see cref="Clip"/> from its beginning, in place of whatever was showing.</summary>
    public void Play(Camera camera)
    {
        Stop();
        film = Clip!.Build();
        film.SetParent(camera.Object);
        tracks = [.. film.AllInTree<ClipTrack>()];
        startedAt = Clock.RealNow;
        playing = true;
        Pose(0f);
    }

    protected internal override void Animate()
    {
        if (!playing)
            return;
        float elapsed = Clock.RealSince(startedAt);
        Pose(MathF.Min(elapsed, Clip!.Seconds));
        playing = elapsed < Clip.Seconds;
        if (!playing)
            Ended?.Invoke();
    }

    protected override void OnDisable() => Stop();

    private void Pose(float seconds)
    {
        foreach (ClipTrack track in tracks)
            track.Pose?.Invoke(seconds);
    }

    private void Stop()
    {
        film?.Destroy();
        film = null;
        playing = false;
    }
}
