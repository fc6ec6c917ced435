using System.Security.Cryptography;
using System.Text;

namespace CVCore.Utils;

/// <summary>Digests for ids and file names. Despite the name, nothing here keeps a secret.</summary>
public static class Encryption
{
    /// <summary>32 upper-case hexadecimal digits of the MD5 of the text's ASCII bytes.</summary>
    public static string CalculateMD5Hash(string input) => Convert.ToHexString(MD5.HashData(Encoding.ASCII.GetBytes(input)));
}
