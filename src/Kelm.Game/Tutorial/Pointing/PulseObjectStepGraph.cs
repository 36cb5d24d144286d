/*
 * Finds an object by name, then either attaches a PulseObject with this step's settings or stops
 * and removes the one it carries. StepStart has to succeed first, since Apply uses the node
 * without a check.
 */
using Kelm.Game.Tutorial.Graphs;
using Kelm.Game.Ui.Controls.Visuals;

namespace Kelm.Game.Tutorial.Pointing;

/// <summary>Makes an object pulse, or stop pulsing.</summary>
public sealed class PulseObjectStepGraph : InstantStep
{
    private Node? pulseGO;

    public required string ObjName { get; init; }

    public bool IsPulse { get; init; }

    public Vector2 ToScale { get; init; } = new(1.1f);

    /// <summary>The seconds of one swing.</summary>
    public float Delay { get; init; } = 0.5f;

    public bool PulseOnStart { get; init; } = true;

    public override bool StepStart(TutorialController controller, TutorialParamDefault param) =>
        (pulseGO = Stage.Find(ObjName)) is not null;

    protected override void Apply(TutorialController controller)
    {
        if (IsPulse)
        {
            // Taps are set neither to start nor to stop this pulse; a later step with IsPulse
            // false takes it away.
            pulseGO!.Attach(new PulseObject
            {
                PulseOnTap = false,
                IsStopOnTap = false,
                PulseOnStart = PulseOnStart,
                ToScale = ToScale,
                Delay = Delay,
            });
        }
        else if (pulseGO!.Get<PulseObject>() is { } pulse)
        {
            // Stopped while still attached, then removed. An object without a pulse is left as it
            // is.
            pulse.StopPulse();
            pulse.Remove();
        }
    }
}
