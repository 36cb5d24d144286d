using Kelm.Game.Core.Numbers;
using Kelm.Game.Data.Currencies;
using Kelm.Game.Data.Services.Analytics;
using Kelm.Game.Data.Settings;
using Kelm.Game.Ui.Controls.Flights;

namespace Kelm.Game.Screens.Thimbles;

public sealed partial class ThimbleScreen
{
    private const int FewestMoves = 5;
    private const int MostMoves = 10;
    private const float MoveSeconds = 0.3f;

    private readonly List<Node> moves = [];

    // From the start of a round until the start buttons are back.
    private bool isRun;

    private void StartShow(string mode)
    {
        player.SendEvent(AnalyticEvents.StartFortune, new() { ["mode"] = mode });
        fortuneEntity.PromisePrize();
        isRun = true;
        // Without a running screen the routines could not play the round out, so the prize is
        // settled at once.
        if (!IsRunning)
        {
            AbandonRound();
            return;
        }

        SetOpenThimbles(false);
        ShowControls(false);
        Run(Shuffle());
    }

    private IEnumerable<Wait> Shuffle()
    {
        yield return Wait.Seconds(1);
        // The real cups are hidden and never change places, so a picked index means a place on the
        // table and not a cup that was followed.
        foreach (var cup in useThimbles)
            moves.Add(table.Spawn(Thimble.Dummy().At(cup.Node.AnchoredPosition.X, cup.Node.AnchoredPosition.Y)));
        cups.SetActive(false);
        root.Audio.PlaySound(ClipType.MoveThimble);
        root.Tutorial.BlockInput(true);
        Say();

        // The upper bound of Range is left out, hence the added one: a round has 5 to 10 swaps. A
        // single cup has nothing to swap with.
        for (var left = KelmRandom.Range(FewestMoves, MostMoves + 1); left > 0 && moves.Count > 1; left--)
        {
            var first = KelmRandom.Range(0, moves.Count);
            // The step of 1 to Count - 1 keeps the second cup different from the first. With three
            // cups and first at 2, steps 1 and 2 give 0 and 1.
            var (target, other) = (moves[first], moves[(first + KelmRandom.Range(1, moves.Count)) % moves.Count]);
            var (from, to) = (target.AnchoredPosition, other.AnchoredPosition);
            target.SlideTo(to, MoveSeconds);
            // Both slides take equally long, so waiting for one is enough.
            yield return other.SlideTo(from, MoveSeconds);
        }

        Say();
        EndShuffle();
        cups.SetActive(true);
        SetPicking(true);
    }

    private void EndShuffle()
    {
        if (moves.Count > 0)
            root.Tutorial.BlockInput(false);
        moves.ForEach(copy => copy.Destroy());
        moves.Clear();
    }

    private void SetPicking(bool isPicking)
    {
        selectText.Node.SetActive(isPicking);
        foreach (var cup in useThimbles)
        {
            cup.IsCanSelect = isPicking;
            cup.IsActiveArrow(isPicking);
        }
    }

    private void SelectThimble(int index)
    {
        // The rewards are generated only now, from the picked index, and replace those shown
        // before the shuffle.
        var rewards = fortuneEntity.GenerateCompleteValues(index);
        UpdateRewards(rewards);
        SetPicking(false);
        // This has to follow UpdateRewards, which turns the shine off on the cups it fills.
        useThimbles[index].SetShining(true);
        root.Audio.PlaySound(ClipType.RewardThimble);
        Run(PayOut(useThimbles[index], rewards[index].CurrencyType));
    }

    private IEnumerable<Wait> PayOut(Thimble cup, CurrencyType currency)
    {
        yield return Wait.Seconds(1);
        Say();
        var (flight, target) = currency switch
        {
            CurrencyType.SpeedUp or CurrencyType.Discount => ("thimble_one", rectSpeedGame),
            CurrencyType.Crystal => ("thimble_crystal", rectCrystal),
            _ => ("thimble_gold", rectGold),
        };

        // A booster's time starts to run when it is credited, so that waits for the landing.
        if (target != rectSpeedGame)
            fortuneEntity.PayRound();
        var hasLanded = false;
        FlyCoins.Fly(cup.FlyIconRect, target, flight, FlyCoins.WhenLanded(() => hasLanded = true));
        yield return Wait.Until(() => hasLanded);
        // Boosters are paid here; for gold and crystals this is a second call, so the code counts
        // on PayRound paying a promise once.
        fortuneEntity.PayRound();

        SetOpenThimbles(true);
        yield return Wait.Seconds(2);
        isRun = false;
        Say();
        cup.SetShining(false);
        SetOpenThimbles(false);
        ShowControls(true);
        yield return Wait.Seconds(1);
        Say();
        // The start buttons are back during the wait above, so a new round may have begun. The
        // cups then get fresh rewards but stay closed.
        StartRewards(isOpen: !isRun);
    }

    private void AbandonRound()
    {
        fortuneEntity.PayRound();
        EndShuffle();
        isRun = false;
    }

    private void Say()
    {
        sayText.Hush();
        cloudSayText.SayNext();
    }
}
