namespace Glasswing.Publisher;

/// <summary>Achievements and their steps, kept in the data folder.</summary>
internal sealed class LocalAchievements(LocalHost host) : IAchievements
{
    /// <summary>The steps that each achievement takes, in the page's order.</summary>
    private static readonly OrderedDictionary<string, uint> Goals = new()
    {
        ["FirstKill"] = 1,
        ["KillCount0"] = 100,
        ["KillCount1"] = 1000,
        ["KillCount2"] = 10000,
        ["BossKill"] = 1,
        ["Artillery"] = 1,
        ["Deziz"] = 1,
        ["Drennock"] = 1,
        ["Recycler"] = 1,
        ["Sages"] = 1,
        ["Snake"] = 1,
        ["Spike"] = 1,
        ["StableCore"] = 1,
        ["FullPower"] = 1,
        ["NoShoot"] = 1,
        ["LongServi"] = 1,
        ["HighScore"] = 1,
        ["HighMoney"] = 1,
        ["RedWeapon"] = 1,
        ["AllWeapon"] = 1,
        ["AllRelic"] = 1,
        ["Meow"] = 1,
        ["Roll"] = 100,
        ["RollEmpty"] = 20,
    };

    private readonly LocalStore<Dictionary<string, uint>> store = new(host, "achievements");
    private Dictionary<string, uint>? progress;

    /// <summary>Reads at sign-in, so that an achievement reached in a fight does not wait for the disk.</summary>
    public void InitData() => progress = store.Read();

    public void Reach(string id) => GrowSteps(id, Goals[id]);

    public void GrowSteps(string id, uint steps)
    {
        progress ??= store.Read();
        uint before = progress.GetValueOrDefault(id);
        progress[id] = (uint)Math.Min((ulong)before + steps, Goals[id]);
        if (progress[id] != before)
            store.WriteBehind(new Dictionary<string, uint>(progress));
    }

    public void ShowPage()
    {
        progress ??= store.Read();
        host.ShowAchievements(
            [.. Goals.Select(goal => new AchievementProgress(goal.Key, progress.GetValueOrDefault(goal.Key), goal.Value))]);
    }
}
