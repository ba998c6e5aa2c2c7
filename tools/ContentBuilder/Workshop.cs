using System.Text;

namespace Brackenhold.ContentBuilder;

/// <summary>A mistake in a hand-made source, worded for whoever made it.</summary>
sealed class ContentException(string message) : Exception(message);

/// <summary>The repository's hand-made sources, and the steps that turn them into files.</summary>
sealed class Workshop(string root)
{
    public static Workshop Find()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (folder is not null && !File.Exists(Path.Combine(folder.FullName, "Brackenhold.slnx")))
            folder = folder.Parent;
        return new(folder?.FullName ?? throw new ContentException("The content builder runs only inside the repository."));
    }

    public string Source(string path) => Path.Combine(root, "tools", "ContentBuilder", path);

    public ArtBook ReadArt() => new(Source("Art"));

    public Output Build()
    {
        var output = new Output(root);
        var art = ReadArt();
        foreach (var name in art.Images)
            output.Add($"content/images/{name}.png", art[name].ToBitmap());
        foreach (var (name, rows) in Workbooks.Of(new Design(Source("Design"))))
            output.Add($"content/sheets/{name}.csv", Csv.Write(rows));
        new AddressList(output.Files.Keys, ReadCode("src/Game")).AddTo(output);
        AddFont(output);
        return output;
    }

    IEnumerable<string> ReadCode(string folder) =>
        Directory.EnumerateFiles(Path.Combine(root, folder), "*.cs", SearchOption.AllDirectories).Select(File.ReadAllText);

    /// <summary>Bakes Latin-1 and every other character that a sheet or the game's code holds.</summary>
    void AddFont(Output output)
    {
        var sheets = output.Files.Where(file => file.Key.EndsWith(".csv", StringComparison.Ordinal))
            .Select(file => Encoding.UTF8.GetString(file.Value));
        var characters = sheets.Concat(ReadCode("src")).SelectMany(text => text)
            .Concat(Enumerable.Range(0, 256).Select(code => (char)code));
        var font = File.ReadAllBytes(Source("Font/fusion-pixel-12px.woff"));
        output.Add($"content/{Font.File}", FontBaker.Bake(font, characters.Where(character => !char.IsControl(character))));
        output.Add("content/font/LICENSE.txt", File.ReadAllText(Source("Font/LICENSE.txt")));
    }
}
