using Glasswing.Publisher;

namespace Glasswing.Game;

// What the player is told about the keeping of the profile. Nothing that was earned may go unkept without a word.
public sealed partial class GameMaster
{
    /// <summary>The cause of a profile that could not be opened, and so is not written over.</summary>
    private const string Unopened = "profile_notKept_unopened";

    /// <summary>The notices that wait for the game's texts and screens, each a label and the line beneath it.</summary>
    private static readonly List<(string Label, string Detail)> untold = [];

    /// <summary>The causes that the player has heard of since the profile was last written.</summary>
    private static readonly HashSet<string> toldCauses = [];

    private static void TellNotKept(Exception writing) => TellNotKept(CauseOf(writing), writing.Message);

    /// <summary>Tells the player, once for each cause, that what they earn is not being kept, and why.</summary>
    private static void TellNotKept(string cause, string detail)
    {
        if (toldCauses.Add(cause))
            Tell(cause, detail);
    }

    private static string CauseOf(Exception writing) =>
        Directory.Exists(ProfilePath) ? "profile_notKept_folder"
        : SafeFile.TroubleOf(writing) switch
        {
            DiskTrouble.Full => "profile_notKept_full",
            DiskTrouble.ReadOnly => "profile_notKept_readOnly",
            _ => "profile_notKept",
        };

    private static void TellKeptAgain()
    {
        if (toldCauses.Count == 0)
            return;
        toldCauses.Clear();
        Log.Write($"The profile was written again, to {ProfilePath}.");
        Tell("profile_keptAgain", ProfilePath);
    }

    /// <summary>At once if the game is up, else once it is.</summary>
    private static void Tell(string label, string detail)
    {
        untold.Add((label, detail));
        if (inited)
            ShowUntold();
    }

    private static void ShowUntold()
    {
        foreach ((string label, string detail) in untold)
            QGUIMessageBox.Create($"{Language.label[label]}\n<size=55%>{detail}</size>");
        untold.Clear();
    }
}
