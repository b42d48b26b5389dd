using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Qelvora.Engine;

/// <summary>
/// An AR session over a small simulated room: it checks availability, starts tracking, finds the floor and the table
/// as the device looks at them, answers ray casts against them, and tracks the held-up cards that are reference
/// pictures. The device stands in the room and turns with <see cref="Gyroscope"/>. The setting AR is "on" (the
/// default), "off" (this device has no AR) or "install" (the AR runtime is missing). Occlusion is not supported.
/// </summary>
public static class ArSession
{
    /// <summary>Where the device is held, and how far it looks down before it is turned.</summary>
    public static readonly Vector3 DevicePosition = new(0f, 1.35f, -0.9f);
    public const float StartPitch = 28f;

    private const float CheckSeconds = 0.4f;
    private const float StartSeconds = 0.5f;

    /// <summary>Seconds that a surface must be in view before it is found.</summary>
    private const float FindSeconds = 0.8f;

    /// <summary>Seconds that a picture may be out of sight before it counts as removed.</summary>
    private const float LoseSeconds = 0.3f;

    /// <summary>How often the session's camera looks for reference pictures, and the height of its frames.</summary>
    private const float LooksPerSecond = 10f;
    private const int FrameHeight = 360;

    private static readonly List<PrintedCard> references = [];
    private static readonly ConditionalWeakTable<PrintedCard, PictureReference> learnt = [];
    private static Task<List<Sighting>>? looking;
    private static Sighted? sighted;
    private static float lookedAt = float.NegativeInfinity;

    private static readonly List<ArPlane> planes = [];
    private static readonly List<TrackedImage> images = [];
    private static readonly ArChanges<ArPlane> planeChanges = new();
    private static readonly ArChanges<TrackedImage> imageChanges = new();
    private static readonly Dictionary<string, float> lastSeen = [];
    private static readonly float[] looked = new float[SimulatedRoom.Surfaces.Length];
    private static float stateSince;

    public static ArState State { get; private set; }

    /// <summary>Raised when the state changes.</summary>
    public static event Action<ArState>? StateChanged;

    public static event Action<ArChanges<ArPlane>>? PlanesChanged;
    public static event Action<ArChanges<TrackedImage>>? ImagesChanged;

    /// <summary>Whether this device can run AR at all.</summary>
    public static bool IsSupported => Mode != "off";

    /// <summary>The platform's name, for a message that says it cannot run AR.</summary>
    public static string PlatformName =>
        OperatingSystem.IsLinux() ? "Linux"
        : OperatingSystem.IsWindows() ? "Windows"
        : OperatingSystem.IsMacOS() ? "macOS"
        : "desktop";

    public static bool IsRunning => State is ArState.Ready or ArState.SessionInitializing or ArState.SessionTracking;

    /// <summary>Environment depth, human stencil and human depth: none of them here.</summary>
    public static bool SupportsOcclusion => false;

    /// <summary>While off, no new surface is found; those found stay.</summary>
    public static bool PlaneDetection { get; set; } = true;

    public static IReadOnlyList<ArPlane> Planes => planes;
    public static IReadOnlyList<TrackedImage> Images => images;

    /// <summary>The main thread's seconds spent in image tracking since the start, for measuring.</summary>
    public static double TrackingMainThreadSeconds { get; private set; }

    /// <summary>Frames searched for pictures since the start, for measuring.</summary>
    public static int Looks { get; private set; }

    /// <summary>The device's turn: looking down into the room, then as the gyroscope has turned it.</summary>
    public static Quaternion DeviceRotation =>
        Quaternion.Euler(Math.Clamp(StartPitch + Gyroscope.Pitch, -80f, 85f), Gyroscope.Yaw, 0f);

    /// <summary>The camera that shows the session, which ray casts go through; the main one without an AR camera.</summary>
    public static Camera? Camera => ArCamera.Current?.Self.Get<Camera>() ?? Camera.Main;

    /// <summary>Begins checking availability; from none, unsupported or an ended session.</summary>
    public static void Start()
    {
        if (State is ArState.None or ArState.Unsupported)
            Enter(ArState.CheckingAvailability);
    }

    /// <summary>Ends the session and forgets what it found.</summary>
    public static void Stop()
    {
        Forget();
        Enter(ArState.None);
    }

    /// <summary>Forgets what was found and starts tracking again.</summary>
    public static void Reset()
    {
        var wasOn = State != ArState.None;
        Forget();
        Gyroscope.Recentre();
        if (wasOn && IsSupported)
            Enter(ArState.SessionInitializing);
    }

