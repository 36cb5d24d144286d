namespace Kelm.Engine.Nodes;

/// <summary>What kind of thing a node is, for filtering input. A node has one; a mask combines several.</summary>
[Flags]
public enum Layers
{
    None = 0,
    Default = 1,
    Interface = 2,
    Tutorial = 4,

    /// <summary>Panels of the host's services, which answer even while the game's input is locked.</summary>
    System = 8,
    All = Default | Interface | Tutorial | System,
}
