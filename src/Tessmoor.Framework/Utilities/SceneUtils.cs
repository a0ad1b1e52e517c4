namespace Tessmoor;

/// <summary>Questions about the build list.</summary>
public static class SceneUtils
{
    public static bool DoesSceneExist(string name) => Scenes.IndexOf(name) >= 0;
}
