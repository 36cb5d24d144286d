/*
 * Builds the layers of the flight: a dim backdrop, a target box and the icon above them. The
 * constructor turns the screen's id into its first art, its target and its way of moving, which
 * InitScreen and PlaceIcon then read or override.
 */
using Kelm.Game.Ui.Screens;

namespace Kelm.Game.Screens.PreOpen;

public partial class PreOpenChestScreen
{
    /// <summary>
    /// Pairs a share of the time with a share of the way: at 0.6 of the time the icon has covered
    /// 0.85 of the way, and from 0.85 on it rests at the target.
    /// </summary>
    private static readonly Curve AnimCurve = new((0, 0), (0.2f, 0.06f), (0.6f, 0.85f), (0.85f, 1), (1, 1));

    protected readonly Picture icon;

    private readonly Picture back = Kit.Dim();
    private readonly Node toMoveIcon = Kit.Box("Target").Sized(420);
    private readonly bool overshoot;
    private readonly bool isStartOnNextFrame;

    public PreOpenChestScreen(ScreenIdentificator id)
    {
        icon = Kit.Icon(PictureOf(id)).Named("MovingIcon");
        overshoot = id is ScreenIdentificator.PreOpenAmulet or ScreenIdentificator.PreOpenArtifactReward;
        isStartOnNextFrame = id == ScreenIdentificator.PreOpenOffer;
        if (id == ScreenIdentificator.PreOpenChestScreen)
        {
            // The chest screen takes over with the same backdrop, and its chest in the same place.
            back.Alpha = 0.92f;
            toMoveIcon.Sized(480).At(0, -480);
        }

        this.Add(back, toMoveIcon, icon);
    }

    /// <summary>
    /// Ids not named here, such as those for a rune, an island or a battle's end, start with the
    /// wooden chest until other art is set.
    /// </summary>
    private static string PictureOf(ScreenIdentificator id) => id switch
    {
        ScreenIdentificator.PreOpenPortalScreen => "rewards/portal",
        ScreenIdentificator.PreOpenOffer => "chests/gift",
        ScreenIdentificator.PreOpenAmulet => "rewards/medallion",
        ScreenIdentificator.PreOpenSpeedUpProduction or ScreenIdentificator.PreOpenSpeedUpProductionShop
            or ScreenIdentificator.PreOpenSpeedReward => "rewards/speed-up",
        ScreenIdentificator.PreOpenDiscountProduction or ScreenIdentificator.PreOpenDiscountProductionShop
            or ScreenIdentificator.PreOpenDiscountReward => "rewards/discount",
        _ => "chests/wooden",
    };
}
