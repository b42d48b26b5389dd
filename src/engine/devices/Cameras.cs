namespace Qelvora.Engine;

/// <summary>What a virtual back camera sees behind the cards that are held up.</summary>
public enum CameraScenery
{
    Room,
    ExhibitionHall,
}

/// <summary>
/// The device's cameras and the permission to use them. The setting CAMERA is "granted" (the default), "ask" (the
/// user is asked, and the device keeps the answer), "denied" (every request is refused) or "none" (the device has no
/// camera).
/// Where the window finds no real camera, or CAMERA_DEVICE is "virtual", a back and a front camera are simulated.
/// </summary>
public static class Cameras
{
    public const string VirtualBack = "Virtual back camera";
    public const string VirtualFront = "Virtual front camera";

    private static readonly List<CameraFeed> playing = [];
    private static IReadOnlyList<CameraDevice>? devices;
    private static CameraPermission? permission;

    /// <summary>The real cameras, given by the window; without one every camera is virtual.</summary>
    public static ICameraHost? Host { get; set; }

    /// <summary>The cameras of the device, back ones first; empty when it has none.</summary>
    public static IReadOnlyList<CameraDevice> Devices => devices ??= FindDevices();

    public static CameraPermission Permission
    {
        get => permission ??= FirstPermission();
        private set => permission = value;
    }

    /// <summary>What the virtual back camera looks at; a scene sets it as it starts.</summary>
    public static CameraScenery Scenery { get; set; }

    /// <summary>The feeds that deliver frames now.</summary>
    public static IReadOnlyList<CameraFeed> Playing => playing;

    /// <summary>Whether a virtual camera plays, so that cards can be held up to it.</summary>
    public static bool VirtualPlaying => playing.Exists(static feed => feed.Device.IsVirtual);

    /// <summary>Raised when a feed starts or stops.</summary>
    public static event Action? PlayingChanged;

    /// <summary>
    /// Raised when the user must be asked for the permission; whoever shows the question answers it. Without a
    /// listener the request is refused.
    /// </summary>
    public static event Action<PermissionQuestion>? Asking;

    public static CameraDevice? FirstFacing(CameraFacing facing) =>
        Devices.FirstOrDefault(device => device.Facing == facing);

    /// <summary>A feed of that camera. It starts with <see cref="CameraFeed.Play"/>.</summary>
    public static CameraFeed Open(CameraDevice device, int width = 0, int height = 0) => new(device, width, height);

    /// <summary>A feed of the camera of that name; one that does not exist fails when it is played.</summary>
    public static CameraFeed Open(string name, int width = 0, int height = 0) =>
        new(Devices.FirstOrDefault(device => device.Name == name) ?? new(name, CameraFacing.Back), width, height);

    /// <summary>
    /// Asks for the permission. The answer comes in a later frame: at once when it is known, else once the user
    /// has answered the question.
    /// </summary>
    public static void RequestPermission(Action<CameraPermission> answered)
    {
        var mode = Mode;
        if (Permission is CameraPermission.Granted or CameraPermission.DeniedForGood || mode == "denied")
        {
            var known = mode == "denied" ? CameraPermission.Denied : Permission;
            Permission = known;
            MainThread.Post(() => answered(known));
            return;
        }
        if (Asking == null)
        {
            Log.Warning("Nobody can ask the user for the camera permission; it is refused.");
            Permission = CameraPermission.Denied;
            MainThread.Post(() => answered(CameraPermission.Denied));
            return;
        }
        Asking.Invoke(
            new(answer =>
            {
                // As a phone does, the device remembers the answer.
                Permission = answer;
                Stores.Preferences.Set(AnswerKey, answer.ToString());
                answered(answer);
            })
        );
    }

    internal static void Started(CameraFeed feed)
    {
        if (!playing.Contains(feed))
            playing.Add(feed);
        if (feed.Device.IsVirtual)
            HeldCards.Facing = feed.Device.Facing;
        PlayingChanged?.Invoke();
    }

    internal static void Stopped(CameraFeed feed)
    {
        if (!playing.Remove(feed))
            return;
        // The cards turn to a virtual camera that still plays.
        var facing = HeldCards.Facing;
        if (!playing.Exists(other => other.Device.IsVirtual && other.Device.Facing == facing))
            if (playing.Find(other => other.Device.IsVirtual) is { } still)
                HeldCards.Facing = still.Device.Facing;
        PlayingChanged?.Invoke();
    }

    internal static void Run()
    {
        for (var i = 0; i < playing.Count; i++)
            playing[i].Poll();
    }

    internal static void Reset()
    {
        foreach (var feed in playing.ToArray())
            feed.Stop();
        playing.Clear();
        (devices, permission, Scenery) = (null, null, CameraScenery.Room);
        (Asking, PlayingChanged) = (null, null);
    }

    private static string Mode
    {
        get
        {
            var mode = Settings.Get("CAMERA", "granted").ToLowerInvariant();
            if (mode is "granted" or "ask" or "denied" or "none")
                return mode;
            Log.Warning($"The setting CAMERA must be granted, ask, denied or none, not \"{mode}\"; granted is used.");
            return "granted";
        }
    }

    private const string AnswerKey = "CAMERA_PERMISSION";

    private static CameraPermission FirstPermission() =>
        Mode switch
        {
            "ask" => Enum.TryParse<CameraPermission>(Stores.Preferences.Get(AnswerKey, ""), out var given)
                ? given
                : CameraPermission.NotAsked,
            "denied" => CameraPermission.Denied,
            _ => CameraPermission.Granted,
        };

    private static IReadOnlyList<CameraDevice> FindDevices()
    {
        if (Mode == "none")
            return [];
        if (Settings.Get("CAMERA_DEVICE", "auto") != "virtual" && Host?.Find() is { Count: > 0 } real)
            return [.. real.OrderBy(device => device.Facing)];
        return [new(VirtualBack, CameraFacing.Back), new(VirtualFront, CameraFacing.Front)];
    }
}

/// <summary>The permission question, waiting for the user's answer; it takes only the first.</summary>
public sealed class PermissionQuestion(Action<CameraPermission> answer)
{
    public bool IsAnswered { get; private set; }

    public void Answer(CameraPermission given)
    {
        if (IsAnswered || given == CameraPermission.NotAsked)
            return;
        IsAnswered = true;
        answer(given);
    }
}
