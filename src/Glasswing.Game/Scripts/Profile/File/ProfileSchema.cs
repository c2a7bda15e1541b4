/*
 * Fixes the layout that both directions of a profile file share: Classes maps a stored type to its
 * name in the stream and its ordered members. ProfileWriter looks a value's type up there to
 * describe and write it, and ProfileReader uses the same map to refuse foreign classes and to
 * rebuild objects.
 */
namespace Glasswing.Game;

/// <summary>The only classes that a profile file holds, with their members in stored order.</summary>
internal static class ProfileSchema
{
    public const string Library = "Glasswing, Version=1.0.0.0, Culture=neutral, PublicKeyToken=null";
    public const string ListClass = "System.Collections.Generic.List`1";
    public const string ListItems = "_items";
    public const string ListSize = "_size";
    public const string ListVersion = "_version";
    public const string EnumValue = "value__";

    private const string SystemLibrary = "mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089";

    /// <summary>
    /// The reader demands each member named here, so adding a name makes it refuse files written
    /// without that member. A name must be that of a public field, since GetField gives null for
    /// others and building the map then fails.
    /// </summary>
    public static readonly IReadOnlyDictionary<Type, StoredType> Classes = new[]
    {
        Fields<Save>(
            "name", "exp", "coin", "unLockTag", "tutorialTag", "weaponData", "bestScore", "usingJoyStick", "joyViewDistance",
            "joyViewSensitivity", "useActorVoice", "autoAim", "fixedJoy", "joyTriggerMode", "showTutorial", "cameraShake",
            "mainVolume", "BGMVolume", "soundVolume", "screenWidth", "screenHeight", "fullScreenMode", "language", "boxNumA",
            "boxNumB", "boxNumC", "gameTime", "saveVersion"),
        Fields<RelicWeaponData>("weaponTypeIndex", "relicList", "activeRelicTriggerNum", "rareLevel", "legenIndex"),
        Fields<RelicType>(EnumValue),
        ListOf<string>(),
        ListOf<int>(),
        ListOf<RelicWeaponData>(),
        ListOf<RelicType>(),
    }.ToDictionary(stored => stored.Type);

    /// <summary>The game's classes are stored without a namespace.</summary>
    public static string NameOf(Type type) => IsOurs(type) ? type.Name : type.FullName!;

    public static bool IsOurs(Type type) => type.Assembly == typeof(Save).Assembly;

    private static StoredType Fields<T>(params string[] names) =>
        new(typeof(T), NameOf(typeof(T)), [.. names.Select(name => new StoredMember(name, typeof(T).GetField(name)!.FieldType))]);

    /// <summary>
    /// A list of RelicType gets ListClass[[RelicType, Library]] as its name, a list of int
    /// ListClass[[System.Int32, SystemLibrary]].
    /// </summary>
    private static StoredType ListOf<T>() => new(
        typeof(List<T>),
        $"{ListClass}[[{NameOf(typeof(T))}, {(IsOurs(typeof(T)) ? Library : SystemLibrary)}]]",
        new StoredMember(ListItems, typeof(T[])),
        new StoredMember(ListSize, typeof(int)),
        new StoredMember(ListVersion, typeof(int)));
}
