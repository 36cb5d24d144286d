using System.Globalization;
using Kelm.Engine.Audio;
using Kelm.Game.Data.Settings;
using Kelm.Game.Ui.Controls.Flights;
using Kelm.Game.Ui.Screens;
using Kelm.Game.World.Locations;

namespace Kelm.Game.Events.Dig;

/// <summary>The dig's place: the field before the temple, the advertisement balloon, and a stump that bites.</summary>
public sealed partial class ArtifactLocationRoot : LocationRoot
{
    /// <summary>The name of the shovel counter's icon on the event's screen.</summary>
    public const string CounterIcon = "Shovel";

    private const int ShovelChannel = 2;

    private ArtifactEventEntity artifactEvent = null!;

    public override void Init()
    {
        Listen(selectStump.onSelectObj, TapOnStump);
        artifactEvent = player.GetOneEntity<ArtifactEventEntity>();
        flyBonus.Audio = root.Audio;
        flyBonus.SetCount(artifactEvent.CountAddResourceForAds.ToString(CultureInfo.InvariantCulture));
        Listen(flyBonus.onSelect, SelectBonus);
        flyBonus.SetShow(artifactEvent.IsCanAdsReward);

        artifactEvent.OpenLocation();
        ScreenHelper.ShowScreen(ScreenIdentificator.ArtifactEvent);
        Listen(artifactEvent.onUpdateLevel, UpdateLevel);
        Listen(artifactEvent.onAddResource, AddResource);
        Listen(artifactEvent.onStartAdsWork, StartAdsWork);
        Listen(artifactEvent.onWin, StartAdsWork);

        shovelContainer.ArtifactEvent = artifactEvent;
        UpdateLevel();
        shovelContainer.OpenLeftMedallion();
    }

    public void UpdateLevel() => shovelContainer.ShowLevel(artifactEvent.CurrentLevel, artifactEvent.OpenPoints);

    public void TapOnStump()
    {
        stumpAnimation.Play("attack", then: "idle");
        root.Audio.PlayOneShootSound(Sound.Get("stump-snap"));
    }

    public void SelectBonus() => artifactEvent.AddResourceForAds();

    public void StartAdsWork() => flyBonus.GoFlyAway();

    public void AddResource()
    {
        artifactEvent.AddShovels();
        if (Stage.Find(CounterIcon) is not { } counter)
            return;

        flyIcon.Node.WorldPosition = flyBonus.PositionStartFly;
        FlyCoins.Fly(flyIcon, counter, "shovel_event", (type, _) =>
        {
            if (type == CompleteCallbackType.Each)
                root.Audio.PlaySound(ClipType.ShovelFly, index: ShovelChannel);
        });
    }
}
