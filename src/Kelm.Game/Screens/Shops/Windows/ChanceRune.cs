/*
 * Shows the runes of a random pack with their chances and buys one draw. Init fetches the shop,
 * and OnShow takes the pack from Param, so BuyRune relies on both having run. A successful
 * purchase leads to the fortune screen, a refused one to the crystals pop-up.
 */
using Kelm.Game.Core.Numbers;
using Kelm.Game.Core.Player;
using Kelm.Game.Data.Currencies;
using Kelm.Game.Data.Locale;
using Kelm.Game.Data.Store;
using Kelm.Game.Economy.Runes;
using Kelm.Game.Economy.Shops;
using Kelm.Game.Screens.Runes;
using Kelm.Game.Screens.Shops.Tiles;
using Kelm.Game.Ui.Screens;
using Kelm.Game.Ui.Screens.Pages;

namespace Kelm.Game.Screens.Shops.Windows;

/// <summary>Lists the chances of a random rune pack, and sells it.</summary>
public sealed partial class ChanceRune : PageControl
{
    [Inject] private readonly KelmPlayer player = null!;
    [Inject] private readonly ScreenRoot root = null!;
    private ShopEntity shopEntity = null!;
    private RandomRunePackModel packModel = null!;

    /// <summary>
    /// Built anew at each read, in the order of IdRunes, which OnShow needs to pair each rune with
    /// its chance.
    /// </summary>
    private List<Rune> Runes => [.. packModel.IdRunes.Select(id => player.GetDarkEntityById<Rune>(id)!)];

    public override void Init() => shopEntity = player.GetOneEntity<ShopEntity>();

    public override void OnShow()
    {
        packModel = (RandomRunePackModel)Param!;
        priceBuy.Text = FormatDigits.Format(packModel.Price);
        frame.Title.Text = LocaleData.Instance.GetLocaleString(packModel.NamePack);
        topIcon.Art = RandomRunePack.PictureOf(packModel);
        // The page can be shown again, so the lines of the previous pack go first.
        containerItems.Node.DestroyChildren();
        foreach (var (rune, chance) in Runes.Zip(packModel.Chance))
            containerItems.Node.Spawn(new ChanceRuneItem()).Init(rune, chance);
        FitLines(packModel.IdRunes.Count);
    }

    public void BuyRune()
    {
        if (shopEntity.RandomRuneBuy(packModel) is { } rune)
        {
            // Closed before the next screen opens, so that the last screen is still this one.
            root.CloseLast(false);
            ScreenHelper.ShowScreen(ScreenIdentificator.RuneFortune, new ScreenParamRuneFortune(Runes, rune), isHideWorld: true);
            return;
        }

        // With a price of 50 and a balance of 30, the pop-up is given 20.
        var missing = packModel.Price - player.GetValue(CurrencyType.Crystal);
        ScreenHelper.ShowScreen(
            ScreenIdentificator.PopUpInfoScreen, new PopUpScreenParam(PopUpType.BuyCrystals) { Value = missing });
    }
}
