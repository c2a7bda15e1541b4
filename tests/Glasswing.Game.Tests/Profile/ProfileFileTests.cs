/*
 * Pins down the binary profile format that ProfileWriter writes and ProfileReader reads. A round
 * trip covers the fields, and NrbfDecoder looks at the raw records apart from the reader. The
 * other tests change the written bytes, with Swap for names and WithTutorialCapacity for array
 * lengths, and expect a usable profile or an InvalidDataException, within MemoryBudget where a
 * false length could run away.
 */
using System.Formats.Nrbf;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Glasswing.Game.Tests;

public sealed class ProfileFileTests
{
    private const long MemoryBudget = 64 << 20;

    /// <summary>
    /// Save keeps its data in fields, which the serializer skips unless told otherwise.
    /// </summary>
    private static readonly JsonSerializerOptions EveryField = new() { IncludeFields = true, TypeInfoResolver = new DefaultJsonTypeInfoResolver() };

    [Fact]
    public void Every_field_survives_a_write_and_a_read()
    {
        var profile = new Save { name = "琉璃", tutorialTag = ["a", "b", "a"], language = "a" };
        // A field's place goes into its number, so two fields written or read in swapped order
        // would differ: an int at place 4 becomes -4, a float there 4.25.
        foreach ((int place, var field) in typeof(Save).GetFields().Index())
        {
            field.SetValue(profile, field.GetValue(profile) switch
            {
                bool flag => !flag,
                int => -place,
                ulong => ulong.MaxValue - (ulong)place,
                float => place + 0.25f,
                var other => other,
            });
        }
        profile.weaponData.AddRange([.. RelicWeaponData.GetRedNameWeapons(), new RelicWeaponData(8)]);

        Save read = ProfileReader.Read(ProfileWriter.Write(profile));

        Assert.Equal(JsonSerializer.Serialize(profile, EveryField), JsonSerializer.Serialize(read, EveryField));
        Assert.Null(read.weaponData[^1].relicList);
    }

    [Fact]
    public void The_file_has_bare_class_names_and_stores_a_shared_list_once()
    {
        var profile = new Save();
        // Both fields now hold one list object; equal record ids below show that it was stored
        // once and referred to twice.
        profile.tutorialTag = profile.unLockTag;
        byte[] file = ProfileWriter.Write(profile);

        ClassRecord root = NrbfDecoder.DecodeClassRecord(new MemoryStream(file));
        Assert.Equal("Save", root.TypeName.FullName);
        Assert.Equal(typeof(Save).GetFields().Select(field => field.Name), root.MemberNames);
        Assert.Equal(root.GetClassRecord("unLockTag")!.Id, root.GetClassRecord("tutorialTag")!.Id);
        Assert.Equal(profile.unLockTag, ProfileReader.Read(file).tutorialTag);
    }

    [Fact]
    public void Another_writers_library_name_and_spare_capacity_are_accepted()
    {
        byte[] file = Swap(WithTutorialCapacity(300), "Glasswing, "u8, "Elsewhere, "u8);

        Save read = ProfileReader.Read(file);

        Assert.Equal(["seen"], read.tutorialTag);
        Assert.Equal(3, read.weaponData.Count);
    }

    [Theory]
    [InlineData("Save", "Evil")]
    [InlineData("RelicType", "RelicTrap")]
    [InlineData("List`1", "Heap`1")]
    [InlineData("bestScore", "lastScore")]
    [InlineData("_version", "_edition")]
    public void A_foreign_class_or_a_missing_member_is_refused(string ours, string theirs)
    {
        // Each pair has equal length, so the length prefixes stay right and the name alone is the
        // cause of the refusal.
        byte[] file = Swap(ProfileWriter.Write(new Save()), Encoding.UTF8.GetBytes(ours), Encoding.UTF8.GetBytes(theirs));

        Assert.Throws<InvalidDataException>(() => ProfileReader.Read(file));
    }

    [Fact]
    public void A_list_that_claims_a_billion_entries_is_refused_before_it_is_allocated()
    {
        byte[] file = WithTutorialCapacity(1_000_000_000);
        long before = GC.GetAllocatedBytesForCurrentThread();

        Assert.Throws<InvalidDataException>(() => ProfileReader.Read(file));
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, MemoryBudget);
    }

    [Fact]
    public void A_damaged_file_is_refused_or_gives_items_that_can_be_shown()
    {
        byte[] whole = ProfileWriter.Write(new Save { weaponData = [RelicWeaponData.GetRedNameWeapons()[15]] });
        for (int place = 0; place < whole.Length; place++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            Assert.Throws<InvalidDataException>(() => ProfileReader.Read(whole[..place]));
            foreach (byte bit in new byte[] { 0x01, 0x40 })
            {
                byte[] flipped = [.. whole];
                flipped[place] ^= bit;
                // A flipped bit may leave a readable file, so its items are tried as well. A
                // failed assertion in here is caught too and reported below with the byte's place.
                Exception? error = Record.Exception(() => ProfileReader.Read(flipped).weaponData.ForEach(item =>
                {
                    Assert.InRange(item.weaponTypeIndex, 0, 8);
                    RelicWeaponData.DumpRelicData(item);
                }));
                Assert.True(error is null or InvalidDataException, $"byte {place}: {error}");
            }
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, MemoryBudget);
        }
    }

    /// <summary>A profile whose one tutorial tag is followed by a run of empty entries.</summary>
    private static byte[] WithTutorialCapacity(int capacity)
    {
        byte[] file = ProfileWriter.Write(new Save { tutorialTag = ["seen"] });
        int text = file.AsSpan().IndexOf("seen"u8);
        // Counting back from the text: 1 byte of text length, 4 of id, 1 of record type and 4 of
        // array length make 10.
        int length = text - 10; // The array's length, then the text's record type, id and length.
        // With 300, the array claims 300 entries: the text and one record for 299 nulls. The
        // list's own size stays 1, so the reader should return just "seen".
        return
        [
            .. file[..length], .. BitConverter.GetBytes(capacity), .. file[(length + 4)..(text + 4)],
            (byte)SerializationRecordType.ObjectNullMultiple, .. BitConverter.GetBytes(capacity - 1), .. file[(text + 4)..],
        ];
    }

    private static byte[] Swap(byte[] file, ReadOnlySpan<byte> from, ReadOnlySpan<byte> to)
    {
        // Overwrites in place until no match is left, so both texts must have the same length and
        // the new one must not bring the old one back.
        for (int place; (place = file.AsSpan().IndexOf(from)) >= 0;)
            to.CopyTo(file.AsSpan(place));
        return file;
    }
}
