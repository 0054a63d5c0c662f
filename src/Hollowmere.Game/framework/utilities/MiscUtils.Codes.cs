/*
 * Converts text and bytes to and from Base64, and makes hexadecimal digests and encrypted Base64
 * texts. The digest and encryption methods take text as UTF-8 and answer null when it is null or
 * empty, so callers must check for null. Malformed Base64 or an unusable key still throws.
 */
using System.Security.Cryptography;
using System.Text;

namespace Hollowmere.Game;

public static partial class MiscUtils
{
    /// <summary>None for an empty text.</summary>
    public static string? EncodeBase64(Encoding encode, string source) => EncodeBase64(encode.GetBytes(source));

    public static string? EncodeBase64(byte[] source) => source.Length > 0 ? Convert.ToBase64String(source) : null;

    /// <exception cref="FormatException">The text is not Base64.</exception>
    public static string DecodeBase64(Encoding encode, string result) =>
        DecodeBase64ToBytes(result) is { Length: > 0 } bytes ? encode.GetString(bytes) : result;

    /// <summary>
    /// An empty text gives an empty array, on which DecodeBase64 returns its input unchanged.
    /// </summary>
    public static byte[] DecodeBase64ToBytes(string result) => Convert.FromBase64String(result);

    public static string? GetMd5Hash(string? input) => Digest(input, MD5.HashData);

    public static string? GetSha1Hash(string? input) => Digest(input, SHA1.HashData);

    public static string? GetMD5HashFromFile(string? fileName)
    {
        // Also false for a null name or a folder, so these give null without a log entry.
        if (!File.Exists(fileName))
            return null;
        // The file can still vanish or be locked after the check above; such faults are logged and
        // answered with null.
        try
        {
            using var file = File.OpenRead(fileName);
            return Convert.ToHexStringLower(MD5.HashData(file));
        }
        catch (Exception fault) when (IsFileFault(fault))
        {
            Log.Error(fault.Message);
            return null;
        }
    }

    /// <summary>AES in ECB mode with PKCS#7 padding, as Base64.</summary>
    public static string? AesEncrypt(string? str, string? key)
    {
        if (string.IsNullOrEmpty(str) || string.IsNullOrEmpty(key))
            return null;
        using var aes = Aes.Create();
        // The key's bytes are used directly, so they must number 16, 24 or 32, or the assignment
        // throws. A character outside ASCII takes more than one byte.
        aes.Key = Encoding.UTF8.GetBytes(key);
        return Convert.ToBase64String(aes.EncryptEcb(Encoding.UTF8.GetBytes(str), PaddingMode.PKCS7));
    }

    /// <summary>RSA with PKCS#1 v1.5 padding under a Base64 modulus and the exponent 65537, as Base64.</summary>
    public static string? RSAEncrypt(string? content, string rsaKey)
    {
        if (string.IsNullOrEmpty(content))
            return null;
        using var rsa = RSA.Create(
            new RSAParameters { Modulus = Convert.FromBase64String(rsaKey), Exponent = [1, 0, 1] }
        );
        // This padding takes 11 bytes, so a 2048-bit modulus (256 bytes) allows at most 245 bytes
        // of UTF-8 text; more throws. The padding is random, so equal texts give different
        // results.
        return Convert.ToBase64String(rsa.Encrypt(Encoding.UTF8.GetBytes(content), RSAEncryptionPadding.Pkcs1));
    }

    /// <summary>
    /// Lower-case hexadecimal: 32 characters for MD5 and 40 for SHA-1.
    /// </summary>
    private static string? Digest(string? input, Func<byte[], byte[]> hash) =>
        string.IsNullOrEmpty(input) ? null : Convert.ToHexStringLower(hash(Encoding.UTF8.GetBytes(input)));
}
