/*
 * Reads the .art files into named blocks and turns a block into a drawing when it is first asked
 * for. The constructor only sorts lines into blocks; their commands run later, through a Painter.
 * That painter comes back to the indexer for the parts it needs, so blocks may stand in any order
 * and in any file.
 */
namespace Brackenhold.ContentBuilder;

/// <summary>Every block of every .art file, by name. Art/README.md describes the format.</summary>
sealed class ArtBook
{
    sealed record Block(string File, bool IsImage, List<(int Number, string Text)> Lines);

    readonly Dictionary<string, Block> blocks = [];
    /// <summary>
    /// A null marks a drawing that has been started but not finished.
    /// </summary>
    readonly Dictionary<string, Drawing?> drawn = [];

    public ArtBook(string folder)
    {
        // A fixed order means that the same one of two duplicate names is reported on every
        // system.
        foreach (var file in Directory.GetFiles(folder, "*.art", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
            Read(file, Path.GetRelativePath(folder, file));
    }

    /// <summary>The names of the blocks that become files.</summary>
    public IEnumerable<string> Images => Names.Where(name => blocks[name].IsImage);

    public IEnumerable<string> Names => blocks.Keys.Order(StringComparer.Ordinal);

    public Drawing this[string name]
    {
        get
        {
            if (drawn.TryGetValue(name, out var done))
                return done ?? throw new FormatException($"'{name}' draws itself");
            var block = blocks.GetValueOrDefault(name) ?? throw new FormatException($"there is no drawing named '{name}'");
            // Marked before its lines run. If a draws b and b draws a, the second request for a
            // finds the null and throws instead of recursing without end.
            drawn[name] = null;
            var painter = new Painter(this);
            foreach (var (number, text) in block.Lines)
            {
                try
                {
                    painter.Run(text);
                }
                catch (FormatException error)
                {
                    throw new ContentException($"{block.File}:{number}: {error.Message}");
                }
            }
            // Later requests get this same instance, so callers must not alter it. Painter changes
            // parts through copies.
            return drawn[name] = painter.Drawing;
        }
    }

    void Read(string path, string file)
    {
        Block? block = null;
        foreach (var (index, line) in File.ReadLines(path).Select(line => line.Trim()).Index())
        {
            // Skipped lines still count in the index, so the numbers in errors match the file.
            if (line.Length == 0 || line.StartsWith("//", StringComparison.Ordinal))
                continue;
            // Exactly two words, the first of them 'part' or 'image', open a block. Other lines
            // belong to the block opened last.
            if (line.Split(' ') is [var kind and ("part" or "image"), var name])
            {
                if (!blocks.TryAdd(name, block = new Block(file, kind == "image", [])))
                    throw new ContentException($"{file}:{index + 1}: '{name}' is already in {blocks[name].File}");
            }
            else
            {
                (block ?? throw new ContentException($"{file}:{index + 1}: expected 'part' or 'image'")).Lines.Add((index + 1, line));
            }
        }
    }
}
