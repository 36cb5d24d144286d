using Kelm.Game.Data.Pictures;

namespace Kelm.Game.Data.Records;

/// <summary>The pictures that a definition may carry itself.</summary>
public interface IDataIcon
{
    IconDescription? IconDesc { get; }
    IconDescription? SmallIconDesc { get; }
    string? BackImage { get; }
}
