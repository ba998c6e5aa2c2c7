namespace Brackenhold.Engine;

public enum Align { TopLeft, Top, TopRight, Left, Center, Right, BottomLeft, Bottom, BottomRight }

/// <summary>Text in a rectangle. What does not fit is still drawn.</summary>
public class Label : Graphic, IHasPreferredSize
{
    public const int NormalSize = Font.Em * Screen.Pixel;

    readonly TextLayout layout = new();
    (string? Text, float Width, bool Wrap, bool RichText, float Align) typeset;

    public virtual string Text { get; set; } = "";
    public Align Align { get; set; } = Align.Left;
    public bool Wrap { get; set; }
    public bool RichText { get; set; } = true;

    /// <summary>Units to the em. The font is sharp at multiples of <see cref="NormalSize"/>.</summary>
    public int FontSize { get; set; } = NormalSize;

    /// <summary>The colour of a one-pixel rim around light characters.</summary>
    public Color Outline { get; set; }

    /// <summary>The text as it is set at the present width.</summary>
    public TextLayout Layout => LayoutAt(Transform.Size.X);

    public Vector2 PreferredSize => new Vector2(Layout.Width, HeightOf(Layout)) * Scale;

    /// <summary>How much of <see cref="Text"/> is drawn. The rest keeps its place in the lines.</summary>
    protected virtual int ShownLength => int.MaxValue;

    float Scale => FontSize / (float)Font.Em;

    /// <summary>Sets the text. A derived label may change the text beforehand or the lines afterwards.</summary>
    protected virtual void Typeset(TextLayout target, string text, float width) =>
        target.Set(text, width, Wrap, RichText, (int)Align % 3 / 2f);

    protected internal override void Draw(in Brush brush, Rect area)
    {
        if (string.IsNullOrEmpty(Text))
            return;
        var lines = LayoutAt(area.Width);
        var above = MathF.Floor((area.Height / Scale - HeightOf(lines)) * ((int)Align / 3 / 2f));
        lines.Draw(brush, new(area.X, area.Max.Y - above * Scale), Scale, Color, Outline, ShownLength);
    }

    static int HeightOf(TextLayout lines) => lines.Lines.Count * Font.LineHeight;

    TextLayout LayoutAt(float width)
    {
        var wanted = (Text, width / Scale, Wrap, RichText, (int)Align % 3);
        if (typeset != wanted)
        {
            typeset = wanted;
            Typeset(layout, Text ?? "", width / Scale);
        }
        return layout;
    }
}
