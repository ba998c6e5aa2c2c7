namespace Brackenhold.Engine;

/// <summary>A texture that cameras draw into. It keeps their latest picture, and is clear where they drew nothing.</summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height)
{
    public DrawList Picture { get; } = new(new(width, height));

    /// <summary>The frame of <see cref="Picture"/>.</summary>
    public long DrawnInFrame { get; private set; } = -1;

    /// <summary>The first camera of a frame finds it empty; the others draw over that.</summary>
    internal DrawList Open()
    {
        if (DrawnInFrame != Clock.Frame)
            Picture.Clear();
        DrawnInFrame = Clock.Frame;
        return Picture;
    }
}
