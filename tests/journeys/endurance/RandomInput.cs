namespace Qelvora.Journeys;

/// <summary>
/// Random clicks and keys in every scene log no error. QELVORA_RANDOM_SEED and QELVORA_RANDOM_MOVES make other and
/// longer runs.
/// </summary>
public abstract class RandomInput
{
    private static readonly int Seed = Setting("QELVORA_RANDOM_SEED", 1);
    private static readonly int Moves = Setting("QELVORA_RANDOM_MOVES", 80);

    public static TheoryData<string> Third(int which) => [.. Tour.AllScenes.Where((_, index) => index % 3 == which)];

    protected static void Run(string scene)
    {
        var seed = scene.Aggregate(Seed, (sum, letter) => sum * 31 + letter);
        var moves = 0;
        // A run that has wandered off goes on for a while where it got to, and then starts again in the scene.
        for (var visit = 0; moves < Moves; visit++)
        {
            using var world = new Playground { ReusesClients = true };
            var guest = world.Launch("guest");
            Tour.Of(scene)[0].Begin(guest);
            var (home, hands) = (guest.Scene, new RandomHands(guest, seed + visit));
            try
            {
                for (var away = 0; moves < Moves && away < 50; moves++)
                {
                    hands.Move();
                    away += guest.Scene == home ? 0 : 1;
                }
                if (Setting("QELVORA_RANDOM_FREE", 0) == 1)
                    guest.GetFree();
            }
            catch (JourneyException failure)
            {
                Assert.Fail($"{failure.Message}\nSeed {Seed}, move {moves}, after: {hands.Trail}");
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
