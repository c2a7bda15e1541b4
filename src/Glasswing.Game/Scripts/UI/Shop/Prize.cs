namespace Glasswing.Game;

/// <summary>What came out of a box, as the result's panel and its card show it.</summary>
/// <param name="Label">The key of the words for this kind of result.</param>
/// <param name="Picture">A sprite's name; null for an empty box.</param>
public sealed record Prize(string Label, string? Picture, string Name, string Info = "")
{
    public static Prize Nothing => new("priceNothing", Picture: null, Name: "");

    /// <summary>0 for all but weapon items.</summary>
    public int Rarity { get; private init; }

    /// <summary>Null for all but weapons.</summary>
    public string? Family { get; private init; }

    /// <summary>The relics in a weapon item; null for any other result.</summary>
    public IReadOnlyList<(RelicType Kind, int Number)>? BuiltIn { get; private init; }

    public bool IsEmpty => Picture == null;

    public bool IsRed => Rarity == RelicWeaponData.Red;

    public static Prize OfCoins(int amount) => new("coinDropPrice", "CoinIcon", $"{amount}");

    public static Prize OfRelic(string name)
    {
        RelicTextInfo words = Language.relicInfo[name];
        return new Prize("relicUnlockPrice", "RELIC_" + name, words.name, $"{words.hint}\n\n{words.info}");
    }

    public static Prize OfWeaponKind(string name)
    {
        WeaponTextInfo words = Language.weaponInfo[name];
        return new Prize("weaponUnlockPrice", name + "150", words.name, $"{words.hint}\n\n{words.info}")
        {
            Family = WeaponMenu.GetWeaponTypeName(name),
        };
    }

    public static Prize OfItem(RelicWeaponData item) => OfWeaponKind(WeaponMenu.GetWeaponName(item.weaponTypeIndex)) with
    {
        Label = "weaponDropPrice",
        Name = WeaponDetal.TitleOf(item, Heroes.Uno),
        Info = $"<size=25>{WeaponMenu.DescribeRelics(item)}</size>",
        Rarity = item.rareLevel,
        BuiltIn = RelicWeaponData.DumpRelicData(item),
    };
}
