/*
 * Fills the panel from the profile's unlock state, which ShowRelic asks for on each call, so a
 * relic unlocked since the last hover shows at once. OnCreate has to run first, since it finds the
 * parts that ShowRelic writes to.
 */
namespace Glasswing.Game;

/// <summary>The relic menu's panel about the hovered relic. A locked one keeps its secret.</summary>
public sealed class RelicDetal : Component
{
    private static readonly RelicTextInfo Unknown = new("???", "", "");

    private Image relicIcon = null!;
    private Text title = null!;
    private Text relicInfo = null!;
    private Text relicDetal = null!;

    public void ShowRelic(RelicType t)
    {
        bool unlocked = GameMaster.saveData.IsObjUnLock(UnlockTag.Of(t));
        // The real texts are looked up only for an unlocked relic; the rest get question marks and
        // two empty strings.
        RelicTextInfo texts = unlocked ? Language.relicInfo[t.ToString()] : Unknown;
        relicIcon.Sprite = SelectRelicIcon.SpriteOf(t);
        // The sprite is set either way, so hiding the image is what keeps a locked relic's picture
        // from showing.
        relicIcon.Object.Active = unlocked;
        Object.Child("Viewport/Content/Lock").Active = !unlocked;
        (title.Value, relicInfo.Value, relicDetal.Value) = (texts.name, Language.OnTwoLines(texts.hint), texts.info);
        Object.Get<QGUIAutoScroll>().Reset();
    }

    protected override void OnCreate()
    {
        SceneObject content = Object.Child("Viewport/Content");
        relicIcon = content.Get<Image>("RelicIcon");
        title = content.Get<Text>("Title");
        relicInfo = content.Get<Text>("RelicInfo");
        relicDetal = content.Get<Text>("RelicDetal");
    }
}
