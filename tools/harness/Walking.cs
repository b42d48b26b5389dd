namespace Qelvora.Harness;

/// <summary>Getting about on foot, with the keys, and touching things in the world, with the mouse.</summary>
public static class Walking
{
    private const string OwnAvatar = "Self Player ";

    private static readonly (Key Key, Vector2 Way)[] Keys =
    [
        (Key.W, new(0, 1)),
        (Key.S, new(0, -1)),
        (Key.D, new(1, 0)),
        (Key.A, new(-1, 0)),
    ];

    extension(Guest guest)
    {
        /// <summary>Where this guest's avatar stands.</summary>
        public Vector3 Position => guest.PositionOf(OwnAvatar);

        /// <summary>Where the first active object of that name is, once there is one.</summary>
        public Vector3 PositionOf(string name)
        {
            guest.Until($"an object \"{name}\"", () => InWorld(name) != null);
            return guest.Read(() => InWorld(name)!.Position);
        }

        public void WalkTo(string name, float within = 1.5f) => guest.WalkTo(guest.PositionOf(name), within);

        /// <summary>
        /// Walks round what is in the way until within reach of a place. It also ends when the scene changes, the avatar is
        /// carried off, or <paramref name="until"/> holds.
        /// </summary>
        public void WalkTo(Vector3 goal, float within = 1.5f, Func<bool>? until = null)
        {
            var (scene, at) = (guest.Scene, guest.Position);
            Vector3[] route = [];
            int next = 0,
                plans = 0,
                framesStuck = 0;
            while (!RouteFinder.HasArrived(at, goal, within) && until?.Invoke() != true)
            {
                if (route.Length == 0 || framesStuck > 30)
                {
                    var from = at;
                    route =
                        guest.Read(() => RouteFinder.Find(from, goal, MathF.Max(within - 0.15f, 0.36f)))
                        ?? throw guest.Failure($"found no way from {at} to {goal}");
                    (next, framesStuck) = (0, 0);
                    if (++plans > 8)
                        throw guest.Failure($"is stuck at {at} on the way to {goal}");
                }
                for (framesStuck++; next < route.Length && Vector2.Distance(route[next].XZ, at.XZ) < 0.6f; next++)
                    framesStuck = 0;
                guest.Steer((next < route.Length ? route[next] : goal) - at);
                guest.World.Step();
                var now = guest.Read(() =>
                    Scenes.Active.Name == scene ? SceneObject.FindByName(OwnAvatar)?.Position : null
                );
                if (now == null || Vector3.Distance(now.Value, at) > 3f)
                    break;
                at = now.Value;
            }
            guest.Steer(Vector3.Zero);
            guest.Wait(0.3f);
        }

        /// <summary>Puts the avatar down at a place, without the walk.</summary>
        public void PutAt(Vector3 place, float yaw = 0f) =>
            guest.Do(() =>
            {
                var mark = new SceneObject("Mark") { Position = place, Angles = new(0, yaw, 0) };
                World.LocalAvatar.PlaceAt(Presence.Player.Local!.Controller, mark);
                mark.Destroy();
            });

        /// <summary>Holds the keys that lead nearest to a direction of the world; zero lets go of them.</summary>
        public void Steer(Vector3 direction) =>
            guest.Do(() =>
            {
                // Measured as the avatar measures the keys, which a held direction keeps from the camera's own swing.
                var frame = Presence.Player.Local?.Controller.MoveFrame ?? Camera.Main?.Self.Angles.Y ?? 0f;
                var wish = (Quaternion.Euler(0, -frame, 0) * direction).XZ.Normalized;
                foreach (var (key, way) in Keys)
                    Input.Send(new(Vector2.Dot(wish, way) > 0.38f ? InputKind.KeyDown : InputKind.KeyUp, Key: key));
            });

