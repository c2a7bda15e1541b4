/*
 * Leads to the wiki's sub-menus and keeps the collection figures current. OnCreate finds the
 * meters and texts, writes the captions and wires one button per row of Doors, whose press goes to
 * Open. Update, which OnEnable also calls, recounts the profile's unlock tags, turns them into
 * shares from 0 to 1, and passes these to the Meters, which draw bar, percentage and completion
 * icon.
 */
namespace Glasswing.Game;

/// <summary>The wiki's hub: six doors, and how much of the game the profile has collected.</summary>
public sealed class Wiki : Component
{
    /// <summary>
    /// A double, so that dividing a count by it keeps the fraction: 23 relic tags give 0.5.
    /// </summary>
    private const double RelicCount = 46;

    /// <summary>Every picture that the three shelves sell.</summary>
    private static readonly double EntryCount = WikiCharacterShow.Count + Bestiary.WikiEntries.Count + WikiGallery.Shelf.Count;

    /// <summary>By button. The achievements have no sub-menu: their page is the platform's.</summary>
    private static readonly (string Label, string? SubMenu)[] Doors =
    [
        ("wikiChara", "CharacterInfo"),
        ("wikiEnemy", "EnemyInfo"),
        ("wikiGallery", "Gallery"),
        ("wikiAchive", null),
        ("wikiTutorial", "Tutorial"),
        ("wikiCredits", "Credits"),
    ];

    private static readonly (string Path, string Label)[] Captions =
    [
        ("Title", "wikiStatus"),
        ("TotalProcess/Title", "wikiProcess"),
        ("RelicUnlock/Title", "wikiRelicProcess"),
        ("ArtUnlock/Title", "wikiGalleryProcess"),
        ("GameTime/Title", "wikiGameTime"),
        ("HighScore/Title", "wikiScore"),
    ];

    private Meter total = null!;
    private Meter relic = null!;
    private Meter art = null!;
    private Text gameTime = null!;
    private Text highScore = null!;

    protected override void OnCreate()
    {
        SceneObject info = Object.Child("Bg/Info");
        total = new Meter(info.Child("TotalProcess"));
        relic = new Meter(info.Child("RelicUnlock"));
        art = new Meter(info.Child("ArtUnlock"));
        gameTime = info.Get<Text>("GameTime/Text");
        highScore = info.Get<Text>("HighScore/Text");
        foreach ((string path, string label) in Captions)
            info.Get<Text>(path).Value = Language.label[label];
        // The row number is the name of the child button, so moving a row in Doors moves its label
        // and target to another button.
        foreach ((int index, (string label, string? subMenu)) in Doors.Index())
            Object.Get<QGUIWidget>().InitChildButton($"{index}", Language.label[label], () => Open(subMenu));
    }

    protected override void OnEnable() => Update();

    protected override void Update()
    {
        Save profile = GameMaster.saveData;
        // More relics can be unlocked than a full bar asks for.
        double relics = Math.Min(1, profile.unLockTag.Count(IsRelic) / RelicCount);
        double entries = Math.Min(1, profile.unLockTag.Count(IsEntry) / EntryCount);
        // Relics and pictures weigh half each, whatever their numbers: all relics and half the
        // pictures give 0.75. The caps above stop a surplus in one from making up for the other.
        total.Show((relics + entries) / 2);
        relic.Show(relics);
        art.Show(entries);
        gameTime.Value = Tools.TimeSerializ(profile.gameTime);
        highScore.Value = profile.bestScore.ToString();
    }

    private static bool IsRelic(string tag) => tag.Contains("RELIC_");

    /// <summary>
    /// Tags with RELIC_ are ruled out first, so no tag counts in both shares.
    /// </summary>
    private static bool IsEntry(string tag) =>
        !IsRelic(tag) && (tag.Contains(WikiShelf.Characters) || tag.Contains(WikiShelf.Enemies) || tag.Contains(WikiShelf.Gallery));

    private void Open(string? subMenu)
    {
        if (subMenu == null)
            TapSharp.ShowAchievementPage();
        else
            Object.Get<SubMenu>($"../../SubMenus/{subMenu}").Open(Object.Get<QGUIWidget>());
    }

    private sealed class Meter(SceneObject root)
    {
        private readonly QGUIProcessBar bar = root.Get<QGUIProcessBar>();
        private readonly Text percent = root.Get<Text>("Percent");
        private readonly SceneObject completed = root.Child("ShowIcon");

        public void Show(double share)
        {
            bar.SetValue((float)share);
            // The text is rounded but the icon is not: at 0.997 the text reads 100%, while the
            // icon waits for a share of 1.
            percent.Value = $"{Math.Round(share * 100)}%";
            completed.Active = share >= 1;
        }
    }
}
