using Kelm.Game.Data;
using Kelm.Game.Data.Locale;
using Kelm.Game.Data.Pictures;
using Kelm.Game.Economy.Cards;

namespace Kelm.Game.Screens.Packs;

/// <summary>The tile of one pack: its book, the scrolls towards the next opening, and the openings in store.</summary>
public sealed partial class PackUI : Component, IClickTarget
{
    private const float LockedAlpha = 0.32f;

    public readonly Signal<PackCard> onClick = new();

    [Inject] private MainGameData data = null!;

    private PackCard? watched;
    private Tween? tweenFactorAnim;
    private Tween? filling;

    public PackCard Pack { get; set; } = null!;

    /// <summary>Named in full, and not by its rank alone.</summary>
    public bool IsFullName { get; init; } = true;

    /// <summary>The bar is still moving towards the scrolls just added.</summary>
    public bool IsFilling => filling is { IsActive: true, IsComplete: false };

    public void Init()
    {
        rankText.Text = $"{Pack.Rank + 1}";
        namePackText.Text = IsFullName ? LocaleData.Instance.Format(Pack.LocalizedKeyName, Pack.Rank + 1) : rankText.Text;
        if (data.GetResourceOfEntity<string>(Pack.GetId(), ModelResourceType.Icon) is { } book)
            Icon.Art = book;
        UpdateFactor(false);
        UpdateProgress(false);
        UpdateHintState();
        UpdateLockState();
        Watch(IsRunning ? Pack : null);
    }

    public void UpdateFactor(bool isAnim)
    {
        factorObj.SetActive(Pack.IsCanOpen);
        openFactorText.Text = $"x{Pack.OpenFactor}";
        if (!isAnim || !Pack.IsCanOpen)
            return;
        tweenFactorAnim?.Kill(complete: true);
        tweenFactorAnim = factorObj.ScaleTo(1.6f, 0.2f).Yoyo(2 * Math.Max(Pack.LastCountAdd, 1));
    }

    public void UpdateProgress(bool isAnimate)
    {
        filling?.Kill();
        WriteProgress(Pack.CurrentScrolls);
        if (!isAnimate)
        {
            // A set that was completed unseen must not be played with the next scrolls.
            Pack.IsMoveToEnd = false;
            fillProgress.Value = Pack.DeltaProgress;
        }
        else if (Pack.IsMoveToEnd)
        {
            PlayCompletedSet();
        }
        else
        {
            filling = Fill(fillProgress.Value, Pack.DeltaProgress, 0.3f);
        }
    }

    public void UpdateHintState() => hint.SetActive(Pack.IsShowHint);

    public void UpdateLockState()
    {
        var isLock = Pack.IsLock();
        lockState.SetActive(isLock);
        fillProgress.Node.SetActive(!isLock);
        Icon.Alpha = isLock ? LockedAlpha : 1;
    }

    public void OnPointerClick(Pointer pointer)
    {
        if (!Pack.IsLock())
            onClick.Raise(Pack);
    }

    protected override void OnEnable()
    {
        Watch(Pack);
        if (watched is null)
            return;
        RefreshFactor();
        UpdateHintState();
    }

    protected override void OnDisable() => Watch(null);

    private void PlayCompletedSet()
    {
        WriteProgress(Pack.CountScrolls);
        filling = new Sequence(this)
            .Then(Fill(fillProgress.Value, 1, 0.3f))
            .Then(PulseFactor)
            .Rest(0.5f)
            .Then(Fill(1, 0, 0.2f))
            .Then(() =>
            {
                WriteProgress(Pack.CurrentScrolls);
                Pack.IsMoveToEnd = false;
            })
            .Then(Fill(0, Pack.DeltaProgress, 0.3f));
    }

    private Tween Fill(float from, float to, float seconds) =>
        Tween.Over(this, seconds, share => fillProgress.Value = float.Lerp(from, to, share));

    private void WriteProgress(int scrolls) => fillProgress.Label.Text = $"{scrolls}/{Pack.CountScrolls}";

    private void PulseFactor() => UpdateFactor(true);

    private void RefreshFactor() => UpdateFactor(false);

    private void Watch(PackCard? pack)
    {
        watched?.onBuy.Remove(PulseFactor);
        watched?.onUpdateHint.Remove(UpdateHintState);
        watched?.onUpdateFactor.Remove(RefreshFactor);
        watched = pack;
        pack?.onBuy.Add(PulseFactor);
        pack?.onUpdateHint.Add(UpdateHintState);
        pack?.onUpdateFactor.Add(RefreshFactor);
    }
}
