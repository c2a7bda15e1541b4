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

    /// <summary>
    /// Cross-fades from whatever the channel plays. A clip still being synthesised starts once it is ready, and until then what
    /// was sounding plays on, so that music does not fall silent while the next track is made.
    /// </summary>
    public void Play(AudioChannel channel, AudioClip clip, bool loop, float fromSeconds = 0f)
    {
        clip.Prepare();
        lock (gate)
        {
            for (int i = voices.Count - 1; i >= 0; i--)
            {
                if (voices[i].Channel != channel)
                    continue;
                if (clip.Arrangement == null && voices[i] is { HasSounded: true, IsStopping: false, IsOneShot: false })
                    voices[i].IsOutgoing = true;
                else
                    StopVoice(i);
            }
            AddVoice().FadeIn(channel, clip, loop, Mixer.Frames(fromSeconds));
        }
    }

    /// <summary>
    /// In a crowd the oldest shot makes way. A clip still being synthesised is skipped rather than heard late. A strength
    /// below 1 plays a smaller blow: softer, and cut short (<see cref="Voice.Strike"/>).
    /// </summary>
    public void PlayOneShot(AudioChannel channel, AudioClip clip, float strength = 1f)
    {
        if (clip.Arrangement == null)
            return;
        lock (gate)
        {
            MakeRoom(MaxOneShotsOfOneClip, clip);
            MakeRoom(MaxOneShots, null);
            AddVoice().Strike(channel, clip, strength);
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
                if (voice.Channel == channel && !voice.IsStopping && !voice.IsOneShot && !voice.IsOutgoing)
                    return Mixer.Seconds(voice.Frame);
            }
            return null;
        }
    }

    /// <summary>Where each voice that plays a loop is, in its clip, heard yet or still waiting for it.</summary>
    internal void AddMusicPlaces(List<(Arrangement, int)> places)
    {
        lock (gate)
        {
            foreach (Voice voice in voices)
            {
                if (!voice.IsOneShot && voice.Heard is { } arrangement)
                    places.Add((arrangement, voice.Frame));
            }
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
            if (voices[i].IsOutgoing && HasTakenOver(voices[i].Channel))
                voices[i].Stop();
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

    /// <summary>Whether the clip that was played last on the channel has begun to sound.</summary>
    private bool HasTakenOver(AudioChannel channel)
    {
        foreach (Voice voice in voices)
        {
            if (voice.Channel == channel && !voice.IsOutgoing && !voice.IsOneShot && voice.HasSounded)
                return true;
        }
        return false;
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
        voices[index].Forget();
        spareVoices.Push(voices[index]);
        voices.RemoveAt(index);
    }
}
