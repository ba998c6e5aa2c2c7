/*
 * Interprets one block, line by line, and builds up its Drawing. Run splits a command into the
 * queue of words, and the handlers take their arguments from it in order, so the order of the
 * reads is the syntax. Parts come from the book, which paints them first if needed. Mistakes in a
 * line surface as a FormatException, to which the book adds the file and line.
 */
using System.Globalization;

namespace Brackenhold.ContentBuilder;

/// <summary>Carries out the lines of one block of an .art file.</summary>
sealed class Painter(ArtBook book)
{
    /// <summary>
    /// Holds 0 to 15 once each. Fill turns them into shifts between about -0.23 and +0.23 of a
    /// band.
    /// </summary>
    static readonly int[,] Dither = { { 0, 8, 2, 10 }, { 12, 4, 14, 6 }, { 3, 11, 1, 9 }, { 15, 7, 13, 5 } };

    Queue<string> words = [];
    (int X, int Y) pen;

    public Drawing Drawing { get; private set; } = new();

    public void Run(string line)
    {
        // A row of pixels is not split into words, so each character after the bar is one key. The
        // line must not be empty, which the book ensures.
        if (line[0] == '|')
        {
            foreach (var (x, key) in line.Skip(1).Index())
                Drawing.Plot(pen.X + x, pen.Y, key);
            // The next row lands one lower, so a picture needs one 'grid' line at most. Without it
            // the rows start at (0, 0).
            pen.Y++;
            return;
        }

        words = new(line.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        switch (Word())
        {
            case "size": Drawing.Size = (Number(), Number()); break;
            case "grid": pen = Place(); break;
            case "point": Drawing.Points[Word()] = (Number(), Number()); break;
            case "draw": Draw(); break;
            case "tile": Tile(); break;
            case "fill": Fill(); break;
            case "erase": Area().ForEach(at => Drawing.Erase(at.X, at.Y)); break;
            // Puts the flipped copy to the right: columns 0 to 4 gain 5 to 9, with column 4
            // repeated in 5. A drawing with a size clips what falls outside it.
            case "mirror": Drawing.Draw(Drawing.Flipped(vertically: false), Drawing.Bounds.Width, 0); break;
            case "outline": Drawing.Outline(words.Count > 0 ? Word()[0] : Palette.Ink); break;
            // Any other word is taken as a change to the whole drawing so far.
            case var word: Drawing = Changed(Drawing, word); break;
        }
        // Words that no handler took are an error, so a surplus argument does not pass unnoticed.
        if (words.Count > 0)
            throw new FormatException($"did not expect '{words.Peek()}'");
    }

    void Draw()
    {
        var part = book[Word()];
        List<(int X, int Y)> places = [];
        var behind = false;
        while (words.TryDequeue(out var word))
        {
            if (word == "at")
                places.Add(Place());
            else if (word == "behind")
                behind = true;
            else
                part = Changed(part, word);
        }
        // Read after all the changes, since a flip moves the anchor too. A part without one uses
        // (0, 0).
        var anchor = part.Points.GetValueOrDefault("anchor");
        // With the anchor at (3, 7), "at 10 20" moves the part by (7, 13). Without a place the
        // anchor stands for itself and the part is not moved.
        foreach (var (x, y) in places.DefaultIfEmpty(anchor))
            Drawing.Draw(part, x - anchor.X, y - anchor.Y, behind);
    }

    void Tile()
    {
        var part = book[Word()];
        var (x, y) = (Number(), Number());
        // The size makes this drawing clip the copies: parts 4 wide in an area of 10 start at
        // columns 0, 4 and 8, and the last loses two columns.
        var area = new Drawing { Size = (Number(), Number()) };
        while (words.TryDequeue(out var word))
            part = Changed(part, word);
        var (left, top, width, height) = part.Bounds;
        for (var row = 0; row < area.Bounds.Height; row += height)
        {
            for (var column = 0; column < area.Bounds.Width; column += width)
                area.Draw(part, column - left, row - top);
        }
        Drawing.Draw(area, x, y);
    }

    /// <summary>One key fills flat; several are bands from top to bottom, dithered where they meet.</summary>
    void Fill()
    {
        var keys = Word();
        var area = Area();
        // Area lists its cells row by row, so the first and the last give the top and the height.
        var (top, height) = (area[0].Y, area[^1].Y - area[0].Y + 1);
        foreach (var (x, y) in area)
        {
            // With two keys over 8 rows from 0, row 3 gives 0.875. The shifts 15 and 13 lift it
            // past 1 to the second key, while 7 and 5 leave it on the first, so the pixels
            // alternate.
            var band = (y - top + 0.5f) * keys.Length / height + (Dither[y & 3, x & 3] - 7.5f) / 32;
            // In the last row the shift can reach past the final key, as 1.875 + 0.23 does with
            // two keys, so the index is clamped.
            Drawing.Plot(x, y, keys[Math.Clamp((int)band, 0, keys.Length - 1)]);
        }
    }

    /// <summary>
    /// Returns a copy, which keeps the parts that the book shares unchanged. A change takes its own
    /// arguments from the queue and leaves the rest to the caller.
    /// </summary>
    Drawing Changed(Drawing drawing, string change)
    {
        switch (change)
        {
            case "flip" or "flop":
                return drawing.Flipped(vertically: change == "flop");
            case "shade":
                var steps = Number();
                return drawing.Recolored(key => Palette.Shade(key, steps));
            case "flat":
                var only = Word()[0];
                return drawing.Recolored(_ => only);
            case "swap":
                var swaps = Swaps();
                // Each key is looked up once in the full table, so if a becomes b and b becomes a,
                // the two change places. Keys not listed stay.
                return drawing.Recolored(key => swaps.GetValueOrDefault(key, key));
            default:
                throw new FormatException($"unknown word '{change}'");
        }
    }

    Dictionary<char, char> Swaps()
    {
        Dictionary<char, char> swaps = [];
        // Takes words while they have exactly one slash. The first other word stays in the queue
        // for the caller.
        while (words.TryPeek(out var word) && word.Split('/') is [var from, var to])
        {
            words.Dequeue();
            (from, to) = (Palette.KeysOf(from), Palette.KeysOf(to));
            if (from.Length != to.Length)
                throw new FormatException($"the two sides of '{word}' differ in length");
            foreach (var (old, replacement) in from.Zip(to))
                swaps[old] = replacement;
        }
        return swaps;
    }

    List<(int X, int Y)> Area()
    {
        var (left, top, width, height) = (Number(), Number(), Number(), Number());
        // Fill relies on this check when it reads the first and the last cell.
        if (width < 1 || height < 1)
            throw new FormatException("the area is empty");
        // For "5 2 3 2" the index 4 gives (5 + 1, 2 + 1), which is (6, 3).
        return [.. Enumerable.Range(0, width * height).Select(i => (left + i % width, top + i / width))];
    }

    /// <summary>"X Y", or a point's name with an optional "DX DY".</summary>
    (int X, int Y) Place()
    {
        if (NumberIsNext)
            return (Number(), Number());
        var name = Word();
        if (!Drawing.Points.TryGetValue(name, out var point))
            throw new FormatException($"there is no point named '{name}'");
        // Only a number is taken as the start of an offset, so another word, such as a change
        // after "at", is left alone.
        return NumberIsNext ? (point.X + Number(), point.Y + Number()) : point;
    }

    /// <summary>
    /// Only looks at the next word and does not take it.
    /// </summary>
    bool NumberIsNext => words.TryPeek(out var word) && int.TryParse(word, CultureInfo.InvariantCulture, out _);

    int Number() => int.Parse(Word(), CultureInfo.InvariantCulture);

    string Word() => words.TryDequeue(out var word) ? word : throw new FormatException("the line ends too early");
}
