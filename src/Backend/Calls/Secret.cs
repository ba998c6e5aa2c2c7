using System.Security.Cryptography;
using System.Text;

namespace Brackenhold.Backend;

/// <summary>Turns an identifier that a game sends, or a ticket, into the only form in which it is stored.</summary>
public static class Secret
{
    // All of them are long random values or digests of one, so a salt or a slow hash would add nothing.
    public static string Hash(string secret) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(secret)));
}
