using Kelm.Game.Core.Player;
using Kelm.Game.Data;
using Kelm.Game.Data.Islands;
using Kelm.Game.Data.Quests;
using Kelm.Game.Data.Settings;
using Kelm.Game.Economy.Quests;
using Kelm.Game.Screens.Chests;
using Kelm.Game.Screens.Voyages;
using Kelm.Game.Tutorial.Conditions;
using Kelm.Game.Ui.Screens;
using Kelm.Game.World.Locations;

namespace Kelm.Game.Screens.Quests;

/// <summary>The card of one quest in the row: its progress, and the way to its reward.</summary>
public sealed partial class QuestItem : Component, IClickTarget
{
    public const float SlideSeconds = 0.2f;

    private const string Complete = "Complete";
    private const string Hide = "Hide";
    private const string Show = "Show";
    private const float IconFlightSeconds = 1;
    private const int QuestsBeforeCardTutorial = 2;

    private static readonly Color Flash = new(1, 0.92156863f, 0.015686275f);

    /// <summary>The card has left, and makes room for the next.</summary>
    public readonly Signal<QuestItem> onAddNewItem = new();

    private MainGameData data = null!;
    private ScreenRoot screenRoot = null!;
    private LocationManager locationManager = null!;
    private bool currentComplete;
    private bool isNamingCaves;

    public delegate QuestItem Factory(Func<QuestItem> template, Node parent);

    public QuestEntity QuestEntity { get; set; } = null!;

    public bool IsAnimOnStart { get; set; }

    /// <summary>The row that the card stands in, which takes no taps while a card leaves it.</summary>
    public QuestsVisual? Row { get; set; }

    public Node IconTr => MainRect;

    /// <summary>
    /// Gold alone opens no island: once the price has been in hand, that card counts the caves still to be mined, and
    /// keeps to them while the gold is spent and earned again, so that it does not turn back and forth.
    /// </summary>
    private bool IsWaitingForCaves => isNamingCaves;

    private (int Mined, int Goal) Caves =>
        (QuestEntity.UseBuilding.CurrentCavesDestroy, QuestEntity.UseBuilding.CountCavesToComplete);

    private bool IsDone => QuestEntity.IsValueEqualGoal && !IsWaitingForCaves;

    [Inject]
    public void Construct(MainGameData data, ScreenRoot screenRoot, LocationManager locationManager) =>
        (this.data, this.screenRoot, this.locationManager) = (data, screenRoot, locationManager);

    public void UpdateQuest()
    {
        NameCaves();
        UpdateDescriptions();
        UpdateFill(true);
        UpdateCount();
        CheckComplete(true);
    }

    private void NameCaves() => isNamingCaves = QuestEntity.QuestType == QuestType.Island && Caves.Mined < Caves.Goal
        && (isNamingCaves || QuestEntity.IsValueEqualGoal);

    // Once the gold is in hand, the card names what is still counted, and its bar the count.
    public void UpdateDescriptions() => description.Text = IsWaitingForCaves
        ? data.LocaleData.GetLocaleString("QUEST_ISLAND_MINE")
        : QuestEntity.GetLocaleShortDescription(data.LocaleData);

    public void UpdateFill(bool isAnim)
    {
        var share = MathF.Min(IsWaitingForCaves ? (float)Caves.Mined / Caves.Goal : QuestEntity.Progress, 1);
        if (isAnim)
            bar.FillTo(share, 0.1f);
        else
            bar.Value = share;
    }

    public void UpdateCount() => bar.Label.Text = IsWaitingForCaves
        ? data.LocaleData.Format("QUEST_ISLAND_CAVES", Caves.Mined, Caves.Goal)
        : QuestEntity.FormatCount();

    public void CheckComplete(bool isAnim)
    {
        if (IsDone == currentComplete)
            return;

        currentComplete = !currentComplete;
        Node.Name = "quest_complete";
        if (currentComplete && isAnim)
        {
            if (!QuestEntity.IsFlyAdd)
                anim.Fire(Complete);

            screenRoot.Audio.PlaySound(ClipType.CompleteQuest);
        }

        Array.ForEach(completeStates, node => node.SetActive(currentComplete));
        bar.Node.SetActive(!currentComplete);
    }

