namespace Kelm.Game.Data.TimedEvents;

/// <summary>The stored form of a <see cref="StageCastleJson"/>.</summary>
public sealed record StageCastle(
    ChanceCastleChest Barrel1,
    ChanceCastleChest Barrel2,
    ChanceCastleChest Barrel3,
    float ChanceFrog,
    TypeBarrel TypeBarrel);
