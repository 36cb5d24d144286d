namespace Kelm.Game.Core.Saves;

/// <summary>The cipher layer of a save file.</summary>
public interface IEncodeProcessor
{
    byte[] Encode(byte[] encodedStr);

    byte[] Decode(byte[] decodeBytes);
}
