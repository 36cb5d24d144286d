using Kelm.Engine.Particles;

namespace Kelm.Game.Ui.Controls.Visuals;

/// <summary>Once the emitters at and below its node have run for a while, they come back already grown.</summary>
public sealed class ParticleSaver(float delaySave = 5) : Component
{
    private List<Emitter>? grown;
    private bool isRestoreDue;

    protected override void OnEnable()
    {
        isRestoreDue = grown is not null;
        if (!isRestoreDue)
            After(delaySave, () => grown = Node.GetAllInChildren<Emitter>());
    }

    // Not on enabling: the emitters may be enabled after this, and then begin afresh.
    protected override void OnLateUpdate()
    {
        if (!isRestoreDue)
            return;

        isRestoreDue = false;
        foreach (var emitter in grown!)
            emitter.Time = delaySave;
    }
}
