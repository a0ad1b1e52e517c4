namespace Tessmoor;

/// <summary>Offers a start-up module to an authoring tool. The game starts modules in the order of its own list.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class RegisterModuleAttribute(string path, bool core = false, int order = 0) : Attribute
{
    public string Path => path;

    /// <summary>No project runs without it.</summary>
    public bool Core => core;

    /// <summary>A module depends only on those with a greater order.</summary>
    public int Order => order;
}
