using System.Security.Cryptography;
using System.Text;

namespace Brackenhold.Backend;

/// <summary>Turns a device identifier or a ticket into the only form in which it is stored.</summary>
public static class Secret
{
    // Both are long random values, so a salt or a slow hash would add nothing.
    public static string Hash(string secret) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(secret)));
}
