/*
 * Drives the static SoundManager with the real clips and reads back what it played. The
 * constructor puts the players into the scene and fills the clip table before Setup runs. The
 * tests then check repeats within a frame, random variants, the battle music's place and the
 * volumes.
 */
namespace Glasswing.Game.Tests;

public sealed class SoundManagerTests : DataFolderTest
{
    public SoundManagerTests()
    {
        Scene.Add(new SceneObject("Main Camera").Holding(SoundPlayers.Build()));
        ResourcesManager.sounds = AudioClip.LoadAll("Sound").ToDictionary(clip => clip.Name);
        SoundManager.Setup();
    }

    private static AudioPlayer Music => SoundManager.mainPlayer;

    [Fact]
    public void A_name_plays_once_a_frame_even_while_time_stands_still()
    {
        // Time is stopped, so the repeat guard must go by frames rather than by game time.
        Clock.TimeScale = 0f;
        SoundManager.PlaySound("Alert");
        SoundManager.PlaySound("Palm");
        SoundManager.PlaySound("Alert");
        Assert.ThrowsAny<Exception>(() => SoundManager.PlaySound("Nothing"));
        Assert.Equal(["Alert", "Palm"], SoundManager.PlayedThisFrame);

        Step();
        SoundManager.PlaySound("Alert");
        Assert.Equal(["Alert"], SoundManager.PlayedThisFrame);
    }

    [Fact]
    public void A_random_sound_is_any_of_its_variants()
    {
        // Fifty draws make it all but impossible to miss one of three variants, and repeats within
        // the frame are listed once.
        for (int i = 0; i < 50; i++)
            SoundManager.RandomHitSound("NorHit");

        Assert.Equal(["NorHit0", "NorHit1", "NorHit2"], SoundManager.PlayedThisFrame.Order());
    }

    [Fact]
    public void Battle_music_keeps_its_place_across_levels_and_starts_over_with_a_new_track()
    {
        SoundManager.ChangeBGM("MainMenu");
        Music.PlayPosition = 5f;
        SoundManager.SetBattleBGM(0);
        int track = SoundManager.battleTrack;
        Assert.Equal(($"Battle{track}_0", 0f), (Music.Clip?.Name, Music.PlayPosition));

        Music.PlayPosition = 12f;
        SoundManager.SetBattleBGM(0);
        // Level 3 takes over at 12 seconds, as does the repeated call for level 0 before it.
        SoundManager.SetBattleBGM(3);
        Assert.Equal(($"Battle{track}_3", 12f), (Music.Clip?.Name, Music.PlayPosition));

        // A reswap may pick the same track again, hence the loop.
        while (SoundManager.battleTrack == track)
            SoundManager.ReswapBattleBGM();
        SoundManager.SetBattleBGM(3);
        Assert.Equal(($"Battle{SoundManager.battleTrack}_3", 0f), (Music.Clip?.Name, Music.PlayPosition));
    }

    [Fact]
    public void The_main_volume_scales_both_music_and_effects()
    {
        (GameMaster.saveData.mainVolume, GameMaster.saveData.BGMVolume, GameMaster.saveData.soundVolume) = (0.5f, 0.25f, 0.75f);

        SoundManager.ResetVolume();

        // Main volume multiplies the others: 0.5 × 0.25 = 0.125 for music and 0.5 × 0.75 = 0.375
        // for effects.
        Assert.Equal((0.125f, 0.375f, 0.375f), (Music.Volume, SoundManager.weaponPlayer.Volume, SoundManager.oneShotPlayer.Volume));
    }
}
