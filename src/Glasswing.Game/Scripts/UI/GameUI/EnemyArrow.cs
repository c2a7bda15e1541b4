namespace Glasswing.Game;

/// <summary>An arrow on the screen's border. Each child is the look of one kind of target.</summary>
public sealed class EnemyArrow : PoolObject
{
    public UiRect trans = null!;

    /// <summary>In canvas units, so that an arrow keeps its size against the rest of the display in any window.</summary>
    public Vector2 textureSize;

    public string myType = "";
    public Dictionary<string, SceneObject> arrow = [];

    /// <summary>An arrow is still taken while a boss's entrance hides the display that it hangs in.</summary>
    public override bool InUse => Object.Active;

    public void SetUp(string targetType, UiRect parent)
    {
        Object.SetParent(parent.Object);
        (myType, textureSize) = (targetType, arrow[targetType].Rect.Size);
        Show();
    }

    public void Hide() => arrow[myType].Active = false;

    public void Show() => arrow[myType].Active = true;

    public override void Recycle()
    {
        foreach (SceneObject look in arrow.Values)
            look.Active = false;
        base.Recycle();
    }

    protected override void OnCreate() => (trans, arrow) = (Object.Rect, Object.Children.ToDictionary(look => look.Name));
}
