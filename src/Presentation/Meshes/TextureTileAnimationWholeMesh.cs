namespace Brackenhold.Presentation;

/// <summary>Plays a sheet of frames, row by row, by sliding the texture of its object's renderer.</summary>
public sealed class TextureTileAnimationWholeMesh : Component
{
    public int XTile = 1, YTile = 1;

    /// <summary>Seconds a frame.</summary>
    public float interval = 0.05f;

    /// <summary>Off, the renderer is switched off after the last frame.</summary>
    public bool loop = true;

    public int key = 'f';

    float m_timer;
    int index, tileCount = 1;
    Material? _mat;

    public Vector2 tileOffset => new(index % XTile / (float)XTile, -(index / XTile) / (float)YTile);

    protected override void OnEnabled() => (m_timer, index) = (interval, 0);

    protected override void OnStart() => tileCount = XTile * YTile;

    protected override void OnFrame()
    {
        var renderer = SceneObject.Require<Renderer>();
        // Without an interval the timer would never catch up; the sheet then moves on once a frame.
        for (m_timer -= Clock.Delta; m_timer < 0; m_timer = interval > 0 ? m_timer + interval : 0)
        {
            if (index < tileCount - 1)
                index++;
            else if (loop)
                index = 0;
            else
                renderer.Enabled = false;
        }
        _mat = renderer.OwnMaterial();
        _mat?.TextureOffset = tileOffset;
    }

    protected override void OnDestroyed() => _mat?.Dispose();
}
