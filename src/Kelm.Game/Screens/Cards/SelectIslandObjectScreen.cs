/*
 * Shows the storage, adepts or caves of the selected island, as the screen parameter chooses, with
 * the card placed on them. InitParam must come before InitScreen, which finds the visuals, writes
 * the fixed texts and calls UpdateCard. UpdateCard rebuilds the card area and the figures
 * together, and runs again when the sheet reports a change or the AddCard screen calls back. While
 * the screen is open it holds the selected object's canvas raised, and OnClose lowers it.
 */
using Kelm.Game.Core.Numbers;
using Kelm.Game.Core.Utilities;
using Kelm.Game.Data.Cards;
using Kelm.Game.Data.Levels;
using Kelm.Game.Data.Locale;
using Kelm.Game.Data.Pictures;
using Kelm.Game.Economy.Buildings;
using Kelm.Game.Economy.Cards;
using Kelm.Game.Ui.Screens;
using Kelm.Game.World.Islands;
using Kelm.Game.World.Objects;

namespace Kelm.Game.Screens.Cards;

/// <summary>The figures of an island's storage, adepts or caves, and the card that is placed on them.</summary>
[Screen(ScreenIdentificator.SelectIslandObject)]
public sealed partial class SelectIslandObjectScreen : BaseScreen
{
    private IslandObjectScreenParam screenParam = new(TypeCard.Storage);
    /// <summary>
    /// The canvas this screen raised, kept so that OnClose lowers that same one even if the
    /// selection has changed.
    /// </summary>
    private LocationObjectCanvas? raised;
    private CardVisualData? cardVisual;
    /// <summary>
    /// How many cards of this type the player owns, counted once in InitScreen; at 0 the list
    /// cannot be opened.
    /// </summary>
    private int countUse;

    private TypeCard Type => screenParam.TypeCard;

    /// <summary>
    /// A null parameter or one of another type keeps the present value, which starts as storage.
    /// </summary>
    public override void InitParam(IScreenParam? param) => screenParam = param as IslandObjectScreenParam ?? screenParam;

    public void OpenCardList()
    {
        if (countUse > 0)
            ScreenHelper.ShowScreen(ScreenIdentificator.AddCard, screenParam, _ => UpdateCard());
    }

    public void UpdateCard()
    {
        // The callback from the AddCard screen can arrive after this screen is gone.
        if (!IsAlive)
            return;
        SetStateCard();
        // WriteStatistics only appends lines, so the old ones must go first or each refresh would
        // repeat them.
        containerParams.Node.ClearAllChildren();
        WriteStatistics(player.SelectBuilding);
    }

    protected override void InitScreen()
    {
        var cards = player.GetList<CardBuildingEntity>().FindAll(card => card.TypeCard == Type);
        // The list covers cards not yet won too, so an empty one means the data has none of this
        // type, and the lookup below needs at least one.
        if (cards.Count == 0)
            throw new InvalidOperationException($"There is no card of type {Type}");
        // Any card would do, as CardResources gives all of them the same visual. It must be found
        // before WriteTexts and UpdateCard, which take icons from it.
        cardVisual = data.GetResourceOfEntity<CardVisualData>(cards[0].GetId(), ModelResourceType.CardVisual);
        // Placing or removing through the sheet lands in UpdateCard, which calls Init on it again.
        // That does not loop, as Init does not raise onUpdateCard.
        Listen(cardInfo.onUpdateCard, UpdateCard);
        WriteTexts();
        UpdateCard();

        countUse = cards.Count(card => card.IsUse);
        buttonOpenList.Interactable = countUse > 0;
        raised = locationManager.SelectLocation?.SelectObject?.LocationObjectCanvas;
        raised?.MoveWorldCanvasUp(true);
    }

    protected override void OnClose()
    {
        // The canvas may have been destroyed while the screen was open.
        if (raised is { IsAlive: true })
            raised.MoveWorldCanvasUp(false);
    }

    private static string Short(BigInteger amount) => FormatDigits.Format(amount, true);

    private void WriteTexts()
    {
        var (card, figures, about) = Type switch
        {
            TypeCard.Storage => ("UPGRADE_STORAGE", "STAT_STORAGE_HEAD", "STORAGE_INFO_PARAM"),
            TypeCard.Adept => ("UPGRADE_ADEPT", "STAT_ADEPT_HEAD", "ADEPT_INFO_PARAM"),
            _ => ("UPGRADE_CAVE", "STAT_CAVE_HEAD", "CAVE_INFO_PARAM"),
        };
        var locale = LocaleData.Instance;
        nameSelect.Text = CardWording.Of(Type);
        headDescription.Text = locale.GetLocaleString(card).FirstCharacterToUpper();
        headStat.Text = locale.GetLocaleString(figures).FirstCharacterToUpper();
        description.Text = locale.GetLocaleString(about);
        // Only storage shows a level. It counts from zero, so LevelUpgrade 0 reads as 1.
        levelText.Node.SetActive(Type == TypeCard.Storage);
        levelText.Text = $"{locale.GetLocaleString("LVL")} {player.SelectBuilding.LevelUpgrade + 1}";
        if (cardVisual?.GetTypeIcon(Type) is { } icon)
            emptyIcon.Art = icon;
    }

