using Kelm.Game.Core.Utilities;
using Kelm.Game.Data;
using Kelm.Game.Data.Locale;
using Kelm.Game.Economy.Runes;

namespace Kelm.Game.Screens.Runes;

/// <summary>A rune's card: in the list with how many are owned, or in a slot with its countdown.</summary>
public sealed partial class RuneUI : Component
{
    public readonly Signal<RuneUI> onActivate = new();

    private MainGameData data = null!;

    public Rune Rune { get; }

    /// <summary>The card is in the list of all runes, where it never shows a countdown.</summary>
    public bool IsList { get; }

    public Node ToFlyActivate => icon.Node;

    [Inject]
    public void Construct(MainGameData data) => this.data = data;

    public void Init()
    {
        Listen(Rune.onTickTime, TickRuneTime);
        Listen(Rune.onCompleteWork, CompleteTime);
        FirstInit();
    }

    public void FirstInit()
    {
        var isCounting = Rune.IsWork && !IsList;
        icon.Art = data.GetRuneIcon(Rune.FactorAdd);
        buyState.SetActive(!isCounting);
        timerTick.Node.SetActive(isCounting);
        timeWorkText.Text = P.Get.FormatTime(Rune.TimeWork);
        TickRuneTime(Rune.TimeLeft);
        UpdateBuyState();
    }

    // A rune that is not owned shows its button greyed, and a tap on it is still answered rather than ignored.
    public void UpdateBuyState()
    {
        var isOwned = Rune.CountActive > 0;
        activateButton.Interactable = isOwned;
        ownedText.Text = LocaleData.Instance.Format("RUNE_COUNT_OWNED", Rune.CountActive);
        noneText.Node.SetActive(!isOwned && noneText.Node.ActiveSelf);
        durationRow.Node.SetActive(!noneText.Node.ActiveSelf);
    }

    public void ActivateRune()
    {
        if (Rune.CountActive <= 0)
        {
            Refuse();
            return;
        }

        FirstInit();
        onActivate.Raise(this);
    }

    private void Refuse()
    {
        noneText.Node.SetActive(true);
        durationRow.Node.SetActive(false);
        Node.KillTweens(complete: true);
        this.Shake(12, 0.35f);
    }

    public void TickRuneTime(long timeLeft) => timerTick.Show(timeLeft);

    public void CompleteTime() => FirstInit();
}
