/*
 * Turns a Save into the bytes that ProfileReader takes back. WriteGraph writes the header, the
 * library and the root, then empties a queue: WriteValue puts primitives, strings and relic kinds
 * in place, while WriteReference leaves only an id for a list, array or weapon item and queues it
 * to be written later. The ids, the described types and the queue belong to one graph, so Write
 * makes a new writer for each profile.
 */
using System.Collections;
using System.Formats.Nrbf;
using static System.Formats.Nrbf.SerializationRecordType;

namespace Glasswing.Game;

/// <summary>Writes a profile as an MS-NRBF object graph. Section numbers below are that document's.</summary>
public sealed class ProfileWriter
{
    private const int RootId = 1;
    private const int LibraryId = 2;

    // 2.1.2.3
    private static readonly Dictionary<Type, byte> PrimitiveCodes = new()
    {
        [typeof(bool)] = 1,
        [typeof(int)] = 8,
        [typeof(float)] = 11,
        [typeof(ulong)] = 16,
    };

    private readonly BinaryWriter output;
    /// <summary>
    /// Strings are matched by their text, so equal ones share an id and are written out once; lists
    /// and arrays are matched by identity.
    /// </summary>
    private readonly Dictionary<object, int> objectIds = [];
    /// <summary>
    /// The id of the first object of each type, whose record carries the class description that
    /// later ones point back to.
    /// </summary>
    private readonly Dictionary<Type, int> describedBy = [];
    private readonly Queue<(int Id, object Value)> pending = [];
    /// <summary>
    /// Counts on from LibraryId, so the first id handed out is 3 and none can collide with the root
    /// or the library.
    /// </summary>
    private int lastId = LibraryId;

    private ProfileWriter(Stream stream) => output = new BinaryWriter(stream);

    // 2.1.2.2
    private enum MemberKind : byte
    {
        Primitive = 0,
        String = 1,
        SystemClass = 3,
        Class = 4,
        StringArray = 6,
        PrimitiveArray = 7,
    }

    public static byte[] Write(Save profile)
    {
        var stream = new MemoryStream();
        new ProfileWriter(stream).WriteGraph(profile);
        return stream.ToArray();
    }

    /// <summary>
    /// The order matters: string[] and int[] must be caught before the last case, which takes the
    /// game's classes, RelicType and arrays of either.
    /// </summary>
    private static MemberKind KindOf(Type type) =>
        type.IsPrimitive ? MemberKind.Primitive
        : type == typeof(string) ? MemberKind.String
        : type == typeof(string[]) ? MemberKind.StringArray
        : type == typeof(int[]) ? MemberKind.PrimitiveArray
        : type.IsGenericType ? MemberKind.SystemClass
        : MemberKind.Class;

    private static object?[] MemberValues(object value, StoredType stored)
    {
        if (value is not IList list)
            return [.. stored.Members.Select(member => stored.Type.GetField(member.Name)!.GetValue(value))];
        // Copied to an array of exactly Count entries, so _items has no spare room and _size
        // equals its length. The three values follow the member order in ListOf, with 0 for
        // _version.
        var items = Array.CreateInstance(stored.Element!, list.Count);
        list.CopyTo(items, 0);
        return [items, list.Count, 0];
    }

    private void WriteGraph(Save root)
    {
        const int NoHeaders = -1, MajorVersion = 1, MinorVersion = 0;
        Begin(SerializedStreamHeader, RootId, NoHeaders, MajorVersion, MinorVersion);
        Begin(BinaryLibrary, LibraryId);
        output.Write(ProfileSchema.Library);
        WriteObject(RootId, root);
        // Writing an object may queue more. The loop still ends, because WriteReference queues an
        // object only when it first gives it an id.
        while (pending.TryDequeue(out (int Id, object Value) next))
        {
            if (next.Value is Array array)
                WriteArray(next.Id, array);
            else
                WriteObject(next.Id, next.Value);
        }
        Begin(MessageEnd);
    }

