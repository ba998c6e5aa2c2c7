/*
 * Holds a picture as palette keys in a sparse set of cells, together with named points, until
 * ToBitmap turns the keys into colours. Changes to the cells go through Plot or Erase, so Plot's
 * rules on the palette, the size and layering hold for copies too. Recolored and Flipped return a
 * new drawing, while Draw and Outline change this one.
 */
namespace Brackenhold.ContentBuilder;

/// <summary>A picture in palette keys while it is being put together. It grows in any direction unless it has a size.</summary>
sealed class Drawing
{
    // A cell holds one solid key and then any see-through keys laid over it.
    readonly Dictionary<(int X, int Y), string> cells = [];

    public Dictionary<string, (int X, int Y)> Points { get; } = [];
    public (int Width, int Height)? Size { get; set; }

    /// <summary>
    /// With a size the bounds start at (0, 0) whatever is drawn. Without one they enclose the cells
    /// and may start at negative positions.
    /// </summary>
    public (int Left, int Top, int Width, int Height) Bounds
    {
        get
        {
            if (Size is var (width, height))
                return (0, 0, width, height);
            if (cells.Count == 0)
                throw new FormatException("the drawing is empty");
            var (left, top) = (cells.Keys.Min(cell => cell.X), cells.Keys.Min(cell => cell.Y));
            return (left, top, cells.Keys.Max(cell => cell.X) - left + 1, cells.Keys.Max(cell => cell.Y) - top + 1);
        }
    }

    public void Plot(int x, int y, char key)
    {
        if (!Palette.Has(key))
            throw new FormatException($"'{key}' is not in the palette");
        var outside = Size is var (width, height) && (x < 0 || y < 0 || x >= width || y >= height);
        // A solid key replaces what the cell held, and a see-through key is added on top. The
        // clear key leaves the cell as it was, so it cannot be used to erase.
        if (key != Palette.Clear && !outside)
            cells[(x, y)] = IsSolid(key) ? key.ToString() : cells.GetValueOrDefault((x, y)) + key;
    }

    public void Erase(int x, int y) => cells.Remove((x, y));

    /// <summary>Lays another drawing over this one (or behind it), moved by so much. Its points come along.</summary>
    public void Draw(Drawing other, int dx, int dy, bool behind = false)
    {
        // The other drawing must not be this one, as plotting would change the cells while they
        // are being read. Mirroring passes a flipped copy.
        foreach (var ((x, y), keys) in other.cells)
        {
            if (behind && IsSolidAt(x + dx, y + dy))
                continue;
            foreach (var key in keys)
                Plot(x + dx, y + dy, key);
        }
        // Points that already exist here win over those of the same name. The anchor is left out
        // because it only serves to place the other drawing.
        foreach (var (name, (x, y)) in other.Points.Where(point => point.Key != "anchor"))
            Points.TryAdd(name, (x + dx, y + dy));
    }

    public Drawing Recolored(Func<char, char> change) => Mapped(at => at, change);

    /// <summary>Mirrored in place: left for right, or top for bottom.</summary>
    public Drawing Flipped(bool vertically)
    {
        var (left, top, width, height) = Bounds;
        // Swaps the ends of the bounds: with left 2 and width 5, column 2 becomes 2 * 2 + 5 - 1 -
        // 2 = 6, and 6 becomes 2.
        return Mapped(at => vertically ? (at.X, 2 * top + height - 1 - at.Y) : (2 * left + width - 1 - at.X, at.Y), key => key);
    }

    public void Outline(char key)
    {
        var edge = cells.Keys.Where(at => IsSolidAt(at.X, at.Y))
            .SelectMany(at => new[] { (at.X - 1, at.Y), (at.X + 1, at.Y), (at.X, at.Y - 1), (at.X, at.Y + 1) })
            .Where(at => !IsSolidAt(at.Item1, at.Item2));
        // The set finishes the lazy query before Plot changes the cells under it. It also plots a
        // cell with several solid neighbours once, so a see-through key is not laid there twice.
        foreach (var (x, y) in edge.ToHashSet())
            Plot(x, y, key);
    }

    public Bitmap ToBitmap()
    {
        var (left, top, width, height) = Bounds;
        var bitmap = new Bitmap(width, height);
        // Blends from the first key to the last, starting from the default colour.
        foreach (var ((x, y), keys) in cells)
            bitmap[x - left, y - top] = keys.Aggregate(default(Rgba), (under, key) => Palette.Over(Palette.ColorOf(key), under));
        return bitmap;
    }

    Drawing Mapped(Func<(int X, int Y), (int, int)> move, Func<char, char> change)
    {
        // The size is set first, so that Plot clips the copy as it does this drawing.
        var copy = new Drawing { Size = Size };
        foreach (var (at, keys) in cells)
        {
            var (x, y) = move(at);
            foreach (var key in keys)
                copy.Plot(x, y, change(key));
        }
        foreach (var (name, at) in Points)
            copy.Points[name] = move(at);
        return copy;
    }

    /// <summary>
    /// Looking at the first key is enough, because a solid key starts the cell's string afresh.
    /// </summary>
    bool IsSolidAt(int x, int y) => cells.TryGetValue((x, y), out var keys) && IsSolid(keys[0]);

    static bool IsSolid(char key) => Palette.ColorOf(key).A == 255;
}
