namespace Qelvora.Server;

/// <summary>A feature's REST routes. Its constructor takes the services it needs.</summary>
public interface IRoutes
{
    void Map(ApiRoutes api);
}
