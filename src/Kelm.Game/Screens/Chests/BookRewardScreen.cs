using Kelm.Game.Data.Locale;
using Kelm.Game.Economy.Cards;
using Kelm.Game.Ui.Screens;

namespace Kelm.Game.Screens.Chests;

/// <summary>A pack's book: the player opens it for one card, and it comes back while openings are in store.</summary>
[Screen(ScreenIdentificator.CardsBook)]
public sealed partial class BookRewardScreen : ChestScreen
{
    private PackCard? pack;
    private bool isOpened;

    public void OpenBook()
    {
        if (isOpened || pack is not { IsCanOpen: true })
            return;
        isOpened = true;
        closedState.SetActive(false);
        pack.DecrementFactor();
        root.Audio.PlayReward();
        OpenAnimationChest();
    }

    protected override void InitScreen()
    {
        Listen(rewardItemsFly.onShowCardReward, () => glowCard.SetActive(true));
        Listen(rewardItemsFly.onCompleteFly, OpenNext);
        pack = chest?.GetOtherData<PackCard>();
        if (pack is not null)
        {
            rankText.Text = LocaleData.Instance.Format("RANK_NUMBER", pack.Rank + 1);
            countBookOpen.Text = $"x{pack.OpenFactor}";
            SpawnVisual(chest!, closedBook);
        }

        base.InitScreen();
    }

    private void OpenNext() => root.After(0.2f, () =>
    {
        // A quick player has opened a book in the gap, and a pack can hold only one draw at a time.
        var isAnotherOpen = root.FindScreen(ScreenIdentificator.CardsBook) is { } open && open != this;
        if (!isAnotherOpen && pack?.TryOpen() is { } next)
            ScreenHelper.ShowScreen(ScreenIdentificator.CardsBook, next);
    });
}
