using System.Reflection;

namespace Tessmoor.Engine;

/// <summary>Knows the kinds of component that answer the callbacks sent to all. Most only hold or show something.</summary>
static class Listeners
{
    static readonly Dictionary<Type, bool> known = [];

    public static bool Include(Component component)
    {
        var kind = component.GetType();
        return known.TryGetValue(kind, out var listens) ? listens : known[kind] = OverridesABroadcast(kind);
    }

    static bool OverridesABroadcast(Type kind) => Component.Broadcasts
        .SelectMany(name => kind.GetMember(name, BindingFlags.Instance | BindingFlags.NonPublic))
        .Any(member => member.DeclaringType != typeof(Component));
}
