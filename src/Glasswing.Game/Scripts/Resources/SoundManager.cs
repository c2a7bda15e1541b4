namespace Glasswing.Game;

/// <summary>Plays the music, the hum of a held weapon and one-shot sounds by name, at the profile's volumes.</summary>
public static class SoundManager
{
    private const int NoTrack = -1;
    private const string MenuMusic = "MainMenu";

    // By track, then by level. The spawner asks for its level every frame, so the names are not built then.
    private static readonly string[][] BattleClips =
    [
        ["Battle0_0", "Battle0_1", "Battle0_2", "Battle0_3"],
        ["Battle1_0", "Battle1_1", "Battle1_2", "Battle1_3"],
        ["Battle2_0", "Battle2_1", "Battle2_2", "Battle2_3"],
    ];

    private static readonly Dictionary<(string Name, int Number), string> VariantNames = [];
    private static readonly List<string> frameSoundPlayed = [];
    private static float playTimer;

    /// <summary>Who started the weapon player's hum: only it ends it, so a weapon put away spares the next one's.</summary>
    private static object? weaponSoundHolder;

    public static AudioPlayer mainPlayer { get; private set; } = null!;
    public static AudioPlayer weaponPlayer { get; private set; } = null!;
    public static AudioPlayer oneShotPlayer { get; private set; } = null!;
    public static int battleTrack { get; private set; } = NoTrack;

    /// <summary>The one-shot sounds of this frame, in the order in which they were played.</summary>
    public static IReadOnlyList<string> PlayedThisFrame => playTimer == Clock.RealNow ? frameSoundPlayed : [];

    public static void Setup()
    {
        SceneObject players = Scene.Find("Main Camera/SoundManager");
        players.Active = true;
        mainPlayer = players.Get<AudioPlayer>();
        weaponPlayer = players.Get<AudioPlayer>("WeaponAudio");
        oneShotPlayer = players.Get<AudioPlayer>("OneShotPlayer");
        frameSoundPlayed.Clear();
        weaponSoundHolder = null;
        ResetVolume();
    }

    public static void ResetVolume()
    {
        Save profile = GameMaster.saveData;
        mainPlayer.Volume = profile.MusicVolume;
        weaponPlayer.Volume = oneShotPlayer.Volume = profile.soundVolume * profile.mainVolume;
    }

    /// <summary>A name plays at most once a frame, so that a burst of equal events does not stack into one loud one.</summary>
    public static void PlaySound(string soundName) => PlaySound(soundName, strength: 1f);

    /// <summary>A strength below 1 plays a smaller blow of the sound: softer, and cut short.</summary>
    public static void PlaySound(string soundName, float strength)
    {
        if (playTimer != Clock.RealNow)
        {
            frameSoundPlayed.Clear();
            playTimer = Clock.RealNow;
        }
        if (frameSoundPlayed.Contains(soundName))
            return;
        oneShotPlayer.PlayOneShot(ResourcesManager.GetSound(soundName), strength);
        frameSoundPlayed.Add(soundName);
    }

    /// <summary>Plays one of the clips numbered from <paramref name="name"/> + 0 upward.</summary>
    public static void RandomSound(string name, int count)
    {
        int number = Rng.Decor.Range(0, count);
        if (!VariantNames.TryGetValue((name, number), out string? variant))
            VariantNames[(name, number)] = variant = name + number;
        PlaySound(variant);
    }

    public static void RandomExplode() => RandomSound("Explode", 2);

    public static void RandomCoinPick() => RandomSound("CoinPick", 3);

    public static void RandomBloodExplow() => RandomSound("BloodExplow", 3);

    public static void RandomHitSound(string family) => RandomSound(family, 3);

    public static void ChangeBGM(string name) => PlayLooping(mainPlayer, name);

    /// <summary>The menu's music, while the next run's track is made ready.</summary>
    public static void PlayMenuMusic()
    {
        ChangeBGM(MenuMusic);
        if (battleTrack == NoTrack)
            ReswapBattleBGM();
        foreach (string level in BattleClips[battleTrack])
            ResourcesManager.GetSound(level).Prepare();
    }

    /// <summary>For the way back to the menu, once a run is over.</summary>
    public static void PrepareMenuMusic() => ResourcesManager.GetSound(MenuMusic).Prepare();

    public static void ReswapBattleBGM() => battleTrack = Rng.Decor.Range(0, BattleClips.Length);

    /// <summary>Another level of the track that is playing goes on from the same place; any other music starts over.</summary>
    public static void SetBattleBGM(int level)
    {
        if (battleTrack == NoTrack)
            ReswapBattleBGM();
        string[] levels = BattleClips[battleTrack];
        int playingLevel = Array.IndexOf(levels, mainPlayer.Clip?.Name);
        if (playingLevel == level)
            return;

        float position = mainPlayer.PlayPosition;
        ChangeBGM(levels[level]);
        if (playingLevel >= 0)
            mainPlayer.PlayPosition = position;
        else
            KeepOnly(levels);
    }

    public static void PlayWeaponStaySound(string soundName, object? holder = null)
    {
        PlayLooping(weaponPlayer, soundName);
        weaponSoundHolder = holder;
    }

    /// <summary>Ends the hum if <paramref name="holder"/> started it, or whoever did when no holder is given.</summary>
    public static void EndWeaponStaySound(object? holder = null)
    {
        if (holder != null && holder != weaponSoundHolder)
            return;
        weaponPlayer.Stop();
        weaponPlayer.Clip = null;
        weaponSoundHolder = null;
    }

    public static void PauseSound()
    {
        mainPlayer.Pause();
        weaponPlayer.Pause();
        oneShotPlayer.Pause();
    }

    public static void UnPauseSound()
    {
        mainPlayer.Resume();
        weaponPlayer.Resume();
        oneShotPlayer.Resume();
    }

    /// <summary>A track with its levels takes ten megabytes or more, so a run keeps the music of its own track alone.</summary>
    private static void KeepOnly(string[] track)
    {
        foreach (string name in BattleClips.SelectMany(levels => levels).Append(MenuMusic))
        {
            if (track.Contains(name))
                ResourcesManager.GetSound(name).Prepare();
            else
                ResourcesManager.GetSound(name).Release();
        }
    }

    private static void PlayLooping(AudioPlayer player, string name)
    {
        player.Clip = ResourcesManager.GetSound(name);
        player.Loop = true;
        player.Play();
    }
}
