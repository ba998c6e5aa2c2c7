namespace Brackenhold.Engine;

/// <summary>Packs pictures and glyphs onto shared pages as they are loaded, so that a frame needs few draw calls.</summary>
public static class Atlas
{
    // The renderer keeps every pixel of a page, drawn on or not. What one play shows of the small pictures and glyphs fits on
    // one page of this size (all of them at once take three); a second page costs a draw call wherever the two interleave.
    const int PageWidth = 1024, PageHeight = 512;
    const int Gap = 1;

    // Few taller pictures show at once. Each costs a draw call, and leaves the page to the small ones that interleave.
    const int TallestShelf = 40;

    sealed class Shelf(Texture page, int top, int height)
    {
        public Texture Page => page;
        public int Top => top;
        public int Height => height;
        public int Used { get; set; }
    }

    static readonly List<Shelf> Shelves = [];
    static Sprite? white;

    static Atlas() => StaticState.OnReset(() =>
    {
        Shelves.ForEach(shelf => shelf.Page.Dispose());
        Shelves.Clear();
        white = null;
    });

    /// <summary>One white pixel, for flat colour.</summary>
    public static Sprite White => white ??= Add("white", Bitmap.Filled(1, 1, new(255, 255, 255)));

    /// <param name="source">Where the picture can be read again; with one, the atlas lets go of its pixels once they are shown.</param>
    public static Sprite Add(string name, Bitmap picture, IPixelSource? source = null)
    {
        var (width, height) = (picture.Width + Gap, picture.Height + Gap);
        if (width > PageWidth || picture.Height > TallestShelf)
            return new Sprite(name, new Texture(picture, source));

        var shelf = Shelves.Where(shelf => shelf.Height >= height && shelf.Height <= height * 3 / 2 + 4 && shelf.Used + width <= PageWidth)
            .MinBy(shelf => shelf.Height) ?? NewShelf(height);
        var region = new Rect(shelf.Used, shelf.Top, picture.Width, picture.Height);
        shelf.Page.Put(picture, shelf.Used, shelf.Top, source);
        shelf.Used += width;
        return new Sprite(name, shelf.Page, region);
    }

    static Shelf NewShelf(int height)
    {
        Shelves.Add(Shelves is [.., var last] && last.Top + last.Height + height <= PageHeight
            ? new(last.Page, last.Top + last.Height, height)
            : new(new Texture(PageWidth, PageHeight), 0, height));
        return Shelves[^1];
    }
}