    private void WriteObject(int id, object value)
    {
        StoredType stored = ProfileSchema.Classes[value.GetType()];
        // TryAdd succeeds only for the first object of a type. That one must carry the
        // description, since a ClassWithId record can only name an earlier object.
        if (describedBy.TryAdd(stored.Type, id))
            DescribeClass(id, stored);
        else
            Begin(ClassWithId, id, describedBy[stored.Type]);
        foreach (object? member in MemberValues(value, stored))
            WriteValue(member);
    }

    // 2.3.2.1 and 2.3.2.3
    private void DescribeClass(int id, StoredType stored)
    {
        bool ours = ProfileSchema.IsOurs(stored.Type);
        Begin(ours ? ClassWithMembersAndTypes : SystemClassWithMembersAndTypes, id);
        output.Write(stored.Name);
        output.Write(stored.Members.Length);
        // The format wants all names, then all kinds, then all extra type details, so these loops
        // cannot be merged.
        foreach (StoredMember member in stored.Members)
            output.Write(member.Name);
        foreach (StoredMember member in stored.Members)
            output.Write((byte)KindOf(member.Type));
        foreach (StoredMember member in stored.Members)
            DescribeType(member.Type);
        if (ours)
            output.Write(LibraryId);
    }

    // 2.3.1.2
    private void DescribeType(Type type)
    {
        // Strings and string arrays have no case because their kind says everything. An int and an
        // int[] both write code 8, the array by way of its element type.
        switch (KindOf(type))
        {
            case MemberKind.Primitive or MemberKind.PrimitiveArray:
                output.Write(PrimitiveCodes[type.GetElementType() ?? type]);
                break;
            case MemberKind.SystemClass:
                output.Write(ProfileSchema.Classes[type].Name);
                break;
            case MemberKind.Class:
                output.Write(ProfileSchema.NameOf(type));
                output.Write(LibraryId);
                break;
        }
    }

    // 2.4.3
    private void WriteArray(int id, Array array)
    {
        const byte SingleDimension = 0;
        Type element = array.GetType().GetElementType()!;
        if (KindOf(element) == MemberKind.Class)
        {
            Begin(BinaryArray, id);
            output.Write(SingleDimension);
            output.Write(array.Rank);
            output.Write(array.Length);
            output.Write((byte)MemberKind.Class);
        }
        else
        {
            Begin(element.IsPrimitive ? ArraySinglePrimitive : ArraySingleString, id, array.Length);
        }
        // For a BinaryArray this completes the kind byte just written; for a primitive array it
        // adds the element code, and for strings nothing. It must come before the entries.
        DescribeType(element);
        foreach (object? entry in array)
            WriteValue(entry);
    }

    /// <summary>
    /// Primitives go out bare, without a record byte, because the class or array description
    /// already tells the reader their type.
    /// </summary>
    private void WriteValue(object? value)
    {
        switch (value)
        {
            case null:
                Begin(ObjectNull);
                break;
            case bool flag:
                output.Write(flag);
                break;
            case int number:
                output.Write(number);
                break;
            case float number:
                output.Write(number);
                break;
            case ulong number:
                output.Write(number);
                break;
            case RelicType:
                // A value type lies where it is used, under a negative id because nothing refers to it.
                WriteObject(-++lastId, value);
                break;
            default:
                WriteReference(value);
                break;
        }
    }

    private void WriteReference(object value)
    {
        // A string's text stands where it is first met, and later uses refer to it. Other objects
        // get a reference even the first time, pointing ahead to a record still in the queue.
        if (!objectIds.TryGetValue(value, out int id))
        {
            id = objectIds[value] = ++lastId;
            if (value is string text)
            {
                Begin(BinaryObjectString, id);
                output.Write(text);
                return;
            }
            pending.Enqueue((id, value));
        }
        Begin(MemberReference, id);
    }

    /// <summary>
    /// Writes the record type as one byte and each number as four, so a ClassWithId record with its
    /// two ids takes 9 bytes.
    /// </summary>
    private void Begin(SerializationRecordType record, params ReadOnlySpan<int> numbers)
    {
        output.Write((byte)record);
        foreach (int number in numbers)
            output.Write(number);
    }
}
