namespace Glasswing.Game;

/// <summary>An arrow on the screen's border. Each child is the look of one kind of target.</summary>
public sealed class EnemyArrow : PoolObject
{
    public UiRect trans = null!;

    /// <summary>In canvas units, so that an arrow keeps its size against the rest of the display in any window.</summary>
    public Vector2 textureSize;

    public string myType = "";
    public Dictionary<string, SceneObject> arrow = [];

    /// <summary>The child for <see cref="myType"/>.</summary>
    private SceneObject look = null!;

    /// <summary>An arrow is still taken while a boss's entrance hides the display that it hangs in.</summary>
    public override bool InUse => Object.Active;

    public void SetUp(string targetType, UiRect parent)
    {
        Object.SetParent(parent.Object);
        (myType, look) = (targetType, arrow[targetType]);
        textureSize = look.Rect.Size;
        Show();
    }

    /// <summary>The tracker hides the arrow of every target in view in every frame, and most are hidden already.</summary>
    public void Hide()
    {
        if (look.Active)
            look.Active = false;
    }

    public void Show() => look.Active = true;

    public override void Recycle()
    {
        foreach (SceneObject look in arrow.Values)
            look.Active = false;
        base.Recycle();
    }

    protected override void OnCreate() => (trans, arrow) = (Object.Rect, Object.Children.ToDictionary(look => look.Name));
}
