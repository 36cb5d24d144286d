namespace Kelm.Game.Data.TimedEvents;

/// <summary>One stage of the castle road: three prizes and the frog.</summary>
public sealed record StageCastleJson(
    ChanceCastleChestJson Barrel1,
    ChanceCastleChestJson Barrel2,
    ChanceCastleChestJson Barrel3,
    float ChanceFrog,
    TypeBarrel TypeBarrel)
{
    public List<ChanceCastleChestJson> Barrels() => [Barrel1, Barrel2, Barrel3];
}
