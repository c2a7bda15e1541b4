/*
 * Checks how TapSharp turns platform results into login reasons, cloud outcomes and stored
 * achievements, steps and scores. Some tests install a ScriptedPlatform, which fails on demand and
 * lists what reached it; the others use the local platform that is already in Services.Current.
 * The scripted one is installed before LogIn, and Failing is changed between calls to hit one
 * step. Callback methods are run through Outcome, which hands back the value they report.
 */
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Glasswing.Publisher;

namespace Glasswing.Game.Tests;

public sealed class PlatformTests : DataFolderTest
{
    [Theory]
    [InlineData(80002, "canceled")]
    [InlineData(80081, "canceled")]
    [InlineData(-1, "noInternet")]
    [InlineData(7, "7: refused")]
    [InlineData(null, "sslError")]
    public void A_failed_login_gives_its_reason(int? code, string reason)
    {
        // The null row is a failure that is no PlatformException and carries no code. A code
        // without a reason of its own, such as 7, gives code and message together.
        ScriptedPlatform.Install().LoginError =
            code == null ? new HttpRequestException() : new PlatformException(code.Value, "refused");

        Assert.Equal(reason, LogIn());
        Assert.Null(TapSharp.currentUser);
    }

    [Fact]
    public void A_failure_around_the_login_gives_its_message_even_where_the_login_would_name_it()
    {
        var platform = ScriptedPlatform.Install();
        // Code -1 from the login itself gives "noInternet"; from the user lookup the bare message
        // comes through.
        platform.CurrentUserError = new PlatformException(-1, "offline");
        Assert.Equal("offline", LogIn());

        (platform.CurrentUserError, platform.ComplianceCode, platform.Failing) = (null, 500, "enter");
        Assert.Equal("down", LogIn());
    }

    [Theory]
    [InlineData(500, "")]
    [InlineData(1030, "noAdult")]
    [InlineData(9002, "noAntiAddiction")]
    public void The_compliance_check_decides_whether_the_game_is_entered(int code, string reason)
    {
        var platform = ScriptedPlatform.Install();
        platform.ComplianceCode = code;

        Assert.Equal(reason, LogIn());
        Assert.Equal(reason == "", platform.Calls.Contains("enter"));
    }

    [Fact]
    public void An_achievement_is_sent_once_and_only_remembered_when_it_arrived()
    {
        var platform = ScriptedPlatform.Install();
        TapSharp.UnlockAchievement("Meow");
        LogIn();
        platform.Failing = "Meow";
        TapSharp.UnlockAchievement("Meow");
        // Neither the unlock before the login nor the failed one is in Calls, as Note throws
        // before it records.
        Assert.Empty(platform.Calls);

        platform.Failing = null;
        TapSharp.UnlockAchievement("Meow");
        TapSharp.UnlockAchievement("Meow");
        Assert.Equal(["Meow"], platform.Calls);
    }

    [Fact]
    public void An_achievement_that_the_store_does_not_know_is_logged_once_with_its_stack()
    {
        LogIn();
        List<string> log = [];
        Log.Sink = log.Add;

        TapSharp.UnlockAchievement("NoSuchGoal");
        TapSharp.UnlockAchievement("NoSuchGoal");

        Assert.Contains("'NoSuchGoal'", Assert.Single(log));
        // A stack trace writes its frames as "at" and the method's full name, so this finds the
        // stack and not only the message.
        Assert.Contains($"at {typeof(TapSharp).FullName}", log[0]);
    }

    [Fact]
    public void Each_step_is_sent_once_even_when_an_upload_fails_part_way()
    {
        var platform = ScriptedPlatform.Install();
        TapSharp.AddStatCount("Roll", 3);
        TapSharp.AddStatCount("RollEmpty", 1);
        TapSharp.UploadState();
        LogIn();
        // The first upload gets Roll+3 through and fails at RollEmpty+1. The unsent step stays and
        // grows with the next one to RollEmpty+2, and the last upload has nothing left to send.
        platform.Failing = "RollEmpty+1";
        TapSharp.UploadState();
        TapSharp.AddStatCount("RollEmpty", 1);
        TapSharp.UploadState();
        TapSharp.UploadState();

        Assert.Equal(["Roll+3", "RollEmpty+2"], platform.Calls);
    }

