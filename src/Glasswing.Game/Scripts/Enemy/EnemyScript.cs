namespace Glasswing.Game;

/// <summary>An enemy's place in the scene. It passes the engine's calls and all hits on to its <see cref="Enemy"/>.</summary>
public sealed class EnemyScript : PoolObject, IDestroible
{
    /// <summary>The most names, of the affixes and the enemy, that a line of a plate holds.</summary>
    private const int NamesPerLine = 2;

    public float currHP;
    public Enemy? myAI;

    /// <summary>The name plate of an elite.</summary>
    public SceneObject? myUI;

    public Text? nameBorder;

    public void SetAI(Enemy obj) => (myAI, obj.script) = (obj, this);

    /// <summary>Enlarges the enemy and, unless the life bar names it for the whole fight, shows its name plate.</summary>
    /// <returns>The names of its affixes, joined.</returns>
    public string SetElite(IReadOnlyList<EliteType> elites, float sizeScale, string textName, bool withPlate)
    {
        Transform.LocalScale *= sizeScale;
        if (elites.Count == 0)
            return "";
        string[] names = [.. elites.Select(affix => Language.eliteInfo[affix.ToString()].name)];
        myUI!.Active = withPlate;
        myUI.Transform.LocalScale /= sizeScale;
        nameBorder!.Value = PlateOf(textName, names);
        return string.Join(AffixLines.Separator, names);
    }

    /// <summary>The affixes in the plate's own pink, then the name in white, as the life bar reads.</summary>
    private static string PlateOf(string name, string[] affixes) =>
        AffixLines.Even([.. affixes, $"<color=#ffffff><size=112%>{name}</size></color>"], NamesPerLine);

    public bool GetAttack(float damage, DamageType damageType, string attackBy) =>
        myAI?.GetAttack(damage, damageType, attackBy) ?? true;

    public DefenceType GetDefenceType() => myAI?.defenceType ?? DefenceType.NULL;

    /// <summary>Leaves nothing of this enemy on the object, which may be handed out again within the frame.</summary>
    public override void Recycle()
    {
        myUI?.Scaled(1f).Hidden();
        myAI?.myCollider.Destroy();
        myAI = null;
        for (int i = Object.Children.Count - 1; i >= 0; i--)
        {
            if (Object.Children[i] is var child && child != myUI)
                Shed(child);
        }
        Object.Layer = Layers.Enemy;
        base.Recycle();
    }

    protected override void OnCreate()
    {
        myUI = Object.TryChild("Canvas")?.Hidden();
        nameBorder = myUI?.Get<Text>("Text");
    }

    protected override void Update()
    {
        myAI?.Update();
        currHP = myAI?.currHP ?? 0f;
    }

    protected override void FixedUpdate() => myAI?.FixedUpdate();

    protected override void OnCollisionEnter(Collision collision) => myAI?.OnCollisionEnter2D(collision);

    private static void Shed(SceneObject child)
    {
        child.Hidden().Detach();
        child.Destroy();
    }
}
