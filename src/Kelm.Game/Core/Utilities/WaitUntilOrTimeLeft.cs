namespace Kelm.Game.Core.Utilities;

/// <summary>A wait for a condition that can say afterwards whether it ran out of time instead.</summary>
public class WaitUntilOrTimeLeft(Func<bool> predicate, float toTime)
{
    private float time;

    public bool IsTimeEnd { get; private set; }

    public static implicit operator Wait(WaitUntilOrTimeLeft wait) => Wait.Until(wait.IsOver);

    private bool IsOver()
    {
        time += Stage.DeltaTime;
        IsTimeEnd = time >= toTime;
        return IsTimeEnd || predicate();
    }
}
