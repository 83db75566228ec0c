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

    // Nonces are drawn from the system's generator as before, but a few hundred at a time: each draw is a call into it that costs
    // as much as the sealing itself.
    private const int NoncesPerDraw = 256;

    private readonly AesGcm _cipher = new(key, TagSize);
    private readonly byte[] _nonces = new byte[NoncesPerDraw * NonceSize];
    private int _noncesUsed = NoncesPerDraw;
    private byte[] _box = new byte[HeaderSize];
    private byte[] _name = [];

    /// <summary>Tells one installation's key from another's without giving it away. Never zero.</summary>
    public int Fingerprint { get; } = BinaryPrimitives.ReadInt32LittleEndian(SHA256.HashData(key)) | 1;

    /// <summary>The sealed bytes, which hold until the next call.</summary>
    public ReadOnlySpan<byte> Seal(string name, ReadOnlySpan<byte> plain)
    {
        var box = Room(ref _box, HeaderSize + plain.Length);
        var nonce = box[..NonceSize];
        NextNonce().CopyTo(nonce);
        var nameBytes = Room(ref _name, Encoding.UTF8.GetMaxByteCount(name.Length));
        var boundTo = nameBytes[..Encoding.UTF8.GetBytes(name, nameBytes)];
        _cipher.Encrypt(nonce, plain, box[HeaderSize..], box[NonceSize..HeaderSize], boundTo);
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

    private ReadOnlySpan<byte> NextNonce()
    {
        if (_noncesUsed == NoncesPerDraw)
        {
            RandomNumberGenerator.Fill(_nonces);
            _noncesUsed = 0;
        }
        return _nonces.AsSpan(_noncesUsed++ * NonceSize, NonceSize);
    }

    /// <summary>The first bytes of the buffer, grown when it is too short.</summary>
    private static Span<byte> Room(ref byte[] buffer, int length)
    {
        if (buffer.Length < length) buffer = new byte[Math.Max(length, 2 * buffer.Length)];
        return buffer.AsSpan(0, length);
    }
}
