using System.Security.Cryptography;
using System.Text;

namespace CVCore.Utils;

/// <summary>The keyed hash that signs backend requests.</summary>
public static class Crypto
{
    /// <summary>Base64 of HMAC-SHA256 over the ASCII bytes of both texts; any other character counts as "?".</summary>
    public static string GetHMAC(string authCreationKey, string requestData) =>
        Convert.ToBase64String(
            HMACSHA256.HashData(Encoding.ASCII.GetBytes(authCreationKey), Encoding.ASCII.GetBytes(requestData)));
}
