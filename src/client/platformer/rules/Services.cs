using Pawkido;

/// <summary>What a hook object does with a message the service manager sends it.</summary>
public interface IServiceMessage
{
    void OnServiceMessage(string message);
}

/// <summary>
/// The hooks for advertisements and for inviting friends. The game talks to no outside service: the hooks only reach
/// objects of the scene named for them, and without one they say so in the log.
/// </summary>
public sealed class ServiceManager : Singleton<ServiceManager>
{
    public const string AdsObject = "AdsController";
    public const string VideoObject = "VantraAds";
    public const string SocialObject = "SocialNetwork";

    public SceneObject? adsController,
        videoAds,
        socialNetwork;

    protected override void OnStart() => Look();

    /// <summary>Finds the hook objects again; each new scene may bring its own.</summary>
    public void Look()
    {
        adsController = Find(AdsObject);
        videoAds = Find(VideoObject);
        socialNetwork = Find(SocialObject);
    }

    public void ShowAds() => Send(ref adsController, AdsObject, "ShowAds");

    public void HideAds() => Send(ref adsController, AdsObject, "HideAds");

    public void ShowRewardAds() => Send(ref videoAds, VideoObject, "ShowRewardVideo");

    public void InviteFriend() => Send(ref socialNetwork, SocialObject, "InviteFriends");

    private static void Send(ref SceneObject? target, string name, string message)
    {
        if (target == null)
            target = Find(name);
        if (target == null)
        {
            Log.Info($"There is no {name} object in the scene, please read the Tutorial file for more information");
            return;
        }
        foreach (var hook in target.Components.OfType<IServiceMessage>())
            hook.OnServiceMessage(message);
    }

    private static SceneObject? Find(string name) =>
        Scenes.Active.Roots.SelectMany(root => root.Tree()).FirstOrDefault(each => each.Name == name);
}

/// <summary>The two buttons a scene can bind to the service hooks.</summary>
public sealed class ServiceCalling : Component
{
    public void WatchVideoAds() => ServiceManager.instance?.ShowRewardAds();

    public void SocialInvite() => ServiceManager.instance?.InviteFriend();
}

/// <summary>A cover that says the next road is on its way; hidden until a load asks for it.</summary>
public sealed class LoadingSreen : Component
{
    private static LoadingSreen? current;

    protected override void OnCreate()
    {
        current = this;
        Self.SetActive(false);
    }

    protected override void OnDestroy()
    {
        if (current == this)
            current = null;
    }

    /// <summary>Shows the scene's loading cover, when it has one.</summary>
    public static void Show()
    {
        if (current != null && current.Self != null)
            current.Self.SetActive(true);
    }

    public static bool Showing => current is { Self.ActiveSelf: true };
}

/// <summary>Keeps the picked character's template from the menu on, across the loads of the roads.</summary>
public sealed class CharacterHolder : Singleton<CharacterHolder>
{
    public string? CharacterPicked;
    public string[] Characters = GameManager.Players;

    public static CharacterHolder Ensure() =>
        instance ?? new SceneObject(nameof(CharacterHolder)).Add(new CharacterHolder());

    protected override void OnCreateInstance() => GetPickedCharacter();

    /// <summary>Finds the stored pick again among the characters; a stored value that matches none leaves it empty.</summary>
    public void GetPickedCharacter()
    {
        var stored = GlobalValue.Get(GlobalValue.ChoosenCharacterInstanceID, -1);
        CharacterPicked = stored >= 0 && stored < Characters.Length ? Characters[stored] : null;
    }
}
