namespace Brackenhold.WholeGame.Tests;

public class IdleFrameTests
{
    [Theory]
    [InlineData(null)]
    [InlineData("HeroSheet")]
    [InlineData("Bag")]
    public void IdleFramesAllocateNothingAndNeedFewDrawCalls(string? window)
    {
        using var game = TestGame.Start(Saves.Late + Saves.BagOf(1000));
        if (window is not null)
            game.TapWord(window);
        game.Pass(5);
        Assert.Equal(window == "Bag", World.FindAll<EMItem>().Count() == 1000);

        var (before, drawCalls) = (GC.GetAllocatedBytesForCurrentThread(), 0);
        for (var frame = 0; frame < 300; frame++)
            drawCalls = Math.Max(drawCalls, game.Step().Runtime.Picture.Commands.Length);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.InRange(drawCalls, 1, 20);
    }

    [Fact]
    public void SmallPicturesAndGlyphsShareAFewPages()
    {
        using var rig = new Rig();
        var glyphs = Enumerable.Range(0, char.MaxValue).Select(code => (char)code).Where(Font.Current.Has).Select(each => Font.Current[each]);
        var pictures = Directory.GetFiles(Path.Combine(Repository.Content, "images")).Select(file => Assets.Get<Sprite>(Path.GetFileName(file)));

        var sprites = glyphs.SelectMany(glyph => new[] { glyph.Face, glyph.Rim }).OfType<Sprite>().Concat(pictures);

        // Glyphs, icons and items interleave in every window; the taller pictures are few in any one frame. A page holds half a
        // megapixel, so that every glyph and small picture there is, loaded at once, takes a few pages.
        var pages = sprites.Where(sprite => sprite.Region.Height <= 40).Select(sprite => sprite.Texture).Distinct().Count();
        Assert.InRange(pages, 1, 3);
    }
}
