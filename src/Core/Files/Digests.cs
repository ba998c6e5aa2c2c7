using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;

namespace Brackenhold.Core;

/// <summary>MD5 digests as 32 lower-case hexadecimal digits.</summary>
public static class MD5Utility
{
    public static string GetBytesMD5(byte[] bytes) => Convert.ToHexStringLower(MD5.HashData(bytes));

    public static string GetStringMD5(string text) => GetBytesMD5(Encoding.UTF8.GetBytes(text));

    /// <summary>Empty when there is no such file.</summary>
    public static string GetFileMD5(string? path) => File.Exists(path) ? GetBytesMD5(File.ReadAllBytes(path)) : "";
}

/// <summary>MD5 digests in a shorter form, without each byte's leading zero, and folded into an integer.</summary>
public static class MD5Tool
{
    public static string GetMD5(byte[] bytes) => string.Concat(MD5.HashData(bytes).Select(value => $"{value:x}"));

    /// <summary>Empty when the file cannot be read.</summary>
    public static string GetFileMD5(string path)
    {
        try
        {
            return GetMD5(File.ReadAllBytes(path));
        }
        catch (Exception error) when (error is ArgumentException || SafeFile.IsFileError(error))
        {
            EngineLog.Info(error.Message);
            return "";
        }
    }

    public static string GetObjectMD5(object? obj) => DigestOf(obj, GetMD5);

    /// <summary>The digest of an object's state; empty, with an error logged, for null.</summary>
    public static string DigestOf(object? obj, Func<byte[], string> digest)
    {
        if (obj is not null)
            return digest(ByteTool.Object2Bytes(obj));
        EngineLog.Error("obj is Null !");
        return "";
    }

    public static int GetStringToHash(string text) => GetHashMD5(Encoding.Default.GetBytes(text));

    public static int GetHashMD5(byte[] bytes) =>
        MD5.HashData(bytes).Chunk(sizeof(int)).Aggregate(0, (hash, word) => hash ^ BinaryPrimitives.ReadInt32LittleEndian(word));
}
