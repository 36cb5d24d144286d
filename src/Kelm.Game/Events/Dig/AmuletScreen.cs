/*
 * Plays the opening of a medallion whose prizes the entity has already put into the chest, so the
 * flights here are only for show. InitScreen starts Reveal, which waits for ShowPrizes, then for
 * the player's tap, and then sends the prizes and the medallion off. Continue only sets a flag
 * that Reveal is waiting for. When the medallion lands, StartNextLevel closes the screen and lets
 * digging go on.
 */
using Kelm.Game.Data.Pictures;
using Kelm.Game.Data.Settings;
using Kelm.Game.Screens.RewardItems;
using Kelm.Game.Ui.Controls.Badges;
using Kelm.Game.Ui.Controls.Flights;
using Kelm.Game.Ui.Screens;

namespace Kelm.Game.Events.Dig;

/// <summary>An opened medallion: its prizes come out and fly into the bag, and then it joins the progress bar.</summary>
[Screen(ScreenIdentificator.Amulet)]
public sealed partial class AmuletScreen : BaseScreen
{
    private const int RewardChannel = 2;
    private const int ProgressChannel = 3;
    private const float ToPointSeconds = 0.5f;

    private readonly List<ChestItem> chestItems = [];
    private ArtifactEventEntity artifactEntity = null!;
    private bool isCanContinue;
    private bool isContinue;

    public void Continue()
    {
        // Taps are ignored until the prizes are in place, and after the first one that counts, so
        // the sound plays once.
        if (!isCanContinue || isContinue)
            return;

        root.Audio.PlaySound(ClipType.MedallionGetReward, index: RewardChannel);
        isContinue = true;
    }

    public void FlyToPoint(Node item, Node point)
    {
        // Changing the anchor can shift the item, so its world position is kept and put back. The
        // flight then starts where the item was seen.
        var place = item.WorldPosition;
        item.SetParent(point, keepWorld: true);
        item.CenteredAt(Anchor.TopLeft).WorldPosition = place;
        item.ScaleTo(2, ToPointSeconds, Ease.OutBack);
        Tween.To(item, () => item.AnchoredPosition, next => item.AnchoredPosition = next, PointMiddle, ToPointSeconds)
            .Eased(Ease.OutCubic);
    }

    protected override void InitScreen()
    {
        artifactEntity = player.GetOneEntity<ArtifactEventEntity>();
        Run(Reveal());
    }

    private IEnumerable<Wait> Reveal()
    {
        yield return Wait.Seconds(0.5f);
        yield return Wait.For(ShowPrizes());

        isCanContinue = true;
        hint.Node.SetActive(true);
        yield return Wait.Until(() => isContinue);

        hint.Hidden();
        back.FadeTo(0, 0.3f);
        foreach (var item in chestItems)
        {
            // The signal carries no reward, so LastReward has to be set before each notification
            // for listeners to read.
            artifactEntity.SetLastReward(item.Tagged(EventBag.FlyTag).Reward);
            artifactEntity.FlyRewardNotify();
            yield return Wait.Seconds(0.05f);
        }

        yield return Wait.Seconds(0.5f);
        light.FadeTo(0, 0.2f);
        var progress = Stage.Find<ProgressArtifact>()!;
        FlyCoins.Fly(amulet, progress.IconAmulet, "amulet", FlyCoins.WhenLanded(() => StartNextLevel(progress)));
        amulet.Hidden();
    }

    private IEnumerable<Wait> ShowPrizes()
    {
        // Asks for the medallion already opened, because AddLevel may have moved CurrentLevel on
        // to the next level.
        foreach (var reward in artifactEntity.MedallionPastRewards())
            chestItems.Add(ChestItem.Factory.Show(reward, TypeChestItem.ArtifactEvent, itemsLayout));
        // The layout gets a frame to place the new items, and is then switched off so that it does
        // not hold them while they fly out.
        yield return Wait.Frame;

        for (var i = chestItems.Count; i < points.Length; i++)
            points[i].Hidden();
        itemsLayout.Enabled = false;
        artifactEntity.ClearItemsView();
        yield return Wait.Frame;

        amulet.PunchScale(0.15f, 0.3f);
        // With three places, prizes 0, 1 and 2 get their own, and a fourth, index 3, goes to place
        // 2 as well.
        for (var i = 0; i < chestItems.Count; i++)
            FlyToPoint(chestItems[i].Node, points[Math.Min(i, points.Length - 1)]);
        yield return Wait.Seconds(1);
    }

    /// <summary>
    /// Runs when the medallion lands. The level's state is cleared and announced before the dig
    /// lock opens, and the check for the win comes last, so it follows the update of the level.
    /// </summary>
    private void StartNextLevel(ProgressArtifact progress)
    {
        root.Audio.PlaySound(ClipType.AddArtifactProgress, index: ProgressChannel);
        progress.UpdateState(true);
        root.Close(this);
        artifactEntity.NotifyUpdateLevel();
        artifactEntity.DisableLockDig();
        artifactEntity.CheckShowWin();
    }
}