    [Theory]
    [InlineData(null, TapSharp.CloudDone, "new")]
    [InlineData("upload", TapSharp.CloudFailed, "10 12 11")]
    [InlineData("list", TapSharp.CloudDone, "10 12 11 new")]
    public void Old_cloud_saves_go_only_after_the_new_one_is_up(string? failing, int result, string left)
    {
        var platform = ScriptedPlatform.Install();
        // The newest save stands in the middle, so taking the first or the last of the list would
        // not give "12".
        platform.Saves.AddRange(
            new[] { 10, 12, 11 }.Select(hour => new CloudSave($"{hour}", "", "", new(2020, 1, 1, hour, 0, 0), "")));
        LogIn();
        Assert.Equal(TapSharp.CloudDone, Outcome<int>(TapSharp.LoadCloudSave));
        Assert.Equal("12", TapSharp.cloudSave!.Id);
        // Set only now, since the load above needs a working list. A failed upload must leave the
        // three old saves; a list that fails after the upload leaves them beside the new one and
        // still counts as done.
        platform.Failing = failing;

        Assert.Equal(result, Outcome<int>(done => TapSharp.SaveCloudSave("Save", done)));
        Assert.Equal(left.Split(' '), platform.Saves.Select(save => save.Id));
    }

    [Fact]
    public void The_stand_in_keeps_the_best_score_and_the_cloud_save_between_launches()
    {
        LogIn();
        Assert.Equal(TapSharp.CloudEmpty, Outcome<int>(TapSharp.LoadCloudSave));
        // The scores rise and fall: the board must keep the best, 90, while the cloud save must
        // hold the last, 60.
        foreach (int score in new[] { 40, 90, 60 })
        {
            TapSharp.UploadToLeaderboard("HardCoreRank", score);
            GameMaster.saveData.coin = (ulong)score;
            GameMaster.SaveGame();
            Assert.Equal(TapSharp.CloudDone, Outcome<int>(done => TapSharp.SaveCloudSave(GameMaster.ProfilePath, done)));
        }

        // A new set of local services with the same settings plays the next launch, so what is
        // found afterwards was stored outside the old set.
        Services.Current = Services.Local(Services.Current.Settings);
        LogIn();

        TapSharp.GetTopGlobalLeaderboard("AsteroidRank", _ => Assert.Fail("An empty board does not call back."), 100);
        var best = Outcome<TapSharp.LeaderBoardItem>(done => TapSharp.GetMyGlobalRank("HardCoreRank", done.Invoke));
        Assert.Equal((0, 90), (best.rankIndex, best.mainScore));
        Assert.Equal(TapSharp.CloudDone, Outcome<int>(TapSharp.LoadCloudSave));
        Assert.Equal(60ul, Outcome<Save?>(TapSharp.DownloadCloudSave)!.coin);
    }

    [Fact]
    public void Achievements_reached_together_are_all_on_disk_once_the_services_change()
    {
        LogIn();
        string[] reached = ["BossKill", "FirstKill", "FullPower", "Meow", "NoShoot"];
        foreach (string id in reached)
            TapSharp.UnlockAchievement(id);

        Services.Current = Services.Local(Services.Current.Settings);

        string stored = File.ReadAllText(Path.Combine(Application.DataFolder, "Publisher", "achievements.json"));
        var reflected = new JsonSerializerOptions { TypeInfoResolver = new DefaultJsonTypeInfoResolver() };
        Assert.Equal(reached, JsonSerializer.Deserialize<Dictionary<string, uint>>(stored, reflected)!.Keys.Order());
    }

    [Fact]
    public void A_cloud_file_that_is_no_profile_is_a_failed_download()
    {
        LogIn();
        File.WriteAllText(GameMaster.ProfilePath, "junk");
        Outcome<int>(done => TapSharp.SaveCloudSave(GameMaster.ProfilePath, done));

        Assert.Null(Outcome<Save?>(TapSharp.DownloadCloudSave));
    }

    private static string LogIn() => Outcome<string>(TapSharp.Init);
}
