using System.Globalization;
using Kelm.Game.Core.Player;
using Kelm.Game.Core.Utilities;
using Kelm.Game.Data.Boosts;
using Kelm.Game.Economy.Boosters;

namespace Kelm.Game.Economy.Runes;

/// <summary>Shows the production factor, and how long it holds: until the first rune or speed booster ends.</summary>
/// <param name="isHideMainObject">While nothing works, hide the whole widget and not only its time.</param>
public sealed class RuneFactor(Label timeLeftText, bool isHideMainObject, params Label[] factorText) : Component
{
    private KelmPlayer player = null!;
    private List<ITimeLeft> allTimes = [];
    private int countedRunes = -1;
    private float shownFactor;
    private long shownSeconds = -1;

    [Inject]
    public void Init(KelmPlayer player)
    {
        this.player = player;

        // Not OnUpdate: a hidden widget has to notice that something started.
        Listen(player.onCompleteAllTick, UpdateState);
        Listen(player.onRemoveEntity, _ => countedRunes = -1);
    }

    protected override void OnStart() => UpdateState();

    private void UpdateState()
    {
        var workingRunes = player.CountRunesWork;
        if (workingRunes != countedRunes)
            UpdateRunes(workingRunes);

        var isWorking = workingRunes > 0 || player.GetBoosterWorker(TypeBooster.SpeedUp).IsActive();
        (isHideMainObject ? Node : timeLeftText.Node).SetActive(isWorking);
        UpdateFactorText();
        if (isWorking)
            TickTime();
    }

    private void UpdateRunes(int workingRunes)
    {
        countedRunes = workingRunes;
        var boosters = player.GetList<ProductionBoosterEntity>();
        allTimes = [.. player.GetList<Rune>(), .. boosters.Where(booster => booster.TypeBooster == TypeBooster.SpeedUp)];
    }

    private void UpdateFactorText()
    {
        var factor = player.FactorAllRunes();
        if (factor == shownFactor)
            return;

        shownFactor = factor;
        foreach (var label in factorText)
            label.Text = string.Create(CultureInfo.InvariantCulture, $"x{factor}");
    }

    private void TickTime()
    {
        // The longest run would promise the whole factor for longer than it lasts.
        var seconds = 0L;
        foreach (var running in allTimes)
        {
            if (running.TimeLeft > 0 && (seconds == 0 || running.TimeLeft < seconds))
                seconds = running.TimeLeft;
        }
        if (seconds == shownSeconds)
            return;

        shownSeconds = seconds;
        timeLeftText.Text = P.Get.FormatTimePoint(seconds);
    }
}
