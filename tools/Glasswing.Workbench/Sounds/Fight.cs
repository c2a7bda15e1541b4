namespace Glasswing.Workbench;

/// <summary>
/// A busy fight at the profile's default volumes, its effects and its music recorded apart: four weapons in turn with every
/// shot landing, kills with their coins, and the hero hurt now and then.
/// </summary>
public static class Fight
{
    public const float Seconds = 12f;

    private const int StepFrames = Mixer.SampleRate / 60;
    private const float StepSeconds = (float)StepFrames / Mixer.SampleRate;
    private const float KillSeconds = 0.4f;
    private const float HurtSeconds = 3f;

    /// <summary>Each weapon's shot, or its hum, and the seconds between its shots.</summary>
    private static readonly (string Shot, float Every)[] Weapons =
        [("SubmachineGunFire", 0.08f), ("TeslaRifleFire", 0.12f), ("ShotGunFire", 0.3f), ("LaserRifleStay", 0.1f)];

    /// <summary>How often each kind of hit lands, out of ten.</summary>
    private static readonly string[] Hits = ["NorHit", "NorHit", "NorHit", "NorHit", "NorHit", "CtrHit", "CtrHit", "NerfHit", "NerfHit", "InvcHit"];

    public static Recording Effects(IReadOnlyList<AudioClip> clips)
    {
        var named = clips.ToDictionary(clip => clip.Name);
        foreach (AudioClip clip in named.Values.Where(clip => !clip.IsLoop || clip.Name == "LaserRifleStay"))
            clip.Synthesise();
        var volumes = new Save();
        var desk = new MixingDesk();
        var shots = new AudioChannel { Volume = volumes.soundVolume * volumes.mainVolume };
        var hum = new AudioChannel { Volume = shots.Volume };
        var rng = new Rng(7);
        int steps = (int)(Seconds / StepSeconds);
        var stereo = new float[2 * steps * StepFrames];
        float phase = Seconds / Weapons.Length;
        (float nextShot, float nextKill, float nextHurt) = (0f, KillSeconds / 2, HurtSeconds / 2);
        int weapon = -1;
        bool IsHum(string shot) => named.TryGetValue(shot, out AudioClip? clip) && clip.IsLoop;
        List<string> frame = [];
        for (int step = 0; step < steps; step++)
        {
            float now = step * StepSeconds;
            frame.Clear();
            if ((int)(now / phase) != weapon)
            {
                if (weapon >= 0 && IsHum(Weapons[weapon].Shot))
                {
                    desk.Stop(hum);
                    frame.Add("LaserRifleEnd");
                }
                weapon = (int)(now / phase);
                if (IsHum(Weapons[weapon].Shot))
                {
                    desk.Play(hum, named[Weapons[weapon].Shot], loop: true);
                    frame.Add("LaserRifleStart");
                }
            }
            (string shot, float every) = Weapons[weapon];
            if (now >= nextShot)
            {
                nextShot = now + every;
                if (!IsHum(shot))
                    frame.Add(shot + rng.Range(0, 3));
                for (int pellet = 0; pellet < (shot == "ShotGunFire" ? 3 : 1); pellet++)
                    frame.Add(Hits[rng.Range(0, Hits.Length)] + rng.Range(0, 3));
            }
            if (now >= nextKill)
            {
                nextKill += KillSeconds;
                frame.Add(rng.Range(0, 2) == 0 ? "Explode" + rng.Range(0, 2) : "BloodExplow" + rng.Range(0, 3));
                frame.Add("CoinPick" + rng.Range(0, 3));
            }
            if (now >= nextHurt)
            {
                nextHurt += HurtSeconds;
                frame.Add("MeleeAttack");
            }
            // As in the game, a name sounds once a frame however often it is played.
            foreach (string name in frame.Distinct())
                desk.PlayOneShot(shots, named[name]);
            desk.Read(stereo.AsSpan(2 * step * StepFrames, 2 * StepFrames));
        }
        return new Recording("Fight", stereo);
    }

    /// <summary>One whole pass of a track at the default music volume.</summary>
    public static Recording Music(AudioClip track)
    {
        float seconds = track.Synthesise();
        var desk = new MixingDesk();
        desk.Play(new AudioChannel { Volume = new Save().MusicVolume }, track, loop: true);
        var stereo = new float[2 * Mixer.Frames(seconds)];
        desk.Read(stereo);
        return new Recording(track.Name, stereo);
    }
}
