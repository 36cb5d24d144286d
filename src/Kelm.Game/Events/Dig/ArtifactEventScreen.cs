/*
 * Runs the dig's screen from the event entity's signals. InitScreen fetches the entity from the
 * player, hands it to the pages, the progress bar and the prize panel, and lets its signals pick
 * the page to show. The back, island and win buttons all leave through ExitWithReward.
 */
using Kelm.Game.Core.Player;
using Kelm.Game.Data.Locale;
using Kelm.Game.Events.Shared;
using Kelm.Game.Ui.Screens;
using Kelm.Game.Ui.Screens.Pages;

namespace Kelm.Game.Events.Dig;

/// <summary>What lies over the dig: its progress, the next medallion's prizes, the bag and the way out.</summary>
[Screen(ScreenIdentificator.ArtifactEvent)]
public sealed partial class ArtifactEventScreen : BaseScreen
{
    private ArtifactEventEntity artifactEventEntity = null!;

    /// <summary>
    /// A missing parameter, or one of another type, leaves the player as it was.
    /// </summary>
    public override void InitParam(IScreenParam? param) => player = param as KelmPlayer ?? player;

    public void OpenInfo() => infoPage.Open();

    public void CantDig() =>
        ShowPage(artifactEventEntity.IsCanAdsReward ? PageId.ArtifactEventAdsShovel : PageId.ArtifactEventShovelGoToGame);

    public void WinEvent()
    {
        // Not all of them, if it is the time that has run out.
        completeFullAmulet.Text = $"{artifactEventEntity.MedallionsOpened}/{artifactEventEntity.MaxLvl}";
        ShowPage(PageId.ArtifactEventWin);
        confetti.Play();
    }

    public void ExitWithReward()
    {
        // Pays the same GetChestReward that the bag displays, and does so before the screen
        // closes.
        locationManager.PayOnIsland(artifactEventEntity.GetChestReward());
        root.Close(this);
    }

    protected override void InitScreen()
    {
        artifactEventEntity = player.GetOneEntity<ArtifactEventEntity>();
        eventAdsPage.EventEntity = shortagePage.EventEntity = artifactEventEntity;
        Listen(artifactEventEntity.onCantDig, CantDig);
        Listen(artifactEventEntity.onWin, WinEvent);
        Listen(artifactEventEntity.onAddResource, () => ShowPage(PageId.ArtifactEventMain));
        progressArtifact.Init(artifactEventEntity);
        // The entity must be set before Init, which subscribes to its signals and reads its
        // medallion rewards.
        artifactsContainer.ArtifactEntity = artifactEventEntity;
        artifactsContainer.Init();
        priceText.Text = LocaleData.Instance.Format("DIG_PRICE", artifactEventEntity.StartPrice);
        if (artifactEventEntity.TryShowInfo())
            OpenInfo();
    }

    protected override void OnClose() => locationManager.ReturnToIslands();
}
