/*
 * Lists the services and routes that make up the server. LocalServer.StartAsync calls AddServices
 * before it builds the app and MapRoutes afterwards, while Program.AddUser calls AddServices
 * alone, on a collection without a web host. Whatever Database, Accounts and the demo seeds depend
 * on must therefore be registered here or by both callers.
 */
namespace Qelvora.Server;

/// <summary>What the server is made of. A feature adds its services to the first list and its routes to the second.</summary>
internal static class Features
{
    public static void AddServices(IServiceCollection services)
    {
        services.AddSingleton<Database>();
        services.AddSingleton<ContentPacks>();
        services.AddSingleton<SeedFiles>();
        services.AddSingleton<Messages>();
        services.AddSingleton<Accounts>();
        services.AddSingleton<PasswordChecks>();
        services.AddSingleton<Sessions>();
        services.AddRealtime();
        // Registrations under one interface add up instead of replacing each other. GetServices
        // hands them to Database.Prepare in the order of these lines, so the accounts come before
        // the other seeds.
        services.AddSingleton<IDemoSeed, DemoAccounts>();
        services.AddSingleton<IDemoSeed, DemoLooks>();
        services.AddSingleton<WordFilter>();
        services.AddSingleton<SystemPreferences>();
        services.AddSingleton<VisitLimit>();
        services.AddSingleton<ServerCalendar>();
        services.AddSingleton<Catalogue>();
        services.AddSingleton<Belongings>();
        services.AddSingleton<IDemoSeed, DemoBelongings>();
        services.AddSingleton<RankedGames>();
        services.AddSingleton<Boards>();
        services.AddSingleton<IDemoSeed, DemoBoards>();
        services.AddSingleton<Estates>();
        services.AddSingleton<IDemoSeed, DemoHomes>();
        services.AddSingleton<ExhibitionVisitors>();
    }

    /// <summary>
    /// Needs the built app, whose service list can no longer change.
    /// </summary>
    public static void MapRoutes(WebApplication app, ApiRoutes api)
    {
        app.MapContent();
        app.MapPages();
        app.MapRealtime();
        app.MapExhibition();
        api.Add<MemberRoutes>();
        api.Add<WordFilterRoutes>();
        api.Add<PreferenceRoutes>();
        api.Add<SystemPreferenceRoutes>();
        api.Add<FriendRoutes>();
        api.Add<InventoryRoutes>();
        api.Add<VenueRoutes>();
        api.Add<ShopRoutes>();
        api.Add<PlayRoutes>();
        api.Add<BoardRoutes>();
        api.Add<LandRoutes>();
        api.Add<FurnitureRoutes>();
        api.Add<MissionRoutes>();
        api.Add<CyberRoutes>();
        api.Add<StampRallyRoutes>();
    }
}
