namespace Qelvora.Journeys;

/// <summary>Every scene loads, runs through its tours and unloads without an error. Each third goes in another language.</summary>
public abstract class SceneSweep(string language) : Journey
{
    public static TheoryData<string, int> Third(int which)
    {
        TheoryData<string, int> tours = [];
        foreach (
            var (number, (scene, index)) in Tour
                .AllScenes.SelectMany(scene => Tour.Of(scene).Select((_, index) => (scene, index)))
                .Index()
        )
            if (number % 3 == which)
                tours.Add(scene, index);
        return tours;
    }

    protected void Take(string scene, int tour)
    {
        var guest = world.Launch("guest", language);
        List<string> views = [];
        Tour.Of(scene)[tour]
            .Take(
                guest,
                view =>
                {
                    views.Add(view);
                    guest.Do(UiSurface.Paint);
                }
            );
        guest.Do(() => Shell.SceneLoadingManager.instance.BackToTitle());
        guest.Sees("Login/Start");
        Assert.NotEmpty(views);
    }

    public class English() : SceneSweep("en")
    {
        [Theory, MemberData(nameof(Third), 0)]
        public void Scene(string scene, int tour) => Take(scene, tour);
    }

    public class Chinese() : SceneSweep("zh")
    {
        [Theory, MemberData(nameof(Third), 1)]
        public void Scene(string scene, int tour) => Take(scene, tour);
    }

    public class Japanese() : SceneSweep("ja")
    {
        [Theory, MemberData(nameof(Third), 2)]
        public void Scene(string scene, int tour) => Take(scene, tour);
    }
}
