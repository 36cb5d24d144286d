namespace Kelm.Desktop;

/// <summary>The system clock, which can be held at an earlier moment to date a pause that was noticed only afterwards.</summary>
internal sealed class HoldableClock : TimeProvider
{
    public DateTimeOffset? HeldAt { get; set; }

    public override DateTimeOffset GetUtcNow() => HeldAt ?? base.GetUtcNow();
}
