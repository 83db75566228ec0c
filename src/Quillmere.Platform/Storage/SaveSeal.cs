using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;

namespace Quillmere.Platform.Storage;

/// <summary>Seals values with AES-GCM. A value is bound to its name, so it does not open when moved under another.</summary>
internal sealed class SaveSeal(byte[] key) : IDisposable
{
    public const int KeySize = 32;
    private const int NonceSize = 12;
    private const int TagSize = 16;
    private const int HeaderSize = NonceSize + TagSize;

    private readonly AesGcm _cipher = new(key, TagSize);

    /// <summary>Tells one installation's key from another's without giving it away. Never zero.</summary>
    public int Fingerprint { get; } = BinaryPrimitives.ReadInt32LittleEndian(SHA256.HashData(key)) | 1;

    public byte[] Seal(string name, byte[] plain)
    {
        var box = new byte[HeaderSize + plain.Length];
        var nonce = box.AsSpan(0, NonceSize);
        RandomNumberGenerator.Fill(nonce);
        _cipher.Encrypt(nonce, plain, box.AsSpan(HeaderSize), box.AsSpan(NonceSize, TagSize), Encoding.UTF8.GetBytes(name));
        return box;
    }

    /// <summary>The plain bytes; none when the value does not decrypt.</summary>
    public byte[] Unseal(string name, ReadOnlySpan<byte> box)
    {
        if (box.Length < HeaderSize) return [];
        var plain = new byte[box.Length - HeaderSize];
        try
        {
            _cipher.Decrypt(box[..NonceSize], box[HeaderSize..], box[NonceSize..HeaderSize], plain, Encoding.UTF8.GetBytes(name));
            return plain;
        }
        catch (CryptographicException)
        {
            return [];
        }
    }

    public void Dispose() => _cipher.Dispose();
}