    private void WriteStatistics(Building island)
    {
        // Each case passes the present figure and the next one; the helpers turn the second into a
        // gain.
        var (level, caves) = (island.LevelUpgrade, island.CaveMergeWorker);
        switch (Type)
        {
            case TypeCard.Storage:
                AddRate(UpgradeCardParam.SpeedRevenueRestore, island.GetCollectRevenue(), island.GetNextCollectRevenue());
                AddAmount(UpgradeCardParam.CapacityStorage, island.GetMaxCapacity(), island.GetNextMaxCapacity());
                var price = island.GetPriceUpgradeStorage(level);
                AddPrice(UpgradeCardParam.PriceStorage, price, island.GetNextPriceUpgradeStorage(level));
                break;
            case TypeCard.Adept:
                AddRate(UpgradeCardParam.SpeedMining, island.AdeptsBringsPerSecond(), island.AdeptsNextBringsPerSecond());

                // Where adepts come from the board, the player pays for the token too.
                var token = island.LocationType.IsMain() ? island.AdeptMergeWorker.PriceBuySlot() : 0;
                // The token is in both sums, so it raises the price shown but cancels out of the
                // gain: with a token of 50 and adept prices of 10 and 12 the line has 60 and +2.
                AddPrice(UpgradeCardParam.PriceAdept, token + island.GetPriceForAdept(1), token + island.GetPriceForAdept(2));
                break;
            default:
                var (rate, nextRate) = (caves.AllRestoresPerSecond(), caves.AllRestoresPerSecondNext());
                AddLine(UpgradeCardParam.SpeedRestoreCave, Units.PerSecond(rate), $"+{Units.PerSecond(nextRate - rate)}");
                AddPrice(UpgradeCardParam.PriceSlots, caves.PriceBuySlot(), caves.PriceBuySlotNext());
                break;
        }
    }

    private void AddAmount(UpgradeCardParam param, BigInteger value, BigInteger next) =>
        AddLine(param, Short(value), $"+{Short(next - value)}");

    private void AddPrice(UpgradeCardParam param, BigInteger price, BigInteger next)
    {
        // An unchanged price gets no gain. Only there can a zero read as free; a zero price that
        // will rise is written as a number with its gain.
        if (next != price)
            AddAmount(param, price, next);
        else
            AddLine(param, price.IsZero ? data.LocaleData.GetLocaleString("ISLAND_PRICE_FREE") : Short(price), "");
    }

    // The present rate also counts adepts who wait on the board, so the next one can be the lower.
    private void AddRate(UpgradeCardParam param, BigInteger value, BigInteger next) =>
        AddLine(param, Units.PerSecond(value), next < value ? "" : $"+{Units.PerSecond(next - value)}");

    /// <summary>
    /// An empty gain builds the line without a next value, which leaves the description more room.
    /// </summary>
    private void AddLine(UpgradeCardParam param, string value, string gain)
    {
        var line = containerParams.Node.Spawn(new ParamIslandObject(CardInfo.Width, hasNextValue: gain.Length > 0));
        line.SetData(value, CardWording.Of(param).FirstCharacterToUpper(), gain);
        line.SetIcon(cardVisual?.GetParamIcon(param));
    }

    private void SetStateCard()
    {
        var card = player.SelectBuilding.GetCardByType(Type);
        stateEmpty.SetActive(card is null);
        cardInfo.Node.SetActive(card is not null);
        // Init runs on every refresh, because another card may have taken the place since the last
        // one.
        if (card is not null)
            cardInfo.Init(card);
        else
            emptyText.Text = EmptyPlaceText();
    }

    // Cards stay on the island where they were placed, so an empty place on a new island names the card that would fit.
    private string EmptyPlaceText()
    {
        var locale = LocaleData.Instance;
        var owned = player.GetList<CardBuildingEntity>().FindAll(card => card.IsUse && card.TypeCard == Type);
        // Called only when this island has no card of the type, so a placed one is on another
        // island. If IslandOf finds none, the general texts below are used.
        var placed = owned.Find(card => card.BuildingId > 0);
        if (placed is not null && player.IslandOf(placed) is { } island)
        {
            return locale.Format("CARDS_EMPTY_ELSEWHERE",
                locale.GetLocaleString(placed.LocalizedKeyName), locale.GetLocaleString(island.LocalizedKeyName));
        }

        // Tells a player who owns a fitting card from one who has yet to win any.
        return locale.GetLocaleString(owned.Count > 0 ? "CARDS_EMPTY_OWNED" : "CARDS_EMPTY_PLACE");
    }
}
