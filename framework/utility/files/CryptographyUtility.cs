using System.Text;

namespace Morvane;

/// <summary>Digests in lower-case hex. They tell contents apart; they are no defence against tampering.</summary>
public static class CryptographyUtility
{
    public static string MD5(string input) => MD5(Encoding.UTF8.GetBytes(input));

    public static string MD5(byte[] data) => Convert.ToHexStringLower(System.Security.Cryptography.MD5.HashData(data));
}
