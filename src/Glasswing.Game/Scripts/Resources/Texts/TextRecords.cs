namespace Glasswing.Game;

/// <summary>The texts of an elite affix.</summary>
public sealed record EliteTextInfo(string name, string hint, string info);

/// <summary>The texts of a relic kind.</summary>
public sealed record RelicTextInfo(string name, string hint, string info);

/// <summary>The texts of a weapon kind.</summary>
public sealed record WeaponTextInfo(string name, string hint, string info);

/// <summary>The texts of a legendary weapon item.</summary>
public sealed record RelicWeaponInfo(string title, string info);

/// <summary>The texts of a hero or an enemy.</summary>
public sealed record CharacterTextInfo(string name, string info, string motto);
