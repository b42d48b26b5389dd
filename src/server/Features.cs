namespace Qelvora.Server;

/// <summary>What the server is made of. A feature adds its services to the first list and its routes to the second.</summary>
internal static class Features
{
    public static void AddServices(IServiceCollection services)
    {
        services.AddSingleton<Database>();
        services.AddSingleton<SeedFiles>();
        services.AddSingleton<Messages>();
        services.AddSingleton<Accounts>();
        services.AddSingleton<Sessions>();
        services.AddSingleton<IDemoSeed, DemoAccounts>();
        services.AddSingleton<WordFilter>();
        services.AddSingleton<SystemPreferences>();
    }

    public static void MapRoutes(WebApplication app, ApiRoutes api)
    {
        api.Add<MemberRoutes>();
        api.Add<WordFilterRoutes>();
        api.Add<PreferenceRoutes>();
        api.Add<SystemPreferenceRoutes>();
        api.Add<FriendRoutes>();
    }
}
