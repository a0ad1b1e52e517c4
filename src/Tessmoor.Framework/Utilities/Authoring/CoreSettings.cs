namespace Tessmoor;

/// <summary>Where authoring tools keep a project's files, and how they behave. The game does not read it.</summary>
public sealed record CoreSettings
{
    public string DataFolder { get; init; } = "Assets/Project Files/Data";
    public string ScenesFolder { get; init; } = "Assets/Project Files/Game/Scenes";
    public string InitSceneName { get; init; } = "Init";

    /// <summary>Starts the modules first when another scene is played on its own.</summary>
    public bool StartsModulesFirst { get; init; } = true;

    /// <summary>Lays fields out as their <see cref="BaseAttribute"/> marks ask.</summary>
    public bool FollowsPresentationMarks { get; init; } = true;

    public Color AccentColor { get; init; } = Color.FromRgb(0x3FA9F5);
    public Color WarningColor { get; init; } = Color.FromRgb(0xFFC933);
}

/// <summary>Told by an authoring tool just before its scene is saved.</summary>
public interface ISceneSavingCallback
{
    void OnSceneSaving();
}

/// <summary>Marks a value that the level editor shows and sets itself.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class LevelEditorSetting : Attribute;

/// <summary>Asks for a compilation symbol to be defined while a type is present.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true)]
public sealed class DefineAttribute(string define, string assemblyType = "") : Attribute
{
    public string Define => define;
    public string AssemblyType => assemblyType;
}

/// <summary>Names the field that an <see cref="ICachedComponent{T}"/> mirrors.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class CachedTargetAttribute(string targetVariableName) : Attribute
{
    public string TargetVariableName => targetVariableName;
}
