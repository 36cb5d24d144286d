/*
 * Picks the packs to offer for a missing sum and sees a purchase through. Init finds the shop and
 * hooks up both tiles, and OnShow chooses their packs each time. A purchase then runs from
 * PrepareBuyRealPack, which puts up the loading screen, to CompleteBuyRealPack, which credits the
 * crystals and starts the flight, and ends in Finish.
 */
using Kelm.Game.Core.Numbers;
using Kelm.Game.Core.Player;
using Kelm.Game.Data.Currencies;
using Kelm.Game.Data.Locale;
using Kelm.Game.Data.Services.Purchases;
using Kelm.Game.Data.Settings;
using Kelm.Game.Economy.Shops;
using Kelm.Game.Screens.Shops.Tiles;
using Kelm.Game.Ui.Controls.Flights;
using Kelm.Game.Ui.Screens;
using Kelm.Game.Ui.Screens.Pages;

namespace Kelm.Game.Screens.PopUps;

/// <summary>Offers the first crystal pack that covers what is missing, and the next one up.</summary>
public sealed partial class PopUpBuyCrystals : PageControl
{
    private const float CloseDelay = 0.25f;
    private const float LandedDelay = 0.15f;

    [Inject] private readonly KelmPlayer kelmPlayer = null!;
    [Inject] private readonly ScreenRoot root = null!;
    private ShopEntity shopEntity = null!;

    public override void Init()
    {
        shopEntity = kelmPlayer.GetOneEntity<ShopEntity>();
        // Subscribed here and not in OnShow, where a second showing would add the handlers again.
        foreach (var tile in new[] { suggestedPack, bestPack })
        {
            tile.onPrepareBuy.Add(PrepareBuyRealPack);
            tile.onCompleteBuy.Add(CompleteBuyRealPack);
        }
    }

    public override void OnShow()
    {
        // Param must hold a boxed BigInteger. A boxed int fails the cast, and null throws.
        var missing = (BigInteger)Param!;
        var packs = shopEntity.RealPacks.ToList();
        // Takes the first pack in list order that is big enough. With rewards 100, 500 and 1000,
        // missing 300 gives suggested 1 and best 2, so both tiles show; missing 800 gives 2 and 2,
        // so only the best tile does. An empty list makes best -1 and hides both.
        var suggested = packs.FindIndex(pack => pack.ValueReward >= missing);
        var best = Math.Min(suggested + 1, packs.Count - 1);
        var isPair = suggested >= 0 && suggested != best;

        missingText.Text = LocaleData.Instance.Format("POPUP_CRYSTALS_NEEDED", FormatDigits.Format(missing));
        labelSuggested.Node.SetActive(isPair);
        labelBest.Node.SetActive(!isPair && best >= 0);
        suggestedPack.Node.SetActive(isPair);
        bestPack.Node.SetActive(best >= 0);
        if (best >= 0)
            bestPack.Init(packs[best]);
        if (isPair)
            suggestedPack.Init(packs[suggested]);
    }

    public void PrepareBuyRealPack() => root.ShowLoadingPurchase(true);

    public void CompleteBuyRealPack(HardRealPack pack, EndBuyType result)
    {
        // Taken down before the result is looked at, so a failed or cancelled purchase doesn't
        // leave the loading screen up.
        root.ShowLoadingPurchase(false);
        if (result != EndBuyType.Complete)
            return;
        // Credited before the IsAlive check: a player whose page has gone still gets the crystals,
        // and only the show is skipped.
        kelmPlayer.Add(pack.PackModel.ValueReward, CurrencyType.Crystal);
        if (!IsAlive)
            return;
        root.Audio.PlayOneShootSound(ClipType.BuyHard);
        // Input stays blocked until Finish, which runs 0.15 s after the landing. A path that skips
        // Finish would leave the game without input.
        root.Tutorial.BlockInput(true);
        FlyCoins.Fly(pack.FlyIcon, crystals.Icon, "crystal_many", FlyCoins.WhenLanded(() => root.After(LandedDelay, Finish)));
    }

    public void ClosePopUp()
    {
        frame.EaseOut(() => { });
        // The page waits 0.25 s so that the frame can be seen easing out.
        After(CloseDelay, ClosePage);
    }

    private void Finish()
    {
        root.Tutorial.BlockInput(false);
        ClosePage();
    }
}
