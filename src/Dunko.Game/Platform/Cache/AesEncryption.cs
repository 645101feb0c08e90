/*
 * Turns text into Base64 ciphertext and back. The IV is not part of the output, so the caller must
 * store it and pass the same one to Decrypt.
 */
using System.Security.Cryptography;
using System.Text;

namespace Dunko.Game.Platform;

/// <summary>AES-128 in CBC mode with PKCS#7, under the key of the settings.</summary>
public static class AesEncryption
{
    public const int KeyLength = 16;

    public static string key => Configuration.Current.cipherKey;

    /// <summary>
    /// CBC needs an IV as long as the AES block, 16 bytes.
    /// </summary>
    public static byte[] GenerateNewIV() => RandomNumberGenerator.GetBytes(16);

    public static string Encrypt(string value, byte[] iv)
    {
        using var aes = Cipher();
        return Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(value), iv, PaddingMode.PKCS7));
    }

    public static string Decrypt(string value, byte[] iv)
    {
        using var aes = Cipher();
        return Encoding.UTF8.GetString(aes.DecryptCbc(Convert.FromBase64String(value), iv, PaddingMode.PKCS7));
    }

    private static Aes Cipher()
    {
        // Length is counted in UTF-8 bytes, so a non-ASCII character takes more than one of the
        // 16.
        byte[] bytes = Encoding.UTF8.GetBytes(key);
        if (bytes.Length != KeyLength)
            throw new CryptographicException($"The cipher key of the settings must be {KeyLength} bytes long.");
        var aes = Aes.Create();
        aes.Key = bytes;
        return aes;
    }
}
