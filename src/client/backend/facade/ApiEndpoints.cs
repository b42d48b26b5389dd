/*
 * Attaches one component per endpoint class to a SceneObject, where ApiFacade.InitApi later finds
 * each by its type. An endpoint class added here is reachable through the facade only once it also
 * has a property and a Get line there.
 */
namespace Qel.Api;

public static class ApiEndpoints
{
    /// <summary>Puts every endpoint family on an object. A facade looks for them when it is created, so they go first.</summary>
    public static SceneObject AddApiEndpoints(this SceneObject host)
    {
        host.Add(new MemberApi());
        host.Add(new UserPreferenceApi());
        host.Add(new GameSceneApi());
        host.Add(new GameRankingApi());
        host.Add(new GameItemApi());
        host.Add(new GameInventoryApi());
        host.Add(new SystemPreferenceApi());
        host.Add(new GameRedeemItemApi());
        host.Add(new FriendApi());
        host.Add(new HomeFacilitiesApi());
        host.Add(new HomeHousesApi());
        host.Add(new HomeVisitInvitationApi());
        host.Add(new HomePublicOptionApi());
        host.Add(new HomePlanetsApi());
        host.Add(new HomeRegionsApi());
        host.Add(new HomeLandsApi());
        host.Add(new FurnitureApi());
        host.Add(new ItemListingApi());
        host.Add(new ExchangeHistoryApi());
        host.Add(new HomeMissionApi());
        host.Add(new ActivityLogApi());
        // Hands back the object it was given, not a new one, so further set-up calls can be
        // chained on it.
        return host;
    }
}
