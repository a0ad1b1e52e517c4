using System.Text.Json.Serialization;

namespace Tessmoor;

/// <summary>A reference to a scene that can be written into data, where its name and path stand for it.</summary>
public sealed class SceneObject(Scene? scene, string path = "") : IJsonOnSerializing
{
    readonly Scene? scene = scene;
    [Stored] string path = path;
    [Stored] string name = scene?.Name ?? "";

    public SceneObject() : this(null) { }

    public string Path => path;
    public string Name => name;

    void IJsonOnSerializing.OnSerializing() => (name, path) = scene is null ? ("", "") : (scene.Name, path);
}
