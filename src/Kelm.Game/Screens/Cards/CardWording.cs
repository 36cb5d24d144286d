/*
 * Maps card enums to locale keys and returns the localized text, so that the card screens word the
 * same thing alike.
 */
using Kelm.Game.Data.Cards;
using Kelm.Game.Data.Levels;
using Kelm.Game.Data.Locale;
using Kelm.Game.Economy.Cards;

namespace Kelm.Game.Screens.Cards;

/// <summary>The texts that name a card's type, rarity, parameters and kit bonus.</summary>
public static class CardWording
{
    /// <summary>
    /// The last arm takes every value not listed, so a new type would read as a cave until it gets
    /// its own arm; the two switches below work the same way.
    /// </summary>
    public static string Of(TypeCard type) => Localized(type switch
    {
        TypeCard.Storage => "STORAGE",
        TypeCard.Adept => "ADEPT",
        _ => "CAVE",
    });

    public static string Of(RareCard rare) => Localized(rare switch
    {
        RareCard.Normal => "CARD_RARE_NORMAL",
        RareCard.Epic => "CARD_RARE_EPIC",
        _ => "CARD_RARE_LEGEND",
    });

    public static string Of(UpgradeCardParam param) => Localized(param switch
    {
        UpgradeCardParam.SpeedRevenueRestore => "SPEED_REVENUE",
        UpgradeCardParam.CapacityStorage => "CAPACITY",
        UpgradeCardParam.SpeedMining => "SPEED_RESTORE_CAVE",
        UpgradeCardParam.SpeedRestoreCave => "SPEED_RESTORE",
        UpgradeCardParam.PriceStorage => "PRICE_STORAGE",
        UpgradeCardParam.PriceAdept => "PRICE_ADEPT",
        _ => "PRICE_SLOTS",
    });

    /// <summary>
    /// Joins the formatted bonus value and its description with a space. KitCards passes the first
    /// card of a kit, CardInfo the card on the sheet.
    /// </summary>
    public static string KitBonusOf(CardBuildingEntity card) =>
        $"{card.GetFormatAddBonusValue()} {Localized(card.GetLocaleKeyBonusDescription())}";

    private static string Localized(string key) => LocaleData.Instance.GetLocaleString(key);
}