    /// <summary>Casts a ray from a screen point through the session's camera against the planes, nearest first.</summary>
    public static bool Raycast(Vector2 screenPoint, List<ArHit> hits)
    {
        hits.Clear();
        if (State != ArState.SessionTracking || Camera is not { } camera)
            return false;
        var ray = camera.ScreenToRay(screenPoint);
        foreach (var plane in planes)
        {
            if (MathF.Abs(ray.Direction.Y) < 1e-4f)
                continue;
            var distance = (plane.Centre.Y - ray.Origin.Y) / ray.Direction.Y;
            var point = ray.Origin + ray.Direction * distance;
            if (distance > 0f && plane.Covers(point))
                hits.Add(new(point, Quaternion.Identity, distance, plane));
        }
        hits.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        return hits.Count > 0;
    }

    internal static void Run()
    {
        var now = Time.RealNow;
        switch (State)
        {
            case ArState.CheckingAvailability when now - stateSince >= CheckSeconds:
                Enter(
                    Mode switch
                    {
                        "off" => ArState.Unsupported,
                        "install" => ArState.NeedsInstall,
                        _ => ArState.Ready,
                    }
                );
                break;
            case ArState.Ready:
                Enter(ArState.SessionInitializing);
                break;
            case ArState.SessionInitializing when now - stateSince >= StartSeconds:
                Enter(ArState.SessionTracking);
                break;
            case ArState.SessionTracking:
                FindPlanes();
                TrackImages(now);
                break;
        }
    }

    internal static void ResetAll()
    {
        Forget();
        (State, stateSince, PlaneDetection) = (ArState.None, 0f, true);
        (StateChanged, PlanesChanged, ImagesChanged) = (null, null, null);
    }

    private static string Mode
    {
        get
        {
            var mode = Settings.Get("AR", "on").ToLowerInvariant();
            if (mode is "on" or "off" or "install")
                return mode;
            Log.Warning($"The setting AR must be on, off or install, not \"{mode}\"; on is used.");
            return "on";
        }
    }

    private static void Enter(ArState state)
    {
        if (state == State)
            return;
        (State, stateSince) = (state, Time.RealNow);
        Log.Guard(() => StateChanged?.Invoke(state));
    }

    private static void Forget()
    {
        planeChanges.Clear();
        imageChanges.Clear();
        planeChanges.removed.AddRange(planes);
        imageChanges.removed.AddRange(images);
        planes.Clear();
        images.Clear();
        lastSeen.Clear();
        (looking, sighted, lookedAt) = (null, null, float.NegativeInfinity);
        Array.Clear(looked);
        if (!planeChanges.IsEmpty)
            Log.Guard(() => PlanesChanged?.Invoke(planeChanges));
        if (!imageChanges.IsEmpty)
            Log.Guard(() => ImagesChanged?.Invoke(imageChanges));
    }

    // A surface is found once its middle has been in view, near enough, for a while.
    private static void FindPlanes()
    {
        if (!PlaneDetection || Camera is not { } camera)
            return;
        planeChanges.Clear();
        var surfaces = SimulatedRoom.Surfaces;
        for (var i = 0; i < surfaces.Length; i++)
        {
            if (looked[i] >= FindSeconds)
                continue;
            var (kind, centre, size) = surfaces[i];
            var seen = camera.WorldToScreen(centre);
            var inView =
                seen.Z > 0f
                && seen.Z < 5f
                && seen.X >= 0
                && seen.Y >= 0
                && seen.X < camera.PixelSize.X
                && seen.Y < camera.PixelSize.Y;
            if (!inView)
                continue;
            looked[i] += Time.RealDelta;
            if (looked[i] < FindSeconds)
                continue;
            var plane = new ArPlane(i + 1, kind, centre, size);
            planes.Add(plane);
            planeChanges.added.Add(plane);
        }
        if (!planeChanges.IsEmpty)
            Log.Guard(() => PlanesChanged?.Invoke(planeChanges));
    }

