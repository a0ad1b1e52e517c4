namespace Tessmoor.Engine;

/// <summary>
/// Marks a class whose static <c>UnloadStatic()</c> puts its statics back as they were before the game started.
/// The game never calls it; a tool does, to start the game again in the same process.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class StaticUnloadAttribute : Attribute;
