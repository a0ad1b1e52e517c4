namespace Tessmoor;

/// <summary>Members with the same id are shown together.</summary>
public abstract class PropertyGrouperAttribute(string id) : BaseAttribute
{
    public string Id => id;
}

/// <summary>One below the other.</summary>
public sealed class GroupAttribute(string id) : PropertyGrouperAttribute(id);

/// <summary>Side by side.</summary>
public sealed class HorizontalGroupAttribute(string id) : PropertyGrouperAttribute(id);

/// <summary>On a page of their own.</summary>
public sealed class TabAttribute(string id) : PropertyGrouperAttribute(id);

/// <summary>In a frame.</summary>
public sealed class BoxGroupAttribute(string id, string label = "") : PropertyGrouperAttribute(id)
{
    public string Label => label;
}

/// <summary>A group that can be folded away.</summary>
public abstract class BaseFoldoutGroupAttribute(string id, string label) : PropertyGrouperAttribute(id)
{
    public string Label => label;
}

/// <summary>Under a heading that folds them away.</summary>
public sealed class FoldoutAttribute(string id, string label = "") : BaseFoldoutGroupAttribute(id, label);

/// <summary>In a frame that folds away.</summary>
public sealed class BoxFoldoutAttribute(string id, string label = "") : BaseFoldoutGroupAttribute(id, label);
