using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Formats.Nrbf;
using System.Reflection.Metadata;

namespace Glasswing.Game;

/// <summary>
/// Reads a profile from bytes that may be damaged or hostile. The stream never chooses which type is made. Values that the
/// game cannot make but can hold are left to <see cref="ProfileMending"/>.
/// </summary>
public sealed class ProfileReader
{
    /// <summary>Room for tens of thousands of weapon items.</summary>
    public const int MaxBytes = 8 << 20;

    /// <summary>Over all arrays of a file. A few bytes can claim any number of empty entries.</summary>
    private const int MaxEntries = 1 << 20;

    private readonly Dictionary<(SerializationRecordId, Type), object> objects = [];
    private long entriesLeft = MaxEntries;

    private ProfileReader()
    {
    }

    /// <exception cref="InvalidDataException">The bytes are not a profile.</exception>
    public static Save Read(byte[] bytes)
    {
        Require(bytes.Length <= MaxBytes, "it is too large");
        try
        {
            SerializationRecord root = NrbfDecoder.Decode(new MemoryStream(bytes), out var records);
            Require(records.Values.All(IsAllowed), "it holds a foreign class");
            var profile = (Save)new ProfileReader().ReadObject(root, ProfileSchema.Classes[typeof(Save)]);
            Require(profile.weaponData.All(IsUsable), "a weapon item makes no sense");
            return profile;
        }
        catch (Exception error) when (error is not InvalidDataException)
        {
            // The decoder reports damage through half a dozen unrelated exception types.
            throw new InvalidDataException($"Not a profile: {error.Message}", error);
        }
    }

    private static bool IsAllowed(SerializationRecord record) => record switch
    {
        ClassRecord => ProfileSchema.Classes.Keys.Any(type => Names(record.TypeName, type)),
        ArrayRecord => ProfileSchema.Classes.Values.Any(list =>
            list.Element != null && record.TypeName.IsSZArray && Names(record.TypeName.GetElementType(), list.Element)),
        _ => true,
    };

    private static bool Names(TypeName name, Type type)
    {
        if (!type.IsGenericType)
            return name.IsSimple && name.FullName == ProfileSchema.NameOf(type);
        return name.IsConstructedGenericType
            && name.GetGenericTypeDefinition().FullName == ProfileSchema.ListClass
            && name.GetGenericArguments() is [TypeName element]
            && Names(element, type.GenericTypeArguments[0]);
    }

    /// <summary>
    /// An item that the menus could not show would lock the player out of them for good, and one whose active relics have no
    /// trigger numbers cannot be taken into a run. Mending either would lose or invent a part of it, so the file is refused.
    /// </summary>
    private static bool IsUsable(RelicWeaponData item)
    {
        List<RelicType> relics = item.relicList ?? [];
        int actives = relics.Count(RelicData.activeRelicNames.Contains);
        return Enum.IsDefined(item.Kind)
            && item.legenIndex is >= 0 and <= LegendaryWeapons.LastNumber
            && relics.Take(actives).All(RelicData.activeRelicNames.Contains)
            && actives <= (item.activeRelicTriggerNum?.Count ?? 0);
    }

    private static void Require([DoesNotReturnIf(false)] bool condition, string problem)
    {
        if (!condition)
            throw new InvalidDataException($"Not a profile: {problem}.");
    }

    private object ReadValue(object? stored, Type type)
    {
        if (ProfileSchema.Classes.TryGetValue(type, out StoredType? known))
            return ReadObject(stored, known);
        Require(stored?.GetType() == type, "a value has the wrong type");
        return stored;
    }

    private object ReadObject(object? stored, StoredType known)
    {
        var record = stored as ClassRecord;
        Require(record != null && Names(record.TypeName, known.Type), "an object has the wrong class");
        Require(known.Members.All(member => record.HasMember(member.Name)), "a member is missing");
        if (known.Type == typeof(RelicType))
        {
            var kind = (RelicType)record.GetInt32(ProfileSchema.EnumValue);
            Require(Enum.IsDefined(kind), "a relic is unknown");
            return kind;
        }
        if (!objects.TryGetValue((record.Id, known.Type), out object? value))
            value = objects[(record.Id, known.Type)] = known.Element == null ? ReadFields(record, known) : ReadList(record, known);
        return value;
    }

    private object ReadFields(ClassRecord record, StoredType known)
    {
        object target = Activator.CreateInstance(known.Type)!;
        foreach ((string name, Type type) in known.Members)
        {
            object? stored = record.GetRawValue(name);
            object? value = stored != null || type.IsValueType ? ReadValue(stored, type)
                : target is RelicWeaponData ? null
                : type == typeof(string) ? "" : Activator.CreateInstance(type);
            known.Type.GetField(name)!.SetValue(target, value);
        }
        return target;
    }

    private IList ReadList(ClassRecord record, StoredType known)
    {
        ArrayRecord? items = record.GetArrayRecord(ProfileSchema.ListItems);
        int size = record.GetInt32(ProfileSchema.ListSize);
        Require(items is { Rank: 1 } && size >= 0 && size <= items.Lengths[0], "a list's size is wrong");
        entriesLeft -= items.Lengths[0];
        Require(entriesLeft >= 0, "its lists are too long");
        Array entries = items switch
        {
            SZArrayRecord<int> numbers => numbers.GetArray(),
            SZArrayRecord<string> texts => texts.GetArray(),
            _ => ((SZArrayRecord<SerializationRecord>)items).GetArray(),
        };
        var list = (IList)Activator.CreateInstance(known.Type)!;
        for (int i = 0; i < size; i++)
            list.Add(ReadValue(entries.GetValue(i), known.Element!));
        return list;
    }
}