    /// <summary>Answers an icon that has flown in from a board.</summary>
    public void EffectAdd()
    {
        if (!QuestEntity.IsFlyAdd)
            return;

        addEffect.Play();
        Tween.KillAll(backIcon, complete: true);
        backIcon.ColorTo(Flash, 0.1f).Yoyo(2);
    }

    /// <summary>Slides in from the place that it had before its left neighbour went.</summary>
    public void OffsetToRight() => MainRect.At(Node.Size.X + SpaceItems, 0).SlideToX(0, SlideSeconds, Ease.OutQuad);

    public void OnPointerClick(Pointer pointer)
    {
        if (Row is { IsHeld: true })
            return;

        screenRoot.Audio.ClickSound();
        if (QuestEntity.QuestType == QuestType.Island)
            LeaveForNextIsland();
        else if (!QuestEntity.IsRemoved)
            ScreenHelper.ShowScreen(ScreenIdentificator.QuestInfo, QuestEntity, result => CloseScreenInfo(result is true));
    }

    public void CloseScreenInfo(bool isTapGetReward)
    {
        if (!isTapGetReward || !QuestEntity.TryGetReward())
            return;

        var chest = QuestEntity.UseBuilding.GetCurrentRewardForQuest(QuestEntity);
        chest?.Promise();
        var island = QuestEntity.Player.CurrentBuilding;
        if (island is { LocationObjectId: LocationObjectId.Chapel, CountComplete: QuestsBeforeCardTutorial })
            screenRoot.Tutorial.CheckStartTutor(TutorialConditionType.Card);

        var param = new ScreenParamChestPreOpen(iconChest.Node.WorldPosition, iconChest.Node.Size, chest, null);
        param.OnCloseChest += () => screenRoot.Run(Leave());
        ScreenHelper.ShowScreen(ScreenIdentificator.PreOpenChestScreen, param);
    }

    protected override void OnStart()
    {
        if (IsAnimOnStart)
            anim.Play(Show);

        Node.Name = $"Quest{QuestEntity.QuestType}";
        QuestIcon.Create(QuestEntity, data, placeIcon, isBig: false);
        NameCaves();
        UpdateDescriptions();
        UpdateFill(false);
        UpdateCount();
        CheckComplete(false);
        Listen(QuestEntity.onUpdate, UpdateQuest);
        Listen(data.LocaleData.onChangeLocale, UpdateDescriptions);
        if (QuestEntity.IsFlyAdd)
            Listen(QuestEntity.Player.onMoveMergeElement, CatchUpWithMerge);
        if (QuestEntity.QuestType == QuestType.Island)
            Listen(QuestEntity.UseBuilding.onUpdateCavesCount, UpdateQuest);
    }

    protected override void OnDisable() => MainRect.Scaled(1);

    // Merges are counted silently and shown by an icon that flies in, but a merge of tokens sends none.
    private void CatchUpWithMerge(KelmPlayer.MergeResult result)
    {
        if (result.IsCompleteMerge)
            Tween.Call(this, IconFlightSeconds, UpdateQuest);
    }

    // Only the row waits for the card to go: the purchases and the board take taps all along.
    private IEnumerable<Wait> Leave()
    {
        var row = Row;
        row?.Hold(true);
        yield return Wait.Seconds(0.2f);
        anim.Fire(Hide);
        yield return Wait.Seconds(0.25f);
        if (IsAlive)
            onAddNewItem.Raise(this);
        else
            row?.Hold(false);
    }

    private void LeaveForNextIsland()
    {
        var (player, tutorial) = (QuestEntity.Player, screenRoot.Tutorial);
        if (Voyage.NextIslandOf(player) is not { } next)
            return;

        NameCaves();

        // The map only shows the next island; the way onto it leads through this screen.
        if (IsDone)
        {
            ScreenHelper.ShowScreen(ScreenIdentificator.NextIsland, isHideWorld: true);
            return;
        }

        Voyage.LeaveIsland(screenRoot, map =>
        {
            if (!next.IsLastLocation)
            {
                map.MoveCameraToObject(next.LocationObjectId, 0.3f, () => tutorial.BlockInput(false), isBlock: true);
                return;
            }

            var clock = player.MainGameEntity;
            if (data.LocationDescriptor.IsNextLocation(clock.SoftLocation))
                clock.SetLocation(data.LocationDescriptor.GetNextLocation(clock.SoftLocation).LocationId, isSoft: true);
        });
    }
}
