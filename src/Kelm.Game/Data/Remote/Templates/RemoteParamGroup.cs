/*
 * Collects one record's parameters under their keys, wrapping each raw value in a RemoteParam.
 */
namespace Kelm.Game.Data.Remote.Templates;

/// <summary>The parameters of one record in the template.</summary>
public sealed class RemoteParamGroup(string? description)
{
    public string? Description { get; set; } = description;

    public Dictionary<string, RemoteParam> Parameters { get; init; } = [];

    /// <summary>
    /// A name that is already in the group throws, so keys must be unique here.
    /// </summary>
    public void AddParam(string name, object value, string? description, Dictionary<string, ParamValue>? conditionalValues) =>
        Parameters.Add(name, new(value, description, conditionalValues));
}
