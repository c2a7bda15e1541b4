namespace Glasswing.Game;

/// <summary>Shows while a wiki picture is for sale. Its price is red for as long as the coins fall short.</summary>
public sealed class WikiPriceTag : Component
{
    private Text price = null!;
    private uint cost;

    public void Offer(WikiShelf shelf, int index)
    {
        cost = shelf.Price(index);
        price = Object.Get<Text>("Cost/Text");
        price.Value = cost.ToString();
        Object.Active = !shelf.IsBought(index);
        Update();
    }

    protected override void Update() => price.Color = Purse.Covers(cost) ? Color.Black : Color.Red;
}
