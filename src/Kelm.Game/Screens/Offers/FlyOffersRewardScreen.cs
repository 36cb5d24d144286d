/*
 * Flies the rewards of an offer's chest from the middle of the screen and completes the flight
 * after 1.5 seconds, with no input needed.
 */
using Kelm.Game.Economy.Offers;
using Kelm.Game.Screens.Chests;
using Kelm.Game.Ui.Screens;

namespace Kelm.Game.Screens.Offers;

/// <summary>Lays out an offer's rewards and sends them home without waiting for a tap.</summary>
[Screen(ScreenIdentificator.OfferFlyReward)]
public sealed class FlyOffersRewardScreen : BaseScreen
{
    private const float ShowSeconds = 1.5f;

    private readonly RewardItemsFly rewardItemsFly = new();
    private OfferEntity? offerEntity;

    public FlyOffersRewardScreen() => this.Add(rewardItemsFly);

    public override void InitParam(IScreenParam? param) => offerEntity = param as OfferEntity;

    protected override void InitScreen()
    {
        // Covers both a parameter that is not an offer and an offer without a chest: with nothing
        // to fly, the screen closes at once.
        if (offerEntity?.GetChest() is not { } chest)
        {
            root.Close(this);
            return;
        }

        rewardItemsFly.FlyTo(chest, Vector2.Zero, isAnimate: true);
        After(ShowSeconds, rewardItemsFly.CompleteFly);
    }
}
