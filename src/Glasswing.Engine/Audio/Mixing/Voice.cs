namespace Glasswing.Engine;

/// <summary>One playing of a clip. Its gain only ever glides, so that stopping, pausing and seeking do not click.</summary>
internal sealed class Voice
{
    private const float FadePerFrame = 1f / (0.04f * Mixer.SampleRate);

    private bool loop;
    private Arrangement? arrangement; // its own hold on the clip's samples, which the clip may let go of meanwhile
    private float fade;
    private float volume;
    private float strength;
    private float cutAt; // the share of a one-shot's length after which it fades away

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
        (strength, cutAt) = (1f, 1f);
    }

    /// <summary>
    /// Starts at once: a shot has its own attack. A weaker strike, from 0 to 1, has that share of the power and fades away
    /// once it has sounded that share of its length, so that a tap is a crack and only a full blow rolls on.
    /// </summary>
    public void Strike(AudioChannel channel, AudioClip clip, float strength)
    {
        FadeIn(channel, clip, looping: false, frame: 0);
        IsOneShot = true;
        fade = 1f;
        (this.strength, cutAt) = (MathF.Sqrt(Math.Clamp(strength, 0f, 1f)), Math.Clamp(strength, 0f, 1f));
    }

    public void Stop() => (IsStopping, IsOutgoing) = (true, false);

    /// <summary>Lets go of the clip, so that a spare voice keeps no samples alive.</summary>
    public void Forget() => (Clip, arrangement) = (null!, null);

    public void MixInto(MixBlock block)
    {
        if ((arrangement ??= Clip.Arrangement) is not { } ready || (IsPaused && fade == 0f))
            return;

        if (IsOneShot && Frame >= ready.Frames * cutAt)
            Stop();
        float gainBefore = fade * volume * strength;
        float step = FadePerFrame * block.Frames;
        fade = Math.Clamp(IsStopping || IsPaused ? fade - step : fade + step, 0f, 1f);
        volume += Math.Clamp(Channel.Volume - volume, -step, step);
        float gainPerFrame = (fade * volume * strength - gainBefore) / block.Frames;

        ready.MixInto(block, Frame, loop, gainBefore, gainPerFrame);
        Frame += block.Frames;
        if (loop)
            Frame %= ready.Frames;
    }
}
