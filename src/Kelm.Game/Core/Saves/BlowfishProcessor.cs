/*
 * Encrypts the bytes of a save and turns them back. Encode pads to whole blocks, encrypts and
 * writes Base64; Decode undoes the last two steps but leaves the padding zeros on, because the
 * plain length is not stored. Both go through Transform, which shares only the key and IV between
 * calls.
 */
using System.Text;
using Org.BouncyCastle.Crypto.Engines;
using Org.BouncyCastle.Crypto.Modes;
using Org.BouncyCastle.Crypto.Parameters;

namespace Kelm.Game.Core.Saves;

/// <summary>Blowfish in CBC mode over zero-padded bytes, stored as Base64 text.</summary>
public sealed class BlowfishProcessor : IEncodeProcessor
{
    private const int BlockSize = 8;
    private const int MaxKeySize = 56;
    private const int LibraryMinKeySize = 4;

    private readonly ParametersWithIV parameters;

    public BlowfishProcessor(string salt)
        : this(Encoding.UTF8.GetBytes(salt), SaveSettings.Current.Iv)
    {
    }

    public BlowfishProcessor(byte[] key, byte[] iv)
    {
        // An empty key must stop here, since doubling it below would leave it empty and the loop
        // would never end. A key of 1 byte grows to 2 and then 4; one of 3 bytes grows to 6.
        ArgumentOutOfRangeException.ThrowIfZero(key.Length);
        if (key.Length > MaxKeySize)
            throw new ArgumentException("Key too long. 56 bytes required.");

        // The key schedule reads the key cyclically, so a repeated key is the same key.
        while (key.Length < LibraryMinKeySize)
            key = [.. key, .. key];
        parameters = new ParametersWithIV(new KeyParameter(key), iv);
    }

    public byte[] Encode(byte[] encodedStr)
    {
        // Rounds up to whole blocks: 9 bytes give (9 + 7) / 8 * 8 = 16, while 8 stay 8 and 0 stay
        // 0.
        var padded = new byte[(encodedStr.Length + BlockSize - 1) / BlockSize * BlockSize];
        encodedStr.CopyTo(padded, 0);
        return Encoding.ASCII.GetBytes(Convert.ToBase64String(Transform(padded, encrypt: true)));
    }

    public byte[] Decode(byte[] decodeBytes)
    {
        // Base64 decodes to fewer bytes than it has characters, so the input's length is always
        // room enough.
        var buffer = new byte[decodeBytes.Length];
        // Latin1 maps every byte to one character, so raw cipher bytes pass through here too; when
        // they are not Base64 they are decrypted as they stand.
        var isBase64 = Convert.TryFromBase64String(Encoding.Latin1.GetString(decodeBytes), buffer, out var length);
        var cipherText = isBase64 ? buffer[..length] : decodeBytes;
        if (cipherText.Length % BlockSize != 0)
            throw new InvalidDataException("The cipher text is not a whole number of blocks.");
        return Transform(cipherText, encrypt: false);
    }

    private byte[] Transform(byte[] input, bool encrypt)
    {
        // The CBC cipher carries the previous block along, so each call takes a new one and starts
        // from the IV.
        var cipher = new CbcBlockCipher(new BlowfishEngine());
        cipher.Init(encrypt, parameters);
        var output = new byte[input.Length];
        for (var offset = 0; offset < input.Length; offset += BlockSize)
            cipher.ProcessBlock(input, offset, output, offset);
        return output;
    }
}
