using System.Threading;

namespace Brackenhold.Backend;

/// <summary>One call, whatever carried it. Not a record, whose text form would print the secrets in it.</summary>
public sealed class Request(string method, string path, string? authorization, ReadOnlyMemory<byte> body)
{
    public string Method => method;

    public string Path => path;

    public ReadOnlyMemory<byte> Body => body;

    internal string? Ticket => authorization?.Split(' ', 2) is [var scheme, var ticket]
        && scheme.Equals("Bearer", StringComparison.OrdinalIgnoreCase) ? ticket : null;

    /// <summary>Stops reading as soon as the body is known to be too large.</summary>
    public static async Task<Request> ReadAsync(
        string method, string path, string? authorization, Stream body, CancellationToken cancel = default)
    {
        using var bytes = new MemoryStream();
        var chunk = new byte[4096];
        while (bytes.Length <= Limits.BodyBytes && await body.ReadAsync(chunk, cancel) is > 0 and var count)
            bytes.Write(chunk, 0, count);
        return new(method, path, authorization, bytes.ToArray());
    }
}
