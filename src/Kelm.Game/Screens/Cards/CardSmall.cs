using Kelm.Game.Core.Player;
using Kelm.Game.Data;
using Kelm.Game.Data.Locale;
using Kelm.Game.Data.Pictures;
using Kelm.Game.Data.Rewards;
using Kelm.Game.Economy.Cards;
using Kelm.Game.World.RewardPoints;

namespace Kelm.Game.Screens.Cards;

/// <summary>The tile of one card, face down until the player has won it.</summary>
public sealed partial class CardSmall : Component, IClickTarget
{
    public readonly Signal<CardBuildingEntity> onClick = new();

    [Inject] private MainGameData data = null!;
    [Inject] private KelmPlayer player = null!;

    public bool IsUseLockState { get; init; } = true;

    /// <summary>The face says on which island the card is placed.</summary>
    public bool IsShowPlace { get; init; }

    public CardBuildingEntity? Card
    {
        get;
        set
        {
            field?.onCompleteUpgrade.Remove(UpdateData);
            field?.onUpdateBuilding.Remove(UpdatePlace);
            field = value;
            field?.onCompleteUpgrade.Add(UpdateData);
            field?.onUpdateBuilding.Add(UpdatePlace);
        }
    }

    public void UpdateData()
    {
        if (Card is not { } card)
            return;
        levelText.Text = $"{card.LevelUpgrade + 1}";
        if (IsUseLockState)
            SetLockState(!card.IsUse);
        nameCardText.Text = LocaleData.Instance.GetLocaleString(card.LocalizedKeyName);
        UpdatePlace();
    }

    public void UpdateVisual()
    {
        if (Card is not { } card)
            return;
        icon.Art = shadow.Art = data.GetResourceOfEntity<string>(card.GetId(), ModelResourceType.Icon);
        if (data.GetResourceOfEntity<CardVisualData>(card.GetId(), ModelResourceType.CardVisual) is not { } visual)
            return;
        frame.Art = isBig ? visual.GetFrameBig(card.Rare, false) : visual.GetFrame(card.Rare);
        back.Art = visual.GetFrameBig(card.Rare, true);
        typeIcon.Art = visual.GetTypeIcon(card.TypeCard);
    }

    // A card stays on the island where it was placed when the player flies on, and works only there: the face tells
    // which one, so that cards left behind are seen without opening each.
    public void UpdatePlace()
    {
        var island = IsShowPlace && Card is { IsUse: true } card ? player.IslandOf(card) : null;
        placeTag.Node.SetActive(island is not null);
        if (island is null)
            return;
        var locale = LocaleData.Instance;
        var isHere = island == player.SelectBuilding;
        placeTag.Color = isHere ? Theme.DeepGreen : Theme.Night.WithAlpha(0.85f);
        placeText.Text = isHere
            ? locale.GetLocaleString("CARD_ON_THIS_ISLAND")
            : locale.Format("CARD_ON_ISLAND", locale.GetLocaleString(island.LocalizedKeyName));
    }

    public void SetLockState(bool isLock)
    {
        lockState.SetActive(isLock);
        normState.SetActive(!isLock);
    }

    /// <summary>A point for the card to fly to. It is made anew, as a point stays where it started and lists scroll.</summary>
    public PointRewardFly PlaceLandingPoint() => Node.Spawn(new PointRewardFly(TypePointReward.Cards));

    /// <summary>Turns a card that has just been won face up.</summary>
    public void Reveal()
    {
        UpdateData();
        this.PunchScale(0.25f, 0.4f);
        Effects.MergeFlash().Scaled(1.6f).PlayOnce(this, Node.WorldPosition);
    }

    public void OnPointerClick(Pointer pointer)
    {
        if (Card is { IsUse: true } card)
            onClick.Raise(card);
    }

    protected override void OnStart()
    {
        UpdateData();
        UpdateVisual();
    }

    protected override void OnDestroy() => Card = null;
}
