/*
 * Wraps samples in a RIFF header and returns the whole file as bytes, relying on BinaryWriter's
 * little-endian order.
 */
namespace Brackenhold.ContentBuilder;

static class Wav
{
    /// <summary>A file of 16-bit mono sound.</summary>
    public static byte[] Encode(short[] samples, int sampleRate)
    {
        const short Uncompressed = 1, Channels = 1, BytesPerSample = sizeof(short);
        var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write("RIFF"u8);
        // Counts what follows this field: 36 header bytes plus the samples, so 22050 samples give
        // 44136.
        writer.Write(36 + samples.Length * BytesPerSample);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write(Uncompressed);
        writer.Write(Channels);
        writer.Write(sampleRate);
        writer.Write(sampleRate * BytesPerSample);
        writer.Write(BytesPerSample);
        writer.Write((short)(8 * BytesPerSample));
        writer.Write("data"u8);
        writer.Write(samples.Length * BytesPerSample);
        Array.ForEach(samples, writer.Write);
        return file.ToArray();
    }
}
