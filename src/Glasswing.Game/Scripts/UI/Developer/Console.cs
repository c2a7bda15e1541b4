/*
 * Takes one typed line: Enter obeys it and closes the box, Escape only closes it. Obey picks the
 * command by its letters and hands the rest on as the argument, which changes the weapons or
 * unlock tags in GameMaster.saveData. While the box is enabled, listeningInput is false, which
 * keeps ConsoleKey from opening a second one.
 */
using System.Globalization;

namespace Glasswing.Game;

/// <summary>The developer's box for one command: "RN12" gives legendary item 12, and "REMINE" unlocks that relic.</summary>
public sealed class Console : Component
{
    private const int CommandLength = 2;

    private TextInput mainInput = null!;

    protected override void OnCreate() => mainInput = Object.Get<TextInput>("Input");

    protected override void OnEnable() => QGUICanvas.listeningInput = false;

    protected override void OnDisable() => QGUICanvas.listeningInput = true;

    protected override void Update()
    {
        bool entered = Input.Take(Key.Return);
        if (entered)
            Obey(mainInput.Value);
        if (entered || Input.Take(Key.Escape))
            Object.Destroy();
    }

    private static void Obey(string line)
    {
        // A line that contains either pair has at least two characters, so the slices below cannot
        // throw.
        if (line.Contains("RN", StringComparison.Ordinal))
            GiveLegendary(line[CommandLength..]);
        else if (line.Contains("RE", StringComparison.Ordinal))
            UnlockRelic(line[CommandLength..]);
    }

    private static void GiveLegendary(string number)
    {
        // The index counts from zero; a negative or too large one yields null and gives nothing.
        if (!int.TryParse(number, CultureInfo.InvariantCulture, out int index)
            || RelicWeaponData.GetRedNameWeapons().ElementAtOrDefault(index) is not { } item)
            return;
        item.rareLevel = RelicWeaponData.Red;
        GameMaster.saveData.weaponData.Add(item);
    }

    private static void UnlockRelic(string name)
    {
        // NULL parses as a valid name, so it has to be refused separately.
        if (Enum.TryParse(name, out RelicType kind) && kind != RelicType.NULL)
            GameMaster.saveData.AddUnlockTag(UnlockTag.Of(kind));
    }
}
