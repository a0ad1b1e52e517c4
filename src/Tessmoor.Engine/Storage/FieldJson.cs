using System.Collections;
using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Tessmoor.Engine;

/// <summary>Marks a field that is not public as part of its object's stored text.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class StoredAttribute : Attribute;

/// <summary>
/// The JSON in which progress is stored: compact, with one member for each public or <see cref="StoredAttribute"/> field,
/// under the field's own name and in declaration order. Enumerations are numbers, a null text is empty, properties are left out.
/// </summary>
public static class FieldJson
{
    const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly JsonSerializerOptions options = new()
    {
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { UseStoredFields } },
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static string Write(object value) => JsonSerializer.Serialize(value, value.GetType(), options);

    /// <summary>
    /// Writes the value once to no purpose, having first prepared the types that it may hold: a type's first text takes
    /// milliseconds, which are better spent while loading than in a save.
    /// </summary>
    public static void Prepare(object value)
    {
        Prepare(value.GetType(), []);
        Write(value);
    }

    /// <summary>A new object with the fields that the text holds; the others, and null ones, keep their defaults.</summary>
    /// <exception cref="JsonException">The text is not JSON, or not of the object's shape.</exception>
    public static T Read<T>(string json) where T : class, new() =>
        JsonSerializer.Deserialize<T>(json, options) ?? throw new JsonException("The text holds no object.");

    static void UseStoredFields(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object)
            return;

        type.Properties.Clear();
        foreach (var field in StoredFields(type.Type))
        {
            var member = type.CreateJsonPropertyInfo(field.FieldType, field.Name);
            member.Get = field.FieldType == typeof(string) ? owner => field.GetValue(owner) ?? "" : field.GetValue;
            member.Set = (owner, value) => field.SetValue(owner, Checked(value) ?? field.GetValue(owner));
            type.Properties.Add(member);
        }
    }

    static void Prepare(Type type, HashSet<Type> prepared)
    {
        if (!prepared.Add(type) || type.IsPrimitive || type.IsEnum || type == typeof(string))
            return;

        var info = options.GetTypeInfo(type);
        if (info.ElementType is { } element)
            Prepare(element, prepared);
        foreach (var field in StoredFields(type))
            Prepare(field.FieldType, prepared);
        if (Sample(type) is { } sample)
            JsonSerializer.Serialize(sample, type, options);
    }

    static object? Sample(Type type) => type switch
    {
        { IsArray: true } => Array.CreateInstance(type.GetElementType()!, 0),
        { IsValueType: true } => Activator.CreateInstance(type),
        { IsAbstract: true } => null,
        _ => type.GetConstructor(Type.EmptyTypes)?.Invoke(null),
    };

    static object? Checked(object? value) =>
        value is IList list && list.Cast<object?>().Contains(null) ? throw new JsonException("A list holds a null.") : value;

    static IEnumerable<FieldInfo> StoredFields(Type? type) => type is null
        ? []
        : StoredFields(type.BaseType).Concat(type.GetFields(OwnFields)
            .Where(field => field.IsPublic || field.IsDefined(typeof(StoredAttribute)))
            .OrderBy(field => field.MetadataToken));
}
