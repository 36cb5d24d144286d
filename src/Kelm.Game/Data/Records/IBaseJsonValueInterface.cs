namespace Kelm.Game.Data.Records;

/// <summary>A definition whose remote values can be switched off.</summary>
public interface IBaseJsonValueInterface
{
    bool IsDisableAccept { get; }
}
