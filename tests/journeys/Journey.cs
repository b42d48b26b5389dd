namespace Qelvora.Journeys;

/// <summary>Each journey has a world of its own, so journeys run side by side.</summary>
public abstract class Journey : IDisposable
{
    protected readonly Playground world = new();

    public void Dispose() => world.Dispose();
}
