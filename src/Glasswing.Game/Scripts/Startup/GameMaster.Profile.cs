using Glasswing.Publisher;

namespace Glasswing.Game;

// The profile: holding, loading and writing it.
public sealed partial class GameMaster
{
    /// <summary>A profile file that exists but could not be opened. It may be sound, so nothing is written over it.</summary>
    private static string? sparedFile;

    /// <summary>A profile file that is behind the record in memory because the last write failed.</summary>
    private static string? staleFile;

    /// <summary>The one profile record. It is a new profile until one is loaded.</summary>
    public static Save saveData
    {
        get => field ??= new Save();
        set;
    }

    public static string saveDataPath => Application.DataFolder;

    public static string ProfilePath => Path.Combine(saveDataPath, "Save");

    /// <summary>Writes the profile. When the disk will not take it, that is logged and the game goes on.</summary>
    public static void SaveGame() => TrySaveGame();

    /// <summary>Like <see cref="SaveGame"/>, for callers that tell the player how it went.</summary>
    public static bool TrySaveGame()
    {
        staleFile = ProfilePath;
        if (sparedFile == ProfilePath)
        {
            Log.Write($"The profile was not written: {ProfilePath} could not be read and is left as it is.");
            TellNotKept(Unopened, ProfilePath);
            return false;
        }
        try
        {
            SafeFile.Write(ProfilePath, ProfileWriter.Write(saveData));
            staleFile = null;
            TellKeptAgain();
            return true;
        }
        catch (Exception error) when (SafeFile.IsDiskTrouble(error))
        {
            Log.Write($"The profile was not written: {error.Message}");
            TellNotKept(error);
            return false;
        }
    }

    /// <summary>Reads the profile, with every value held to what the game can make.</summary>
    /// <exception cref="InvalidDataException">The file is not a profile.</exception>
    public static Save LoadGame() => LoadGame(out _);

    /// <param name="mended">What was held, for the log, or none.</param>
    private static Save LoadGame(out List<string> mended)
    {
        if (new FileInfo(ProfilePath).Length > ProfileReader.MaxBytes)
            throw new InvalidDataException("Not a profile: it is too large.");
        Save profile = ProfileReader.Read(File.ReadAllBytes(ProfilePath));
        mended = ProfileMending.Mend(profile);
        profile.UpdateSave();
        return profile;
    }

    /// <summary>Holds the stored profile, or a new one when there is none to be had.</summary>
    public static void OpenProfile()
    {
        if (staleFile == ProfilePath && sparedFile != ProfilePath)
        {
            // Reading now would throw away what was earned since the last good write.
            SaveGame();
            return;
        }
        try
        {
            Save? stored = LoadOrSetAside(out bool mended);
            sparedFile = staleFile = null;
            saveData = stored ?? new Save();
            if (stored == null || mended)
                SaveGame();
        }
        catch (Exception error) when (SafeFile.IsDiskTrouble(error))
        {
            Log.Write($"The profile could not be opened, so this session is not saved: {error.Message}");
            sparedFile = ProfilePath;
            TellNotKept(Unopened, error.Message);
        }
    }

    /// <summary>Adds the built-in items that the profile lacks.</summary>
    public static void RewardWeapon()
    {
        foreach (RelicWeaponData gift in LegendaryWeapons.BuiltIn())
        {
            if (!saveData.weaponData.Any(item => item.IsBuiltIn && item.legenIndex == gift.legenIndex))
                saveData.weaponData.Add(gift);
        }
    }

    public static void CheckRelicUnlockAchive()
    {
        if (RelicData.relicDropRate.Keys.All(kind => kind == RelicType.BROCCOLI || saveData.IsObjUnLock(UnlockTag.Of(kind))))
            TapSharp.UnlockAchievement("AllRelic");
    }

    public static void CheckWeaponUnlockAchive()
    {
        if (Enum.GetValues<WeaponKind>().All(kind => saveData.IsObjUnLock(UnlockTag.Of(kind))))
            TapSharp.UnlockAchievement("AllWeapon");
    }

    /// <summary>The stored profile if it can be read, else the one held. Nothing changes.</summary>
    internal static Save PeekProfile()
    {
        try
        {
            return LoadGame();
        }
        catch (Exception error) when (error is InvalidDataException || SafeFile.IsDiskTrouble(error))
        {
            return saveData;
        }
    }

    private static Save? LoadOrSetAside(out bool mended)
    {
        mended = false;
        try
        {
            Save profile = LoadGame(out List<string> changes);
            mended = changes.Count > 0;
            if (mended)
                Log.Write($"The profile is written back with what no game makes mended: {string.Join(", ", changes)}");
            return profile;
        }
        catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
        catch (InvalidDataException error)
        {
            string aside = SafeFile.SetAside(ProfilePath);
            Log.Write($"{error.Message} The file is kept as {aside}");
            Tell("profile_setAside", aside);
            return null;
        }
    }
}
