/*
 * Sets up the cups and start buttons from the FortuneEntity and guards the ways into a round:
 * free, for an advertisement or for crystals, which all lead to StartShow. InitScreen makes one
 * cup for each current reward, so a cup's Index, its place in useThimbles and its reward's place
 * in the list agree. Hiding the screen settles the round, and OnResume then sets the table afresh
 * with open cups and start buttons.
 */
using Kelm.Game.Core.Utilities;
using Kelm.Game.Data.Settings;
using Kelm.Game.Data.TimedEvents;
using Kelm.Game.Economy.Thimble;
using Kelm.Game.Ui.Screens;
using Kelm.Game.Ui.Screens.Pages;

namespace Kelm.Game.Screens.Thimbles;

/// <summary>The shell game: prizes go under the cups, the cups are shuffled, and the player picks one.</summary>
[Screen(ScreenIdentificator.Thimble)]
public sealed partial class ThimbleScreen : BaseScreen
{
    private readonly List<Thimble> useThimbles = [];
    private FortuneEntity fortuneEntity = null!;
    /// <summary>
    /// The time last written to the label; it starts at -1 so that a first value of zero is written
    /// too.
    /// </summary>
    private long shownTime = -1;

    public void StartFreePlay()
    {
        if (isRun || !fortuneEntity.CanUseFreePlay)
            return;
        // The timeout starts before the show, so a round that is abandoned has still used up the
        // free play.
        fortuneEntity.StartFreePLayTimeout();
        StartShow("free");
    }

    public void StartAds() => fortuneEntity.RunForAds(() => StartShow("ads"));

    public void AskForCrystalPlay()
    {
        // The cast matters: the price travels as an object, and ConfirmThimblePlay can unbox it
        // only as a BigInteger.
        if (!isRun)
            ShowPage(PageId.ConfirmThimblePlay, param: (BigInteger)fortuneEntity.PriceCrystalRun);
    }

    public void StartForCrystal()
    {
        // The round is checked again because time has passed in the window, and it comes first so
        // that RunCrystal is not called during a round.
        if (!isRun && fortuneEntity.RunCrystal())
            StartShow("crystal");
        UpdateActiveButtons();
    }

    protected override void InitScreen()
    {
        fortuneEntity = player.GetOneEntity<FortuneEntity>();
        var count = fortuneEntity.CurrentRewards.Count;
        for (var i = 0; i < count; i++)
        {
            var cup = cups.Spawn(new Thimble { Index = i }).Named($"Thimble{i}");
            cup.Node.AnchoredPosition = PlaceOf(i, count);
            cup.onClick.Add(SelectThimble);
            useThimbles.Add(cup);
        }

        crystalButton.Init(AskForCrystalPlay, UpdateActiveButtons);
        // The price is written once, here; later refreshes of the button only update its state.
        crystalButton.UpdateCount(fortuneEntity.PriceCrystalRun);
        Listen(fortuneEntity.onFreePlayActive, UpdateActiveButtons);
        Listen(fortuneEntity.onFreePlayTimeout, UpdateFreePlayTimer);
        UpdateActiveButtons();
        sayText.Init();
        sayText.SayNext();
        StartRewards(isOpen: true);
    }

    protected override bool BeforeCloseLast(ScreenPage? page) => isRun;

    // Its routines end when it is hidden or closed, so a round cannot be played out.
    protected override void OnPause() => AbandonRound();

    protected override void OnResume()
    {
        // A round can be cut off at any step, with the cups hidden, the arrows lit or the buttons
        // gone, so each is put back.
        cups.SetActive(true);
        SetPicking(false);
        ShowControls(true);
        cloudSayText.Rewind();
        sayText.SayNext();
        StartRewards(isOpen: true);
    }

    protected override void OnAppQuit()
    {
        // Saving happens only if a round was under way and PayRound returned true.
        if (isRun && fortuneEntity.PayRound())
            player.SaveWorker.SaveAll();
    }

    private void UpdateActiveButtons()
    {
        playFree.Node.SetActive(fortuneEntity.CanUseFreePlay);
        timerState.Node.SetActive(!fortuneEntity.CanUseFreePlay);
        adsButton.Interactable = fortuneEntity.CanUseAds;
        adsButtonText.Text = $"{fortuneEntity.CountAds}/{fortuneEntity.AdsMax}";
        crystalButton.UpdateState();
    }

    private void UpdateFreePlayTimer(long timeLeft)
    {
        // The new time is stored in the same expression that formats it, so an unchanged time
        // costs no new text.
        if (timeLeft != shownTime)
            freePlayTimeout.Text = P.Get.FormatTimePoint(shownTime = timeLeft, isFull: true);
    }

    private void ShowControls(bool isShown)
    {
        // The buttons are refreshed first, so they return with current counts after a round.
        UpdateActiveButtons();
        buttons.Node.SetActive(isShown);
        close.Node.SetActive(isShown);
    }

    private void StartRewards(bool isOpen)
    {
        // With isOpen false the prizes change under the cups, and the cups stay as they are.
        UpdateRewards(fortuneEntity.GenerateValues());
        if (isOpen)
            SetOpenThimbles(true);
    }

    private void UpdateRewards(List<RewardFortune> rewards)
    {
        // Zip pairs by position and stops at the shorter list. A currency without an icon passes
        // null on to the cup.
        foreach (var (cup, reward) in useThimbles.Zip(rewards))
        {
            cup.SetReward(reward.FormatRewardValue(player), data.WareHouse.FindCurrentIcon(reward.CurrencyType)?.Icon);
            cup.SetShining(false);
        }
    }

    private void SetOpenThimbles(bool isOpen)
    {
        useThimbles.ForEach(cup => cup.OpenThimble(isOpen));
        // The sound is played here, once for the whole row, and not by each cup.
        root.Audio.PlaySound(isOpen ? ClipType.UpThimble : ClipType.DownThimble);
    }
}
