/*
 * Shows the latest find enlarged, and at a tap releases it to the bag. InitParam must deliver the
 * entity before InitScreen builds the item from its LastReward. Continue then fades the
 * surroundings, tags the item, notifies the entity and closes the screen after a delay.
 */
using Kelm.Game.Data.Pictures;
using Kelm.Game.Events.Shared;
using Kelm.Game.Screens.RewardItems;
using Kelm.Game.Ui.Controls.Badges;
using Kelm.Game.Ui.Controls.Visuals;
using Kelm.Game.Ui.Screens;

namespace Kelm.Game.Events.Dig;

/// <summary>Shows one find, and at a tap sends it into the bag.</summary>
[Screen(ScreenIdentificator.ArtifactReward)]
public sealed class ArtifactRewardScreen : BaseScreen
{
    private const float LookSeconds = 0.5f;
    private const float FadeSeconds = 0.1f;
    private const float CloseSeconds = 0.5f;

    private readonly Picture back = Kit.Dim();
    private readonly Group light = new();
    private readonly Node itemPlace = Kit.Box("Find").Scaled(1.8f).At(0, -80);
    private ArtifactEventEntity artifactEventEntity = null!;
    private ChestItem chestItem = null!;
    /// <summary>
    /// False until LookSeconds have passed, and again from the first accepted tap, so quick taps
    /// release the find only once.
    /// </summary>
    private bool isCanContinue;

    public ArtifactRewardScreen()
    {
        light.Named("Light").Stretched().Add(
            Effects.Rays(1000, Theme.Gold.WithAlpha(0.45f)),
            Effects.Sparkle(520, 520),
            EventKit.Ribbon("DIG_FIND").At(0, 480),
            Kit.Label(Theme.Body).Translated("DIG_TAP_TO_BAG").Sized(900, 60).At(0, -500).With(new PulseObject()));
        this.Add(back, light, itemPlace, new Button().Named("Continue").Stretched().Add(Kit.TapArea()).OnClick(Continue));
    }

    /// <summary>
    /// The caller must pass the event entity: the cast throws on a parameter of another type.
    /// </summary>
    public override void InitParam(IScreenParam? param) => artifactEventEntity = (ArtifactEventEntity)param!;

    public void Continue()
    {
        if (!isCanContinue)
            return;

        isCanContinue = false;
        back.FadeTo(0, FadeSeconds);
        light.FadeTo(0, FadeSeconds);
        chestItem.CompleteAll();
        // Tagged before the entity is notified, so that the item can already be found by its tag
        // when the notice goes out.
        chestItem.Tagged(EventBag.FlyTag);
        artifactEventEntity.FlyRewardNotify();
        artifactEventEntity.DisableLockDig();
        // The fades end after 0.1 second and the screen closes at 0.5, so it stays about 0.4
        // second longer.
        After(CloseSeconds, () => root.Close(this));
    }

    protected override void InitScreen()
    {
        After(LookSeconds, () => isCanContinue = true);
        // The find itself, not the bag's sum of its kind.
        chestItem = ChestItem.Factory.Show(artifactEventEntity.LastReward!.Alone(), TypeChestItem.ArtifactEvent, itemPlace);
        chestItem.UpdateValueAnimate();
    }
}
