namespace Brackenhold.Engine;

/// <summary>Gives each name of a material property a number that lasts for the life of the process.</summary>
public static class PropertyIds
{
    static readonly Dictionary<string, int> Known = [];

    /// <summary>The tint.</summary>
    public static int Color { get; } = Of("_Color");

    public static int Of(string name) => Known.TryGetValue(name, out var id) ? id : Known[name] = Known.Count;
}

/// <summary>Values by <see cref="PropertyIds"/>. On a renderer, they count before those of its material.</summary>
public class PropertyBlock
{
    readonly Dictionary<int, Vector4> values = [];

    public bool Has(int id) => values.ContainsKey(id);

    /// <summary>Zero when it was never set.</summary>
    public Vector4 GetVector(int id) => values.TryGetValue(id, out var value) ? value : default;

    public float GetFloat(int id) => GetVector(id).X;

    public Color GetColor(int id)
    {
        var value = GetVector(id);
        return new(value.X, value.Y, value.Z, value.W);
    }

    public void SetVector(int id, Vector4 value) => values[id] = value;

    public void SetFloat(int id, float value) => SetVector(id, new(value, 0, 0, 0));

    public void SetColor(int id, Color value) => SetVector(id, new(value.R, value.G, value.B, value.A));

    internal void CopyFrom(PropertyBlock? source)
    {
        values.Clear();
        if (source is null)
            return;
        foreach (var (id, value) in source.values)
            values[id] = value;
    }
}

/// <summary>How a surface looks.</summary>
public sealed class Material(string name) : PropertyBlock, IDisposable
{
    /// <summary>The one shader that takes light. A mesh with any other shows its plain colours.</summary>
    public const string LitShader = "Lit";

    const int LitShaderLevel = 100;

    static Material() => StaticState.OnReset(() => MaxShaderLevel = int.MaxValue);

    /// <summary>Below 100, nothing is lit.</summary>
    public static int MaxShaderLevel { get; set; } = int.MaxValue;

    public string Name => name;
    public string Shader { get; set; } = LitShader;

    public Color Color
    {
        get => Has(PropertyIds.Color) ? GetColor(PropertyIds.Color) : Color.White;
        set => SetColor(PropertyIds.Color, value);
    }

    /// <summary>It repeats without end.</summary>
    public Texture? Texture { get; set; }

    /// <summary>Added to a mesh's texture points.</summary>
    public Vector2 TextureOffset { get; set; }

    public bool IsDisposed { get; private set; }

    internal bool IsLit => Shader == LitShader && MaxShaderLevel >= LitShaderLevel;

    public void Dispose() => IsDisposed = true;

    internal Material Copy()
    {
        var copy = new Material(name + Template.CopySuffix) { Shader = Shader, Texture = Texture, TextureOffset = TextureOffset };
        copy.CopyFrom(this);
        return copy;
    }
}
