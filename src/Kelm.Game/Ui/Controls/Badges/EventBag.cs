using System.Globalization;
using Kelm.Game.Data.Services;
using Kelm.Game.Economy.Chests;
using Kelm.Game.Ui.Controls.Flights;
using Kelm.Game.Ui.Screens;

namespace Kelm.Game.Ui.Controls.Badges;

/// <summary>The sack that an event's prizes fly into. A tap shows what is in it.</summary>
public sealed class EventBag : Component, IClickTarget
{
    /// <summary>The tag of the icon that <see cref="FlyReward"/> takes.</summary>
    public const string FlyTag = "fly";

    private readonly Picture sack = Kit.Icon("badges/bag").Named("Sack").Stretched().Tappable();
    private readonly LevelBadge count = Kit.Badge("0", Hue.Red).Named("BagCount").CenteredAt(Anchor.BottomRight, -26, 26);
    private Chest? chestBag;

    public EventBag() => this.Sized(160).Add(sack, count);

    public Node ToFlyTransform => sack.Node;

    public void UpdateData(Chest chestBag)
    {
        this.chestBag = chestBag;
        count.Label.Text = chestBag.Rewards.Count.ToString(CultureInfo.InvariantCulture);
    }

    public void OnPointerClick(Pointer pointer)
    {
        var crashes = OutsideServices.Current.Crashes;
        if (chestBag is null)
        {
            crashes.SetKey("chestBag_null", "true");
            Log.Error("The event bag was tapped before it had a chest");
            return;
        }

        // A sack that cannot show itself stays shut, and the report says whether its list was missing.
        try
        {
            if (chestBag.Rewards.Count > 0)
                ScreenHelper.ShowScreen(ScreenIdentificator.ChestPreview, chestBag);
        }
        catch (Exception exception)
        {
            crashes.SetKey("chestBag_rewards_null", (chestBag.Rewards is null).ToString());
            Log.Error("The event bag could not show what it holds", exception);
        }
    }

    public void FlyReward(string nameFly, Action? onCompleteFirst)
    {
        // With no icon to fly, the caller must still hear of the arrival: it may be holding the input lock.
        if (Stage.FindTagged(FlyTag) is not { } prize)
        {
            onCompleteFirst?.Invoke();
            return;
        }

        prize.Tag = null;
        FlyCoins.Fly(prize, ToFlyTransform, nameFly, (type, _) =>
        {
            if (type != CompleteCallbackType.First)
                return;
            // The flight pulses the sack itself, and two tweens of one scale would leave it swollen.
            Node.KillTweens(complete: true);
            Node.PunchScale(0.2f, 0.3f);
            onCompleteFirst?.Invoke();
        });
        prize.Destroy();
    }
}
