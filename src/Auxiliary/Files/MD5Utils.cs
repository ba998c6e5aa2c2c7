namespace Wrn.Framework.Utils;

/// <summary>MD5 digests as 32 lower-case hexadecimal digits, or folded into an integer. They tell content apart, no more.</summary>
public static class MD5Utils
{
    public static string GetMD5(byte[] data) => MD5Utility.GetBytesMD5(data);

    public static int GetHashMD5(byte[] data) => MD5Tool.GetHashMD5(data);

    public static int GetStringToHash(string content) => MD5Tool.GetStringToHash(content);

    public static string GetObjectMD5(object? obj) => MD5Tool.DigestOf(obj, GetMD5);

    public static int GetObjectMD5Hash(object obj) => GetHashMD5(Object2Bytes(obj));

    public static byte[] Object2Bytes(object obj) => ByteTool.Object2Bytes(obj);
}
