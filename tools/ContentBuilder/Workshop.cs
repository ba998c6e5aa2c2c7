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
        return output;
    }
}
