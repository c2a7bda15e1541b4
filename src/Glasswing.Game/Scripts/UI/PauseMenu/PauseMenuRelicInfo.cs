/*
 * Rebuilds a column of relic rows each time it is enabled: the active relic first, if there is
 * one, with a count of 1, then the picked kinds held at least once. AddOnList makes a row from the
 * prefab and enlists it, so place in relicObj, navigation order and hover index agree.
 * ResizeContent comes last, when the rows to be stacked exist.
 */
namespace Glasswing.Game;

/// <summary>The relics that the hero holds, listed anew at each pause.</summary>
public sealed class PauseMenuRelicInfo() : UnfoldingList("relicDetail", RowHeight)
{
    public const float RowHeight = 160f;

    private readonly List<RelicObject> relicObj = [];

    protected override IReadOnlyList<Row> Rows => relicObj;

    protected override void OnEnable()
    {
        relicObj.ForEach(row => row.objTrans.Object.Destroy());
        relicObj.Clear();
        // Enlist takes a row's hover index from this list's count, so it must be emptied together
        // with relicObj.
        thisWidget.navigateChildren.Clear();
        thisWidget.currSelectChild = 0;

        RelicManager held = Director.player.relicManager;
        if (held.activeRelic is { } active)
            AddOnList(active.relicType, 1);
        foreach ((RelicType kind, int count) in held.pickNum.Where(pick => pick.Value >= 1))
            AddOnList(kind, count);
        Object.Child("Empty").Active = relicObj.Count == 0;
        ResizeContent();
    }

    private void AddOnList(RelicType t, int n)
    {
        SceneObject row = ResourcesManager.GetPrefab("PauseMenuRelic").Instantiate(content.Object);
        RelicTextInfo words = Language.relicInfo[t.ToString()];
        row.Get<SelectRelicIcon>("RelicIcon").SetData(t, -1, n);
        row.Get<Text>("Title").Value = words.name;
        relicObj.Add(new RelicObject(row));
        Enlist(relicObj[^1], $"{Language.OnTwoLines(words.hint)}\n{words.info}");
    }

    private sealed record RelicObject : Row
    {
        public RelicObject(SceneObject row) : base(row, "RelicDetal") { }
    }
}
