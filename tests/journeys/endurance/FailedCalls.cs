using Qelvora.Server;

namespace Qelvora.Journeys;

/// <summary>
/// Records the calls of a clean run of a journey, then plays it again for each call and each <see cref="Fault"/>. No
/// error may be logged, the guest must get free, and whatever is stored must be as before or as after the clean run.
/// </summary>
public abstract class FailedCalls
{
    private const int HangFrames = 30;
    private const int PatienceFrames = 45;

    private static readonly string[] Routine = ["/token/validate", "/user/log", "/news/", "/livestream/"];

    /// <summary>What the guest does. After the fault they still try each step, as someone would who did not notice it.</summary>
    protected abstract Action<Guest>[] Steps { get; }

    /// <summary>Gets to where the journey starts. Its calls are not failed.</summary>
    protected virtual Guest Begin(Playground world) => world.SignIn("ann");

    [Theory, InlineData(Fault.Refusal), InlineData(Fault.NoAnswer), InlineData(Fault.Garbage), InlineData(Fault.Hollow)]
    public void Each_call_fails_in_turn(Fault fault)
    {
        var clean = Play(null);
        var struck = 0;
        List<string> failures = [];
        foreach (var call in clean.Calls.Where(Matters))
        {
            try
            {
                var run = Play((call, fault));
                struck += run.Struck ? 1 : 0;
                foreach (var (key, was) in run.Before)
                    if (
                        run.After.GetValueOrDefault(key) is var now
                        && now != was
                        && now != clean.After.GetValueOrDefault(key)
                    )
                        failures.Add($"{call}: {key} was \"{was}\" and is now \"{now}\"");
            }
            catch (JourneyException failure)
            {
                failures.Add($"{call}: {failure.Message}");
            }
        }
        Assert.True(failures.Count == 0, string.Join("\n\n", failures));
        Assert.NotEqual(0, struck);
    }

    protected static Action<Guest> Click(string control, string? beside = null) =>
        guest => guest.Click(control, beside);

    protected static Action<Guest> See(string text) => guest => guest.Sees(text);

    /// <summary>What every arrival asks for goes through the same code everywhere, so not every journey fails it.</summary>
    protected virtual bool Matters(WireTap.Call call) =>
        call is { Earlier: < 3 } && call.Route.Contains("/v1/") && !Routine.Any(call.Route.Contains);

    private static Dictionary<string, string> Stored(Playground world) =>
        world
            .Service<Database>()
            .Read(db =>
            {
                Dictionary<string, string> stored = [];
                foreach (var row in db.Preferences.Where(row => row.Category == UserPreferences.PublicCategory))
                    stored[$"{row.AccountId} {row.Key}"] = row.Value;
                foreach (var account in db.Accounts)
                    (stored[$"{account.Name}'s nickname"], stored[$"{account.Name}'s bio"]) = (
                        account.Nickname,
                        account.Bio
                    );
                foreach (var house in db.Houses)
                    stored[$"the paint of house {house.Id}"] = house.CustomAttributes;
                foreach (var house in db.Placements.AsEnumerable().GroupBy(piece => piece.HouseId))
                    stored[$"the furniture of house {house.Key}"] = string.Join(
                        ", ",
                        house.Select(piece => $"{piece.GoodId} {piece.X:F2} {piece.Y:F2} {piece.Z:F2}").Order()
                    );
                return stored;
            });

    private Outcome Play((WireTap.Call, Fault)? failure)
    {
        using var world = new Playground { ReusesClients = true };
        var guest = Begin(world);
        Settle(guest);
        var before = Stored(world);
        var (tap, hung, idle) = (world.Tap, 0, 0);
        tap.Start(failure);
        Array.ForEach(WireTap.Complaints, guest.Tolerate);
        world.Stepped += EndHang;
        world.Stepped += LosePatience;
        var misses = 0;
        foreach (var step in Steps.TakeWhile(_ => misses < 3))
        {
            try
            {
                idle = 0;
                step(guest);
                if (!tap.HasStruck)
                    Settle(guest);
            }
            catch (OperationCanceledException)
            {
                (idle, misses) = (0, misses + 1);
                guest.Steer(Vector3.Zero);
                guest.DismissMessage();
            }
        }
        world.Stepped -= LosePatience;
        guest.GetFree();
        return new(tap.Calls, tap.HasStruck, before, Stored(world));

        void EndHang()
        {
            if (!tap.HasStruck || ++hung < HangFrames)
                return;
            tap.HangUp();
            if (guest.Read(() => MainThread.Pending == 0))
                tap.Mend();
        }

        void LosePatience()
        {
            if (
                tap.HasStruck
                && guest.Read(() => !Shell.SceneLoadingManager.instance.isLoading && MainThread.Pending == 0)
                && ++idle > PatienceFrames
            )
                throw new OperationCanceledException();
        }
    }

    /// <summary>Lets the answers come in, so that calls keep their order however slow the machine is.</summary>
    private static void Settle(Guest guest)
    {
        var quiet = 0;
        guest.Expect(
            "the server's answers",
            () => (quiet = guest.Read(() => MainThread.Pending) == 0 ? quiet + 1 : 0) > 3
        );
    }

    private sealed record Outcome(
        WireTap.Call[] Calls,
        bool Struck,
        Dictionary<string, string> Before,
        Dictionary<string, string> After
    );
}
