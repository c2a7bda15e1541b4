namespace Glasswing.Engine;

/// <summary>One playing of a clip. Its gain only ever glides, so that stopping, pausing and seeking do not click.</summary>
internal sealed class Voice
{
    private const float FadePerFrame = 1f / (0.04f * Mixer.SampleRate);

    private bool loop;
    private bool hasSounded;
    private float fade;
    private float volume;

    public AudioChannel Channel { get; private set; } = null!;
    public AudioClip Clip { get; private set; } = null!;
    public int Frame { get; private set; }
    public bool IsOneShot { get; private set; }
    public bool IsStopping { get; private set; }
    public bool IsPaused { get; set; }

    public bool IsFinished => (IsStopping && (fade == 0f || !hasSounded)) || (!loop && Frame >= Clip.Arrangement?.Frames);

    public void FadeIn(AudioChannel channel, AudioClip clip, bool looping, int frame)
    {
        (Channel, Clip, Frame, loop) = (channel, clip, frame, looping);
        IsOneShot = IsStopping = IsPaused = hasSounded = false;
        fade = 0f;
        volume = channel.Volume;
    }

    /// <summary>Starts at full strength: a shot has its own attack.</summary>
    public void Strike(AudioChannel channel, AudioClip clip)
    {
        FadeIn(channel, clip, looping: false, frame: 0);
        IsOneShot = true;
        fade = 1f;
    }

    public void Stop() => IsStopping = true;

    public void MixInto(MixBlock block)
    {
        if (Clip.Arrangement is not { } arrangement || (IsPaused && fade == 0f))
            return;

        float gainBefore = fade * volume;
        float step = FadePerFrame * block.Frames;
        fade = Math.Clamp(IsStopping || IsPaused ? fade - step : fade + step, 0f, 1f);
        volume += Math.Clamp(Channel.Volume - volume, -step, step);
        float gainPerFrame = (fade * volume - gainBefore) / block.Frames;

        arrangement.MixInto(block, Frame, loop, gainBefore, gainPerFrame);
        hasSounded = true;
        Frame += block.Frames;
        if (loop)
            Frame %= arrangement.Frames;
    }
}
