namespace Glasswing.Game;

/// <summary>A relic's cell. Its parts are found on first use, because cells are often filled before they are shown.</summary>
public sealed class SelectRelicIcon : Component
{
    public RelicType relicType = RelicType.NULL;

    public Image emptyImage => field ??= Object.Get<Image>("Empty");

    public Image mainImage => field ??= Object.Get<Image>("Icon");

    public Image? activatImage => field ??= Object.TryChild("Activating")?.Get<Image>();

    public Image selectImage => field ??= Object.Get<Image>("Selecting");

    public Image disableImage => field ??= Object.Get<Image>("Disable");

    public SceneObject stackShow => field ??= Object.Child("Stack");

    public Text stackText => field ??= stackShow.Get<Text>("Text");

    public SceneObject tpShow => field ??= Object.Child("TP");

    public Text tpText => field ??= tpShow.Get<Text>("Text");

    public SceneObject lockMark => field ??= Object.Child("Lock");

    public static Sprite SpriteOf(RelicType kind) => ResourcesManager.GetSprite("RELIC_" + kind);

    /// <summary>Shows the relics in a row of plain images, and the named sprite in those left over.</summary>
    public static void FillSlots(Image[] slots, List<RelicType> relics, string emptySprite)
    {
        foreach ((int slot, Image image) in slots.Index())
            image.Sprite = slot < relics.Count ? SpriteOf(relics[slot]) : ResourcesManager.GetSprite(emptySprite);
    }

    /// <summary>Shows a trigger number unless <paramref name="tp"/> is negative, and stacks from 2 up. It hides no badge.</summary>
    public void SetData(RelicType t, int tp, int stack)
    {
        relicType = t;
        mainImage.Sprite = SpriteOf(t);
        mainImage.Object.Active = true;
        if (tp >= 0)
            (tpShow.Active, tpText.Value) = (true, $"TP {tp}");
        if (stack >= 2)
            (stackShow.Active, stackText.Value) = (true, $"X{stack}");
    }

    /// <summary>Shows one line of <see cref="RelicWeaponData.DumpRelicData"/>, whose number depends on the kind of relic.</summary>
    public void SetBuiltIn(RelicType kind, int number)
    {
        if (RelicData.activeRelicNames.Contains(kind))
            SetData(kind, tp: number, stack: 0);
        else
            SetData(kind, tp: -1, stack: number);
    }

    public void SetEmpty()
    {
        relicType = RelicType.NULL;
        activatImage?.Object.Active = false;
        selectImage.Object.Active = false;
        mainImage.Object.Active = false;
        emptyImage.Object.Active = true;
    }

    public void SetLock() => lockMark.Active = true;

    public void SetUnlock() => lockMark.Active = false;

    public void SetDisable() => disableImage.Object.Active = true;

    public void SetEnable() => disableImage.Object.Active = false;

    /// <summary>Leaves a picture only.</summary>
    public void RemoveButton() => Object.TryGet<QGUIButton>()?.Destroy();
}
