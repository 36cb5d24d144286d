namespace Kelm.Game.Data.Pictures;

/// <summary>One view resource under its key.</summary>
public sealed record ModelItem<T>(ModelResourceType Type, T Icon);
