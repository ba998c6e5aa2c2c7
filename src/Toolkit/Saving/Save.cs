using System.Globalization;

namespace Toolkit;

/// <summary>Something that turns itself into a block of bytes and back.</summary>
public abstract class Save
{
    /// <summary>Goes back to the defaults.</summary>
    public abstract void Reset();

    public abstract void Read(Stream stream);

    public abstract void Write(Stream stream);

    /// <returns>What went wrong, if anything; there is then no data.</returns>
    public Exception? ToBytes(ref byte[]? data)
    {
        try
        {
            using var stream = new MemoryStream(256);
            Write(stream);
            data = stream.ToArray();
            return null;
        }
        catch (Exception error)
        {
            data = null;
            return error;
        }
    }

    /// <returns>What went wrong, if anything; the save has then been reset.</returns>
    public Exception? FromBytes(ref byte[]? data)
    {
        try
        {
            ArgumentNullException.ThrowIfNull(data);
            using var stream = new MemoryStream(data, writable: false);
            Read(stream);
            return null;
        }
        catch (Exception error)
        {
            ResetAfterFailure();
            return error;
        }
    }

    /// <summary>A second failure is only logged, so that it does not hide the first.</summary>
    internal void ResetAfterFailure()
    {
        try
        {
            Reset();
        }
        catch (Exception error)
        {
            EngineLog.Exception(error);
        }
    }
}

/// <summary>A save in UTF-8 text. Its writer gives the same numbers and line ends on every machine.</summary>
public abstract class TextSave : Save
{
    public abstract void Read(TextReader reader);

    public abstract void Write(TextWriter writer);

    public override void Read(Stream stream)
    {
        using var reader = new StreamReader(stream);
        Read(reader);
    }

    public override void Write(Stream stream)
    {
        using var writer = new InvariantWriter(stream) { NewLine = "\n" };
        Write(writer);
    }

    sealed class InvariantWriter(Stream stream) : StreamWriter(stream)
    {
        public override IFormatProvider FormatProvider => CultureInfo.InvariantCulture;
    }
}

/// <summary>A save in the encodings of <see cref="BinaryWriter"/>.</summary>
public abstract class BinarySave : Save
{
    public abstract void Read(BinaryReader reader);

    public abstract void Write(BinaryWriter writer);

    public override void Read(Stream stream)
    {
        using var reader = new BinaryReader(stream);
        Read(reader);
    }

    public override void Write(Stream stream)
    {
        using var writer = new BinaryWriter(stream);
        Write(writer);
    }
}
