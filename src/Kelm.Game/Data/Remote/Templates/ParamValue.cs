using System.Text;

namespace Kelm.Game.Data.Remote.Templates;

/// <summary>The text of a default or conditional value.</summary>
public sealed record ParamValue(string? Value)
{
    public byte[] GetByteArray() => Encoding.UTF8.GetBytes(Value ?? "");
}
