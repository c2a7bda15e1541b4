/*
 * Compares two lists per kind of asset: the names the game asks for and the names that exist.
 * Names asked for come from regular expressions run over the source text and from BuiltNames,
 * which supplies those put together at run time. Use is also read from live objects, by building
 * the templates and scenes and following their fields with Reachable. Check and the animation
 * steps add mismatches to faults, and the test asserts once at the end, so a single run reports
 * them together.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Glasswing.Game.Tests;

/// <summary>Holds what the game can ask for against what <c>assets/</c> has, in both directions.</summary>
public sealed class AssetInventoryTests : RunTest
{
    private static readonly string Source = string.Concat(
        Directory.EnumerateFiles(Path.Combine(Assets.Root, "..", "src"), "*.cs", SearchOption.AllDirectories).Select(File.ReadAllText));

    /// <summary>
    /// Words that stand alone in quotes anywhere in the source. They only excuse an asset from
    /// being called unused and never count as a request. The closing quote is looked at but not
    /// consumed, so it can also open the next match.
    /// </summary>
    private static readonly HashSet<string> Quoted = [.. Matches(Source, "\"(?:Spine:)?(\\w+)(?=\")")];

    private readonly List<string> faults = [];

    /// <summary>The one that each weapon sets for itself; the base class's default is never played.</summary>
    private static IEnumerable<string> MuzzleEffects => Matches(Source, "(?<!string )muzzleEffectName = \"(\\w+)\"");

    [Fact]
    public void Everything_that_the_game_can_ask_for_exists_and_nothing_is_unused()
    {
        Scene.Load(MainScene.Build);
        // Copied now, because opening the main menu afterwards may change what the scene holds.
        SceneObject[] startScene = [.. Scene.Objects];
        Stage.OpenMainMenu();
        // Building a template, a skeleton or an effect fails on any sprite or label that it lacks.
        SkeletonData[] skeletons =
            [.. Assets.List("SpineObject", "*_SkeletonData.json").Select(path => SkeletonData.Load(path[..^".json".Length]))];
        SceneObject[] trees =
            [.. ResourcesManager.prefabs.Values.Select(template => template.Build()), .. Scene.Objects, .. startScene];
        // The two arrays go in as two roots; Reachable walks them as collections.
        List<object> held = Reachable([trees, skeletons]);
        HashSet<string> shownWords = [.. held.OfType<Text>().Select(text => text.Value)];

        // AskedOf takes a name only when a comma or closing bracket follows it. A call such as
        // GetSprite("Box" + n) therefore yields nothing here, and its names must be listed in
        // BuiltNames.
        Check("sprite", Sprites.All.Select(sprite => sprite.Name),
            asked: [.. AskedOf(@"GetSprite|Sprites\.Get|CreateBullet"), .. BuiltNames.Sprites],
            alsoUsed: [.. held.OfType<Sprite>().Select(sprite => sprite.Name), .. UsedByDrawings()]);
        // The lookahead accepts PlayFireSound only when the name is its sole argument. Sounds are
        // also named inside the skeleton files, where [0.5, "Step"] would count as a use of Step.
        Check("sound", ResourcesManager.sounds.Keys,
            asked: [.. AskedOf("PlaySound|ChangeBGM|PlayWeaponStaySound|PlayFireSound(?=\\(\"\\w+\"\\))"), .. BuiltNames.Sounds],
            alsoUsed: Matches(string.Concat(Assets.List("SpineObject", "*.json").Select(Assets.ReadText)), "\\[[\\d.]+, \"(\\w+)\"\\]"));
        Check("effect", ResourcesManager.particlePool.Keys,
            asked: [.. AskedOf("GetParticleEffect|Attach"), .. MuzzleEffects, .. BuiltNames.Effects]);
        Check("template", ResourcesManager.prefabs.Keys, asked: [.. AskedOf("GetPrefab|Make|Pool"), .. BuiltNames.Templates]);
        // A label also counts as used when its text is shown by some Text found above, or when its
        // key starts with achievement_.
        Check("label", Language.label.Keys,
            asked: [.. Matches(Source, "label\\[\"(\\w+)\"\\]"), .. BuiltNames.Labels],
            alsoUsed: Language.label.Keys.Where(key => shownWords.Contains(Language.label[key]) || key.StartsWith("achievement_")));

        // All animation names in one set: a name found in the source does not tell which skeleton
        // plays it, so it passes if any skeleton has it. Only the pairs in BuiltNames are held
        // against their own skeleton.
        HashSet<string> animations = [.. skeletons.SelectMany(skeleton => skeleton.AnimationNames)];
        // Matches "Spine:Run" as well as Play("Run") and Play(track, "Run"). A literal followed by
        // a plus sign is only the start of a name and is skipped.
        IEnumerable<string> played = Matches(
            Source, "(?:\"Spine:|\\b(?:Play|KeepPlaying|HoldTurn|Loop|PlayOnce|GetEffectShow)\\((?:\\w+, )?\")([\\w!]+)\"(?! \\+)");
        faults.AddRange(played.Except(animations).Select(name => $"missing animation {name}"));
        foreach ((SkeletonData owner, IEnumerable<string> names) in BuiltNames.Animations)
            faults.AddRange(names.Except(owner.AnimationNames).Select(name => $"missing animation {name} of {owner.Path}"));
        faults.AddRange(skeletons.Where(skeleton => !IsWorn(skeleton)).Select(skeleton => $"unused {skeleton.Path}"));

        Assert.True(faults.Count == 0, string.Join('\n', faults));

        // A skeleton is in use if it is registered in spineData, if its file name without the
        // _SkeletonData ending is quoted in the source, or if a reachable graphic shows it.
        bool IsWorn(SkeletonData skeleton) =>
            ResourcesManager.spineData.ContainsValue(skeleton) || Quoted.Contains(Path.GetFileName(skeleton.Path).Split("_SkeletonData")[0])
            || held.OfType<SkeletonGraphic>().Any(graphic => graphic.Data == skeleton);
    }

    private static IEnumerable<string> Matches(string text, string pattern) => Regex.Matches(text, pattern).Select(match => match.Groups[1].Value);

    /// <summary>The whole names that stand as the first argument of these calls.</summary>
    private static IEnumerable<string> AskedOf(string calls) => Matches(Source, $"\\b(?:{calls})\\(\\s*\"(\\w+)\"[,)]");

    /// <summary>
    /// Drawings refer to sprites by href, where $v stands for any run of letters and digits:
    /// "#Gear$v" covers GearRed but not Gear. The anchors make the pattern match whole names only.
    /// </summary>
    private static IEnumerable<string> UsedByDrawings()
    {
        string drawings = string.Concat(Assets.List("Textures", "*.svg").Select(Assets.ReadText));
        var reference = new Regex($"^({string.Join('|', Matches(drawings, "href=\"#([\\w$]+)\"").Distinct()).Replace("$v", "[a-zA-Z0-9]+")})$");
        return Sprites.All.Select(sprite => sprite.Name).Where(name => reference.IsMatch(name));
    }

    /// <summary>Every object of the game's own that the fields of these lead to.</summary>
    private static List<object> Reachable(object[] roots)
    {
        var seen = new HashSet<object>(roots, ReferenceEqualityComparer.Instance);
        List<object> found = [.. roots];
        // The list grows while it is walked, so Count must be read on each pass. Comparing by
        // reference ends the loop on objects that point back at each other; nulls and strings are
        // dropped.
        for (int i = 0; i < found.Count; i++)
            found.AddRange(Members(found[i]).OfType<object>().Where(member => member is not string && seen.Add(member)));
        return found;

        // Order matters: a dictionary is also a collection, and taken as one it would yield key
        // and value pairs, whose fields are not followed. Sprites end the walk. Objects of other
        // libraries that are neither collections nor tuples lead nowhere.
        static IEnumerable<object?> Members(object owner) => owner switch
        {
            Sprite => [],
            IDictionary map => map.Values.Cast<object?>(),
            ICollection items => items.Cast<object?>(),
            ITuple tuple => Enumerable.Range(0, tuple.Length).Select(index => tuple[index]),
            _ => Fields(owner.GetType()).Select(field => field.GetValue(owner)),
        };

        // Climbs the base types one by one, because reflection does not return a base class's
        // private fields through the derived type. The climb stops at the first type outside the
        // Glasswing namespaces.
        static IEnumerable<FieldInfo> Fields(Type? type) => type?.Namespace?.StartsWith("Glasswing") != true ? [] :
            type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
                .Where(field => !field.FieldType.IsPrimitive).Concat(Fields(type.BaseType));
    }

    /// <summary>
    /// With A and B present and A and C asked for, this reports C as missing and B as unused,
    /// unless B is quoted somewhere or listed in alsoUsed.
    /// </summary>
    private void Check(string kind, IEnumerable<string> present, string[] asked, IEnumerable<string>? alsoUsed = null)
    {
        faults.AddRange(asked.Except(present).Select(name => $"missing {kind} {name}"));
        faults.AddRange(present.Except([.. asked, .. Quoted, .. alsoUsed ?? []]).Select(name => $"unused {kind} {name}"));
    }
}
