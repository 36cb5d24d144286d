using Kelm.Game.Core.Numbers;
using Kelm.Game.Economy.Buildings;
using Kelm.Game.Ui.Adapt;
using Kelm.Game.Ui.Controls.Flights;
using Kelm.Game.Ui.Screens;

namespace Kelm.Game.Screens.Storage;

/// <summary>A building's storage bar. It fills smoothly between the model's ticks, and flies off when collected.</summary>
public sealed partial class CapacityViewer : Component
{
    private const string CounterName = "GoldIconT";
    private const float FlySeconds = 1;

    /// <summary>The flying bar has arrived, and the owner credits the gold: true when nobody tapped for it.</summary>
    public readonly Signal<bool> onCapacityGet = new();
    public readonly Signal onCapacityGetPreview = new();

    private ScreenRoot screenRoot = null!;
    private BigInteger maxValue;
    private double currentCount;
    private double toMove;
    private double addPerSecond;
    private double shownCount = -1;
    private float currentFill;
    private bool isFly;
    private bool isWaitFlyNew;

    public bool IsPause { get; set; }

    public Building CastleModel { get; set; } = null!;

    [Inject]
    public void Construct(ScreenRoot screenRoot) => this.screenRoot = screenRoot;

    public void InitCurrentCount(BigInteger amount) => currentCount = (double)amount;

    public void UpdateCapacity(BigInteger minValue, BigInteger maxValue, BigInteger addPerSecond)
    {
        if (maxValue != this.maxValue)
            shownCount = -1;

        (toMove, this.maxValue, this.addPerSecond) = ((double)minValue, maxValue, (double)addPerSecond);
    }

    /// <summary>Starts a collection, unless there is nothing to collect or one is under way.</summary>
    public bool GetCapacity(bool isAutoFly)
    {
        if (currentFill <= 0 || isFly || !CastleModel.IsSelect)
            return false;

        onCapacityGetPreview.Raise();
        (currentCount, currentFill, isWaitFlyNew) = (0, 0, true);
        AnimateFlyComplete(isAutoFly);
        return true;
    }

    public void FlyFromStorage()
    {
        // Flights are drawn over every screen, so coins fly only while the island itself is being looked at.
        if (Node.ActiveInHierarchy && CastleModel.IsSelect && IsIslandOnTop())
            FlyCoins.Fly(flyIcon, toFly, "gold_many", FlyCoins.WhenLanded(() => isWaitFlyNew = false), startPosTr);
        else
            isWaitFlyNew = false;
    }

    // The bar goes on filling while it is hidden, so the routine belongs to something that never is.
    protected override void OnStart() => WhenDestroyed(ScreenScaler.Get.Run(KeepFilling()).Stop);

    private bool IsIslandOnTop() =>
        screenRoot.TopShowScreen is ScreenIdentificator.IslandScreen or ScreenIdentificator.InventorEvent;

    private IEnumerable<Wait> KeepFilling()
    {
        while (true)
        {
            if (!IsPause && maxValue > 0)
                Fill();

            yield return Wait.Frame;
        }
    }

    private void Fill()
    {
        var (stored, max) = ((double)CastleModel.CurrentRevenue, (double)maxValue);
        if (!isWaitFlyNew && stored > 0)
            currentCount += addPerSecond * Stage.DeltaTime;

        currentCount = Math.Min(Math.Min(currentCount, stored), Math.Min(toMove, max));
        currentFill = (float)(currentCount / max);
        if (Node.ActiveInHierarchy)
            Show();

        // While the player is being taught, among other things that a tap takes it for more, a full storage waits.
        if (currentCount >= max && !screenRoot.Tutorial.IsTeaching)
            GetCapacity(true);
    }

    private void Show()
    {
        var whole = Math.Floor(currentCount);
        bar.Value = currentFill;
        if (whole == shownCount)
            return;

        shownCount = whole;
        bar.Label.Text = $"{FormatDigits.Format(new BigInteger(whole))}/{FormatDigits.Format(maxValue)}";
    }

    private void AnimateFlyComplete(bool isAutoFly)
    {
        if (Stage.Find(CounterName) is not { } counter)
        {
            onCapacityGet.Raise(isAutoFly);
            return;
        }

        isFly = true;
        gauge.Scaled(0.1f).ScaleTo(1, 0.9f, Ease.OutBounce);

        // Under a screen the world's time is held, so a copy flown there would hang beneath it until it closed: the
        // gold then only waits out the flight.
        if (!(Node.ActiveInHierarchy && IsIslandOnTop()))
        {
            Tween.Call(this, FlySeconds, () => Arrive(counter, isAutoFly));
            return;
        }

        var copy = screenRoot.Tutorial.IsTutorialProcess ? gauge.Parent!.Spawn(gauge.Clone()) : FlyLayer.CopyOf(gauge);
        copy.ScaleTo(copy.Scale * 0.8f, 0.6f);
        copy.MoveTo(counter.WorldPosition, FlySeconds, Ease.InOutQuad).OnComplete(() =>
        {
            copy.Destroy();
            if (IsAlive)
                Arrive(counter, isAutoFly);
        });
    }

    private void Arrive(Node counter, bool isAutoFly)
    {
        isFly = false;
        onCapacityGet.Raise(isAutoFly);
        if (counter.IsAlive && !Tween.IsTweening(counter))
            counter.ScaleTo(1.2f, 0.05f).Yoyo(2);
    }
}
