namespace Glasswing.Engine;

/// <summary>Sums the playing voices, adds the room and limits the result. Any thread may call it.</summary>
public sealed class MixingDesk
{
    private const int MaxOneShots = 32;
    private const int MaxOneShotsOfOneClip = 4;

    private readonly Lock gate = new();
    private readonly List<Voice> voices = []; // oldest first
    private readonly Stack<Voice> spareVoices = [];
    private readonly MixBlock block = new();
    private readonly Reverb reverb = new();
    private readonly Limiter limiter = new();

    internal int VoiceCount => voices.Count;

    /// <summary>Cross-fades from whatever the channel plays. A clip still being synthesised starts once it is ready.</summary>
    public void Play(AudioChannel channel, AudioClip clip, bool loop, float fromSeconds = 0f)
    {
        lock (gate)
        {
            Stop(channel);
            AddVoice().FadeIn(channel, clip, loop, Mixer.Frames(fromSeconds));
        }
    }

    /// <summary>In a crowd the oldest shot makes way. A clip still being synthesised is skipped rather than heard late.</summary>
    public void PlayOneShot(AudioChannel channel, AudioClip clip)
    {
        if (clip.Arrangement == null)
            return;
        lock (gate)
        {
            MakeRoom(MaxOneShotsOfOneClip, clip);
            MakeRoom(MaxOneShots, null);
            AddVoice().Strike(channel, clip);
        }
    }

    public void Stop(AudioChannel channel)
    {
        lock (gate)
        {
            for (int i = voices.Count - 1; i >= 0; i--)
            {
                if (voices[i].Channel == channel)
                    StopVoice(i);
            }
        }
    }

    public void SetPaused(AudioChannel channel, bool paused)
    {
        lock (gate)
        {
            foreach (Voice voice in voices)
            {
                if (voice.Channel == channel)
                    voice.IsPaused = paused;
            }
        }
    }

    /// <summary>Seconds into the channel's clip, or null when it plays none.</summary>
    public float? PositionOf(AudioChannel channel)
    {
        lock (gate)
        {
            foreach (Voice voice in voices)
            {
                if (voice.Channel == channel && !voice.IsStopping && !voice.IsOneShot)
                    return Mixer.Seconds(voice.Frame);
            }
            return null;
        }
    }

    public void Read(Span<float> interleavedStereo)
    {
        lock (gate)
        {
            for (int start = 0; start < interleavedStereo.Length; start += MixBlock.MaxFrames * 2)
                ReadBlock(interleavedStereo.Slice(start, Math.Min(MixBlock.MaxFrames * 2, interleavedStereo.Length - start)));
        }
    }

    private void ReadBlock(Span<float> output)
    {
        block.Clear(output.Length / 2);
        for (int i = voices.Count - 1; i >= 0; i--)
        {
            voices[i].MixInto(block);
            if (voices[i].IsFinished)
                RemoveVoice(i);
        }
        reverb.Process(block);
        limiter.Process(block, output);
    }

    /// <summary>Stops the oldest one-shot, of one clip or of any, when as many as the limit are sounding.</summary>
    private void MakeRoom(int limit, AudioClip? clip)
    {
        int sounding = 0;
        for (int i = voices.Count - 1; i >= 0; i--)
        {
            Voice voice = voices[i];
            if (voice.IsOneShot && !voice.IsStopping && (clip == null || voice.Clip == clip) && ++sounding >= limit)
                StopVoice(i);
        }
    }

    private Voice AddVoice()
    {
        Voice voice = spareVoices.TryPop(out Voice? spare) ? spare : new Voice();
        voices.Add(voice);
        return voice;
    }

    private void StopVoice(int index)
    {
        voices[index].Stop();
        if (voices[index].IsFinished)
            RemoveVoice(index);
    }

    private void RemoveVoice(int index)
    {
        spareVoices.Push(voices[index]);
        voices.RemoveAt(index);
    }
}
