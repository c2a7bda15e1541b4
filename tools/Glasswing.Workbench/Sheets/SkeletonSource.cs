/*
 * Lists skeleton files and offers an item for each chosen skin and animation moment. Items loads a
 * file even when its name is not wanted, because the pattern may name a skin or an animation
 * inside it. The loaded data is shared by that file's items, whose poses run later, when a stage
 * is ready.
 */
namespace Glasswing.Workbench;

/// <summary>Skeletons by their file's name: each skin, and each animation at a few moments. <c>file:animation</c> picks some.</summary>
internal sealed class SkeletonSource : ISheetSource
{
    private const string Suffix = "_SkeletonData";

    private static readonly float[] Moments = [0.1f, 0.35f, 0.6f, 0.9f];

    public IEnumerable<SheetItem> Items(Func<string, bool> wanted)
    {
        foreach (string file in Assets.List("SpineObject", $"*{Suffix}.json"))
        {
            string name = Path.GetFileNameWithoutExtension(file);
            string shortName = name[..^Suffix.Length];
            // A match on the file takes all its skins and animations; otherwise each is asked
            // about by itself, as in uno:turn_go.
            bool whole = wanted(name) || wanted(Path.GetFileName(file));
            if (TryLoad(file, mustLoad: whole) is not { } data)
                continue;
            foreach (string skin in data.SkinNames.Where(skin => whole || wanted($"{shortName}:{skin}")))
                yield return new SheetItem($"{shortName}: {skin}", _ => Show(data).SetSkin(skin));
            foreach (string animation in data.AnimationNames.Where(animation => whole || wanted($"{shortName}:{animation}")))
            {
                // A two-second animation is shown at 0.2, 0.7, 1.2 and 1.8; one of no length has
                // four equal times, which Distinct makes one item.
                foreach (float time in Moments.Select(share => share * data.Duration(animation)).Distinct())
                    yield return new SheetItem($"{animation} {time:0.00}", _ => ShowMoment(data, animation, time));
            }
        }
    }

    // A broken skeleton should not stand in the way of a sheet of something else.
    private static SkeletonData? TryLoad(string file, bool mustLoad)
    {
        try
        {
            return SkeletonData.Load(Path.ChangeExtension(file, null));
        }
        catch (AssetException error) when (!mustLoad)
        {
            // Reached only when the file itself was not asked for; otherwise the exception goes on
            // to the caller.
            Console.Error.WriteLine(error.Message);
            return null;
        }
    }

    private static SkeletonAnimation Show(SkeletonData data) =>
        Scene.Add(new SceneObject("Skeleton")).Add<SkeletonAnimation>(figure => figure.Data = data);

    private static void ShowMoment(SkeletonData data, string animation, float time)
    {
        SkeletonAnimation figure = Show(data);
        figure.Play(0, animation, loop: false);
        figure.Skeleton.Advance(time);
    }
}
