namespace Kelm.Game.Data.Remote.Templates;

/// <summary>The type of a parameter in the template.</summary>
public enum ParamValueType
{
    PARAMETER_VALUE_TYPE_UNSPECIFIED,
    STRING,
    BOOLEAN,
    NUMBER,
    JSON,
}
