/*
 * Lets several clients live in one process, each with its own static state. Run finds the twin of
 * a delegate's method in this context, copies its target across, invokes it and carries the result
 * back to the default context. Twin maps types and methods between contexts, while Carry and
 * CopyFields call each other to copy values. Copying goes one way for each crossing: what a lambda
 * assigns to a captured variable does not reach the caller.
 */
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Qelvora.Harness;

/// <summary>
/// A private copy of the engine and the client, with process-wide state of its own. A lambda is run in it by calling
/// its twin in the copy of the assembly that declares it, with copies of the values it captured.
/// </summary>
internal sealed class ClientContext() : AssemblyLoadContext("client")
{
    private const BindingFlags Members =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConditionalWeakTable<Assembly, AssemblyName> names = [];
    /// <summary>
    /// The key includes the target context, since one type has a different twin in each.
    /// </summary>
    private static readonly ConcurrentDictionary<(Type, AssemblyLoadContext), Type> twins = [];

    /// <summary>
    /// The work must take no parameters. Its target goes through CopyFields directly, since Carry
    /// would turn an ordinary object into null. Exceptions arrive unwrapped, as if the caller had
    /// run the work itself.
    /// </summary>
    public object? Run(Delegate work) =>
        work.Method.DeclaringType is { } owner && IsCopied(owner)
            ? Carry(
                Twin(work.Method, this)
                    .Invoke(
                        work.Target == null ? null : CopyFields(work.Target, this),
                        BindingFlags.DoNotWrapExceptions,
                        null,
                        null,
                        null
                    ),
                Default
            )
            : throw new ArgumentException("Only a lambda or a method of our own can run inside a client.");

    /// <summary>
    /// Returning null leaves an assembly to the default context, so libraries are shared and their
    /// types are the same on both sides. Our own are loaded again from the same file, which keeps
    /// their metadata tokens equal.
    /// </summary>
    protected override Assembly? Load(AssemblyName name) =>
        IsCopied(name.Name) ? LoadFromAssemblyPath(Default.LoadFromAssemblyName(name).Location) : null;

    private static bool IsCopied(string? assembly) =>
        assembly is "Qelvora.Engine" or "Qelvora.Client" or "Qelvora.Harness" or "Qelvora.Journeys" or "Qelvora.Dev";

    /// <summary>
    /// A library type counts as copied if one of its arguments does: a List of strings does not, a
    /// List of scene objects does.
    /// </summary>
    private static bool IsCopied(Type type) =>
        type.HasElementType
            ? IsCopied(type.GetElementType()!)
            : IsCopied(NameOf(type.Assembly).Name) || type.GenericTypeArguments.Any(IsCopied);

    private static AssemblyName NameOf(Assembly assembly) => names.GetValue(assembly, static a => a.GetName());

    /// <summary>
    /// Arrays and constructed generics are rebuilt from the twins of their parts; a plain type is
    /// found by its token. A type that is not copied is its own twin.
    /// </summary>
    private static Type Twin(Type type, AssemblyLoadContext to) =>
        twins.GetOrAdd(
            (type, to),
            _ =>
                !IsCopied(type) ? type
                : type.IsArray ? Twin(type.GetElementType()!, to).MakeArrayType()
                : type.IsConstructedGenericType
                    ? Twin(type.GetGenericTypeDefinition(), to)
                        .MakeGenericType([.. type.GenericTypeArguments.Select(argument => Twin(argument, to))])
                : to.LoadFromAssemblyName(NameOf(type.Assembly)).ManifestModule.ResolveType(type.MetadataToken)
        );

    /// <summary>
    /// A token resolves to the method on the open generic type, so the matching member is then
    /// looked up on the constructed one before its own type arguments are filled in.
    /// </summary>
    private static MethodInfo Twin(MethodInfo method, AssemblyLoadContext to)
    {
        var twin = (MethodInfo)
            Twin(method.DeclaringType!, to)
                .GetMemberWithSameMetadataDefinitionAs(
                    Twin(method.DeclaringType!, to).Module.ResolveMethod(method.MetadataToken)!
                );
        return method.IsGenericMethod
            ? twin.MakeGenericMethod([.. method.GetGenericArguments().Select(argument => Twin(argument, to))])
            : twin;
    }

    /// <summary>Values, records, arrays and lambdas cross the border as copies; live objects of the game arrive as null.</summary>
    private static object? Carry(object? value, AssemblyLoadContext to)
    {
        if (value is Delegate { Method.DeclaringType: { } owner } call && IsCopied(owner))
            return Twin(call.Method, to)
                .CreateDelegate(Twin(call.GetType(), to), call.Target == null ? null : CopyFields(call.Target, to));
        // Objects of shared types cross by reference, not as copies. That is how the log queues
        // given to Device.Boot can be read outside the client.
        if (value?.GetType() is not { } type || !IsCopied(type))
            return value;
        // The two copies of an enum are unrelated types, so only the number crosses.
        if (type.IsEnum)
            return Enum.ToObject(Twin(type, to), Convert.ToInt64(value));
        if (value is Array array)
        {
            var copy = Array.CreateInstanceFromArrayType(Twin(type, to), array.Length);
            for (var i = 0; i < array.Length; i++)
                copy.SetValue(Carry(array.GetValue(i), to), i);
            return copy;
        }
        // Compiler-generated types cover closures and anonymous types; the clone method marks a
        // record class.
        var isData =
            type.IsValueType
            || type.IsDefined(typeof(CompilerGeneratedAttribute))
            || type.GetMethod("<Clone>$") != null;
        return isData ? CopyFields(value, to) : null;
    }

    private static object CopyFields(object value, AssemblyLoadContext to)
    {
        // No constructor runs. Null fields are skipped and keep the default, and an object
        // referenced twice becomes two copies.
        var copy = RuntimeHelpers.GetUninitializedObject(Twin(value.GetType(), to));
        // Private fields of a base type are not listed on the derived one, so each level is
        // visited by itself.
        for (var type = value.GetType(); type != null; type = type.BaseType)
            foreach (var field in type.GetFields(Members))
                // A captured delegate may point back at the closure that holds it.
                if (field.GetValue(value) is { } held && !ReferenceEquals((held as Delegate)?.Target, value))
                    Twin(type, to).GetField(field.Name, Members)!.SetValue(copy, Carry(held, to));
        return copy;
    }
}
