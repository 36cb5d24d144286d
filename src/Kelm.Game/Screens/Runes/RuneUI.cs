using Kelm.Game.Core.Utilities;
using Kelm.Game.Data;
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

    public void UpdateBuyState()
    {
        activateButton.Interactable = Rune.CountActive > 0;
        factorRune.Node.SetActive(Rune.CountActive > 0);
        factorRune.Label.Text = $"x{Rune.CountActive}";
    }

    public void ActivateRune()
    {
        FirstInit();
        onActivate.Raise(this);
    }

    public void TickRuneTime(long timeLeft) => timerTick.Show(timeLeft);

    public void CompleteTime() => FirstInit();
}
