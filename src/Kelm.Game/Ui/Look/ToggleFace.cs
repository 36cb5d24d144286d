/*
 * Draws a switch as a track picture and a knob, which rests 32 to the right of the centre when on
 * and 32 to the left when off. Setting IsOn does all the work: it swaps the track's art and moves
 * the knob.
 */
namespace Kelm.Game.Ui.Look;

/// <summary>The look of an on and off switch. The button above it decides when it flips.</summary>
public sealed class ToggleFace : Component
{
    private const float Throw = 32;

    private readonly Picture track = new("kit/toggle-off");
    private readonly Picture knob = new("kit/knob");
    private Tween? slide;

    public ToggleFace(bool isOn)
    {
        this.Named("Toggle").Sized(132, 68).Add(track.Named("Track").Stretched().Tappable(), knob.Named("Knob"));
        IsOn = isOn;
    }

    public bool IsOn
    {
        get;
        set
        {
            field = value;
            track.Art = value ? "kit/toggle-on" : "kit/toggle-off";
            var x = value ? Throw : -Throw;
            // A slide still under way would go on moving the knob against the new position.
            slide?.Kill();
            // The constructor sets IsOn before the component has started, so the first position is
            // taken at once; later changes slide.
            if (HasStarted && IsRunning)
                slide = Tween.To(this, () => knob.Node.Position.X, next => knob.At(next, 0), x, 0.12f).Eased(Ease.OutQuad);
            else
                knob.At(x, 0);
        }
    }
}
