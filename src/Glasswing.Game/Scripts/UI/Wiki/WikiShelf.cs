namespace Glasswing.Game;

/// <summary>The pictures that one page of the wiki sells. Each is remembered by the shelf's tag followed by its index.</summary>
public sealed class WikiShelf(string tag, uint[] prices)
{
    public const string Characters = "WikiChara";
    public const string Enemies = "WikiEnemy";
    public const string Gallery = "WikiGallery";

    public int Count => prices.Length;

    public uint Price(int index) => prices[index];

    public string Picture(int index) => $"{tag}Show{index}";

    public bool IsBought(int index) => GameMaster.saveData.IsObjUnLock(tag + index);

    public void AskToBuy(int index, Action bought)
    {
        if (IsBought(index))
            return;
        Purse.AskToBuy(Language.label["sureBuy"], prices[index], () =>
        {
            GameMaster.saveData.AddUnlockTag(tag + index);
            SoundManager.PlaySound("WeaponSell");
            bought();
        }, wanted: () => !IsBought(index));
    }
}
