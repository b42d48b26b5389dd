/*
 * Wraps an integer so that template numbers have a type, converting implicitly in both directions.
 */
namespace Qelvora.Shell;

public readonly record struct ResourceIdentifier(int id)
{
    public static implicit operator ResourceIdentifier(int id) => new(id);

    public static implicit operator int(ResourceIdentifier identifier) => identifier.id;

    public override string ToString() => $"{id}";
}
