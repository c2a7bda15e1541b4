/*
 * Fills relic and weapon cells from the icon templates and compares the badges and sprites that
 * are then visible.
 */
namespace Glasswing.Game.Tests;

public sealed class IconTests : RunTest
{
    public IconTests() => ResourcesManager.LoadResources();

    /// <summary>
    /// A trigger of -1 hides the TP badge, whereas 0 is shown as a real value. The stack badge is
    /// absent at 0 and 1 and appears at 3.
    /// </summary>
    [Theory]
    [InlineData(30, 0, "TP 30")]
    [InlineData(0, 0, "TP 0")]
    [InlineData(-1, 1, "")]
    [InlineData(-1, 3, "X3")]
    public void A_relic_cell_filled_before_it_is_shown_keeps_its_badges(int trigger, int stack, string badges)
    {
        SceneObject cell = IconTemplates.SelectRelicIcon();
        // Filled before the cell joins the scene, so whatever runs on joining must not reset the
        // badges.
        cell.Get<SelectRelicIcon>().SetData(RelicType.MINE, trigger, stack);
        Scene.Add(Ui.MenuCanvas("Menu").Holding(cell));

        Assert.Equal(badges, string.Concat(cell.AllInTree<Text>().Where(text => text.IsLive).Select(text => text.Value)));
    }

    [Theory]
    [InlineData(8, 3, Heroes.Reed, "WeaponIconBgArc WeaponIconBorderRare3 ThunderCannon150")]
    [InlineData(2, 0, Heroes.Davezu, "WeaponIconBgBullet WeaponIconBorderRare0 DavezuRailGun150")]
    [InlineData(3, 1, Heroes.Valen, "WeaponIconBgLaser WeaponIconBorderRare1 ValenLaserPistol150")]
    public void A_weapon_cell_shows_family_rarity_and_the_heros_look(int kind, int rarity, string hero, string sprites)
    {
        SceneObject cell = IconTemplates.SelectWeaponIcon();
        cell.Get<SelectWeaponIcon>().SetData(new RelicWeaponData(kind) { rareLevel = rarity }, hero);

        // The active parts are compared in child order: background by family, border by rarity,
        // then the hero's weapon picture.
        Assert.Equal(sprites.Split(), cell.Children.Where(part => part.Active).Select(part => part.Get<Image>().Sprite!.Name));
    }
}
