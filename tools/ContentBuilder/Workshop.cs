/*
 * Finds the repository, reads its hand-made sources and gathers the generated files in one Output,
 * which Build returns. Images, sounds and sheets go in first, because the address list and the
 * font are worked out from what the output already holds. The contact sheets come last and reuse
 * the same art and design.
 */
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
        // Climbs from the program's own folder until the solution file turns up. Above the drive's
        // root Parent is null, which ends the loop and leads to the exception below.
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
        foreach (var (index, hit) in SwordHit.All.Index())
            output.Add($"content/audio/sword_hit_{index + 1}.wav", Wav.Encode(hit.Render(), SwordHit.SampleRate));
        var design = new Design(Source("Design"));
        foreach (var (name, rows) in Workbooks.Of(design))
            output.Add($"content/sheets/{name}.csv", Csv.Write(rows));
        // The list is given the paths added so far, so content that needs an address must be added
        // above this line.
        new AddressList(output.Files.Keys, ReadCode("src/Game")).AddTo(output);
        AddFont(output);
        AddContactSheets(output, art, design);
        return output;
    }

    static void AddContactSheets(Output output, ArtBook art, Design design)
    {
        output.Add("docs/enemies.png", Page(design.Foes.Select(foe => $"enemy_{foe.Id}"), columns: Chapter.Length, scale: 2));

        // A row for each chapter: its three levels of equipment, then its materials. What belongs to none comes last.
        var items = design.Pieces
            .Select(piece => (Row: piece.Grade == Grade.Relic ? 0 : piece.Chapter.Number, Name: $"equip_{piece.Id}"))
            .Concat(design.Materials.Select(material => (Row: material.Chapter.Number, Name: $"mat_{material.Id}")))
            .OrderBy(item => item.Row == 0).ThenBy(item => item.Row).ToList();
        // The first chapter's item count sets the width, so rows line up with chapters as long as
        // the others have as many items. Relics carry row 0 and are sorted to the end.
        output.Add("docs/items.png", Page(items.Select(item => item.Name), columns: items.Count(item => item.Row == 1), scale: 2));

        Bitmap Page(IEnumerable<string> names, int columns, int scale) =>
            ContactSheet.Of([.. names.Select(name => art[name].ToBitmap())], columns, scale);
    }

    IEnumerable<string> ReadCode(string folder) =>
        Directory.EnumerateFiles(Path.Combine(root, folder), "*.cs", SearchOption.AllDirectories).Select(File.ReadAllText);

    /// <summary>Bakes Latin-1 and every other character that a sheet or the game's code holds.</summary>
    void AddFont(Output output)
    {
        // Reads the finished sheets back from the output, so AddFont must run after they are
        // added, or characters found in them alone would be missing from the font.
        var sheets = output.Files.Where(file => file.Key.EndsWith(".csv", StringComparison.Ordinal))
            .Select(file => Encoding.UTF8.GetString(file.Value));
        var characters = sheets.Concat(ReadCode("src")).SelectMany(text => text)
            .Concat(Enumerable.Range(0, 256).Select(code => (char)code));
        var font = File.ReadAllBytes(Source("Font/fusion-pixel-12px.woff"));
        output.Add($"content/{Font.File}", FontBaker.Bake(font, characters.Where(character => !char.IsControl(character))));
        output.Add("content/font/LICENSE.txt", File.ReadAllText(Source("Font/LICENSE.txt")));
    }
}
