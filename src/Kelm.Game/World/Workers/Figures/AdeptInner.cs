using Kelm.Engine.Animation;
using Kelm.Engine.Audio;
using Kelm.Game.Economy.Adepts;
using Kelm.Game.World.Workers.Paths;

namespace Kelm.Game.World.Workers.Figures;

/// <summary>The look of a figure: its front and back, its label, effects, sounds and tap area.</summary>
public sealed partial class AdeptInner : Component
{
    private const string CarryAnimationName = "carry";
    private const float LargestEnemyGrowth = 0.7f;

    // Over the house and the caves, which a figure standing there would be behind; under the labels.
    private const int HeldOrder = 50;

    // A held figure may be carried down over the adept board, whose tokens are drawn over the interface.
    private const SortingLayer HeldLayer = SortingLayer.OverUI;

    private static readonly string[] Skins = ["01", "02", "03", "04", "05", "06", "07", "08", "09", "10", "11", "12"];
    private static readonly string[] SkinsEvil = ["evil_01", "evil_02", "evil_03"];

    private readonly SoundChannel audioSource = new(SoundGroup.World);
    private readonly IReadOnlyList<Sound> hitClips = Sound.Variants("pick-strike");
    private bool isFlipPoint;
    private bool isHeld;
    private string? afterPickUp;

    public Adept AdeptModel { get; set; } = null!;

    /// <summary>The side that is turned to the player.</summary>
    public Rig Shown => back.Enabled ? back : front;

    private bool IsPickUpAnim => front.Current == AdeptView.PickUpAnimationName && front.Track().IsPlaying;

    public void Init()
    {
        DoJump();
        UIView.ClearSelection();
        UpdateAdeptInfo();
    }

    public void UpdateAdeptInfo()
    {
        UIView.SetInfo(AdeptModel.LevelUpgrade + 1, AdeptModel.CountResources);
        UpdateSkin();
    }

    public void UpdateSkin()
    {
        var skins = front.HasSkin(Skins[0]) ? Skins : SkinsEvil;
        var level = Math.Min(AdeptModel.LevelUpgrade, skins.Length - 1);
        front.SetSkin(skins[level]);
        back.SetSkin(skins[level]);
        visual.Scaled(skins == Skins ? 1 : 1 + (LargestEnemyGrowth * level / (skins.Length - 1)));
    }

    public void Play(string name)
    {
        switch (name)
        {
            case AdeptView.WalkAnimationName or AdeptView.IdleAnimationName:
                if (name == AdeptView.WalkAnimationName)
                    audioSource.Stop();
                afterPickUp = name;
                if (!IsPickUpAnim)
                    LoopOnBoth(name);
                break;
            case AdeptView.EventExtract:
                ShowLoad(0);
                front.Play(name, loop: true);
                break;
            default:
                ShowSide(isBack: false);
                front.Play(name);
                break;
        }
    }

    public void TransformChibikRun(ChibiPointStruct point, bool isReverse)
    {
        ShowSide(isBack: point.ReturnChibik && !isReverse);
        isFlipPoint = point.MirrorChibik;
        Shown.FlipX = point.MirrorChibik && !isReverse;
    }

    /// <summary>
    /// The label over its head tells what is in the sack on its back. At work in a cave it has put the sack down, and
    /// labels nothing until it picks it up to walk off: a load it took on meanwhile, as from a merge, would otherwise
    /// stand over the cave for as long as the mining lasts, at an amount that the mining makes stale.
    /// </summary>
    public void ShowLoad(BigInteger load)
    {
        var isCarried = load > 0 && front.Current != AdeptView.EventExtract;
        UIView.IsShowCapacity(isCarried, load);
        Carry(isCarried);
    }

    /// <summary>Relative: raising by an amount and lowering by the same undoes it.</summary>
    public void MoveToTop(int addSortingOrder)
    {
        sorting.SortingOrder += addSortingOrder;
        UIView.Follow(sorting.SortingLayer, addSortingOrder);
        front.Color = back.Color = addSortingOrder > 0 ? TintColor : Color.White;
    }

    /// <summary>A figure in the hand is drawn in front of all that stands on the island, and of the board below it.</summary>
    public void SetHeld(bool held)
    {
        if (held == isHeld)
            return;

        isHeld = held;
        sorting.SortingOrder += held ? HeldOrder : -HeldOrder;
        sorting.SortingLayer = held ? HeldLayer : SortingLayer.Default;
        UIView.Follow(sorting.SortingLayer, held ? HeldOrder : -HeldOrder);
    }

    public void RunEffect(float factor)
    {
        runEffect.Node.SetActive(factor > 1);
        front.Speed = back.Speed = factor;
    }

    public void PlayMergeEffect() => mergeEffect.Play();

    public void SetMasking(Masking masking) => front.Masking = back.Masking = masking;

    public void ClearFlips() => front.FlipX = back.FlipX = false;

    public void EffectParent(bool isShown) => runEffectParent.SetActive(isShown);

    public void SetWarning(bool isWarn) => warning.Node.SetActive(isWarn);

    public void SetTapAllow(bool isAllowed) => tapArea.Enabled = isAllowed;

    public void DoJump() => visual.MoveBy(new(0, 0.2f), 0.2f, Ease.OutCubic).Yoyo(2);

    public void SoundHit()
    {
        if (AdeptModel.Player.IsPlaySound)
            audioSource.Play(hitClips[Stage.Random.Next(hitClips.Count)]);
    }

    private void ShowSide(bool isBack) => (front.Enabled, back.Enabled) = (!isBack, isBack);

    private void LoopOnBoth(string name)
    {
        if (front.Current != name)
            front.Play(name, loop: true);
        if (back.Current != name)
            back.Play(name, loop: true);
    }

    private void Carry(bool isCarrying)
    {
        foreach (var rig in (ReadOnlySpan<Rig>)[front, back])
        {
            if (isCarrying)
                rig.Play(CarryAnimationName, track: 1);
            else
                rig.Stop(1);
        }
    }

    private void Strike(string eventName)
    {
        if (eventName != AdeptView.EventExtract)
            return;

        (isFlipPoint ? effectMineRight : effectMineLeft).Play();
        SoundHit();
        AdeptModel.Hit();
    }

    private void CompleteClip(string name)
    {
        if (name == AdeptView.PickUpAnimationName)
            LoopOnBoth(afterPickUp ?? AdeptView.IdleAnimationName);
    }
}
