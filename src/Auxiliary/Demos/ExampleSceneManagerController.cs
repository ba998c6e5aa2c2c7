namespace Brackenhold.Auxiliary;

/// <summary>Shows the ways of keeping values in the save folder. Each operation is for a button of the demo's scene.</summary>
public sealed class ExampleSceneManagerController : Component
{
    const string InputsRoot = "Inputs", ExampleRoot = "RootName";

    public required InputField Input1, Input2, Input3, Input4, Content;
    public InputField? Input5, Input6, Input7, Input8;

    (string Key, InputField Field)[] SavedInputs =>
        [(nameof(Input1), Input1), (nameof(Input2), Input2), (nameof(Input3), Input3), (nameof(Input4), Input4)];

    /// <summary>Saves the first four inputs and shows the file.</summary>
    public void Save()
    {
        var writer = new KeyedSave(InputsRoot);
        foreach (var (key, input) in SavedInputs)
            writer.Write(key, input.Text);
        writer.Commit();
        Content.Text = File.ReadAllText(writer.FilePath);
    }

    /// <summary>An input that was never saved keeps its text.</summary>
    public void Load()
    {
        var reader = new KeyedSave(InputsRoot);
        foreach (var (key, input) in SavedInputs)
            reader.Read<string>(key, text => input.Text = text);
    }

    public void SaveWriterExample()
    {
        var (text, number, point, color) = ("Hello World!", 45.6789, new Vector2(34, 78.92f), new Color(0.1f, 0.5f, 0.8f));

        var writer = new KeyedSave(ExampleRoot);
        writer.Write("Key1", text);
        writer.Write("Key2", number);
        writer.Write("Key3", point);
        writer.Write("Key4", color);
        writer.Commit();

        new KeyedSave(ExampleRoot).Write("Key1", text).Write("Key2", number).Write("Key3", point).Write("Key4", color).Commit();
    }

    /// <exception cref="KeyNotFoundException"><see cref="SaveWriterExample"/> has not run.</exception>
    public (string Text, double Number, Vector2 Point, Color Color) SaveReaderExample()
    {
        (string Text, double Number, Vector2 Point, Color Color) read = ("", 0, default, default);

        var reader = new KeyedSave(ExampleRoot)
            .Read<string>("Key1", text => read.Text = text)
            .Read<double>("Key2", number => read.Number = number)
            .Read<Vector2>("Key3", point => read.Point = point)
            .Read<Color>("Key4", color => read.Color = color);

        read = (reader.Read<string>("Key1"), reader.Read<double>("Key2"), reader.Read<Vector2>("Key3"), reader.Read<Color>("Key4"));
        return read;
    }

    public (string Text, byte[] Bytes) SaveRawExample()
    {
        var (textFile, bytesFile) = (SaveFolder.PathOf("TextFile.txt"), SaveFolder.PathOf("BytesFile.txt"));
        SafeFile.Write(textFile, "Some text to save");
        SafeFile.Write(bytesFile, [1, 2, 3, 4]);
        return (File.ReadAllText(textFile), File.ReadAllBytes(bytesFile));
    }

    /// <summary>The picture goes in beside whatever else the root holds.</summary>
    public Texture SaveRootExample()
    {
        using var texture = TextureOrBlank([1, 2, 3, 4, 1, 2, 3, 4, 1, 2, 3, 4, 1, 2, 3, 4]);
        new KeyedSave(ExampleRoot).Write(nameof(Texture), App.Images.Encode(texture.ToBitmap())).Commit();
        return new(App.Images.Decode(new KeyedSave(ExampleRoot).Read<byte[]>(nameof(Texture))));
    }

    static Texture TextureOrBlank(ReadOnlySpan<byte> pictureFile)
    {
        try
        {
            return new(App.Images.Decode(pictureFile));
        }
        catch (InvalidDataException)
        {
            return new(1, 1);
        }
    }
}
