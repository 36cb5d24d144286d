namespace Kelm.Game.Data.Remote.Templates;

/// <summary>The conditional values of one parameter, kept while the template is rebuilt.</summary>
public sealed record SaveCondition(string NameParam, Dictionary<string, ParamValue> ConditionalValues);
