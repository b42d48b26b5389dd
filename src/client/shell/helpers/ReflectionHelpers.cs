namespace Qelvora.Shell;

public static class ReflectionHelpers
{
    /// <summary>Every loaded class that derives from a base class, in an order that is the same on every run.</summary>
    public static Type[] GetAllDerivedTypes(this AppDomain domain, Type baseClass)
    {
        var home = baseClass.Assembly;
        return
        [
            .. domain
                .GetAssemblies()
                .Where(assembly =>
                    assembly == home || assembly.GetReferencedAssemblies().Any(name => name.Name == home.GetName().Name)
                )
                .OrderBy(assembly => assembly.FullName, StringComparer.Ordinal)
                .SelectMany(assembly => assembly.GetTypes())
                .Where(type => type.IsSubclassOf(baseClass)),
        ];
    }
}
