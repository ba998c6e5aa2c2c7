/*
 * Interpolates a vector and writes it through property blocks, to the whole renderer or to chosen
 * material slots. SetProperty names the property, and its ID is looked up on first use and cached.
 * The selection is a 32-bit mask with a bit for each slot, where -1 stands for the whole renderer.
 * An interpolation borrows one pooled block and reuses it for the slots it writes.
 */
namespace Toolkit;

/// <summary>Animates a material property on one renderer, and leaves the shared materials as they are.</summary>
[TweenAnimation("Rendering/Material Property", "Material Property")]
public class TweenMaterialProperty : TweenAnimation
{
    public enum Type { Color, Vector, Float, Range }

    const int AllMaterials = -1, MaskBits = 32, NoProperty = -1;

    public Renderer? targetRenderer;

    int _materialMask = AllMaterials, _propertyID = NoProperty;
    string? _propertyName;
    Type _propertyType;
    Vector4 _from, _to;

    /// <summary>A property that is a single number takes the first component.</summary>
    public Vector4 from { get => _from; set => _from = value; }

    /// <inheritdoc cref="from"/>
    public Vector4 to { get => _to; set => _to = value; }

    public string? propertyName => _propertyName;
    public Type propertyType => _propertyType;

    /// <summary>-1 while it has no name.</summary>
    public int propertyID => _propertyID == NoProperty && !string.IsNullOrEmpty(_propertyName)
        ? _propertyID = PropertyIds.Of(_propertyName)
        : _propertyID;

    public bool allMaterialSelected => _materialMask == AllMaterials;
    public bool noneMaterialSelected => _materialMask == 0;

    /// <summary>
    /// Clears the cached ID, so that the next read of propertyID looks up the new name.
    /// </summary>
    public void SetProperty(string? name, Type type) => (_propertyName, _propertyType, _propertyID) = (name, type, NoProperty);

    public void SelectAllMaterials() => _materialMask = AllMaterials;

    public void DeselectAllMaterials() => _materialMask = 0;

    public bool IsMaterialSelected(int materialIndex) => _materialMask.GetBit(materialIndex);

    public void SetMaterialSelected(int materialIndex, bool selected) => _materialMask.SetBit(materialIndex, selected);

    protected override void OnInterpolate(float factor)
    {
        // Reading propertyID here also fills _propertyID, which Write uses directly.
        if (propertyID == NoProperty || Alive(targetRenderer) is not { } renderer)
            return;
        var value = Vector4.Lerp(_from, _to, factor);
        using var borrowed = GeneralKit.materialPropertyBlockPool.GetTemp();
        if (allMaterialSelected)
        {
            Write(borrowed.item, Renderer.AllSlots);
            return;
        }
        // Slots past the 32nd have no bit, so only the whole-renderer write can reach them.
        for (var slot = 0; slot < Math.Min(renderer.SharedMaterials.Count, MaskBits); slot++)
        {
            if (IsMaterialSelected(slot))
                Write(borrowed.item, slot);
        }

        void Write(PropertyBlock block, int slot)
        {
            // Loads what the slot already has before changing one property, so that the block set
            // below keeps the others.
            renderer.GetPropertyBlock(block, slot);
            if (_propertyType is Type.Float or Type.Range)
                block.SetFloat(_propertyID, value.X);
            else
                block.SetVector(_propertyID, value);
            renderer.SetPropertyBlock(block, slot);
        }
    }
}
