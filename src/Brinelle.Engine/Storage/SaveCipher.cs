/*
 * Encrypts save content under a password and restores it, keeping no state between calls. Seal and
 * Open share one byte layout, and both have CipherOf derive the key from the password and the salt
 * held in the file itself. Changing the layout or the derivation makes files already written
 * unreadable.
 */
using System.Security.Cryptography;
using System.Text;

namespace Brinelle.Engine.Storage;

/// <summary>The envelope of a save file: signature, salt, nonce, tag, then the content under AES-GCM.</summary>
internal static class SaveCipher
{
    private const int KeySize = 32;
    private const int SaltSize = 16;
    private const int NonceSize = 12;
    private const int TagSize = 16;
    private const int SaltStart = 4;
    private const int NonceStart = SaltStart + SaltSize;
    private const int TagStart = NonceStart + NonceSize;
    /// <summary>
    /// Adds up to 4 + 16 + 12 + 16 = 48, so 10 bytes of content make a file of 58.
    /// </summary>
    private const int ContentStart = TagStart + TagSize;

    private static ReadOnlySpan<byte> Signature => "BRS1"u8;

    public static byte[] Seal(ReadOnlySpan<byte> content, string password)
    {
        var file = new byte[ContentStart + content.Length];
        Signature.CopyTo(file);
        // Fills salt and nonce together, bytes 4 to 31; this must precede CipherOf, which reads
        // the salt from here.
        RandomNumberGenerator.Fill(file.AsSpan(SaltStart..TagStart));

        using var cipher = CipherOf(file, password);
        cipher.Encrypt(file.AsSpan(NonceStart, NonceSize), content, file.AsSpan(ContentStart), file.AsSpan(TagStart, TagSize));
        return file;
    }

    public static byte[] Open(ReadOnlySpan<byte> file, string password)
    {
        // The length check keeps the slices below in range; exactly 48 bytes passes, as empty
        // content.
        if (file.Length < ContentStart || !file.StartsWith(Signature))
            throw new InvalidDataException("This is not a save file.");

        var content = new byte[file.Length - ContentStart];
        try
        {
            using var cipher = CipherOf(file, password);
            cipher.Decrypt(file.Slice(NonceStart, NonceSize), file[ContentStart..], file.Slice(TagStart, TagSize), content);
            return content;
        }
        catch (CryptographicException error)
        {
            // A wrong password yields another key, so it fails the same tag check as altered bytes
            // and can't be told apart.
            throw new InvalidDataException("The save file is damaged or has another password.", error);
        }
    }

    // The password ships with the game, so stretching it would slow every flush and protect nothing.
    private static AesGcm CipherOf(ReadOnlySpan<byte> file, string password)
    {
        Span<byte> key = stackalloc byte[KeySize];
        HKDF.DeriveKey(HashAlgorithmName.SHA256, Encoding.UTF8.GetBytes(password), key, file[SaltStart..NonceStart], Signature);
        return new AesGcm(key, TagSize);
    }
}
