namespace Brackenhold.Core;

/// <summary>Frosted glass: blurs what lies behind it and lays a veil over that.</summary>
public sealed class GlassImage : Image
{
    public const string Shader = "UI/Blur/UIBlur";

    static readonly int BlurSizeId = PropertyIds.Of("_BlurSize"), VibrancyId = PropertyIds.Of("_Vibrancy");
    static readonly int HuiId = PropertyIds.Of("_Hui");
    static readonly Color Grey = new(0.5f, 0.5f, 0.5f);
    static Sprite? emptySprite;

    Material? materialInstance;
    float blurSize = 3, vibrancy = 0.2f, hui = 0.2f;

    static GlassImage() => StaticState.OnReset(() => emptySprite = null);

    /// <summary>In art pixels.</summary>
    public float BlurSize { get => blurSize; set => blurSize = value; }

    /// <summary>The veil's colour, from grey (0) to the image's own (1).</summary>
    public float Vibrancy { get => vibrancy; set => vibrancy = value; }

    /// <summary>How thick the veil is, from 0 to 1.</summary>
    public float Hui { get => hui; set => hui = value; }

    /// <summary>The material, brought up to date.</summary>
    public Material MaterialForDrawing
    {
        get
        {
            materialInstance ??= new(nameof(GlassImage)) { Shader = Shader };
            materialInstance.SetFloat(BlurSizeId, blurSize);
            materialInstance.SetFloat(VibrancyId, vibrancy);
            materialInstance.SetFloat(HuiId, hui);
            return materialInstance;
        }
    }

    protected override void OnEnabled() => Sprite = emptySprite ??= Atlas.White with { Pivot = Vector2.Zero };

    protected override void Draw(in Brush brush, Rect area)
    {
        var material = MaterialForDrawing;
        brush.Blur(area, material.GetFloat(BlurSizeId));
        var tint = Color.Lerp(Grey, Color, material.GetFloat(VibrancyId));
        if (Sprite is { } veil)
            brush.Draw(veil, area, tint with { A = Color.A * material.GetFloat(HuiId) });
    }
}
