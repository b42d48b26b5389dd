using Qelvora.Avatar;
using Qelvora.Server;

namespace Qelvora.Journeys;

/// <summary>Each journey has a world of its own, so journeys run side by side.</summary>
public abstract class Journey : IDisposable
{
    protected readonly Playground world = new();

    public void Dispose() => world.Dispose();

    /// <summary>Cy, who owns nothing, in the city: with a stored look a newcomer skips the editor.</summary>
    protected Guest SignInDressedNewcomer()
    {
        const string Category = UserPreferences.PublicCategory;
        var look = AvatarKitSettings.Male.DefaultSetup().ToJson();
        world
            .Service<Database>()
            .Write(db =>
            {
                db.SetPreference("u-cy", Category, UserPreferences.AvatarKey, look, default);
                db.SetPreference("u-cy", Category, UserPreferences.CurrentCharacterKey, "Avatar_Male_None", default);
                return true;
            });
        return world.SignIn("cy");
    }
}
