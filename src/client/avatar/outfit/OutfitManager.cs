using Qelvora.Shell;

namespace Qelvora.Avatar;

/// <summary>Keeps the worn avatar within what the user owns, and holds the kit's settings for everybody else.</summary>
public sealed class OutfitManager : Singleton<OutfitManager>
{
    /// <summary>The owned-only parts that the latest check found.</summary>
    public required CustomizerItems closet;

    /// <summary>Male, then female.</summary>
    public AvatarKitSettings[] db = [AvatarKitSettings.Male, AvatarKitSettings.Female];
    public Template maleAvatarNPCPrefab = Npc("MaleAvatarNPC", AvatarKitSettings.Male);
    public Template femaleAvatarNPCPrefab = Npc("FemaleAvatarNPC", AvatarKitSettings.Female);

    public static Template<OutfitManager> Template { get; } =
        new(nameof(OutfitManager), root => root.Add(new OutfitManager { closet = root.Add(new CustomizerItems()) }));

    /// <summary>The kit is on the copy's first child.</summary>
    public Template GetAvatarNPCPrefab(bool isMale) => isMale ? maleAvatarNPCPrefab : femaleAvatarNPCPrefab;

    /// <summary>Checks the customised avatar's parts (<paramref name="mode"/> true) or the worn collectable.</summary>
    /// <param name="done">Always called once; with true when the customised avatar took an unowned collectable's place.</param>
    public void Sync(bool mode, Action<bool> done) =>
        new OutfitCheck(this, GameSaveManager.instance, mode, done).Start();

    private static Template Npc(string name, AvatarKitSettings settings) =>
        new(name, root => AvatarModels.Build(root.AddChild("Model"), settings));
}
