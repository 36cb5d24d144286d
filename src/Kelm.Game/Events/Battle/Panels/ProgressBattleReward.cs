using System.Globalization;
using Kelm.Game.Data.Locale;

namespace Kelm.Game.Events.Battle.Panels;

/// <summary>
/// The line of prizes with its chests, how far the duels have come along it, the number of them won, and the hearts
/// that are left.
/// </summary>
public sealed partial class ProgressBattleReward : Component
{
    private const float FillSeconds = 0.1f;

    private readonly List<HeartBattle> hearts = [];
    private int oneHeartAdd;

    /// <summary>Set by the owner before the line starts.</summary>
    public BattleEventEntity BattleEntity { get; set; } = null!;

    /// <summary>Keeps the heart that a lost duel has taken, for as long as that loss has not been shown.</summary>
    public void AddOneHeartVisual() => oneHeartAdd = 1;

    public void UpdateHearts(bool isAnimUse)
    {
        for (var i = 0; i < hearts.Count; i++)
            hearts[i].SetEnable(i < BattleEntity.CurrentHearts);
        if (isAnimUse)
            hearts.ElementAtOrDefault(BattleEntity.CurrentHearts)?.DisableAnim();
    }

    public void UpdateState()
    {
        medalChest.SetCount(LocaleData.Instance.Format("BATTLE_WINS", BattleEntity.CountWin));
        var (reached, length) = (BattleEntity.CurrentIndexReward, (float)BattleEntity.MaxRewardCount);
        fought.Text = LocaleData.Instance.Format("BATTLE_DUELS_FOUGHT", reached, BattleEntity.MaxRewardCount);
        foreach (var (mark, place) in chestTexts.Zip(BattleEntity.ChestsRewardIterator()))
        {
            mark.Node.SetActive(true);
            mark.SetCount(place.ToString(CultureInfo.InvariantCulture));
            mark.Prize = BattleEntity.RewardOfDuel(place);
            mark.SetOpen(reached >= place);
            mark.At(fillLine.Node.AnchoredPosition.X + (WidthFill * (place - 1) / length), mark.Rect.AnchoredPosition.Y);
        }

        SetFillDelta(false, reached / length);
    }

    public void SetFillDelta(bool isAnim, float delta)
    {
        var size = fillLine.Node.SizeDelta with { X = WidthFill * delta };
        fillLine.KillTweens();
        if (isAnim)
            fillLine.ResizeTo(size, FillSeconds);
        else
            fillLine.Node.SizeDelta = size;
    }

    protected override void OnStart()
    {
        Listen(BattleEntity.onFinishBattle, UpdateState);
        Listen(LocaleData.Instance.onChangeLocale, UpdateState);
        for (var i = 0; i < BattleEntity.CountHearts; i++)
        {
            hearts.Add(contentHearts.Node.Spawn(new HeartBattle().Named($"Heart{i}")));
            hearts[i].SetEnable(i < oneHeartAdd + BattleEntity.CurrentHearts);
        }
    }
}
