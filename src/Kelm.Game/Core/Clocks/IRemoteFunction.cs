namespace Kelm.Game.Core.Clocks;

/// <summary>A client that calls a function on a server with one value and gets one back.</summary>
public interface IRemoteFunction
{
    bool IsReachable { get; }

    Task<object?> Call(string address, string data);
}
