namespace Kelm.Game.Core.Saves;

/// <summary>An object that stands for itself by a single value inside a saved list.</summary>
public interface IArrayItem
{
    object GetArrayValue();
}
