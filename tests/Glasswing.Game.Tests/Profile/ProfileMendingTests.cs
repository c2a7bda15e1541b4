/*
 * Checks which impossible profile values are mended on loading and which make the file unreadable.
 * WriteProfile stores a profile changed by a spoiler, Stage.OpenMainMenu loads it, and the
 * spoiler's Read is compared with its Mended value. Numbers that can be brought back into range
 * are mended; a weapon kind or legend outside its range, or an active relic without its trigger
 * number in place, is refused with InvalidDataException. The last test sends random damage through
 * ProfileReader and ProfileMending and checks the result with IsMade.
 */
namespace Glasswing.Game.Tests;

/// <summary>Values that no game can make, as they come in damaged or edited files.</summary>
public sealed class ProfileMendingTests : HomeScreenTest
{
    /// <summary>
    /// Coins that survive show that the profile was mended and not replaced by a fresh one.
    /// </summary>
    private const ulong Earned = 1234;

    /// <summary>
    /// Each spoils a new profile, whose owned items are a blue one, a green one and the legends, and reads back what it spoilt.
    /// </summary>
    private static readonly Dictionary<string, (Action<Save> Spoil, Func<Save, object> Read, object Mended)> Spoilers = new()
    {
        ["red boxes -5"] = (profile => profile.boxNumA = -5, profile => profile.boxNumA, 0),
        ["blue boxes at the least int"] = (profile => profile.boxNumB = int.MinValue, profile => profile.boxNumB, 0),
        ["green boxes -1"] = (profile => profile.boxNumC = -1, profile => profile.boxNumC, 0),
        ["master volume -1"] = (profile => profile.mainVolume = -1f, profile => profile.mainVolume, 0f),
        ["music volume 1e30"] = (profile => profile.BGMVolume = 1e30f, profile => profile.BGMVolume, 1f),
        ["sound volume at the largest float"] =
            (profile => profile.soundVolume = float.MaxValue, profile => profile.soundVolume, 1f),
        ["sound volume not a number"] = (profile => profile.soundVolume = float.NaN, profile => profile.soundVolume, 1f),
        ["master volume infinite"] = (profile => profile.mainVolume = float.PositiveInfinity, profile => profile.mainVolume, 1f),
        ["crosshair distance 0"] = (profile => profile.joyViewDistance = 0f, profile => profile.joyViewDistance, 20f),
        ["crosshair speed beyond its distance"] =
            (profile => profile.joyViewSensitivity = 900f, profile => profile.joyViewSensitivity, 150f),
        ["a screen of -1x0"] = (profile => (profile.screenWidth, profile.screenHeight) = (-1, 0), Screen, "1280x720"),
        ["a screen of another shape"] = (profile => (profile.screenWidth, profile.screenHeight) = (5000, 10), Screen, "1280x720"),
        ["full-screen mode 99"] = (profile => profile.fullScreenMode = 99, profile => profile.fullScreenMode, 1),
        ["save version -7"] = (profile => profile.saveVersion = -7, profile => profile.saveVersion, 1),
        ["rarity 0 with an active relic"] = (profile => Item(profile, 0).rareLevel = 0, profile => Item(profile, 0).rareLevel, 2),
        ["rarity 7 without one"] = (profile => Item(profile, 1).rareLevel = 7, profile => Item(profile, 1).rareLevel, 1),
        ["rarity 0 on a legend"] = (profile => Item(profile, 2).rareLevel = 0, profile => Item(profile, 2).rareLevel, 3),
        ["trigger number -5"] = (profile => Item(profile, 0).activeRelicTriggerNum![0] = -5, Triggers, "1"),
        ["a trigger number without a relic"] = (profile => Item(profile, 0).activeRelicTriggerNum!.Add(9), Triggers, "5"),
    };

    public static TheoryData<string> Impossible => [.. Spoilers.Keys];

    [Theory]
    [MemberData(nameof(Impossible))]
    public void A_value_that_no_game_makes_is_mended_on_loading_and_written_back_mended(string spoiler)
    {
        (Action<Save> spoil, Func<Save, object> read, object mended) = Spoilers[spoiler];
        // Spoiling happens in the file before the menu opens, so that the value goes through
        // loading. Rarity 7 on the green item shows the path: it has no active relic, so 1 must
        // come back, while rarity 0 on the blue item with MINE becomes 2.
        WriteProfile(spoil);

        Stage.OpenMainMenu();

        Assert.Equal((mended, Earned), (read(Profile), Profile.coin));
        Assert.Equal(mended, read(ProfileReader.Read(File.ReadAllBytes(GameMaster.ProfilePath))));
        Assert.Null(BoxText);
    }

    [Fact]
    public void A_profile_with_every_impossible_value_plays_and_its_shop_counts_no_box_below_none()
    {
        // Some entries set the same field, so just one of their values reaches the file; the
        // trigger numbers of the blue item take both changes, -5 and a further 9.
        WriteProfile(profile => Array.ForEach([.. Spoilers.Values], spoiler => spoiler.Spoil(profile)));
        Stage.OpenMainMenu();
        Assert.Equal(Earned, Profile.coin);
        Click("GuidBar/Box");
        Stage.Step(2);
        IEnumerable<string> owned = Enumerable.Range(0, 3)
            .Select(kind => Menu.Get<Text>($"Pages/Box/ShowArea/BoxSelect/NumberShow{kind}/Text").Value);
        Assert.Equal(["0", "0", "0"], owned);
        AudioPlayer[] mixer = [SoundManager.mainPlayer, SoundManager.weaponPlayer, SoundManager.oneShotPlayer];
        Assert.All(mixer, player => Assert.InRange(player.Volume, 0f, 1f));

        // The items with spoilt rarity or trigger numbers go into a run, so that they have to work
        // and not only load.
        Stage.StartRun(EmptyField with { Weapons = [Item(Profile, 0), Item(Profile, 1), Item(Profile, 2)] });
        Stage.Shoot(Vector2.UnitX);
        Stage.Wait(3f);

        Assert.True(Director.IsRunning);
    }

