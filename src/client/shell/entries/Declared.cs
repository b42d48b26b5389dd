using System.Reflection;

namespace Qelvora.Shell;

/// <summary>
/// The client's static members that carry a mark, found once as scenes are found. This is how a feature hooks into the
/// shell without the shell naming it.
/// </summary>
internal static class Declared
{
    private const BindingFlags Statics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Lazy<MemberInfo[]> members = new(() =>
        [
            .. typeof(Declared)
                .Assembly.GetTypes()
                .OrderBy(type => type.FullName, StringComparer.Ordinal)
                .SelectMany(type => type.GetMembers(Statics))
                .Where(member => member is PropertyInfo or MethodInfo),
        ]
    );

    /// <summary>Each marked member with its mark, in the order of their types' full names.</summary>
    public static IEnumerable<(MemberInfo Member, T Mark)> Marked<T>()
        where T : Attribute =>
        from member in members.Value
        from mark in member.GetCustomAttributes<T>(false)
        select (member, mark);

    /// <summary>The values of the static properties that carry a mark.</summary>
    public static IEnumerable<TValue> Values<TMark, TValue>()
        where TMark : Attribute =>
        Marked<TMark>().Select(found => (TValue)((PropertyInfo)found.Member).GetValue(null)!);
}
