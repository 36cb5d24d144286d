namespace Kelm.Game.Tutorial.Graphs;

/// <summary>A step that makes one change, and goes on a frame later.</summary>
public abstract class InstantStep : PlainStep
{
    public sealed override IEnumerable<Wait> RunStep(TutorialController controller, TutorialParamDefault param)
    {
        Apply(controller);
        yield return Wait.Frame;
    }

    protected abstract void Apply(TutorialController controller);
}
