using System.Reflection;
using System.Runtime.Serialization;

namespace Qel.Api;

public static class EnumMemberExtensions
{
    /// <summary>The wire name that the enumeration declares for a value, else the value's name.</summary>
    public static string ToEnumString<T>(this T value)
        where T : struct, IConvertible
    {
        if (value is not Enum member)
            throw new ArgumentException("Must be enum type");
        var name = member.ToString();
        return typeof(T).GetField(name)?.GetCustomAttribute<EnumMemberAttribute>()?.Value ?? name;
    }
}
