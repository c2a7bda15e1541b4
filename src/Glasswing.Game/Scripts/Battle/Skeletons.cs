namespace Glasswing.Game;

/// <summary>The ways in which heroes and enemies handle their skeletons.</summary>
public static class Skeletons
{
    /// <summary>Turn animations are laid out at this many frames a second.</summary>
    public const float TurnFrameRate = 30f;

    /// <summary>Gives <paramref name="owner"/> a child named "spine" that shows this skeleton.</summary>
    public static SkeletonAnimation ShowUnder(this SkeletonData data, SceneObject owner, SortingLayer layer = SortingLayer.Default)
    {
        var figure = new SceneObject("spine");
        SkeletonAnimation spine = figure.Add<SkeletonAnimation>(skeleton => (skeleton.Data, skeleton.SortingLayer) = (data, layer));
        figure.SetParent(owner);
        return spine;
    }

    /// <summary>Loops the animation on the track, unless it plays there already.</summary>
    public static TrackEntry KeepPlaying(this SkeletonAnimation spine, int track, string name) =>
        spine.Current(track) is { } current && current.Name == name ? current : spine.Play(track, name, loop: true);

    /// <summary>Puts a turn animation on track 0 and holds it still, so that its time can be set from a facing.</summary>
    public static TrackEntry HoldTurn(this SkeletonAnimation spine, string name)
    {
        TrackEntry turn = spine.KeepPlaying(0, name);
        turn.TimeScale = 0f;
        return turn;
    }
}
