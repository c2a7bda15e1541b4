namespace Glasswing.Game;

/// <summary>The profile: everything that outlives a run. <see cref="ProfileSchema"/> lists how it is stored.</summary>
public sealed class Save
{
    public string name = "player1";
    public ulong exp;
    public ulong coin;

    public List<string> unLockTag =
        [UnlockTag.Of(WeaponKind.SubmachineGun), UnlockTag.Of(WeaponKind.LaserRifle), UnlockTag.Of(WeaponKind.TeslaPistol)];

    /// <summary>Titles of the tutorial chains already shown.</summary>
    public List<string> tutorialTag = [];

    public List<RelicWeaponData> weaponData = [.. LegendaryWeapons.Starters()];
    public ulong bestScore;
    public bool usingJoyStick;

    /// <summary>How far from the screen's centre a stick may push the aiming point, in pixels.</summary>
    public float joyViewDistance = 150;

    /// <summary>Pixels that the aiming point moves in a frame at full deflection.</summary>
    public float joyViewSensitivity = 30;

    public bool useActorVoice;
    public bool autoAim = true;
    public bool fixedJoy;
    public bool joyTriggerMode;
    public bool showTutorial = true;
    public bool cameraShake = true;
    public float mainVolume = 1;
    public float BGMVolume = 0.5f;
    public float soundVolume = 1;
    public int screenWidth = WidthOf(Screen.Height);
    public int screenHeight = Screen.Height;
    public int fullScreenMode = 1;
    public string language = Language.Default;

    /// <summary>Unopened red boxes.</summary>
    public int boxNumA;

    /// <summary>Unopened blue boxes.</summary>
    public int boxNumB;

    /// <summary>Unopened green boxes.</summary>
    public int boxNumC;

    /// <summary>Total play time in seconds.</summary>
    public ulong gameTime;

    public int saveVersion = 1;

    public float MusicVolume => mainVolume * BGMVolume;

    /// <summary>The width that a profile gives a screen of this height: that of a 16:9 one.</summary>
    public static int WidthOf(int screenHeight) => (int)(screenHeight / 9f * 16f);

    public bool IsObjUnLock(string name) => unLockTag.Contains(name);

    public void AddUnlockTag(string tag)
    {
        if (!IsObjUnLock(tag))
            unLockTag.Add(tag);
    }

    /// <summary>Profiles of the first version keep the two heroes that were free then.</summary>
    public void UpdateSave()
    {
        if (saveVersion != 0)
            return;
        unLockTag.Add(UnlockTag.OfCharacter("Reed"));
        unLockTag.Add(UnlockTag.OfCharacter("Valen"));
        saveVersion = 1;
    }
}
