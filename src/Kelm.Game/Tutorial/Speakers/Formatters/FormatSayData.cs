namespace Kelm.Game.Tutorial.Speakers.Formatters;

/// <summary>How a speaker step names its formatter.</summary>
public readonly record struct FormatSayData(string? ClassName, int Index = 0)
{
    public bool IsEmpty => string.IsNullOrEmpty(ClassName) || ClassName.Contains(nameof(IFormatingSay), StringComparison.Ordinal);

    /// <summary>A fixed table, so that a name in data can never create any other class.</summary>
    public IFormatingSay? Create() => ClassName switch
    {
        nameof(SayFactorBonus) or $"Data.Tutorial.FormatSay.{nameof(SayFactorBonus)}" => new SayFactorBonus(),
        nameof(SaySpeedRevenue) or $"Data.Tutorial.FormatSay.{nameof(SaySpeedRevenue)}" => new SaySpeedRevenue(),
        _ => null,
    };
}
