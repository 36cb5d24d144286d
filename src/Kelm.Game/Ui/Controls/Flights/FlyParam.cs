using Kelm.Game.Data.Currencies;

namespace Kelm.Game.Ui.Controls.Flights;

/// <summary>How the icons of one named flight behave. Times are seconds and angles degrees.</summary>
public sealed record FlyParam
{
    public required string Name { get; init; }

    public int CountFly { get; init; }

    public Ease EasyFly { get; init; } = Ease.InQuad;

    /// <summary>How much longer each copy flies than the one before.</summary>
    public float BetweenFly { get; init; }

    public bool IsVibro { get; init; } = true;

    public float Duration { get; init; } = 0.5f;

    /// <summary>Each half of the target's pulse.</summary>
    public float TimeScale { get; init; } = 0.04f;

    public SideMove SideMove { get; init; }

    public float RotationDirectionMin { get; init; }

    public float RotationDirection { get; init; } = 10;

    /// <summary>The currency whose counters follow the flight. Only for callers that credit before they fly.</summary>
    public CurrencyType CurrencyType { get; init; }

    /// <summary>The top of the target's pulse, as a factor of its rest scale.</summary>
    public float ToScale { get; init; } = 1;

    /// <summary>A copy's size as it lands, as a factor of the template's.</summary>
    public float ChangeScale { get; init; } = 1;
}

public enum SideMove
{
    Random,
    Left,
    Right,
}
