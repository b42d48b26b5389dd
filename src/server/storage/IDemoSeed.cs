namespace Qelvora.Server;

/// <summary>One feature's share of the demo world. Seeds run once, in the order they were registered.</summary>
public interface IDemoSeed
{
    void Plant(Tables db);
}
