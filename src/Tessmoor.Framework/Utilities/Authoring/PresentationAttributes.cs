namespace Tessmoor;

/// <summary>Tells an authoring tool how to present a member. None of these has any effect in the game.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Method)]
public abstract class BaseAttribute : Attribute;

/// <summary>A caption in place of the name.</summary>
public sealed class LabelAttribute(string text) : BaseAttribute
{
    public string Text => text;
}

/// <summary>The room for the caption, in pixels.</summary>
public sealed class LabelWidthAttribute(float width) : BaseAttribute
{
    public float Width => width;
}

/// <summary>Moves the row to the right.</summary>
public sealed class IndentAttribute(int levels = 1) : BaseAttribute
{
    public int Levels => levels;
}

/// <summary>Lower comes first.</summary>
public sealed class OrderAttribute(int order) : BaseAttribute
{
    public int Order => order;
}

/// <summary>A note above the row.</summary>
public sealed class InfoBoxAttribute(string text) : BaseAttribute
{
    public string Text => text;
}

/// <summary>A dividing line above the row.</summary>
public sealed class LineSpacerAttribute(string title = "") : BaseAttribute
{
    public string Title => title;
}

/// <summary>Shown, but not editable.</summary>
public sealed class ReadOnlyAttribute : BaseAttribute;

/// <summary>Stored, but not shown.</summary>
public sealed class HideAttribute : BaseAttribute;

/// <summary>Leaves out the row that names the object's class.</summary>
public sealed class HideScriptFieldAttribute : BaseAttribute;

/// <summary>Shown, though not stored.</summary>
public sealed class ShowNonSerializedAttribute : BaseAttribute;

/// <summary>Shows a record's fields among those of its owner.</summary>
public sealed class UnpackNestedAttribute : BaseAttribute;

/// <summary>Shows the fields of the object referred to.</summary>
public sealed class DrawReferenceAttribute : BaseAttribute;
