using Kelm.Game.Economy.Offline;
using Kelm.Game.Ui.Screens;

namespace Kelm.Game.Screens.Islands;

// The check for gold earned while the player was away.
public partial class IslandScreen
{
    private bool isShowingRevenue;

    /// <summary>The offline screen is about to open, or is open.</summary>
    public bool IsRevenueDue => isShowingRevenue && player.GetOneEntity<OfflineEntity>().DeservesScreen;

    protected override void OnAppResume() => CheckOfflineRevenue();

    // A screen that is hidden does not hear of the application's return.
    protected override void OnResume()
    {
        if (player.GetOneEntity<OfflineEntity>().CalculateReward() > 0)
            CheckOfflineRevenue();
    }

    protected void CheckOfflineRevenue()
    {
        if (isShowingRevenue)
            return;

        // On the root, since another screen may hide this one during the waits.
        isShowingRevenue = true;
        WhenDestroyed(root.Run(ShowOfflineRevenue()).Stop);
    }

    private IEnumerable<Wait> ShowOfflineRevenue()
    {
        yield return Wait.Seconds(0.5f);
        if (root.Tutorial.IsTutorialProcess)
        {
            isShowingRevenue = false;
            yield break;
        }

        yield return Wait.Seconds(1);
        if (!player.GetOneEntity<OfflineEntity>().IsCanRunScreen())
        {
            isShowingRevenue = false;
            yield break;
        }

        yield return Wait.Until(() => root.ShowsOnlyIsland && root.TopShowScreen == ScreenIdentificator.IslandScreen);
        ScreenHelper.ShowUnasked(ScreenIdentificator.OfflineRevenue, onClose: _ => isShowingRevenue = false);
    }
}
