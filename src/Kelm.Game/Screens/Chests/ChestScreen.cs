/*
 * Runs a chest from its opening to its payment as a chain of signals and taps. InitParam must come
 * before InitScreen, since a screen without a chest closes at once. OpenAnimationChest shows a
 * page and creates the chest's visual, whose signals call OnEventFly to send the rewards out and
 * then set isCanContinue. The next tap reaches Continue, which starts the crediting, and
 * rewardItemsFly closes the screen when that is done. A preview shows its rewards the same way,
 * but takes no payout and closes on a tap.
 */
using Kelm.Engine.Animation;
using Kelm.Engine.Audio;
using Kelm.Engine.Particles;
using Kelm.Game.Data.Locale;
using Kelm.Game.Data.Pictures;
using Kelm.Game.Data.Rewards;
using Kelm.Game.Economy.Chests;
using Kelm.Game.Economy.Rewards;
using Kelm.Game.Ui.Screens;
using Kelm.Game.Ui.Screens.Pages;

namespace Kelm.Game.Screens.Chests;

/// <summary>Opens a chest and, on the player's tap, pays what it showed. As a preview it only shows.</summary>
[Screen(ScreenIdentificator.ChestScreen)]
[Screen(ScreenIdentificator.ChestPreview)]
public partial class ChestScreen : BaseRewardScreen
{
    public const string OpenAnimEventName = "open";
    public const string OpenAnim = "open_anim";
    public const string GlowAnim = "glow";

    protected Chest? chest;
    protected bool isOpenAnimationOnStart = true;

    private readonly bool isPreview;
    private Playhead? startTrack;
    private Node? chestGo;
    /// <summary>
    /// Set when the opening has played, or 0.1 s after a fast one, and cleared as the crediting
    /// starts, so taps before and after that do nothing.
    /// </summary>
    private bool isCanContinue;
    private bool isRewardSoundOn;

    public override void InitParam(IScreenParam? param) => chest = param as Chest;

    /// <summary>
    /// A chest that holds exactly one reward, a SpeedUp or a Discount, leaves the screen below
    /// visible whatever the flag says. In all other cases, a missing chest included,
    /// isHideOverScreen decides.
    /// </summary>
    public override bool IsHideOverScreen() =>
        !(chest?.Rewards is [var only] && only.GetTypePoint() is TypePointReward.SpeedUp or TypePointReward.Discount)
        && isHideOverScreen;

    public void OpenAnimationChest()
    {
        if (chest is null)
            return;
        // Taken before anything plays, so that the payout already exists if the screen goes away
        // early; rewardItemsFly credits what is left of it when destroyed.
        rewardItemsFly.Take(chest);
        isRewardSoundOn = !isPreview;
        ShowPage(chest.IsFastOpen ? PageId.ChestScreenFastItems : PageId.ChestScreenMain);
        if (chest.IsFastOpen)
            OnEventFly(false);
        else
            CreateChestVisual(chest);

        if (isPreview)
            return;
        Tween.Call(this, 0.1f, () =>
        {
            // Releases the track that PrepareOpening holds at speed 0. A fast opening has no track
            // and only becomes ready for a tap.
            startTrack?.Speed = chest.TimeScale;
            isCanContinue |= chest.IsFastOpen;
        });
    }

    public void Continue()
    {
        if (isPreview)
        {
            CloseLast();
            CloseLast();
        }
        else if (rewardItemsFly.IsWaitScroll)
        {
            textContinue.Node.SetActive(false);
            // CreditScrolls waits on this flag, so clearing it lets the rest of the crediting run.
            rewardItemsFly.IsWaitScroll = false;
        }
        else if (isCanContinue)
        {
            StartCrediting();
        }
    }

