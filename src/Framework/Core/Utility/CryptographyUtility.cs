namespace Tavrel.Utility;

/// <summary>Digests that tell texts apart. They protect nothing.</summary>
public static class CryptographyUtility
{
    /// <summary>Of the text's UTF-8 bytes, as 32 lower-case hexadecimal digits.</summary>
    public static string MD5(string text) => MD5(Encoding.UTF8.GetBytes(text));

    public static string MD5(byte[] bytes) => Convert.ToHexStringLower(System.Security.Cryptography.MD5.HashData(bytes));
}
