// An inspector reads the arguments from the metadata, so most of these attributes need not keep them.
#pragma warning disable CS9113

namespace Toolkit;

/// <summary>Offers only the values of <see cref="Axis"/> that suit the usage.</summary>
public sealed class AxisUsageAttribute(AxisUsage usage) : InspectorAttribute
{
    internal readonly AxisUsage _usage = usage;
}

/// <summary>Shows an enumeration as a set of switches.</summary>
public sealed class FlagsAttribute(bool includeObsolete = false) : InspectorAttribute
{
    internal readonly bool _includeObsolete = includeObsolete;
}

/// <summary>Shows the field under another name.</summary>
public sealed class LabelAttribute(string label) : InspectorAttribute
{
    internal readonly string _label = label;
}

public sealed class MaxAttribute(float max) : InspectorAttribute
{
    internal readonly float _max = max;
}

public sealed class MinAttribute(float min) : InspectorAttribute
{
    internal readonly float _min = min;
}

public sealed class MinMaxAttribute(float min, float max) : InspectorAttribute
{
    internal readonly float _min = min, _max = max;
}

/// <summary>Shows a vector as a direction of a fixed length.</summary>
public sealed class DirectionAttribute(float length = 1) : InspectorAttribute;

/// <summary>Greys the field out while another member has that value.</summary>
public sealed class DisableAttribute(string fieldOrProperty, bool disableValue) : InspectorAttribute;

/// <summary>Leaves the field out while another member has that value.</summary>
public sealed class HideAttribute(string fieldOrProperty, bool hideValue) : InspectorAttribute;

/// <summary>Shows a rotation as three angles.</summary>
public sealed class EulerAnglesAttribute : InspectorAttribute;

/// <summary>Edits the field through a property.</summary>
public sealed class GetSetAttribute(string propertyName, string? label = null) : InspectorAttribute;

/// <summary>Indents this field alone.</summary>
public sealed class IndentAttribute(int indentLevel = 1) : InspectorAttribute;

/// <summary>Indents this field and those after it.</summary>
public sealed class IndentBeforeAttribute(int indentLevel = 1) : InspectorAttribute;

/// <summary>Indents the fields after this one.</summary>
public sealed class IndentAfterAttribute(int indentLevel = -1) : InspectorAttribute;

/// <summary>Shows a number as a layer.</summary>
public sealed class LayerAttribute : InspectorAttribute;

/// <summary>Draws a rule above the field.</summary>
public sealed class LineAttribute(float spaceBefore = 6, float spaceAfter = 8, float height = 1) : InspectorAttribute;

/// <summary>Shows a switch as a button.</summary>
public sealed class ToggleButtonAttribute : InspectorAttribute
{
    public ToggleButtonAttribute(string label, string trueText, string falseText) { }

    public ToggleButtonAttribute(string text, bool indent = true) { }
}
