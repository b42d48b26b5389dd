using Qelvora.Presence;
using Qelvora.World;

namespace Qelvora.Harness;

/// <summary>
/// Clicks, drags, turns the wheel and presses keys at random. Most clicks go to controls and to the world's usable
/// objects, the least tried first, so that a short run gets deep into the panels.
/// </summary>
public sealed class RandomHands(Guest guest, int seed)
{
    private static readonly Key[] AllKeys = Enum.GetValues<Key>()[1..];
    private static readonly Key[] CommonKeys =
    [
        Key.W,
        Key.A,
        Key.S,
        Key.D,
        Key.Up,
        Key.Down,
        Key.Left,
        Key.Right,
        Key.Space,
        Key.Enter,
        Key.Escape,
    ];
    private static readonly string[] Phrases =
    [
        "hello",
        " ",
        "<b>{0}</color>%s\\",
        "こんにちは😀",
        "-1",
        "a@b.c",
        new('W', 300),
    ];

    private readonly Random random = new(seed);
    private readonly Dictionary<string, int> tries = [];
    private readonly List<string> trail = [];

    /// <summary>The last moves, for the report of a failure.</summary>
    public string Trail => string.Join(", ", trail.TakeLast(14));

    public void Move()
    {
        switch (random.Next(100))
        {
            case < 45 when Control() is { } point:
                guest.ClickAt(point);
                if (random.Next(8) == 0)
                    guest.ClickAt(point);
                break;
            case < 60 when Use():
                break;
            case < 70:
                guest.ClickAt(Note("click", Anywhere()));
                break;
            case < 78:
                guest.Drag(
                    Note("drag", random.Next(2) == 0 && Control() is { } grip ? grip : Anywhere()),
                    Anywhere() * 1.2f,
                    0.15f
                );
                break;
            case < 82:
                guest.TurnWheel(Note("wheel", random.Next(-6, 7)), Anywhere());
                break;
            case < 84:
                guest.Send(new(Note("", Pick([InputKind.RightDrag, InputKind.FocusLost])), Anywhere() / 10f));
                break;
            default:
                guest.Press(Note("key", Pick(random.Next(3) == 0 ? AllKeys : CommonKeys)), Pick([0.03f, 0.03f, 0.4f]));
                break;
        }
        if (guest.Read(() => Input.TextFocus != null) && random.Next(2) == 0)
            guest.Type(Pick(Phrases));
        // Often no pause at all: a panel that is still opening or waiting for the server is where faults hide.
        guest.World.Step(Pick([0, 0, 1, 4, 8, 12]));
    }

    /// <summary>The middle of a control that can be reached.</summary>
    private Vector2? Control()
    {
        var controls = guest.Read(() =>
            Recovery
                .Reachable()
                .Select(self => ($"{self.Parent?.Name}/{self.Name}", UiEvents.ScreenCenter(self)))
                .ToArray()
        );
        return controls.Length == 0 ? null : LeastTried(controls);
    }

    /// <summary>Puts a free avatar beside something usable and taps that, or into a portal. Walking there would take all the run.</summary>
    private bool Use()
    {
        var things = guest.Read(() =>
            Player.Local is { ready: true, IsDestroyed: false, Controller.canMove: true } && !Recovery.IsBusy
                ? SceneObject
                    .FindAll<Collider>()
                    .Where(shape =>
                        shape.Self.Layer == Layers.DetectItem
                        || shape.Get<DetectedItem>() != null
                        || shape.Get<Portal>() != null
                    )
                    .Select(shape => (shape.Self.Name, (shape.Bounds.Center, shape.Get<Portal>() != null)))
                    .ToArray()
                : []
        );
        if (things.Length == 0)
            return false;
        var (middle, isPortal) = LeastTried(things);
        var yaw = random.Next(360);
        var above = middle - Quaternion.Euler(0, yaw, 0) * Vector3.UnitZ * (isPortal ? 0f : 1.4f);
        if (guest.Read(() => GroundBelow(above)) is { } ground)
            guest.PutAt(ground, yaw);
        guest.World.Step(4);
        if (guest.Read(() => Camera.Main?.WorldToScreen(middle)) is { Z: > 0f } pixel)
            guest.ClickAt(pixel.XY);
        return true;
    }

    private static Vector3? GroundBelow(Vector3 at) =>
        Physics.Raycast(new Ray(at, Vector3.Down), out var ground, 8f, Layers.Mask(Layers.Default), Triggers.Ignore)
            ? ground.Point
            : null;

    private T LeastTried<T>((string Name, T Value)[] choices)
    {
        var (name, value) = choices.MinBy(choice => (tries.GetValueOrDefault(choice.Name) + 0.5) * random.NextDouble());
        tries[name] = tries.GetValueOrDefault(name) + 1;
        trail.Add(name);
        return value;
    }

    private Vector2 Anywhere() => guest.Read(() => Screen.Size) * new Vector2(random.NextSingle(), random.NextSingle());

    private T Pick<T>(T[] choices) => choices[random.Next(choices.Length)];

    private T Note<T>(string move, T detail)
    {
        trail.Add($"{move} {detail}");
        return detail;
    }
}
