namespace Glasswing.Game;

/// <summary>The heroes' names, as profiles, skeletons and text tables spell them.</summary>
public static class Heroes
{
    public const string Uno = "Uno";
    public const string Reed = "Reed";
    public const string Valen = "Valen";
    public const string Davezu = "Davezu";

    public static readonly IReadOnlyList<string> All = [Uno, Reed, Valen, Davezu];

    /// <summary>Valen and Davezu carry weapons of their own, whose pictures and texts have their names in front.</summary>
    public static string WeaponPrefix(string hero) => hero is Valen or Davezu ? hero : "";

    /// <summary>Whether the hero of this run has voice lines, and the player wants to hear them.</summary>
    public static bool HasVoice => Director.activeCharacter == Reed && GameMaster.saveData.useActorVoice;
}
