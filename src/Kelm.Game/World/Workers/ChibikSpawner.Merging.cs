/*
 * Handles a merge made by dragging one figure onto another. SubscribeAdeptEvents wires each placed
 * figure to three steps: picking it up or dropping it informs the roads, CheckMerge looks for a
 * partner while it is held, and MergeAdept settles the result. Settling removes one figure, adds
 * energy towards opening, announces a new top level, and feeds running battle and jump events and
 * the working quests. Icons then fly from the spot where the merge took place.
 */
using System.Globalization;
using Kelm.Game.Core.Player;
using Kelm.Game.Core.Utilities;
using Kelm.Game.Data.Services.Analytics;
using Kelm.Game.Data.Settings;
using Kelm.Game.Economy.Adepts;
using Kelm.Game.Economy.Buildings;
using Kelm.Game.Events;
using Kelm.Game.Events.Battle;
using Kelm.Game.Events.Jump;
using Kelm.Game.Merge.Caves;
using Kelm.Game.Screens.Reveals;
using Kelm.Game.Ui.Adapt;
using Kelm.Game.Ui.Controls.Flights;
using Kelm.Game.Ui.Screens;
using Kelm.Game.World.Workers.Figures;

namespace Kelm.Game.World.Workers;

// Merging two figures by hand, and what that earns besides.
public partial class ChibikSpawner
{
    private const int EffectChannel = 2;
    private const float CounterSeconds = 0.5f;

    /// <summary>
    /// Compares squares and so needs no root: offsets of 0.6 and 0.7 give 0.85, which is within
    /// reach, while 0.8 and 0.7 give 1.13, which is not.
    /// </summary>
    public static bool CheckPos(Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b) < 1;

    public void SubscribeAdeptEvents(AdeptView figure)
    {
        // Removed before it is added, so that subscribing a figure again does not make the handler
        // run twice.
        figure.onActivateMoveAdept.Remove(ActivateMoveAdept);
        figure.onActivateMoveAdept.Add(ActivateMoveAdept);
        figure.onCheckMerge = CheckMerge;
        figure.onMergeAdept.Add(MergeAdept);
    }

    public void ActivateMoveAdept(AdeptView? held)
    {
        // Every road learns which figure is in the hand, and null tells it that the hand is empty.
        foreach (var path in Roads.All)
            path.ActivateAdept = held;
        if (held is null)
            ClearSelection();
    }

    /// <summary>Marks every figure it may merge with, and answers with the newest of those within reach.</summary>
    public AdeptView? CheckMerge(AdeptView? view)
    {
        if (view is not { IsActive: true })
            return null;

        // Marks from the previous check go first, since the partner changes as the held figure
        // moves.
        ClearSelection();
        var (held, board) = (view.AdeptModel, ModelBuilding.AdeptMergeWorker);
        AdeptView? partner = null;
        foreach (var other in chibcsRun)
        {
            if (other == view || other.AdeptModel.LevelUpgrade != held.LevelUpgrade
                || !board.CanMergeOnField(held, other.AdeptModel))
            {
                continue;
            }

            other.UIView?.SetSelect(true);
            // There is no early exit: all candidates must get their mark, and a later figure in
            // reach replaces an earlier one because new figures join at the end of the list.
            if (CheckPos(view.Node.WorldPosition, other.Node.WorldPosition))
                partner = other;
        }

        partner?.UIView?.SetSelectCurrent(true);
        return partner;
    }

    public void MergeAdept(AdeptView adept, Adept adeptModel)
    {
        // The place is read before RemoveAdeptView takes the figure away, as the flights below
        // still start from it.
        var (player, place) = (ModelBuilding.Player, adept.Node.WorldPosition);
        player.SendEvent(AnalyticEvents.Merge, new()
        {
            ["new_level"] = adeptModel.LevelUpgrade + 1,
            ["number_island"] = ModelBuilding.OrderOpen.ToString(CultureInfo.InvariantCulture),
            ["location"] = player.MainGameEntity.LocationType,
        });
        adept.NotifyStartMovePath();
        RemoveAdeptView(adept);
        ModelBuilding.AddEnergyForOpen(SourceEnergy.AdeptMerge);

        // The board has followed the merge, and a level first reached here is shown as one reached there.
        var board = ModelBuilding.AdeptMergeWorker;
        if (board.IsMaxLevelMerge())
        {
            var record = new NewGameMergeObjectScreen.ScreenParamMergeObject(GameMergeObjectType.Adept, board.GetMaxLevel());
            // Posted rather than shown at once, so that the merge finishes its own steps before a
            // screen covers the world.
            Stage.Post(() => ScreenHelper.ShowUnasked(ScreenIdentificator.NewMergeObjectLevelView, record, isHideWorld: true));
        }

        if (player.GetOneEntity<BattleEventEntity>() is { IsEventRunning: true, IsBattleProcess: true } battle)
        {
            // The hit counts at once; the flying icon only shows it, so a missing counter loses
            // the picture and not the hit.
            battle.HitOnEnemy();
            Run(FlyEventIcon(place, flyIconThunder, battle, ClipType.ThunderAdd, "thunder"));
        }

        if (player.GetOneEntity<JumpEventEntity>() is { IsEventRunning: true } jump)
        {
            jump.AddMergeSilver();
            Run(FlyEventIcon(place, flyIconSilver, jump, ClipType.OneSilverCoin, "silver"));
        }

        // Quest icons wait a frame, and the quests are looked up only then, after the merge has
        // been dealt with.
        this.RunNextFrame(() =>
        {
            foreach (var quest in ModelBuilding.GetWorkingQuestAdept())
                Run(MergeContainer.FlyQuestIcon(place, quest));
        });
    }

    private void ClearSelection()
    {
        foreach (var figure in chibcsRun)
            figure.UIView?.ClearSelection();
    }

    private IEnumerable<Wait> FlyEventIcon(
        Vector2 startPos, Picture iconFly, BaseEventEntity eventEntity, ClipType clip, string nameFly)
    {
        // The counter is shown first and given a frame to appear, because the search below needs
        // it on the stage as the target. If it is not found, the display is taken back and the
        // event told.
        eventEntity.ShowCurrency(true);
        yield return Wait.Frame;
        if (Stage.Find(eventEntity.NameFlyIcon) is not { } counter)
        {
            eventEntity.ShowCurrency(false);
            eventEntity.ErrorFlyIcon();
            yield break;
        }

        iconFly.Node.WorldPosition = startPos;
        // In a flight of five icons the sound plays at landings 1, 2 and 4. When all are in, the
        // counter stays for half a second more; that delay runs on the screen scaler and not on
        // this spawner.
        FlyCoins.Fly(iconFly, counter, nameFly, (type, index) =>
        {
            // Landings count from 1; the first is heard too, or a flight of one icon would be silent.
            if (type == CompleteCallbackType.First || (type == CompleteCallbackType.Each && index % 2 == 0))
                Audio?.PlaySound(clip, false, EffectChannel);
            else if (type == CompleteCallbackType.Full)
                ScreenScaler.Get.RunAfter(CounterSeconds, () => eventEntity.ShowCurrency(false));
        });
    }
}
