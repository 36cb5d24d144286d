/*
 * Keeps the cards for the quests of CurrentIslandModel and refills the row as they leave.
 * Construct and CurrentIslandModel come first, then Init makes the cards. A leaving card holds the
 * row and raises onAddNewItem; AddNewItem then adds the follow-up quest if there is one, removes
 * the old card, slides its neighbours and releases the hold. An empty row leads to the check for
 * the end of the game.
 */
using Kelm.Game.Core.Utilities;
using Kelm.Game.Data;
using Kelm.Game.Data.Quests;
using Kelm.Game.Economy.Buildings;
using Kelm.Game.Economy.Quests;
using Kelm.Game.Ui.Screens;

namespace Kelm.Game.Screens.Quests;

/// <summary>The row of an island's quests.</summary>
public sealed class QuestsVisual : Component
{
    private readonly List<QuestItem> items = [];
    private readonly Node container = Kit.Row(QuestItem.SpaceItems).Aligned(Anchor.Left).Stretched().Node;
    private ScreenRoot screenRoot = null!;
    private QuestItem.Factory questItemFactory = null!;
    private MainGameData data = null!;

    /// <summary>
    /// There is one gap fewer than there are cards: three cards would need 3 * 352 - 12 = 1044.
    /// </summary>
    public QuestsVisual() => this.Named("Quests").Add(container)
        .Sized((Building.MaxCountQuests * (QuestItem.Width + QuestItem.SpaceItems)) - QuestItem.SpaceItems, QuestItem.Height);

    public Building CurrentIslandModel { get; set; } = null!;

    /// <summary>A card is leaving, or the next ones are sliding into its place: a tap now would land on a moving card.</summary>
    public bool IsHeld { get; private set; }

    [Inject]
    public void Construct(ScreenRoot screenRoot, QuestItem.Factory questItemFactory, MainGameData data) =>
        (this.screenRoot, this.questItemFactory, this.data) = (screenRoot, questItemFactory, data);

    public void Init()
    {
        foreach (var quest in CurrentIslandModel.GetUsedQuests())
            CreateItem(quest, false);

        // The player may have quit while the very last chest was open.
        if (items.Count == 0)
            ShowEndGame();
    }

    /// <summary>
    /// The card's OnStart reads QuestEntity and IsAnimOnStart, so both must be set before the card
    /// starts.
    /// </summary>
    public void CreateItem(QuestEntity quest, bool isAnimateShowing)
    {
        var item = questItemFactory(() => new QuestItem(quest.QuestType == QuestType.Island), container);
        items.Add(item);
        item.onAddNewItem.Add(AddNewItem);
        (item.QuestEntity, item.IsAnimOnStart, item.Row) = (quest, isAnimateShowing, this);
    }

    public void Hold(bool isHeld) => IsHeld = isHeld;

    public void AddNewItem(QuestItem item)
    {
        // The new card joins at the end before the old one goes, so the index found below is
        // unaffected and the row does not count as empty while a quest follows.
        if (CurrentIslandModel.IsAddedLastQuest)
            CreateItem(CurrentIslandModel.LastQuest, true);

        var index = items.IndexOf(item);
        items.RemoveAt(index);
        item.Node.Destroy();
        // After the removal, index points at the card that stood to the right. If B leaves A, B,
        // C, index is 1 and C slides over; if the last card leaves, nothing has to slide and the
        // hold ends at once.
        if (index <= 1 && index < items.Count && item.QuestEntity.QuestType != QuestType.Island)
        {
            items[index..].ForEach(later => later.OffsetToRight());
            screenRoot.After(QuestItem.SlideSeconds, () => Hold(false));
        }
        else
        {
            Hold(false);
        }

        if (items.Count == 0)
            ShowEndGame();
    }

    public void ShowEndGame()
    {
        var island = CurrentIslandModel;
        // An empty row counts as the end only on the main building with the highest
        // IndexFullOrder, and only while IsWasLast is false. CompleteLast runs when the end screen
        // closes.
        var lastBuild = data.Assets.Buildings.Where(each => each.LocationType.IsMain()).MaxBy(each => each.IndexFullOrder);
        if (!island.IsWasLast && island.GetId() == lastBuild?.Id)
            ScreenHelper.ShowScreen(ScreenIdentificator.EndGame, onClose: _ => island.CompleteLast(), isHideWorld: true);
    }
}
