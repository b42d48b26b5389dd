/*
 * Wraps a view's number in a type that converts to and from int, so plain constants serve as ids.
 */
namespace Qelvora.Shell;

public readonly record struct ViewIdentifier(int id)
{
    /// <summary>No view.</summary>
    public const int NONE = 0;

    /// <summary>No view follows.</summary>
    public const int NULL = -1;

    public static implicit operator ViewIdentifier(int id) => new(id);

    public static implicit operator int(ViewIdentifier identifier) => identifier.id;
}
