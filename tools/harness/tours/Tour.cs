using System.Reflection;

namespace Qelvora.Harness;

/// <summary>Names the scene that a <see cref="Tour"/> shows. A scene may have several, one for each feature in it.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true)]
public sealed class TourAttribute(string scene) : Attribute
{
    public string Scene => scene;
}

/// <summary>
/// How to get into a scene and what is worth a picture there. "./dev open" and "./dev shots" follow tours, and so
/// does the sweep, without pictures. A scene that has none is simply entered and pictured.
/// </summary>
public class Tour
{
    private Action<string> takePicture = _ => { };

    protected Guest Guest { get; private set; } = null!;
    protected string Scene { get; private set; } = "";

    /// <summary>The demo account that takes the tour; none stays signed out.</summary>
    public virtual string? Account => "ann";

    /// <summary>False for a tour that adds pictures of panels to a scene whose own picture another tour takes.</summary>
    protected virtual bool PicturesTheScene => true;

    public static IEnumerable<string> AllScenes =>
        typeof(Art.Theme)
            .Assembly.GetTypes()
            .SelectMany(type => type.GetCustomAttributes<SceneAttribute>(false))
            .Select(scene => scene.Name)
            .Order();

    /// <summary>
    /// The assemblies that hold tours: the harness, and every one of ours beside it that builds on the harness, such as
    /// the journeys, where a game keeps its tour and its player next to its journey.
    /// </summary>
    private static readonly Lazy<Assembly[]> Holders = new(() =>
    {
        var harness = typeof(Tour).Assembly;
        var beside =
            from file in Directory.GetFiles(AppContext.BaseDirectory, "Qelvora.*.dll")
            let name = AssemblyName.GetAssemblyName(file)
            where name.Name != harness.GetName().Name
            let assembly = Assembly.Load(name)
            where assembly.GetReferencedAssemblies().Any(used => used.Name == harness.GetName().Name)
            orderby name.Name
            select assembly;
        return [harness, .. beside];
    });

    /// <summary>The tours of a scene, the one that pictures the scene itself first.</summary>
    public static IReadOnlyList<Tour> Of(string scene)
    {
        var tours = Holders
            .Value.SelectMany(assembly => assembly.GetTypes())
            .Where(type => type.GetCustomAttributes<TourAttribute>().Any(tour => tour.Scene == scene))
            .Select(type => (Tour)Activator.CreateInstance(type)!)
            .OrderBy(tour => !tour.PicturesTheScene)
            .ToList();
        if (tours is not [{ PicturesTheScene: true }, ..])
            tours.Insert(0, new());
        tours.ForEach(tour => tour.Scene = scene);
        return tours;
    }

    /// <summary>Takes a freshly launched device into the scene.</summary>
    public void Begin(Guest guest)
    {
        Guest = Account == null ? guest : guest.SignIn(Account);
        Enter();
    }

    /// <summary><paramref name="picture"/> gets the name of each view, such as "CityScene" or "CityScene.Friends".</summary>
    public void Take(Guest guest, Action<string> picture)
    {
        takePicture = picture;
        Begin(guest);
        Show();
    }

    /// <summary>Follows the tour only as far as the scene's own picture, such as into the middle of a play.</summary>
    public void GoToScenePicture(Guest guest) => GoUntil(guest, view => view == Scene);

    /// <summary>Follows the tour up to the first view that is wanted, or to its end.</summary>
    public void GoUntil(Guest guest, Func<string, bool> wanted)
    {
        try
        {
            Take(guest, view => _ = wanted(view) ? throw new OperationCanceledException() : view);
        }
        catch (OperationCanceledException)
        {
            // The rest of the tour is not wanted.
        }
    }

    /// <summary>Gets from where signing in ends to the scene, with what the scene needs: a started play, a land.</summary>
    protected virtual void Enter() => Guest.JumpTo(Scene);

    /// <summary>Plays, opens panels and calls <see cref="Shot"/>.</summary>
    protected virtual void Show() => Shot();

    /// <summary>Takes the scene's own picture, or with a name that of one of its panels.</summary>
    protected void Shot(string? panel = null, float settleSeconds = 0.5f)
    {
        Guest.Wait(settleSeconds);
        takePicture(panel == null ? Scene : $"{Scene}.{panel}");
    }
}

/// <summary>A tour that only adds pictures of panels to a scene.</summary>
public abstract class PanelTour : Tour
{
    protected override bool PicturesTheScene => false;
}