    protected override void InitScreen()
    {
        if (chest is null)
        {
            root.Close(this);
            return;
        }

        // A payout of just one sub-chest is credited at once, with nothing shown here. The flags
        // are tested first because Take uses up an opening, which a book must not do before the
        // player opens it.
        if (!isPreview && isOpenAnimationOnStart && rewardItemsFly.Take(chest) is { Rewards: [SubChestReward] } wrapper)
        {
            root.Close(this);
            wrapper.Credit(0);
            return;
        }

        // A chest won inside another opens with the world hidden: the evening sky of the maps stands in for it behind
        // the dim, and not a black screen.
        skyInPlaceOfWorld.SetActive(!locationManager.World.ActiveSelf);
        Listen(rewardItemsFly.onWaitTap, () => textContinue.Node.SetActive(true));
        var locale = LocaleData.Instance;
        // A look inside pays nothing, and does not say that it does.
        headText.ForceSetText(chest.HeadName.Length > 0
            ? locale.GetLocaleString(chest.HeadName)
            : locale.GetLocaleString(isPreview ? "CHEST_INSIDE" : "REWARD").ToUpperInvariant());
        if (isOpenAnimationOnStart)
            OpenAnimationChest();
    }

    protected override void OnClose() => EndRewardSound();

    /// <summary>
    /// Gives null when the chest has no ChestIcon template, which sends CreateChestVisual to its
    /// last branch.
    /// </summary>
    protected Node? SpawnVisual(Chest shown, Node parent) =>
        data.GetResourceOfEntity<Func<Node>>(shown.GetId(), ModelResourceType.ChestIcon) is { } template
            ? parent.Spawn(template())
            : null;

    private void StartCrediting()
    {
        isCanContinue = false;
        chest!.SendOpenEvent();
        rewardItemsFly.CompleteFly();
        // With scrolls, the next tap is asked for once their book has been shown.
        var hasScrolls = rewardItemsFly.IsContainsScrollReward();
        textContinue.Node.SetActive(false);
        ShowPage(hasScrolls ? PageId.ChestScreenOutFlyChest : PageId.ChestScreenFullEmptyMain);
        EndRewardSound();
    }

    /// <summary>
    /// Called when the crediting starts and again on closing. The flag lets only the first of these
    /// calls end the sound, and none if no paid opening has begun.
    /// </summary>
    private void EndRewardSound()
    {
        if (isRewardSoundOn && root.Audio.IsAlive)
            root.Audio.EndReward();
        isRewardSoundOn = false;
    }

    /// <summary>
    /// Two pictures time the opening themselves, in a preview too. A rig is played only when the
    /// chest pays; a preview's rig, or a chest with no visual, sends its rewards out at once.
    /// </summary>
    private void CreateChestVisual(Chest shown)
    {
        chestGo = SpawnVisual(shown, parentChest);
        if (chestGo?.GetInChildren<ChestSpriteVisual>() is { } pictures)
        {
            Listen(pictures.onFlyItems, OnEventFly);
            Listen(pictures.onComplete, () => isCanContinue = true);
        }
        else if (!isPreview && chestGo?.GetInChildren<Rig>() is { } rig)
        {
            PrepareOpening(rig);
        }
        else
        {
            OnEventFly(true);
            isCanContinue = true;
        }
    }

    private void PrepareOpening(Rig chestAnimation)
    {
        startTrack = chestAnimation.Play(OpenAnim);
        startTrack.Speed = 0;
        Listen(chestAnimation.onEvent, name =>
        {
            if (name == OpenAnimEventName)
                OnEventFly(true);
        });
        Listen(chestAnimation.onComplete, clip =>
        {
            // Other clips must not start the glow or allow a tap.
            if (clip != OpenAnim)
                return;
            chestAnimation.Play(GlowAnim, loop: true);
            isCanContinue = true;
        });
    }

    private void OnEventFly(bool isAnimate)
    {
        // The mouth is the second child of the chest's node. A fast opening has no such node, so
        // its rewards start from startPosItem.
        var start = chestGo is { Children: [_, var mouth, ..] } ? mouth : startPosItem;
        rewardItemsFly.FlyTo(chest!, rewardItemsFly.Node.ToLocal(start.WorldPosition), isAnimate);
        if (isAnimate)
        {
            chestGo?.GetInChildren<Effect>(includeInactive: true)?.Play();
            root.Audio.PlayOneShootSound(Sound.Get("chest-open"));
        }

        textContinue.Node.SetActive(true);
        textContinue.Alpha = 0;
        textContinue.FadeTo(1, 0.5f);
        if (!isPreview)
            PlayRewardParticle();
    }
}
