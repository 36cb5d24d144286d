namespace Kelm.Game.Data.Remote.Twins;

/// <summary>A twin that supplies a value for the description of its group in the template.</summary>
public interface IFormatConfigOther
{
    object GetOtherFormatValue();
}
