using System.Diagnostics;
using Qelvora.Avatar;
using Qelvora.Presence;
using Qelvora.Protocol;
using Qelvora.Server;
using Qelvora.Services;

namespace Qelvora.Dev;

/// <summary>Players in different outfits who walk rings round a point, each over a socket of its own.</summary>
internal sealed class Crowd : IDisposable
{
    private const float Speed = 2f;
    private const float StepsPerSecond = 3f;

    private static readonly int SpeedSlot = SlotOf("Speed");
    private static readonly int LeftStepSlot = SlotOf("LeftStep");

    private readonly List<(RoomConnection Link, Account Account, string Character)> members = [];
    private readonly CancellationTokenSource leaving = new();

    public Crowd(Playground world, int size)
    {
        for (var i = 0; i < size; i++)
        {
            var account = world.Service<Accounts>().Add($"walker{i}@example.com", Playground.Password);
            var look = RandomLook.For(i % 2 == 0 ? AvatarKitSettings.Male : AvatarKitSettings.Female);
            world
                .Service<Database>()
                .Write(db =>
                {
                    db.SetPreference(account.Id, "USER_DATA", UserPreferences.AvatarKey, look.ToJson(), default);
                    return account;
                });
            var link = new RoomConnection(world.Server.Url, world.Service<Sessions>().Issue(account.Email), _ => { });
            members.Add((link, account, look.IsMale ? "Avatar_Male_None" : "Avatar_Female_None"));
        }
    }

    /// <summary>What one member has been sent, which is what everybody in the room is sent.</summary>
    public long BytesReceived => members[0].Link.BytesReceived;

    public Task Walk(string room, Vector3 center) =>
        Task.WhenAll(Enumerable.Range(0, members.Count).Select(i => Task.Run(() => Walk(i, room, center))));

    public void Dispose() => leaving.Cancel();

    private static int SlotOf(string name) =>
        AvatarGraph.Shared.Parameters.Index().First(parameter => parameter.Item.Name == name).Index;

    private static ObjectMotion PoseAt(int index, Vector3 center, double seconds)
    {
        var radius = 2f + index % 5;
        var angle = index * 137.5f + (float)seconds * Speed / radius * Maths.RadToDeg;
        return new()
        {
            Stamp = (ushort)(long)(seconds * 1000),
            Position = center + new Vector3(Maths.Sin(angle), 0, Maths.Cos(angle)) * radius,
            Rotation = Quaternion.Euler(0, angle + 90f, 0),
        };
    }

    private async Task Walk(int index, string room, Vector3 center)
    {
        var (link, account, character) = members[index];
        await using var _ = link;
        if (await link.Join(room) is { } failure)
            throw new JourneyException($"{account.Name} could not join: {failure}");
        var (player, body) = (RoomWire.ObjectId(link.Player, 0), RoomWire.ObjectId(link.Player, 1));
        var walking = new ObjectMotion();
        walking.SetNumber(SpeedSlot, (Half)Speed);
        string[] fields = [account.Name, account.Id, character, account.Nickname, $"{Player.NoCar}"];
        link.Changes.Spawn(player, PlayerTemplate.Key, fields, PoseAt(index, center, 0));
        link.Changes.Spawn(body, character, [], walking);

        var (clock, foot) = (Stopwatch.StartNew(), 0);
        using var timer = new PeriodicTimer(TimeSpan.FromSeconds(RoomWire.SendInterval));
        while (!leaving.IsCancellationRequested && await timer.WaitForNextTickAsync())
        {
            var pose = PoseAt(index, center, clock.Elapsed.TotalSeconds);
            link.Changes.Move(player, pose);
            if ((int)(clock.Elapsed.TotalSeconds * StepsPerSecond) % 2 != foot)
            {
                var step = new ObjectMotion { Stamp = pose.Stamp };
                step.SetNumber(LeftStepSlot, (Half)(foot ^= 1));
                link.Changes.Move(body, step);
            }
            link.Flush();
        }
    }
}
