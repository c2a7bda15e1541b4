namespace Glasswing.Game;

/// <summary>Offers a newer release. Accepting leaves it open, so that the player can still go on with this one.</summary>
public sealed class UpdateOffer : ModalScreen
{
    public void Show(Action accept, Action decline)
    {
        Object.Active = true;
        Object.Get<Text>("Panel/Text").Value = Language.label["updateAvailable"];
        confirmButton = Bind("Panel/Confirm", defaultConfirmText, accept);
        cancelButton = Bind("Panel/Cancel", defaultCancelText, decline);
    }
}
