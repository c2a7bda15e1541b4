/*
 * Runs the settings page from one table, in which each Setting ties a number box to a field of the
 * profile. OnCreate sets up the boxes, and GetCurrent copies the profile into them. A change in a
 * box writes its field and calls TakeEffect, which limits the speed, resets the volume and reads
 * the boxes anew. That alters the record in memory; Confirm, which ResetDefault also calls, saves
 * it.
 */
namespace Glasswing.Game;

/// <summary>The settings page, of the main menu and of the pause screen. A change goes into the profile record at once.</summary>
public sealed partial class SettingMenu : Component
{
    /// <summary>The crosshair distance's step, which is also the nearest that it goes, in pixels.</summary>
    internal const int ViewStep = 20;

    internal const int FarthestView = 500;

    /// <summary>The crosshair speed's step and least value, in pixels a frame.</summary>
    internal const int SensitivityStep = 1;

    private const float DefaultVolume = 0.8f;
    private const float NoteSeconds = 1.5f;

    /// <summary>
    /// The lambdas look up Profile at each call, so this static table goes on working when saveData
    /// is replaced, as it is after a cloud download.
    /// </summary>
    private static readonly Setting[] Table =
    [
        Volume("MainVolume", "setting_mainVolume", () => ref Profile.mainVolume),
        Volume("MusicVolume", "setting_musicVolume", () => ref Profile.BGMVolume),
        Volume("SoundVolume", "setting_soundVolume", () => ref Profile.soundVolume),
        Switch("UseActorVoice", "setting_useActorVoice", () => ref Profile.useActorVoice),
        Switch("CameraShake", "setting_cameraShake", () => ref Profile.cameraShake),
        Pixels("JoyView", "setting_joyView", ViewStep, () => ref Profile.joyViewDistance),
        Pixels("JoySens", "setting_joySens", SensitivityStep, () => ref Profile.joyViewSensitivity),
        Switch("AutoAim", "setting_autoAim", () => ref Profile.autoAim),
        Switch("FixedJoy", "setting_fixedJoy", () => ref Profile.fixedJoy),
    ];

    private readonly Dictionary<string, QGUINumberBox> allBoxes = [];

    /// <summary>
    /// Returns a reference to the field itself, so one lambda serves both ways: share() reads it
    /// and share() = x writes it.
    /// </summary>
    private delegate ref T Field<T>();

    /// <summary>From the top of the page down.</summary>
    public static IEnumerable<string> BoxNames => Table.Select(setting => setting.Name);

    private static Save Profile => GameMaster.saveData;

    public void GetCurrent()
    {
        foreach (Setting setting in Table)
            allBoxes[setting.Name].number = setting.Read();
        // Replaces the upper limit of 500 set by Pixels: at a distance of 150 the speed box ends
        // at 150.
        allBoxes["JoySens"].maxLimit = (int)Profile.joyViewDistance;
    }

    public void ResetDefault()
    {
        Profile.mainVolume = Profile.BGMVolume = Profile.soundVolume = DefaultVolume;
        Profile.useActorVoice = Profile.autoAim = Profile.cameraShake = true;
        (Profile.joyViewDistance, Profile.joyViewSensitivity, Profile.fixedJoy) = (150f, 30f, false);
        // Comes before Confirm, so that the speed limit is applied to what gets saved.
        TakeEffect();
        Confirm();
    }

    public void Confirm()
    {
        bool written = GameMaster.TrySaveGame();
        Text note = Object.Get<Text>("Bg/Note");
        note.Value = Language.label[written ? "setting_saved" : "setting_notSaved"];
        note.Color = written ? Theme.Green : Theme.Red;
        // Stops the fade of an earlier press, which would otherwise go on working on the new note.
        Tween.KillAll(note);
        note.TweenAlpha(0f, NoteSeconds).After(NoteSeconds).InRealTime();
    }

