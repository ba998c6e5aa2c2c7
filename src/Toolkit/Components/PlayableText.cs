namespace Toolkit;

/// <summary>A label that reveals its characters one by one. The whole text is laid out, so nothing shifts as they appear.</summary>
public class PlayableText : Label
{
    public TimeMode playTimeMode = TimeMode.Unscaled;

    /// <summary>Characters a second. A negative speed hides them again, and never finishes.</summary>
    public float playSpeed = 40;

    int _visibleCharacterCount = -1;

    // In fractions of a character; negative while not playing.
    double _playingCount = -1;

    /// <summary>Playing has moved the visible count. The argument says whether it reached the end.</summary>
    public event Action<bool>? onVisibleCharacterCountChanged;

    public override string Text
    {
        set
        {
            base.Text = value;
            visibleCharacterCount = _visibleCharacterCount;
        }
    }

    public string text { get => Text; set => Text = value; }

    /// <summary>How many characters are drawn; -1 draws all.</summary>
    public int visibleCharacterCount
    {
        get => _visibleCharacterCount;
        set
        {
            value = Math.Clamp(value, -1, Text.Length);
            if (playing && value != _visibleCharacterCount)
                _playingCount += value - (int)_playingCount;
            _visibleCharacterCount = value;
        }
    }

    public bool playing
    {
        get => _playingCount >= 0;
        set
        {
            if (value != playing)
                _playingCount = value ? ShownLength : -1;
        }
    }

    protected override int ShownLength => _visibleCharacterCount < 0 ? Text.Length : _visibleCharacterCount;

    protected override bool Ticks => true;

    public void RestartPlaying() => (visibleCharacterCount, playing) = (0, true);

    protected override void OnLateFrame()
    {
        if (!playing)
            return;
        var before = (int)_playingCount;
        _playingCount = Math.Max(_playingCount + playSpeed * playTimeMode.DeltaTime(), 0);
        var reached = (int)_playingCount;
        if (reached == before)
            return;

        visibleCharacterCount = reached;
        var finished = reached >= Text.Length;
        playing = !finished;
        onVisibleCharacterCountChanged?.Invoke(finished);
    }
}
