/*
 * Builds a strip of rune cards from the shuffled pack and slides it until the won card stands in
 * place, then lets the player send that card off. InitScreen lays out the strip and starts the
 * slide, and EndSpin runs when the slide is done; SetSpinning blocks the input between the two.
 * Continue works on winPack, which InitScreen sets, so it must not run earlier.
 */
using Kelm.Game.Core.Utilities;
using Kelm.Game.Data.Rewards;
using Kelm.Game.Data.Settings;
using Kelm.Game.Economy.Runes;
using Kelm.Game.Economy.Shops;
using Kelm.Game.Screens.Chests;
using Kelm.Game.Screens.Shops.Tiles;
using Kelm.Game.Ui.Screens;

namespace Kelm.Game.Screens.Runes;

/// <summary>Spins a strip of runes to the one that was won. The rune is the player's before the spin begins.</summary>
[Screen(ScreenIdentificator.RuneFortune)]
public sealed partial class RuneFortuneScreen : BaseRewardScreen
{
    private const float StartDelay = 0.4f;
    private const float FadeSeconds = 0.3f;
    private const float FlySeconds = 0.5f;
    private static readonly (int Min, int Max) LoopsRange = (5, 7);
    private static readonly (float Min, float Max) DurationRange = (2.6f, 3.2f);

    private ScreenParamRuneFortune? screenParam;
    private RunePack winPack = null!;
    private bool isSpinning;

    public override void InitParam(IScreenParam? param) => screenParam = param as ScreenParamRuneFortune;

    public void Continue()
    {
        // The copy hangs on the screen's node rather than in the strip, so it can fly on while
        // mainView fades out.
        var copy = CreateView(winPack.RuneDescription!.UsedRune, Node);
        copy.Node.WorldPosition = winPack.Node.WorldPosition;
        continueButton.Node.SetActive(false);
        mainView.FadeTo(0, FadeSeconds);
        backImage.FadeTo(0, FadeSeconds).OnComplete(() =>
        {
            if (root.FindPointFly(TypePointReward.SpeedTab) is { } tab)
                tab.FlyHere(copy, FlySeconds, () => root.Close(this));
            else
                root.Close(this);
        });
    }

    protected override void InitScreen()
    {
        // A null parameter fails this pattern, and InitParam's cast turns one of another type into
        // null.
        if (screenParam is not var (runes, winRune))
        {
            root.Close(this);
            return;
        }

        rewardText.Text = winRune.EffectText();
        runes.Shuffle();
        var loops = Stage.Random.Next(LoopsRange.Min, LoopsRange.Max);
        // The index is taken after the shuffle, and winRune must be in the list. With 4 runes, 5
        // loops and the won rune at 2, winIndex is 4 * 4 + 2 = 18 of 24 views, so a full pass of
        // runes still follows. The strip then moves 17 steps, to where its second view stood.
        var winIndex = ((loops - 1) * runes.Count) + runes.IndexOf(winRune);
        var strip = Enumerable.Range(0, (loops + 1) * runes.Count)
            .Select(index => CreateView(runes[index % runes.Count], containersRune.Node)).ToList();
        winPack = strip[winIndex].Named("WonRune");
        SetSpinning(true);
        var goal = containersRune.Node.AnchoredPosition.X - (Step * (winIndex - 1));
        var duration = float.Lerp(DurationRange.Min, DurationRange.Max, Stage.Random.NextSingle());
        containersRune.SlideToX(goal, duration, Ease.OutQuad).Delayed(StartDelay).OnComplete(EndSpin);
        After(StartDelay, () => root.Audio.PlayOneShootSound(ClipType.JumpEventBarrelSpin));
    }

    protected override void OnClose()
    {
        // Closing in mid-spin must lift the block here, since EndSpin has not done it yet.
        if (isSpinning)
            SetSpinning(false);
    }

    private RunePack CreateView(Rune rune, Node parent)
    {
        var view = parent.Spawn(new RunePack(isOnSale: false));
        view.Init(player.GetOneEntity<ShopEntity>().GetRuneDescriptionModelByRune(rune));
        return view;
    }

    private void SetSpinning(bool isOn) => root.Tutorial.BlockInput(isSpinning = isOn);

    private void EndSpin()
    {
        SetSpinning(false);
        textHeadNorm.Node.SetActive(false);
        centerFrame.Color = Theme.Gold;
        PlayRewardParticle();
        root.Audio.PlayOneShootSound(ClipType.RewardThimble);
        winPack.ScaleTo(1.3f, 0.1f).Yoyo(2);
    }
}
