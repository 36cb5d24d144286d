using Kelm.Game.Data.Remote.Twins;

namespace Kelm.Game.Data.Remote.Templates;

/// <summary>The twins of a group whose whole list is one parameter.</summary>
[UseConfig]
public sealed class RootGroupEntityArray : BaseJsonValue
{
    [UseConfig]
    public List<object> GroupParams { get; } = [];

    public void AddEntityGroup(object twin) => GroupParams.Add(twin);
}
