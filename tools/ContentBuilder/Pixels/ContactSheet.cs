/*
 * Lays pictures out in a grid of equal cells on a chequered ground and enlarges the page by a
 * whole factor. The size of a cell comes from the widest and the highest picture.
 */
namespace Brackenhold.ContentBuilder;

/// <summary>Pictures side by side on one page, enlarged, each standing on the floor of its cell.</summary>
static class ContactSheet
{
    const int Gap = 2;

    /// <summary>
    /// Needs at least one picture, since the maximum of an empty list throws.
    /// </summary>
    public static Bitmap Of(IReadOnlyList<Bitmap> pictures, int columns, int scale)
    {
        columns = Math.Min(columns, pictures.Count);
        var cellWidth = pictures.Max(picture => picture.Width) + 2 * Gap;
        var cellHeight = pictures.Max(picture => picture.Height) + 2 * Gap;
        // Rounds up, so 7 pictures in 3 columns take 3 rows.
        var rows = (pictures.Count + columns - 1) / columns;
        var sheet = new Bitmap(columns * cellWidth * scale, rows * cellHeight * scale);
        for (var y = 0; y < sheet.Height; y++)
        {
            for (var x = 0; x < sheet.Width; x++)
                sheet[x, y] = Pixel(x / scale, y / scale);
        }
        return sheet;

        Rgba Pixel(int x, int y)
        {
            var (column, row) = (x / cellWidth, y / cellHeight);
            var ground = Palette.ColorOf((column + row) % 2 == 0 ? '+' : '=');
            // Cells after the last picture show only the ground.
            if (pictures.ElementAtOrDefault(row * columns + column) is not { } picture)
                return ground;
            x = x % cellWidth - (cellWidth - picture.Width) / 2;
            // Sideways the picture is centred, but here it stands on the floor: in a cell 20 high,
            // with a gap of 2, a picture 10 high covers rows 8 to 17.
            y = y % cellHeight - (cellHeight - Gap - picture.Height);
            return x >= 0 && y >= 0 && x < picture.Width && y < picture.Height ? Palette.Over(picture[x, y], ground) : ground;
        }
    }
}
