using System.IO.Compression;

namespace Brackenhold.Game;

public enum ReplyKind { Text, Texture, Bundle }

/// <summary>A web request that has ended, with its reply read as the kind that was asked for.</summary>
public sealed class FinishedRequest : IDisposable
{
    readonly WebRequest request;

    internal FinishedRequest(WebRequest request, ReplyKind kind)
    {
        (this.request, Error) = (request, request.Error);
        try
        {
            if (Error is null && kind == ReplyKind.Texture)
                Texture = new(App.Images.Decode(Body));
            else if (Error is null && kind == ReplyKind.Bundle)
                Bundle = new(new MemoryStream(Body));
        }
        catch (InvalidDataException error)
        {
            Error = error.Message;
        }
    }

    /// <summary>What went wrong on the way, or why the reply is not of the kind asked for. Null on success.</summary>
    public string? Error { get; }

    public int Status => request.Status;
    public byte[] Body => request.Body;
    public string Text => request.Text;

    /// <summary>The downloaded picture, which is the caller's to keep.</summary>
    public Texture? Texture { get; }

    /// <summary>The downloaded asset bundle, a zip archive. It closes with the request.</summary>
    public ZipArchive? Bundle { get; }

    public void Dispose() => Bundle?.Dispose();
}
