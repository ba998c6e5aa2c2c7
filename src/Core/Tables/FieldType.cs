namespace Brackenhold.Core;

/// <summary>The type of a column or of a single value.</summary>
public enum FieldType
{
    String, Bool, Int, Float, Vector2, Vector3, Color, Enum,
    StringArray, IntArray, FloatArray, BoolArray, Vector2Array, Vector3Array,
}

/// <summary>What the texts of a column refer to.</summary>
public enum DataFieldAssetType { Data, LocalizedLanguage, ObjectTemplate, TableKey, Texture }