    public void ResetTutorial()
    {
        Profile.tutorialTag.Clear();
        GetCurrent();
        GameMaster.SaveGame();
        QGUIMessageBox.Create(Language.label["setting_tutorialReseted"]);
    }

    public void PauseMenuReturn()
    {
        Object.Active = false;
        // Hands the focus back to the widget above, so this page needs a parent widget.
        Object.Get<QGUIWidget>().parent!.HoverEnter();
    }

    protected override void OnCreate()
    {
        foreach (Setting setting in Table)
            allBoxes[setting.Name] = SetUpBox(setting);

        QGUIWidget panel = Object.Get<QGUIWidget>("Bg");
        panel.InitChildButton("Default", Language.label["setting_default"], ResetDefault);
        panel.InitChildButton("Confirm", Language.label["setting_confirm"], Confirm);
        panel.InitChildButton("ResetTutorial", Language.label["setting_resetTutorial"], ResetTutorial);
        panel.InitChildButton("UploadSave", Language.label["cloudSave_upload"], UploadSave);
        panel.InitChildButton("DownloadSave", Language.label["cloudSave_download"], DownloadSave);
        panel.InitChildButton("Return", Language.label["return"], PauseMenuReturn);
        // A page with a Return button is also left when its panel is deactivated.
        if (Object.TryChild("Bg/Return") != null)
            panel.onDeactive = PauseMenuReturn;
    }

    protected override void OnEnable() => GetCurrent();

    /// <summary>
    /// The profile holds a share and the box a percentage: 0.8 is shown as 80, and 80 is written
    /// back as 0.8. Rounding, rather than cutting off, keeps a share without an exact float form
    /// from showing one percent too little.
    /// </summary>
    private static Setting Volume(string name, string label, Field<float> share) =>
        new(name, label, () => (int)MathF.Round(share() * 100f), number => share() = number / 100f, box =>
        {
            box.SetLimit(0, 100);
            box.formatAct = number => $"{number}%";
        });

    /// <summary>
    /// The box holds 1 for true and 0 for false, and its words are looked up from the same number.
    /// </summary>
    private static Setting Switch(string name, string label, Field<bool> isOn) =>
        new(name, label, () => isOn() ? 1 : 0, number => isOn() = number != 0, box =>
        {
            box.SetLimit(0, 1);
            (box.loopValue, box.autoSpeed) = (true, false);
            box.formatAct = number => Language.label[number != 0 ? "boolTrue" : "boolFalse"];
        });

    /// <summary>
    /// A fraction is cut off when read, and whole numbers are written back. The step is also the
    /// lower limit, so neither length can be set to 0 from its box.
    /// </summary>
    private static Setting Pixels(string name, string label, int step, Field<float> length) =>
        new(name, label, () => (int)length(), number => length() = number, box =>
        {
            box.SetLimit(step, FarthestView);
            box.step = step;
        });

    private QGUINumberBox SetUpBox(Setting setting)
    {
        QGUINumberBox box = Object.Get<QGUINumberBox>("Bg/" + setting.Name);
        box.Object.Get<Text>("Label").Value = Language.label[setting.Label];
        // The handler is attached after this, so setting the limits cannot write to the profile.
        setting.Shape(box);
        box.onValueChange = () =>
        {
            setting.Write(box.number);
            TakeEffect();
        };
        return box;
    }

    /// <summary>The sight cannot move further in a frame than it may go at all.</summary>
    private void TakeEffect()
    {
        // Lowering the distance to 20 with a speed of 30 brings the speed down to 20. GetCurrent
        // then shows the lowered speed, so it has to come last.
        Profile.joyViewSensitivity = MathF.Min(Profile.joyViewSensitivity, Profile.joyViewDistance);
        SoundManager.ResetVolume();
        GetCurrent();
    }

    /// <summary>A row of the page: how its number is read from the profile and written back, and how its box behaves.</summary>
    private sealed record Setting(string Name, string Label, Func<int> Read, Action<int> Write, Action<QGUINumberBox> Shape);
}
