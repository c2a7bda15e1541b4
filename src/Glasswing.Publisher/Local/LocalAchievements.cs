namespace Glasswing.Publisher;

/// <summary>Achievements and their steps, kept in the data folder.</summary>
internal sealed class LocalAchievements(LocalHost host, IEnumerable<AchievementGoal> achievements) : IAchievements
{
    /// <summary>The steps that each achievement takes, in the page's order.</summary>
    private readonly OrderedDictionary<string, uint> goals =
        new(achievements.Select(goal => KeyValuePair.Create(goal.Id, goal.Steps)));

    private readonly LocalStore<Dictionary<string, uint>> store = new(host, "achievements");
    private Dictionary<string, uint>? progress;

    /// <summary>Reads at sign-in, so that an achievement reached in a fight does not wait for the disk.</summary>
    public void InitData() => progress = store.Read();

    public void Reach(string id) => GrowSteps(id, goals[id]);

    public void GrowSteps(string id, uint steps)
    {
        progress ??= store.Read();
        uint before = progress.GetValueOrDefault(id);
        progress[id] = (uint)Math.Min((ulong)before + steps, goals[id]);
        if (progress[id] != before)
            store.WriteBehind(new Dictionary<string, uint>(progress));
    }

    public void ShowPage()
    {
        progress ??= store.Read();
        host.ShowAchievements(
            [.. goals.Select(goal => new AchievementProgress(goal.Key, progress.GetValueOrDefault(goal.Key), goal.Value))]);
    }
}
