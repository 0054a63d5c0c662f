/*
 * Hashes a sequence of strings, in order, into the short key by which finished work is recognised.
 */
using System.Security.Cryptography;
using System.Text;

namespace Hollowmere.ContentBuilder.Bundles;

internal static class Fingerprint
{
    /// <summary>Changes when any input does, and when the builder itself does.</summary>
    public static string Of(IEnumerable<string> inputs)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        hash.AppendData(typeof(Fingerprint).Module.ModuleVersionId.ToByteArray());
        foreach (var input in inputs)
        {
            hash.AppendData(Encoding.UTF8.GetBytes(input));
            // Ends each input, so that "ab", "c" and "a", "bc" give different keys.
            hash.AppendData([0]);
        }
        // Keeps 16 of the 32 bytes, as 32 hex digits.
        return Convert.ToHexString(hash.GetHashAndReset(), 0, 16);
    }
}
