using System.Reflection;

namespace Tessmoor;

/// <summary>Lets an authoring tool reach a field by its name, public or not, its own or inherited.</summary>
public static class ReflectionUtils
{
    const BindingFlags OwnFields = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static void InjectInstanceComponent(object target, string fieldName, object? value) =>
        Field(target.GetType(), fieldName, BindingFlags.Instance).SetValue(target, value);

    public static void InjectStaticComponent(Type type, string fieldName, object? value) =>
        Field(type, fieldName, BindingFlags.Static).SetValue(null, value);

    public static T? GetInstanceComponent<T>(object target, string fieldName) =>
        (T?)Field(target.GetType(), fieldName, BindingFlags.Instance).GetValue(target);

    public static T? GetStaticComponent<T>(Type type, string fieldName) =>
        (T?)Field(type, fieldName, BindingFlags.Static).GetValue(null);

    /// <summary>The base types, nearest first.</summary>
    public static IEnumerable<Type> GetParentTypes(Type type)
    {
        for (var parent = type.BaseType; parent is not null; parent = parent.BaseType)
            yield return parent;
    }

    internal static IEnumerable<FieldInfo> FieldsOf(Type type, BindingFlags kind) =>
        GetParentTypes(type).Prepend(type).SelectMany(owner => owner.GetFields(OwnFields | kind));

    static FieldInfo Field(Type type, string name, BindingFlags kind) =>
        FieldsOf(type, kind).FirstOrDefault(field => field.Name == name) ?? throw new MissingFieldException(type.Name, name);
}