    // Image tracking. A few times a second the session's camera paints what the back camera sees, the held cards
    // in front of the room, and a worker looks for the reference pictures in those pixels. The main thread only
    // hands the look over and takes what it found; tracked pictures are updated each frame with their last pose.
    private static void TrackImages(float now)
    {
#pragma warning disable RS0030
        var started = System.Diagnostics.Stopwatch.GetTimestamp();
#pragma warning restore RS0030
        imageChanges.Clear();
        Look(now);
        if (sighted is { } look)
        {
            sighted = null;
            foreach (var sighting in look.Sightings)
            {
                var image = Seen(sighting.Name);
                var isNew = image == null;
                image ??= new(sighting.Name);
                image.Position = look.From + Vector3.Transform(sighting.Centre, look.Turn);
                image.Rotation = look.Turn * sighting.Tilt;
                image.Size = sighting.Size;
                lastSeen[image.Name] = look.At;
                if (isNew)
                {
                    images.Add(image);
                    imageChanges.added.Add(image);
                }
            }
        }
        for (var i = images.Count - 1; i >= 0; i--)
        {
            var image = images[i];
            if (now - lastSeen[image.Name] < LoseSeconds)
            {
                if (!imageChanges.added.Contains(image))
                    imageChanges.updated.Add(image);
                continue;
            }
            images.RemoveAt(i);
            lastSeen.Remove(image.Name);
            imageChanges.removed.Add(image);
        }
        TrackingMainThreadSeconds += System.Diagnostics.Stopwatch.GetElapsedTime(started).TotalSeconds;
        if (!imageChanges.IsEmpty)
            Log.Guard(() => ImagesChanged?.Invoke(imageChanges));
    }

    private static void Look(float now)
    {
        if (looking != null || now - lookedAt < 1f / LooksPerSecond - 1e-4f)
            return;
        // Frames are painted only while a reference picture is held up to the back camera: without one, a frame
        // holds only the room, in which there is nothing to find.
        if (HeldCards.Facing != CameraFacing.Back || !AnyTrackedHeld())
            return;
        references.Clear();
        foreach (var card in HeldCards.Printed)
            if (card.Tracked)
                references.Add(card);
        var aspect = Math.Clamp(Camera is { } camera ? camera.Aspect : 16f / 9f, 0.4f, 3f);
        var (width, height) = ((int)MathF.Round(FrameHeight * aspect / 8f) * 8, FrameHeight);
        var shots = VirtualCamera.Shots(width, height, CameraFacing.Back);
        var (scenery, cards, at) = (Cameras.Scenery, references.ToArray(), now);
        var (from, turn) = (DevicePosition, DeviceRotation);
        lookedAt = now;
        var task = looking = Task.Run(() =>
            See(VirtualCamera.Paint(scenery, CameraFacing.Back, width, height, shots), cards)
        );
        MainThread.Await(
            task,
            done =>
            {
                if (done != looking)
                    return;
                looking = null;
                Looks++;
                if (done.IsFaulted)
                    Log.Warning(
                        $"A frame could not be searched for pictures: {done.Exception?.GetBaseException().Message}"
                    );
                else if (done.IsCompletedSuccessfully && State == ArState.SessionTracking)
                    sighted = new(done.Result, from, turn, at);
            }
        );
    }

    private static bool AnyTrackedHeld()
    {
        var holding = HeldCards.Held;
        for (var i = 0; i < holding.Count; i++)
            if (holding[i].Card.Tracked)
                return true;
        return false;
    }

    /// <summary>Finds the reference pictures in a frame, with each one's pose in the camera's space.</summary>
    internal static List<Sighting> See(SKImage frame, IReadOnlyList<PrintedCard> cards)
    {
        using (frame)
        {
            var known = new List<PictureReference>(cards.Count);
            foreach (var card in cards)
                known.Add(learnt.GetValue(card, static card => PictureFinder.Learn(card.Name, card.Face, card.Width)));
            var seen = new List<Sighting>();
            foreach (var sighting in PictureFinder.Find(frame, known))
            {
                var index = known.FindIndex(reference => reference.Name == sighting.Name);
                var (card, reference) = (cards[index], known[index]);
                if (
                    PictureFinder.Pose(sighting.Corners, frame.Width, frame.Height, reference.FrameSize)
                    is var (centre, tilt)
                )
                    seen.Add(new(card.Name, centre, tilt, new(card.Width, card.Height)));
            }
            return seen;
        }
    }

    internal readonly record struct Sighting(string Name, Vector3 Centre, Quaternion Tilt, Vector2 Size);

    private sealed record Sighted(List<Sighting> Sightings, Vector3 From, Quaternion Turn, float At);

    private static TrackedImage? Seen(string name)
    {
        foreach (var image in images)
            if (image.Name == name)
                return image;
        return null;
    }
}
