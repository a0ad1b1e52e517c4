using System.Collections;
using System.Reflection;
using System.Text;
using System.Text.RegularExpressions;

namespace Tessmoor;

/// <summary>Short, stateless operations on the types that all of the game's code handles.</summary>
public static partial class CoreExtensions
{
    [GeneratedRegex("([a-z]) ?([A-Z])")]
    static partial Regex WordBoundary { get; }

    [GeneratedRegex(@"\[([^)]*)\]")]
    static partial Regex Bracketed { get; }

    /// <summary>"ExtraSlot" becomes "Extra Slot".</summary>
    public static string AddSpaces(this string text) => WordBoundary.Replace(text, "$1 $2");

    /// <summary>Empty when the text has no square brackets.</summary>
    public static string FindStringInsideBrackets(this string text) => Bracketed.Match(text).Groups[1].Value;

    public static T ToEnum<T>(this string? text, bool ignoreCase = true, T defaultValue = default) where T : struct, Enum =>
        Enum.TryParse<T>(text, ignoreCase, out var value) && Enum.IsDefined(value) ? value : defaultValue;

    /// <summary>A dump of an object's fields for the log.</summary>
    public static string ObjectToString(this object? target, int maxDepth = 3) =>
        target is null ? "NULL" : $"Variables:\n{target.GetFields(maxDepth)}";

    /// <summary>A line for each field, with the fields of its value indented beneath it.</summary>
    public static string GetFields(this object target, int maxDepth = 3, string indent = "")
    {
        var lines = new StringBuilder();
        foreach (var (name, value) in PartsOf(target))
        {
            if (maxDepth > 1 && value is not (null or IConvertible or IFormattable))
                lines.Append($"{indent}{name}:\n{value.GetFields(maxDepth - 1, indent + "  ")}");
            else
                lines.Append($"{indent}{name}: {value ?? "NULL"}\n");
        }

        return lines.ToString();
    }

    static IEnumerable<(string Name, object? Value)> PartsOf(object target) => target is ICollection items
        ? items.Cast<object?>().Select((item, index) => ($"[{index}]", item))
        : ReflectionUtils.FieldsOf(target.GetType(), BindingFlags.Instance).Select(field => (field.Name, field.GetValue(target)));
}
