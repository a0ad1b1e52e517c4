namespace Tessmoor;

/// <summary>Tells an authoring tool that a text is the ID of a skin, from this database if one is given.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class SkinPickerAttribute(Type? databaseType = null) : Attribute
{
    public Type? DatabaseType => databaseType;
}

/// <summary>Tells an authoring tool which picture stands for a skin.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class SkinPreviewAttribute : Attribute;
