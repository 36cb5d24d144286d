/*
 * StepStart looks the island up by its id in the selected location, and Apply selects it.
 */
using Kelm.Game.Data.Islands;
using Kelm.Game.Tutorial.Graphs;
using Kelm.Game.World.Objects;

namespace Kelm.Game.Tutorial.Travel;

/// <summary>Taps an island on the player's behalf.</summary>
public sealed class SelectLocationObjectStepGraph : InstantStep
{
    private LocationObject? locObject;

    public required LocationObjectId LocationObject { get; init; }

    /// <summary>The factor of the time that its zoom takes.</summary>
    public float DeltaZoom { get; init; } = 1;

    public override bool StepStart(TutorialController controller, TutorialParamDefault param)
    {
        var location = locationManager.SelectLocation;
        locObject = location?.FindLocationObject(LocationObject);
        // An island that is already selected is refused as well. The location cannot be null in
        // the comparison, because a found object implies one.
        return locObject is not null && locObject != location!.SelectObject;
    }

    protected override void Apply(TutorialController controller)
    {
        // Set before OnSelect, so that the factor is in place when the selection begins.
        locObject!.DeltaTimeZoom = DeltaZoom;
        locObject.OnSelect(Vector2.Zero);
    }
}
