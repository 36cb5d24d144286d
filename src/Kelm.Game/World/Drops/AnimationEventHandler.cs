namespace Kelm.Game.World.Drops;

/// <summary>Passes on a number that a clip sends.</summary>
public sealed class AnimationEventHandler : Component
{
    public readonly Signal<int> AnimEventCalled = new();

    public void AnimationEvenInvoked(int obj) => AnimEventCalled.Raise(obj);
}
