using Kelm.Engine.Particles;
using Kelm.Game.Core.Utilities;
using Kelm.Game.Data.Quests;
using Kelm.Game.Data.Settings;
using Kelm.Game.Economy.Quests;
using Kelm.Game.Events.Dig;
using Kelm.Game.Merge.Model;
using Kelm.Game.Merge.Views;
using Kelm.Game.Screens.IslandWidgets;
using Kelm.Game.Screens.Quests;
using Kelm.Game.Ui.Adapt;
using Kelm.Game.Ui.Controls.Flights;

namespace Kelm.Game.Merge.Caves;

// What flies to and from the board: bought caves, and the marks of what was done on it.
public sealed partial class MergeContainer
{
    private const string QuestFlight = "quest_add";
    private const float QuestDelay = 0.15f;
    private const float ShovelDelay = 0.15f;
    private const float ShovelCounterSeconds = 0.5f;
    private const int ShovelChannel = 2;

    private void FlyBoughtCave(CellContainerCave cell)
    {
        var cave = cell.CurrentModel!;
        if (cell.GetDefaultLevelView() is not { } view)
        {
            Reveal(cave);
            return;
        }

        var flight = Node.Spawn(FlySlot());
        flight.UpdateIcon(view.Icons[cell.MovingPart!.GetIndexIcon()]);
        flight.onComplete.Add(() =>
        {
            Reveal(cave);
            PlayAt(Effects.Dust(), cell.Node.WorldPosition, DustOrder);
        });
        cell.SetEmptyState(true);
        flight.FlyTo(cell.Node.WorldPosition);
    }

    // While its picture flew, the cave may have been moved to another plot, or mined out.
    private void Reveal(CellModel cave)
    {
        cave.IsLockUpdate = false;
        if (GetCellByPosition(cave.PositionInContainer) is not { } cell || !ReferenceEquals(cell.CurrentModel, cave))
            return;

        cell.UpdateResourcesCount(true);
        cell.SetEmptyState(false);
    }

    private void ShowMinedOut(Vector2 place)
    {
        PlayAt(Effects.Poof(), place + new Vector2(0, 0.3f), FlightOrder);
        ScreenScaler.Get.RunNextFrame(() =>
        {
            var recount = ModelBuilding.NotifyUpdateDestroyCaves;
            if (Node.ActiveInHierarchy && Stage.Find<ProgressIsland>() is { } progress)
                Fly(flyIconQuestAdd, place, progress.ToFlyRect, QuestFlight, FlyCoins.WhenLanded(recount));
            else
                recount();
        });
    }

    private void MergeComplete(CellContainer<CellModel> cell) => After(QuestDelay, () =>
    {
        foreach (var quest in ModelBuilding.GetWorkingQuestSlot())
            Run(FlyQuestIcon(cell.Node.WorldPosition, quest));
    });

    // A cave that comes at a quest's level counts as a merge to it does, and its card learns of it by the same star.
    private void NewCaveCounted(CellContainerCave cell) => After(QuestDelay, () =>
    {
        foreach (var quest in ModelBuilding.GetWorkingQuestSlot().Where(quest => quest.QuestType == QuestType.SlotLevel))
            Run(FlyQuestIcon(cell.Node.WorldPosition, quest));
    });

    /// <summary>A star flies from that place to the quest's card, which then shows its progress.</summary>
    public IEnumerable<Wait> FlyQuestIcon(Vector2 start, QuestEntity quest)
    {
        yield return Wait.Frame;
        if (Stage.FindAll<QuestItem>().Find(each => each.QuestEntity == quest) is not { } item)
            yield break;

        Fly(flyIconQuestAdd, start, item.MainRect, QuestFlight, FlyCoins.WhenLanded(() =>
        {
            quest.NotifyUpdate();
            if (item.IsAlive)
                item.EffectAdd();
        }));
    }

    private IEnumerable<Wait> FlyShovel(ArtifactEventEntity dig)
    {
        dig.ShowCurrency(true);
        yield return Wait.Frame;
        var counter = Stage.Find(dig.NameFlyIcon);
        yield return Wait.Seconds(ShovelDelay);

        // Caves also arrive by themselves while the island's interface is hidden; the shovels are earned all the same.
        dig.AddForBuyResource();
        if (counter is not { IsAlive: true } || !Node.ActiveInHierarchy)
        {
            dig.ShowCurrency(false);
            yield break;
        }

        Fly(flyIconShovel, Stage.Camera.ScreenToWorld(P.Get.PosTap), counter, "shovel", (type, _) =>
        {
            if (type == CompleteCallbackType.Each)
                root.Audio.PlaySound(ClipType.ShovelFly, false, ShovelChannel);
            else if (type == CompleteCallbackType.Full)
                ScreenScaler.Get.RunAfter(ShovelCounterSeconds, () => dig.ShowCurrency(false));
        });
    }

    private void Fly(Picture icon, Vector2 start, IHasNode target, string flight, FlyCoins.CompleteFly onComplete)
    {
        icon.Node.WorldPosition = start;
        FlyCoins.Fly(icon, target, flight, onComplete, isCovered: () => root.CountQueueScreens() > 1);
    }

    private void PlayAt(Effect effect, Vector2 place, int order)
    {
        if (Node.ActiveInHierarchy)
            effect.Sorted(SortingLayer.Default, order).PlayOnce(this, place);
    }
}
