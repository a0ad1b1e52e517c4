using System.Reflection;

namespace Tessmoor.Engine;

/// <summary>
/// Knows which of the callbacks sent to all each kind of component answers. Most only hold or show something, and those
/// that answer one seldom answer all, so each callback goes only to the kinds that answer it.
/// </summary>
static class Listeners
{
    /// <summary>The callbacks sent to all, each with the method that answers it; both changes of focus go to one.</summary>
    static readonly (Callback Callback, string Method)[] broadcasts =
    [
        (Callback.FixedUpdate, "FixedUpdate"),
        (Callback.Update, "Update"),
        (Callback.LateUpdate, "LateUpdate"),
        (Callback.FocusGained, "OnFocusChanged"),
        (Callback.Quit, "OnQuit"),
    ];

    static readonly Dictionary<Type, int> known = [];

    /// <summary>For each callback, its list.</summary>
    static readonly int[] lists = [.. Enum.GetValues<Callback>().Select(callback =>
        Array.FindIndex(broadcasts, broadcast => broadcast.Callback == (callback == Callback.FocusLost ? Callback.FocusGained : callback)))];

    /// <summary>The lists whose callbacks some frames go without: the fixed step, the focus and the end.</summary>
    public static readonly int[] Occasional = [ListOf(Callback.FixedUpdate), ListOf(Callback.FocusGained), ListOf(Callback.Quit)];

    /// <summary>How many lists of listeners there are.</summary>
    public static int Count => broadcasts.Length;

    /// <summary>The list that a callback goes to.</summary>
    public static int ListOf(Callback callback) => lists[(int)callback];

    /// <summary>One bit for each list whose callback the component answers, and wants now.</summary>
    public static int Of(Component component)
    {
        var kind = component.GetType();
        var lists = known.TryGetValue(kind, out var answered) ? answered : known[kind] = Overridden(kind);
        return component.WantsLateUpdate ? lists : lists & ~(1 << ListOf(Callback.LateUpdate));
    }

    static int Overridden(Type kind)
    {
        var lists = 0;
        for (var i = 0; i < broadcasts.Length; i++)
        {
            var method = kind.GetMethod(broadcasts[i].Method, BindingFlags.Instance | BindingFlags.NonPublic, [.. ParametersOf(i)]);
            if (method?.DeclaringType != typeof(Component))
                lists |= 1 << i;
        }

        return lists;
    }

    static IEnumerable<Type> ParametersOf(int list) => broadcasts[list].Callback == Callback.FocusGained ? [typeof(bool)] : [];
}
