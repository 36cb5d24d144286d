using Kelm.Game.Data;
using Kelm.Game.Data.Locale;
using Kelm.Game.Data.Pictures;
using Kelm.Game.Economy.Cards;

namespace Kelm.Game.Screens.Packs;

/// <summary>The tile of one pack: its book, the scrolls towards the next opening, and the openings in store.</summary>
public sealed partial class PackUI : Component, IClickTarget
{
    private const float LockedAlpha = 0.32f;

    private const int MostBooksPlayed = 3;
    private const float FillSeconds = 0.45f;
    private const float FullSeconds = 1;
    private const float RemainderSeconds = 0.6f;

    public readonly Signal<PackCard> onClick = new();

    [Inject] private MainGameData data = null!;

    private PackCard? watched;
    private Tween? tweenFactorAnim;
    private Tween? filling;
    private int shownScrolls;

    public PackCard Pack { get; set; } = null!;

    /// <summary>Named in full, and not by its rank alone.</summary>
    public bool IsFullName { get; init; } = true;

    /// <summary>The bar is still moving towards the scrolls just added, or showing where it stopped.</summary>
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
        fillProgress.Hue = Hue.Orange;
        if (!isAnimate)
        {
            // A set that was completed unseen must not be played with the next scrolls.
            Pack.IsMoveToEnd = false;
            WriteProgress(Pack.CurrentScrolls);
            fillProgress.Value = Pack.DeltaProgress;
        }
        else if (Pack.IsMoveToEnd)
        {
            PlayCompletedSets(Math.Max(Pack.LastCountAdd, 1));
        }
        else
        {
            filling = CountUp(shownScrolls, Pack.CurrentScrolls, 0.3f);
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

    // Each book that the scrolls fill is seen full, with its opening counted, before the bar starts over. A great many
    // books at once are not played one by one: the last few are, and the rest are counted with the first of them.
    private void PlayCompletedSets(int books)
    {
        var played = Math.Min(books, MostBooksPlayed);
        var openings = Pack.OpenFactor - played;
        var sequence = new Sequence(this);
        for (var book = 0; book < played; book++)
        {
            sequence.Then(CountUp(book == 0 ? shownScrolls : 0, Pack.CountScrolls, FillSeconds))
                .Then(() => ShowBookEarned(++openings))
                .Rest(FullSeconds)
                .Then(() => fillProgress.Hue = Hue.Orange)
                .Then(Tween.Over(this, 0.2f, share => fillProgress.Value = 1 - share));
        }

        filling = sequence
            .Then(CountUp(0, Pack.CurrentScrolls, FillSeconds))
            .Then(() => Pack.IsMoveToEnd = false)
            .Rest(RemainderSeconds);
    }

    private void ShowBookEarned(int openings)
    {
        fillProgress.Hue = Hue.Green;
        fillProgress.Node.Scaled(1).ScaleTo(1.12f, 0.12f).Yoyo(2);
        factorObj.SetActive(true);
        openFactorText.Text = $"x{openings}";
        tweenFactorAnim?.Kill(complete: true);
        tweenFactorAnim = factorObj.ScaleTo(1.6f, 0.2f).Yoyo(2);
    }

    // The count on the bar follows its fill, scroll by scroll.
    private Tween CountUp(int from, int to, float seconds)
    {
        var book = Math.Max(Pack.CountScrolls, 1);
        return Tween.Over(this, seconds, share =>
        {
            var scrolls = float.Lerp(from, to, share);
            fillProgress.Value = scrolls / book;
            WriteProgress((int)MathF.Round(scrolls));
        });
    }

    private void WriteProgress(int scrolls)
    {
        shownScrolls = scrolls;
        fillProgress.Label.Text = $"{scrolls}/{Pack.CountScrolls}";
    }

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
