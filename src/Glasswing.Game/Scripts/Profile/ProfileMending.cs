using System.Runtime.CompilerServices;

namespace Glasswing.Game;

/// <summary>
/// Holds each value of a profile that was read to what the game itself can make, so that no screen shows "owned -5" and
/// no mixer is handed a volume of 1e30. Only values that can be held without losing anything the player earned are mended;
/// the reader refuses the rest.
/// </summary>
public static class ProfileMending
{
    /// <summary>The tallest screen that a profile may name, in pixels.</summary>
    private const int TallestScreen = 16384;

    /// <summary>The full-screen modes that a profile may hold, from full screen to a window.</summary>
    private const int LastScreenMode = 3;

    private const int NewestVersion = 1;

    /// <returns>What was changed, for the log; empty when the profile was sound.</returns>
    public static List<string> Mend(Save profile)
    {
        var fresh = new Save();
        List<string> mended = [];

        Hold(ref profile.boxNumA, Math.Max(profile.boxNumA, 0));
        Hold(ref profile.boxNumB, Math.Max(profile.boxNumB, 0));
        Hold(ref profile.boxNumC, Math.Max(profile.boxNumC, 0));
        Hold(ref profile.mainVolume, Within(profile.mainVolume, 0f, 1f, fresh.mainVolume));
        Hold(ref profile.BGMVolume, Within(profile.BGMVolume, 0f, 1f, fresh.BGMVolume));
        Hold(ref profile.soundVolume, Within(profile.soundVolume, 0f, 1f, fresh.soundVolume));
        Hold(ref profile.joyViewDistance,
            Within(profile.joyViewDistance, SettingMenu.ViewStep, SettingMenu.FarthestView, fresh.joyViewDistance));
        Hold(ref profile.joyViewSensitivity,
            Within(profile.joyViewSensitivity, SettingMenu.SensitivityStep, profile.joyViewDistance, fresh.joyViewSensitivity));
        if (!IsScreen(profile.screenWidth, profile.screenHeight))
        {
            Hold(ref profile.screenWidth, fresh.screenWidth);
            Hold(ref profile.screenHeight, fresh.screenHeight);
        }
        Hold(ref profile.fullScreenMode, KeptIn(profile.fullScreenMode, 0, LastScreenMode, fresh.fullScreenMode));
        Hold(ref profile.saveVersion, KeptIn(profile.saveVersion, 0, NewestVersion, NewestVersion));
        foreach ((int place, RelicWeaponData item) in profile.weaponData.Index())
            MendItem(item, $"weaponData[{place}]");
        return mended;

        void Hold<T>(ref T field, T held, [CallerArgumentExpression(nameof(field))] string name = "")
        {
            if (EqualityComparer<T>.Default.Equals(field, held))
                return;
            mended.Add(FormattableString.Invariant($"{name["profile.".Length..]} {field} to {held}"));
            field = held;
        }

        void MendItem(RelicWeaponData item, string name)
        {
            int rarity = KeptIn(item.rareLevel, RelicWeaponData.Green, RelicWeaponData.Red, RarityOf(item));
            if (rarity != item.rareLevel)
                mended.Add($"{name}.rareLevel {item.rareLevel} to {rarity}");
            item.rareLevel = rarity;

            List<int>? triggers = item.activeRelicTriggerNum;
            int actives = item.relicList?.Count(RelicData.activeRelicNames.Contains) ?? 0;
            if (triggers == null || (triggers.Count == actives && triggers.TrueForAll(number => number >= 1)))
                return;
            string stored = string.Join(' ', triggers);
            triggers.RemoveRange(actives, triggers.Count - actives);
            for (int at = 0; at < actives; at++)
                triggers[at] = Math.Max(triggers[at], 1);
            mended.Add($"{name}.activeRelicTriggerNum {stored} to {string.Join(' ', triggers)}");
        }
    }

    /// <summary>Legends are red; of the others, the blue ones are those that carry an active relic.</summary>
    private static int RarityOf(RelicWeaponData item) =>
        item.legenIndex > 0 ? RelicWeaponData.Red
        : item.relicList?.Exists(RelicData.activeRelicNames.Contains) == true ? RelicWeaponData.Blue
        : RelicWeaponData.Green;

    /// <summary>A profile takes the window's height when it is made, and a width to go with it.</summary>
    private static bool IsScreen(int width, int height) => height is >= 1 and <= TallestScreen && width == Save.WidthOf(height);

    /// <summary>The value if it lies from <paramref name="least"/> to <paramref name="most"/>; else the other one.</summary>
    private static int KeptIn(int value, int least, int most, int instead) => value >= least && value <= most ? value : instead;

    /// <summary>The value brought within the bounds; the other one stands in for a value that is no number.</summary>
    private static float Within(float value, float least, float most, float instead) =>
        float.IsNaN(value) ? Math.Clamp(instead, least, most) : Math.Clamp(value, least, most);
}
