using System.Security.Cryptography;
using System.Text;

namespace Qelvora.Protocol;

/// <summary>The digest behind request signatures. The key is never sent; it only enters the digest.</summary>
public static class SignDigest
{
    /// <summary>What client and local server use unless the SignKey setting (QELVORA_SIGN_KEY) says otherwise.</summary>
    public const string DefaultKey = "QelvoraLocalSignKey7h2Kp9Xw4Tn6Bv3Rd8Mz5Lc1Fj0Gs2Y";

    public static string Of(string text, string key) =>
        Convert.ToHexString(MD5.HashData(Encoding.UTF8.GetBytes($"{text}&signKey={key}")));

    /// <summary>Compares exactly, and in a time that does not tell how much of the signature was right.</summary>
    public static bool Matches(string? signature, string text, string key) =>
        signature != null
        && CryptographicOperations.FixedTimeEquals(
            Encoding.UTF8.GetBytes(signature),
            Encoding.UTF8.GetBytes(Of(text, key))
        );
}
