/*
 * Copies a skeleton's current pose into a pooled mesh and fades it out. MakeGhostShadow takes a
 * shadow, places it just behind the source in depth value and has SetMesh fill it; Update then
 * dims the tint each frame and recycles the shadow. With fadeOut false, Update does nothing, so
 * whoever made the shadow must recycle it.
 */
namespace Glasswing.Game;

/// <summary>The after-image that a dash leaves: a skeleton's pose, frozen and fading to blue.</summary>
public sealed class GhostShadow : PoolObject
{
    private const float FaintestAlpha = 1f / 255f;

    public float defaultAlpha = 0.85f;
    public float currentAlpha;
    public bool isFadeOut;
    public float fadeOutTime = 1f;
    public MeshRenderer render = null!;

    public Mesh myMesh => render.Mesh;

    public static GhostShadow MakeGhostShadow(Transform trans, SkeletonAnimation skeleton, bool fadeOut = true)
    {
        GhostShadow shadow = ResourcesManager.shadowPool.Take<GhostShadow>();
        Transform place = shadow.Transform;
        (place.Position, place.Depth, place.Angle) = (trans.Position, trans.Depth + 0.1f, trans.Angle);
        place.LocalScale = skeleton.Transform.Scale;
        shadow.isFadeOut = fadeOut;
        shadow.SetMesh(skeleton);
        return shadow;
    }

    public void SetMesh(SkeletonAnimation skeleton)
    {
        myMesh.Clear();
        skeleton.CopyPoseTo(myMesh);
        // The fade multiplies the tint in place, so a reused shadow would start nearly invisible
        // without this reset.
        render.Tint = Color.White;
        currentAlpha = defaultAlpha;
    }

    protected override void OnCreate() => render = Object.Get<MeshRenderer>();

    protected override void Update()
    {
        if (!isFadeOut)
            return;
        // With default values and frames of 0.1 seconds, currentAlpha goes 0.75, 0.65, 0.55 while
        // the tint's alpha goes 0.75, 0.49, 0.27.
        currentAlpha -= Clock.Delta / fadeOutTime;
        SetMeshTransparent(currentAlpha);
        if (render.Tint.A < FaintestAlpha)
            Recycle();
    }

    /// <summary>Works on the colour as it stands, so the fade compounds from frame to frame.</summary>
    private void SetMeshTransparent(float alpha) => render.Tint *= new Color(0.35f * alpha, alpha, alpha, alpha);
}
