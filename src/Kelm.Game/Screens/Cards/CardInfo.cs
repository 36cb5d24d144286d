/*
 * Binds the sheet to one card and keeps it in step with that card's level and placement. Init
 * stores the card, fills the texts that stay fixed, then runs UpdateLevel for what depends on the
 * level and UpdateStateActive for what depends on the island. ActivateCard and DeactivateCard
 * change the selected island and end in Placed, which refreshes the sheet and tells listeners
 * through onUpdateCard. Init must come before these calls, because they read the card field.
 */
using Kelm.Engine.Audio;
using Kelm.Game.Core.Currencies;
using Kelm.Game.Core.Player;
using Kelm.Game.Core.Utilities;
using Kelm.Game.Data;
using Kelm.Game.Data.Levels;
using Kelm.Game.Data.Locale;
using Kelm.Game.Data.Pictures;
using Kelm.Game.Data.Sounds;
using Kelm.Game.Economy.Buildings;
using Kelm.Game.Economy.Cards;
using Kelm.Game.Ui.Adapt;

namespace Kelm.Game.Screens.Cards;

/// <summary>The sheet of one card: what it does, its kit's bonus, and the ways to place and upgrade it.</summary>
public sealed partial class CardInfo : Component
{
    public readonly Signal onUpdateCard = new();

    [Inject] private MainGameData data = null!;
    [Inject] private KelmPlayer player = null!;
    [Inject] private AudioManager audio = null!;

    private CardBuildingEntity card = null!;
    private CardVisualData? visualData;

    public void Init(CardBuildingEntity card)
    {
        // The sheet can be bound to one card after another, so the handler leaves the previous
        // card before it joins the next. The null check is for the first Init, when the field is
        // still null despite its type.
        this.card?.onUpdateBuilding.Remove(UpdateStateActive);
        this.card = cardSmall.Card = card;
        card.onUpdateBuilding.Add(UpdateStateActive);

        // Set before UpdateLevel runs, because AddedParams takes the icons of its lines from here.
        visualData = data.GetResourceOfEntity<CardVisualData>(card.GetId(), ModelResourceType.CardVisual);
        if (visualData?.GetRareBadge(card.Rare) is { } badge)
            rareBadge.Art = badge;
        rareText.Text = CardWording.Of(card.Rare);
        nameCard.Text = LocaleData.Instance.GetLocaleString(card.LocalizedKeyName);
        typeNameText?.Text = CardWording.Of(card.TypeCard);
        // Rank counts from zero, so rank 0 is shown as 1.
        rankText?.Text = LocaleData.Instance.Format("RANK_NUMBER", card.Rank + 1);
        addBonusText.Text = CardWording.KitBonusOf(card);
        cardSmall.UpdateVisual();
        UpdateLevel();
        UpdateStateActive();
    }

    public void UpdateLevel()
    {
        cardSmall.UpdateData();
        AddedParams();
        // A sheet built without the upgrade button has no price to show and ends here, with its
        // level and figures already refreshed.
        if (buyWithDarkEnergy is null)
            return;
        card.GetPriceNextUpgrade(out var price);
        buyWithDarkEnergy.UpdateCount(price);
        buyWithDarkEnergy.UpdateState();
        buyWithDarkEnergy.Node.SetActive(!card.IsReachMaxLevel);
        completeUpgrade?.SetActive(card.IsReachMaxLevel);
    }

    public void ActivateCard()
    {
        player.SelectBuilding.AddCard(card);
        Placed();
    }

    public void DeactivateCard()
    {
        player.SelectBuilding.RemoveCard(card);
        Placed();
    }

    public void UpgradeCard()
    {
        // A refused upgrade returns false and leaves the sheet as it was, without reveal or sound.
        if (!card.UpgradeLevel())
            return;
        UpdateLevel();
        cardSmall.Reveal();
        audio.PlayOneShootSound(Sound.Get("card-upgrade"));
    }

    protected override void OnCreate()
    {
        // Without an upgrade button there is nothing to wire, and the tile keeps its own scale
        // too.
        if (buyWithDarkEnergy is null)
            return;
        cardSmall.Scaled(ScreenScaler.Get.ScaleFactorY);
        buyWithDarkEnergy.Init(UpgradeCard, buyWithDarkEnergy.UpdateState);
        Listen(CurrencyController.Get.onUpdateView, _ => buyWithDarkEnergy.UpdateState());
    }

    /// <summary>
    /// The card is still null if the sheet goes before any Init.
    /// </summary>
    protected override void OnDestroy() => card?.onUpdateBuilding.Remove(UpdateStateActive);

    private void Placed()
    {
        audio.PlayOneShootSound(Sound.Get("card-place"));
        UpdateStateActive();
        // Raised last, so listeners find the sheet already showing the new placement.
        onUpdateCard.Raise();
    }

    private void UpdateStateActive()
    {
        var island = player.SelectBuilding;
        // A BuildingId of 0 marks a card that is not placed, so it must be above 0 as well as
        // match: 3 on island 3 is here, 3 on island 4 is not.
        var isHere = card.BuildingId > 0 && card.BuildingId == island.GetId();
        activateState?.SetActive(!isHere);
        deActivateState?.SetActive(isHere);
        var hasBonus = island.IsBonusCardActive && island.CheckCardAdded(card);
        activeBonusDescription.SetActive(hasBonus);
        normDescription.SetActive(!hasBonus);
        if (isBig)
            whereText.Text = WhereItIs(island, isHere);
    }

    // A card goes to the island on screen, into the place for its type, and takes it from any card that held it.
    private string WhereItIs(Building island, bool isHere)
    {
        var locale = LocaleData.Instance;
        var here = locale.GetLocaleString(island.LocalizedKeyName);
        var place = CardWording.Of(card.TypeCard);
        if (isHere)
            return locale.Format("CARD_WHERE_HERE", here, place);
        // Reached only when the card is not on this island, so any island found is another one.
        // The last cases then tell whether the place here is held or free.
        if (player.IslandOf(card) is { } other)
            return locale.Format("CARD_WHERE_ELSEWHERE", locale.GetLocaleString(other.LocalizedKeyName), here);
        return island.GetCardByType(card.TypeCard) is { } held
            ? locale.Format("CARD_WHERE_INSTEAD", here, locale.GetLocaleString(held.LocalizedKeyName))
            : locale.Format("CARD_WHERE_NONE", here, place);
    }

    private void AddedParams()
    {
        containerParam.Node.ClearAllChildren();
        foreach (var param in card.GetUsedUpgradeParam<UpgradeCardParam>())
        {
            // The next figure needs the big sheet and a level still to gain. The same flag picks
            // the line's layout, so text and room for it agree: at LevelUpgrade 2 the line shows
            // the value of level 2, then an arrow and that of level 3.
            var hasNext = isBig && !card.IsReachMaxLevel;
            var next = hasNext ? $"→ {card.GetFormatAddUpgradeValue(param, card.LevelUpgrade + 1)}" : "";
            var line = containerParam.Node.Spawn(new ParamIslandObject(containerParam.Node.Size.X, hasNext));
            line.SetData(card.GetFormatAddUpgradeValue(param), CardWording.Of(param), next);
            line.SetIcon(visualData?.GetParamIcon(param));
        }
    }
}
