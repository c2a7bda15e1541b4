namespace Glasswing.Game;

/// <summary>
/// Offers a newer release. Accepting leaves it open, so that the player can still go on with this one; when there is no store
/// to fetch it from, the offer says so and its one button goes on.
/// </summary>
public sealed class UpdateOffer : ModalScreen
{
    public void Show(Action<Action> accept, Action decline)
    {
        Object.Active = true;
        Object.Get<Text>("Panel/Text").Value = Language.label["updateAvailable"];
        confirmButton = Bind("Panel/Confirm", defaultConfirmText, () => accept(NoStore));
        cancelButton = Bind("Panel/Cancel", defaultCancelText, decline);

        void NoStore()
        {
            if (!Object.Exists)
                return;
            Object.Get<Text>("Panel/Text").Value = Language.label["updateNoStore"];
            confirmButton = Bind("Panel/Confirm", defaultConfirmText, decline);
            confirmButton.Object.Rect.AnchoredPosition = confirmButton.Object.Rect.AnchoredPosition with { X = 0f };
            Object.Child("Panel/Cancel").Active = false;
            cancelButton = null;
        }
    }
}
