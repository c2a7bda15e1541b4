/*
 * Fills the panel for a single prize. FillPanel sets the words, pictures and layout, and calls
 * FillRelicRow for a prize that has a list of built-in relics. The panel is used again for later
 * prizes, so the optional parts are switched both on and off. relicIcons keeps the icons of the
 * last row until the next one replaces them.
 */
namespace Glasswing.Game;

// The panel that shows one result.
public sealed partial class PriceShow
{
    public const float FullInfoHeight = 570f;

    private const float InfoHeightUnderRelics = 370f;

    /// <summary>How far the picture steps to the left when there are words to put beside it.</summary>
    private const float PictureAside = 720f;

    private readonly List<SceneObject> relicIcons = [];

    /// <summary>
    /// Looked up at the first read and then kept, so singleArea must be set by that time. The other
    /// parts below are found in the same way.
    /// </summary>
    private Text title => field ??= singleArea.Get<Text>("Title/TitleText");

    private Text objType => field ??= singleArea.Get<Text>("Title/TypeText");

    private Image titleLight => field ??= singleArea.Get<Image>("Title");

    private Image objLight => field ??= singleArea.Get<Image>("Obj/Light");

    private Image objBg => field ??= singleArea.Get<Image>("Obj/Bg");

    private Image objBorder => field ??= singleArea.Get<Image>("Obj/Border");

    private Image objImage => field ??= singleArea.Get<Image>("Obj/ObjImage");

    private Text objName => field ??= singleArea.Get<Text>("Obj/ObjName");

    private UiRect relicAreaTrans => field ??= singleArea.Child("InfoShow/Relic").Rect;

    private UiRect infoTrans => info.Rect;

    private Text info => field ??= singleArea.Get<Text>("InfoShow/Info");

    /// <summary>The template fits pictures of any size into their places.</summary>
    private static void ShowSprite(Image image, string? sprite)
    {
        // Null hides the image and leaves its old sprite in place, unseen.
        image.Object.Active = sprite != null;
        if (sprite != null)
            image.Sprite = ResourcesManager.GetSprite(sprite);
    }

    private void FillPanel(Prize prize)
    {
        (title.Value, objType.Value) = (Language.label["priceTitle"], Language.label[prize.Label]);
        ShowSprite(titleLight, "PriceShowTitleLight" + prize.Rarity);
        ShowSprite(objLight, "PriceShowObjLight" + prize.Rarity);
        // A prize without a family takes the "Normal" background, so this image stays visible.
        ShowSprite(objBg, "PriceShowObjBg" + (prize.Family ?? "Normal"));
        ShowSprite(objBorder, "PriceShowObjBorder" + prize.Rarity);
        ShowSprite(objImage, prize.Picture);
        singleArea.Child("Obj/Cobweb").Active = prize.IsEmpty;
        singleArea.Child("Obj/NamePlate").Active = !prize.IsEmpty;
        objName.Value = prize.Name;
        objName.ColorAsName(legendary: prize.IsRed);

        bool described = prize.Info != "";
        singleArea.Child("InfoShow").Active = described;
        // Without words the picture goes back to the middle, in case the last prize had moved it
        // aside.
        singleArea.Child("Obj").At(described ? -PictureAside : 0f, 0f);
        (info.Value, infoTrans.Height) = (prize.Info, prize.BuiltIn == null ? FullInfoHeight : InfoHeightUnderRelics);
        // Null decides, not emptiness: a prize with an empty list still gets the relic row, and
        // its words the lower height of 370 instead of 570.
        relicAreaTrans.Object.Active = prize.BuiltIn != null;
        if (prize.BuiltIn != null)
            FillRelicRow(prize.BuiltIn);
    }

    private void FillRelicRow(IEnumerable<(RelicType Kind, int Number)> relics)
    {
        // The old icons must go first, or they would stand in the new row and add to its width.
        relicIcons.ForEach(icon => icon.Destroy());
        relicIcons.Clear();
        foreach ((RelicType kind, int number) in relics)
        {
            SceneObject icon = ResourcesManager.GetPrefab("SelectRelicIcon").Instantiate(relicAreaTrans.Object);
            icon.Get<SelectRelicIcon>().RemoveButton();
            icon.Get<SelectRelicIcon>().SetBuiltIn(kind, number);
            relicIcons.Add(icon);
        }

        // A long row shrinks to the width of the words beneath it.
        relicAreaTrans.Object.Get<LayoutGroup>().Rebuild();
        // Needs the width that Rebuild has just worked out. Words 600 wide over a row of 1200
        // allow a scale of 0.5, and the template's scale is used if it is smaller.
        relicAreaTrans.Object.Scaled(MathF.Min(PriceShowTemplate.RelicRowScale, infoTrans.Width / relicAreaTrans.Width));
    }
}
