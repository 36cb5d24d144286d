/*
 * Lays out a bonus factor with its title and an amount of gold as two separate nodes at the same
 * height, under one Group that covers them both.
 */
namespace Kelm.Game.Screens.Earnings;

public sealed partial class BonusGoldAddScreen
{
    private const float Height = 330;

    private readonly Group allGraphic = new();
    private readonly Label factorGoldText = Kit.Label(Theme.Display with { Size = 120 }).Named("Factor").Tinted(Theme.Gold);
    private readonly Label addGoldText = Kit.Label(Theme.Display).Named("Amount").Tinted(Theme.Gold);
    private readonly Node bonus;
    /// <summary>
    /// Starts hidden, because it stands in the same place as the bonus and would be drawn over it.
    /// </summary>
    private readonly Node gold;

    public BonusGoldAddScreen()
    {
        IsUnderMainUi = IsEnableInputLocation = IsEnableSpeedEffect = IsIgnoreQueue = true;
        // The two nodes are assigned inside the call, so each field holds the very node that is
        // added to the screen.
        this.With(allGraphic).Add(
            bonus = Kit.Box("Bonus").At(0, Height).Add(
                Kit.Rays(Theme.Gold, 620),
                new Picture("island-screen/burst").Named("Burst"),
                factorGoldText.At(0, -26),
                Kit.Label(Theme.Heading).Translated("BONUS_GOLD_TITLE").At(0, 62)),
            gold = Kit.Box("Gold").At(0, Height).Hidden().Add(
                Kit.Glow(Theme.Gold, 640),
                Effects.Sparkle(520, 220, 24),
                Kit.Row(12).Padded(new Insets(14, 6, 48, 6)).Add(
                    new Picture("kit/pill") { SliceScale = 2 }.Stretched(),
                    Kit.Icon("icons/gold", 112),
                    addGoldText.FitWidth())));
    }
}
