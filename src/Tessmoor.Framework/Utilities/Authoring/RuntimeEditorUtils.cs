namespace Tessmoor;

/// <summary>Requests to an authoring tool, which any code may make. In the running game nobody answers them.</summary>
public static class RuntimeEditorUtils
{
    public static void SetDirty(object target) { }

    public static void MoveComponentUp(Component component) { }

    public static void MoveComponentDown(Component component) { }

    public static void ToggleVisibility(Node node, bool includeChildren = true) { }

    public static void TogglePicking(Node node, bool includeChildren = true) { }

    public static T? GetAsset<T>() where T : class => null;

    public static T? GetAssetByName<T>(string name = "") where T : class => null;
}

/// <summary>Rigs a figure in an authoring tool; in the running game it does nothing.</summary>
public static class RagdollHelper
{
    public static void CreateRagdoll(Node figure) { }
}
