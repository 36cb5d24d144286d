using Kelm.Game.Core.Numbers;
using Kelm.Game.Data.Settings;
using Kelm.Game.Ui.Screens;

namespace Kelm.Game.Screens.Earnings;

/// <summary>Flashes the bonus for emptying the storage by hand. The gold itself is paid when the storage bar lands.</summary>
[Screen(ScreenIdentificator.BonusGoldAdd)]
public sealed partial class BonusGoldAddScreen : BaseScreen
{
    private const float FadeSeconds = 0.2f;

    private ScreenParamGoldAddBonus screenParams = null!;

    public override void InitParam(IScreenParam? param) => screenParams = (ScreenParamGoldAddBonus)param!;

    protected override void InitScreen()
    {
        factorGoldText.Text = $"x{screenParams.Factor}";
        addGoldText.Text = $"+{FormatDigits.Format(screenParams.Coins)}";

        // On the root, so that it also ends under a screen that hides it.
        WhenDestroyed(root.Run(Display()).Stop);
    }

    private IEnumerable<Wait> Display()
    {
        Pop(bonus, ClipType.BonusGold_1);
        yield return Wait.Seconds(0.75f);
        bonus.SetActive(false);
        Pop(gold, ClipType.BonusGold_2);
        yield return Wait.Seconds(0.7f);
        allGraphic.FadeTo(0, FadeSeconds);
        yield return Wait.Seconds(FadeSeconds);
        root.Close(this);
    }

    private void Pop(Node part, ClipType sound)
    {
        part.SetActive(true);
        part.Scaled(0.1f).ScaleTo(1, 0.5f, Ease.OutBounce);
        root.Audio.PlaySound(sound);
    }
}