        /// <summary>Drags the view round until it looks towards a place.</summary>
        public void Face(Vector3 place)
        {
            var (size, pixelsPerDegree) = (guest.Read(() => Screen.Size), 3f);

            for (var attempt = 0; attempt < 12 && MathF.Abs(Astray(guest, place)) > 4f; attempt++)
            {
                var before = Astray(guest, place);
                var pull = MathF.CopySign(
                    Math.Clamp(MathF.Abs(before * pixelsPerDegree), 24f, size.X * 0.4f),
                    before * pixelsPerDegree
                );
                var grip = Grip(guest);
                guest.Drag(grip, grip + new Vector2(pull, 0));
                guest.Wait(0.2f);
                var turned = Maths.DeltaAngle(Astray(guest, place), before);
                if (MathF.Abs(turned) > 1f)
                    pixelsPerDegree = pull / turned;
            }
        }

        /// <summary>Walks up to the object of that name, looks at it and clicks the middle of its collider.</summary>
        public void Tap(string name, float within = 2f)
        {
            guest.ClickAt(guest.Aim(name, within));
            guest.World.Step();
        }

        /// <summary>Walks up to the object of that name, looks at it and gives the pixel of the middle of its collider.</summary>
        public Vector2 Aim(string name, float within = 2f)
        {
            guest.WalkTo(name, within);
            return guest.Aim(
                guest.Read(() =>
                    InWorld(name)! is var found && found.GetInChildren<Collider>() is { } shape
                        ? shape.Bounds.Center
                        : found.Position
                )
            );
        }

        /// <summary>Clicks a point of the world, first turning the view if the point is off the screen or under a control.</summary>
        public void TapAt(Vector3 point)
        {
            guest.ClickAt(guest.Aim(point));
            // A tap on the world is taken at the release; what it opened starts in the frame after.
            guest.World.Step();
        }

        /// <summary>The pixel of a point of the world, once the view is turned so that no control covers it.</summary>
        public Vector2 Aim(Vector3 point)
        {
            if (PixelOf(guest, point) == null)
                guest.Face(point);
            return PixelOf(guest, point) ?? throw guest.Failure($"cannot see {point} to tap it");
        }
    }

    /// <summary>A pixel at which a press sets nothing off.</summary>
    private static Vector2 Grip(Guest guest) =>
        guest.Read(() =>
            new Vector2[] { new(0.5f, 0.72f), new(0.5f, 0.97f), new(0.6f, 0.04f), new(0.42f, 0.5f), new(0.58f, 0.5f) }
                .Select(share => Screen.Size * share)
                .FirstOrDefault(
                    pixel =>
                        !UiEvents.IsOverUi(pixel)
                        && !Physics.Raycast(
                            Camera.Main!.ScreenToRay(pixel),
                            out _,
                            12f,
                            Layers.Mask(Layers.DetectItem),
                            Triggers.Hit
                        ),
                    Screen.Size * new Vector2(0.5f, 0.97f)
                )
        );

    private static float Astray(Guest guest, Vector3 place)
    {
        var way = place - guest.Position;
        return guest.Read(() => Maths.DeltaAngle(Camera.Main!.Self.Angles.Y, way.Yaw));
    }

    private static Vector2? PixelOf(Guest guest, Vector3 point) =>
        guest.Read<Vector2?>(() =>
            Camera.Main!.WorldToScreen(point) is { Z: > 0f } pixel
            && new Rect(default, Screen.Size).Contains(pixel.XY)
            && !UiEvents.IsOverUi(pixel.XY)
                ? pixel.XY
                : null
        );

    /// <summary>A place's mark on the mini map may have the same name as the place.</summary>
    internal static SceneObject? InWorld(string name) =>
        Scenes
            .Loaded.Prepend(Scenes.Persistent)
            .SelectMany(scene => scene.Roots)
            .SelectMany(root => root.Tree(includeInactive: false))
            .FirstOrDefault(found =>
                found.Name == name && found.ActiveInHierarchy && found.Root.Get<Canvas>() is null or WorldCanvas
            );
}
