namespace Glasswing.Engine;

/// <summary>One playing of a clip. Its gain only ever glides, so that stopping, pausing and seeking do not click.</summary>
internal sealed class Voice
{
    private const float FadePerFrame = 1f / (0.04f * Mixer.SampleRate);

    private bool loop;
    private Arrangement? arrangement; // its own hold on the clip's samples, which the clip may let go of meanwhile
    private float fade;
    private float volume;

    public AudioChannel Channel { get; private set; } = null!;
    public AudioClip Clip { get; private set; } = null!;
    public int Frame { get; private set; }
    public bool IsOneShot { get; private set; }
    public bool IsStopping { get; private set; }
    public bool IsPaused { get; set; }

    /// <summary>Set on the voice that a new clip replaces while that is still being synthesised: it plays on until then.</summary>
    public bool IsOutgoing { get; set; }

    public bool HasSounded => arrangement != null;

    /// <summary>What it plays, or is to play once it is synthesised.</summary>
    public Arrangement? Heard => arrangement ?? Clip?.Arrangement;

    public bool IsFinished => (IsStopping && (fade == 0f || !HasSounded)) || (!loop && Frame >= arrangement?.Frames);

    public void FadeIn(AudioChannel channel, AudioClip clip, bool looping, int frame)
    {
        (Channel, Clip, Frame, loop, arrangement) = (channel, clip, frame, looping, null);
        IsOneShot = IsStopping = IsPaused = IsOutgoing = false;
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

    public void Stop() => (IsStopping, IsOutgoing) = (true, false);

    /// <summary>Lets go of the clip, so that a spare voice keeps no samples alive.</summary>
    public void Forget() => (Clip, arrangement) = (null!, null);

    public void MixInto(MixBlock block)
    {
        if ((arrangement ??= Clip.Arrangement) is not { } ready || (IsPaused && fade == 0f))
            return;

        float gainBefore = fade * volume;
        float step = FadePerFrame * block.Frames;
        fade = Math.Clamp(IsStopping || IsPaused ? fade - step : fade + step, 0f, 1f);
        volume += Math.Clamp(Channel.Volume - volume, -step, step);
        float gainPerFrame = (fade * volume - gainBefore) / block.Frames;

        ready.MixInto(block, Frame, loop, gainBefore, gainPerFrame);
        Frame += block.Frames;
        if (loop)
            Frame %= ready.Frames;
    }
}
