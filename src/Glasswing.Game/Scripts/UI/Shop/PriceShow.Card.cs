/*
 * Fills one card of the summary from a Prize. The parts are found once, when the card is made, and
 * Show sets them all again, so a card can be reused without traces of the prize before. Pictures
 * go through ShowSprite, which hides an image that has no sprite.
 */
namespace Glasswing.Game;

public sealed partial class PriceShow
{
    /// <summary>One of the ten cards that sum up ten boxes.</summary>
    private sealed class Card(SceneObject root)
    {
        private const float RoomForTypeIcon = 40f;

        private readonly SceneObject redEff = root.Child("RedEff");
        private readonly Image card = root.Get<Image>("Card");
        private readonly Image objImage = root.Get<Image>("Obj");
        private readonly Image typeIcon = root.Get<Image>("Icon");
        private readonly Text nameText = root.Get<Text>("Text");
        private readonly UiRect textTrans = root.Child("Text").Rect;

        public void Show(Prize prize)
        {
            redEff.Active = prize.IsRed;
            ShowSprite(card, "PriceShowCard" + prize.Rarity);
            ShowSprite(objImage, prize.Picture);
            ShowSprite(typeIcon, prize.Family == null ? null : "PriceShowCardIcon" + prize.Family);
            root.Child("Cobweb").Active = prize.IsEmpty;
            nameText.Value = Language.OnTwoLines(prize.IsEmpty ? Language.label[prize.Label] : prize.Name);
            nameText.Color = prize.IsRed ? Color.Red : Color.Black;
            // A prize with a family has a type icon, so its name moves 40 to the right; others
            // return to 0.
            textTrans.AnchoredPosition = new Vector2(prize.Family == null ? 0f : RoomForTypeIcon, 0f);
        }
    }
}