    [Theory]
    [InlineData(9, 0)]
    [InlineData(0, 65)]
    [InlineData(0, -1)]
    public void An_item_that_only_losing_or_inventing_a_part_could_mend_makes_the_file_unreadable(int kind, int legend)
    {
        // Kind 9 is past the last kind, 8, and the legends 65 and -1 are outside the accepted
        // numbers. Moving them into range would turn the item into another one, so the reader
        // refuses the file.
        Assert.Throws<InvalidDataException>(() => ProfileReader.Read(ProfileWriter.Write(new Save
        {
            weaponData = [new RelicWeaponData(kind, le: legend) { rareLevel = RelicWeaponData.Red }],
        })));
    }

    [Theory]
    [InlineData(RelicType.MINE, RelicType.FIRESPEED, 0)]
    [InlineData(RelicType.FIRESPEED, RelicType.MINE, 2)]
    public void An_active_relic_needs_its_trigger_number_in_its_place(RelicType first, RelicType second, int triggers)
    {
        // The first row has an active relic and no number for it. The second has two numbers, but
        // MINE stands behind FIRESPEED, and active relics must come first. A surplus number, by
        // contrast, is mended by dropping it.
        var item = new RelicWeaponData(0, [first, second], [.. Enumerable.Repeat(5, triggers)]);

        Assert.Throws<InvalidDataException>(() => ProfileReader.Read(ProfileWriter.Write(new Save { weaponData = [item] })));
    }

    [Fact]
    public void A_damaged_file_is_refused_or_mends_into_what_the_game_makes()
    {
        WriteProfile(_ => { });
        byte[] whole = File.ReadAllBytes(GameMaster.ProfilePath);
        // The fixed seed repeats the same damage on each run, so a reported trial can be found
        // again.
        var random = new Random(18);
        for (int trial = 0; trial < 4000; trial++)
        {
            byte[] damaged = [.. whole];
            for (int hits = random.Next(1, 4); hits > 0; hits--)
                damaged[random.Next(damaged.Length)] = (byte)random.Next(256);
            Save profile;
            try
            {
                profile = ProfileReader.Read(damaged);
            }
            catch (InvalidDataException)
            {
                // Refusal is a good outcome; another kind of exception would fail the test.
                continue;
            }
            ProfileMending.Mend(profile);
            Assert.True(IsMade(profile), $"trial {trial}");
            // A second pass that reports nothing shows that the first left no value it would still
            // change.
            Assert.Empty(ProfileMending.Mend(profile));
        }
    }

    /// <summary>What the game itself makes, said without the mending's words.</summary>
    private static bool IsMade(Save profile) =>
        new[] { profile.boxNumA, profile.boxNumB, profile.boxNumC }.All(count => count >= 0)
        && new[] { profile.mainVolume, profile.BGMVolume, profile.soundVolume }.All(volume => volume is >= 0f and <= 1f)
        && profile.joyViewDistance is >= 20f and <= 500f
        && profile.joyViewSensitivity >= 1f && profile.joyViewSensitivity <= profile.joyViewDistance
        && profile.screenHeight > 0 && profile.screenWidth == (int)(profile.screenHeight / 9f * 16f)
        && profile.fullScreenMode is >= 0 and <= 3
        && profile.saveVersion is 0 or 1
        && profile.weaponData.All(item =>
        {
            List<RelicType> relics = item.relicList ?? [];
            // Counts the active relics at the front. [MINE, FIRESPEED] with [5] gives 1: no active
            // relic may follow among the rest, and there must be exactly one trigger number, at
            // least 1.
            int actives = relics.TakeWhile(RelicData.activeRelicNames.Contains).Count();
            return item.weaponTypeIndex is >= 0 and <= 8
                && item.rareLevel is >= 1 and <= 3
                && relics.Skip(actives).All(relic => !RelicData.activeRelicNames.Contains(relic))
                && (item.activeRelicTriggerNum ?? []).Count == actives
                && (item.activeRelicTriggerNum ?? []).All(number => number >= 1);
        });

    /// <summary>
    /// WriteProfile fixes the places: 0 is the blue item, 1 the green one, 2 the first legend.
    /// </summary>
    private static RelicWeaponData Item(Save profile, int place) => profile.weaponData[place];

    /// <summary>
    /// Width and height are mended as a pair, so they are read as one text. The width follows from
    /// the height at 16 to 9: 720 / 9 * 16 is 1280, whereas a height of 10 gives 17 and not 5000.
    /// </summary>
    private static object Screen(Save profile) => $"{profile.screenWidth}x{profile.screenHeight}";

    private static object Triggers(Save profile) => string.Join(' ', Item(profile, 0).activeRelicTriggerNum!);

    private static void WriteProfile(Action<Save> spoil)
    {
        var profile = new Save { coin = Earned, tutorialTag = [.. Tutorial.Chains] };
        // Put in front of the items that a new Save already has, and before spoil runs, since the
        // spoilers find them by place.
        profile.weaponData.InsertRange(0,
        [
            new RelicWeaponData(0, [RelicType.MINE, RelicType.FIRESPEED], [5]) { rareLevel = RelicWeaponData.Blue },
            new RelicWeaponData(2, [RelicType.HEATSINK]) { rareLevel = RelicWeaponData.Green },
        ]);
        spoil(profile);
        Directory.CreateDirectory(GameMaster.saveDataPath);
        File.WriteAllBytes(GameMaster.ProfilePath, ProfileWriter.Write(profile));
    }
}
