namespace Qelvora.Journeys;

/// <summary>
/// Random clicks and keys in every scene log no error. QELVORA_RANDOM_SEED and QELVORA_RANDOM_MOVES make other and
/// longer runs, and QELVORA_RANDOM_LAG delays the server's answers by that many milliseconds.
/// </summary>
public abstract class RandomInput
{
    private const int MovesPerVisit = 120;

    private static readonly int Seed = Setting("QELVORA_RANDOM_SEED", 1);
    private static readonly int Moves = Setting("QELVORA_RANDOM_MOVES", MovesPerVisit);
    private static readonly int LagMilliseconds = Setting("QELVORA_RANDOM_LAG", 0);

    public static TheoryData<string> Third(int which) => [.. Tour.AllScenes.Where((_, index) => index % 3 == which)];

    protected static void Run(string scene)
    {
        var random = new Random(scene.Aggregate(Seed, (sum, letter) => sum * 31 + letter));
        for (var moves = 0; moves < Moves; )
        {
            using var world = new Playground { ReusesClients = true };
            var guest = world.Launch("guest");
            // Each visit starts at another of the views that the scene's tours show: in a panel, in mid-play, at a result.
            var (tours, start) = (Tour.Of(scene), "");
            tours[random.Next(tours.Count)].GoUntil(guest, view => (start = view) != "" && random.Next(3) == 0);
            if (
                guest.Scene == "CityScene"
                && guest.UserName != "bo"
                && guest.Read(() => Meeting.PlayerNamed("bo") == null)
            )
                world.Launch("company").SignIn("bo");
            world.Tap.Lag = TimeSpan.FromMilliseconds(LagMilliseconds);
            var hands = new RandomHands(guest, random.Next());
            try
            {
                for (var last = Math.Min(Moves, moves + MovesPerVisit); moves < last; moves++)
                    hands.Move();
                // The loading scene's tour loads nothing behind it.
                if (Moves > MovesPerVisit && scene != "LoadingScene")
                    guest.GetFree();
            }
            catch (JourneyException failure)
            {
                Assert.Fail($"{failure.Message}\nSeed {Seed}, from {start}, after: {hands.Trail}");
            }
        }
    }

    private static int Setting(string name, int usual) =>
        int.TryParse(Environment.GetEnvironmentVariable(name), out var value) ? value : usual;

    public class First : RandomInput
    {
        [Theory, MemberData(nameof(Third), 0)]
        public void Scene(string scene) => Run(scene);
    }

    public class Second : RandomInput
    {
        [Theory, MemberData(nameof(Third), 1)]
        public void Scene(string scene) => Run(scene);
    }

    public class Last : RandomInput
    {
        [Theory, MemberData(nameof(Third), 2)]
        public void Scene(string scene) => Run(scene);
    }
}
