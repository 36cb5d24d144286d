/*
 * Connects the dig's scene to the event entity and keeps the field in step with it. Init opens the
 * location, shows the event screen and subscribes to the entity's signals, then draws the current
 * level once itself; later levels arrive through onUpdateLevel.
 */
using Kelm.Engine.Audio;
using Kelm.Game.Data.Settings;
using Kelm.Game.Ui.Screens;
using Kelm.Game.World.Locations;

namespace Kelm.Game.Events.Dig;

/// <summary>The dig's place: the field before the temple, the advertisement balloon, and a stump that bites.</summary>
public sealed partial class ArtifactLocationRoot : LocationRoot
{
    /// <summary>The name of the shovel counter's icon on the event's screen.</summary>
    public const string CounterIcon = "Shovel";

    private ArtifactEventEntity artifactEvent = null!;

    public override void Init()
    {
        Listen(selectStump.onSelectObj, TapOnStump);
        artifactEvent = player.GetOneEntity<ArtifactEventEntity>();
        flyBonus.Init(artifactEvent, root.Audio);

        artifactEvent.OpenLocation();
        ScreenHelper.ShowScreen(ScreenIdentificator.ArtifactEvent);
        Listen(artifactEvent.onUpdateLevel, UpdateLevel);
        Listen(artifactEvent.onAddResource, AddResource);
        Listen(artifactEvent.onWin, flyBonus.GoFlyAway);

        // Has to be set before OpenLeftMedallion, which reads it, and before the first tap on a
        // mound.
        shovelContainer.ArtifactEvent = artifactEvent;
        UpdateLevel();
        shovelContainer.OpenLeftMedallion();
    }

    /// <summary>
    /// Passing the ids of the opened points lets the field show the holes dug earlier.
    /// </summary>
    public void UpdateLevel() => shovelContainer.ShowLevel(artifactEvent.CurrentLevel, artifactEvent.OpenPoints);

    public void TapOnStump()
    {
        stumpAnimation.Play("attack", then: "idle");
        root.Audio.PlayOneShootSound(Sound.Get("stump-snap"));
    }

    public void AddResource()
    {
        // AddShovels runs whether or not the counter is on the stage; only the flight depends on
        // finding it.
        artifactEvent.AddShovels();
        if (Stage.Find(CounterIcon) is { } counter)
            flyBonus.FlyCurrency(counter, "shovel_event", ClipType.ShovelFly, coinsPerSound: 1);
    }
}
