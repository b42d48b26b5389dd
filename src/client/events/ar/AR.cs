using System.Collections;
using Qelvora.Shell;
using SkiaSharp;

namespace Qelvora.Events;

/// <summary>
/// The AR camera: the models of the set that the tapped object names stand on a surface of the real room, to be moved,
/// turned, scaled and lit, and pictured for the gallery. Only one model stands at a time.
/// </summary>
public sealed class AR : Component
{
    public const string SceneName = "AR";
    public const string Place = "AR/Place";
    public const string Transform = "AR/Transform";
    public const string Filter = "AR/Filter";
    public const string Unsupported = "AR/Unsupported";
    public const string Product = "Qelvora";
    public const string SpecialModel = "TP7";

    /// <summary>Where the AR runtime is installed from, and the list of devices that run AR.</summary>
    public static string StorePage => Settings.Get("AR_STORE_URL", $"https://{Site.Host}/ar/runtime");
    public static string DevicesPage => Settings.Get("AR_DEVICES_URL", $"https://{Site.Host}/ar/devices");

    /// <summary>The smallest share of its size that a model may be scaled down to.</summary>
    public const float SmallestScale = 0.1f;

    public sealed class Set
    {
        public required string id;
        public required Model[] models;
    }

    public sealed class Model
    {
        public required Picture icon;
        public required Template spawn;
        public Vector3 offsets;
        public float scale = 1f;
    }

    public required List<Set> sets;
    public required SceneObject ui;

    /// <summary>The model picker; its first child holds a button per model, named by its index.</summary>
    public required SceneObject avatar;
    public required SceneObject settings;
    public required SceneObject grid;
    public required Label toggle;
    public required Label mode;
    public required Box darkness;
    public required ArCamera line;
    public Color border = new(1f, 0.84f, 0.3f, 1f);
    public required Light[] light;

    /// <summary>The guides: 0 the first, 1 for turning and scaling, 2 for the filter, 3 after the first tip, and "4".</summary>
    public required SceneObject[] guide;

    /// <summary>The second page of each guide's tip.</summary>
    public required string[] next;
    public bool[] on = new bool[4];

    public bool boot;
    public bool play;
    public ArState state = (ArState)(-1);
    public int index;
    public SceneObject? interact;
    public ArPlane? current;
    public Vector2 X;
    public Vector2 Y;
    public Vector3 identity;
    public float alpha;
    public float intensity;
    public string previous = "";
    public PopupWindows? popup;
    public Set? chosen;

    private readonly List<ArHit> hits = [];
    private readonly HashSet<Label> turned = [];

    protected override void OnCreate()
    {
        var id = SceneLoadingManager.instance.GetLoadSceneData()?.GetValueOrDefault("") as string;
        chosen = sets.Find(set => set.id == id);
        if (chosen == null)
        {
            // Without a set there is nothing to show.
            Log.Info("AR set not found: " + id);
            Ask("AR/Error", [("General/O2", () => Exit(0))]);
            return;
        }
        foreach (var button in (avatar.Find("Buttons") ?? avatar.Children[0]).Children)
            if (int.TryParse(button.Name, out var k) && k >= 0 && k < chosen.models.Length)
            {
                var model = chosen.models[k];
                var image = button.Children[0].Children[0];
                image.Require<Image>().Picture = model.icon;
                (image.LocalPosition, image.LocalScale) = (
                    new(model.offsets.X, model.offsets.Y, 0),
                    new(model.scale, model.scale, 1)
                );
            }
            else
                button.SetActive(false);
        if (!ArSession.IsSupported)
        {
            Ask("AR/Incompatible", [("General/O2", () => Exit(2))], ArSession.PlatformName);
            return;
        }
        play = true;
        ArSession.Start();
    }

    protected override void OnDestroy() => ArSession.Stop();

    protected override void OnUpdate()
    {
        if (!play)
            return;
        if (!boot)
        {
            Boot();
            return;
        }
        if (!on[0])
            Check();
        Play();
    }

    /// <summary>Follows the session until it runs; each other state has a popup that leads out.</summary>
    private void Boot()
    {
        if (ArSession.State == state)
            return;
        state = ArSession.State;
        switch (state)
        {
            case ArState.CheckingAvailability:
                Ask("AR/CheckingAvailability", []);
                break;
            case ArState.NeedsInstall:
                Ask("AR/NeedsInstall", [("General/O2", () => Exit(1))]);
                break;
            case ArState.Installing:
                Ask("AR/Installing", [("General/O2", () => Exit(0))]);
                break;
            case ArState.Ready or ArState.SessionInitializing or ArState.SessionTracking:
                boot = true;
                popup?.ClosePopup();
                popup = null;
                break;
            default:
                Ask("AR/Error", [("General/O2", () => Exit(2))]);
                break;
        }
    }

    private void Check()
    {
        on[0] = true;
        if (ArSession.SupportsOcclusion)
            Swap(true);
        else
            mode.Term = Unsupported;
    }

    private void Swap(bool fast) => mode.Term = fast ? "AR/Fastest" : "AR/Best";

    public void Switch()
    {
        if (mode.Term != Unsupported)
            Swap(mode.Term != "AR/Fastest");
    }

    private void Play()
    {
        if (guide[0].ActiveSelf && ArSession.Planes.Count > 0)
            ShowSecondPage(guide[0], 0);
        var placing = toggle.Term == Place;
        line.BorderColor = placing ? border : border.WithAlpha(0f);
        line.ShowPlanes = placing;
        if (Input.Touches.Count == 0 || Input.Touches[0] is not { } touch)
            return;
        if (touch.Phase is TouchPhase.Ended or TouchPhase.Canceled || touch.StartedOverUi)
            return;
        switch (toggle.Term)
        {
            case Place when touch.Phase == TouchPhase.Began:
                PlaceAt(touch.Position);
                break;
            case Transform when interact != null:
                TurnAndScale(touch);
                break;
            case Filter:
                Light(touch);
                break;
        }
    }

    public void PlaceAt(Vector2 screenPoint)
    {
        if (chosen == null || !ArSession.Raycast(screenPoint, hits))
            return;
        var hit = hits[0];
        if (interact != null && hit.Plane == current)
        {
            interact.Position = hit.Position;
            return;
        }
        current = hit.Plane;
        interact?.Destroy();
        var model = chosen.models[index];
        interact = model.spawn.Create(hit.Position, Quaternion.Identity);
        // Facing the viewer, level: a model's front looks along its -z.
        var towards = hit.Position - ArSession.DevicePosition;
        interact.Rotation = Quaternion.Euler(0, MathF.Atan2(towards.X, towards.Z) * 180f / MathF.PI, 0);
        ClampLights();
    }

    /// <summary>
    /// How long a finger must rest before it counts as still. A mouse reports its moves less often than frames are
    /// drawn, so the frames between two moves of a drag are not yet a rest.
    /// </summary>
    public const float RestSeconds = 0.12f;

    private float resting;

    /// <summary>The touch's phase, with the short pauses inside a drag counted as moving.</summary>
    private TouchPhase Gesture(Touch touch)
    {
        if (touch.Phase != TouchPhase.Stationary)
        {
            resting = 0f;
            return touch.Phase;
        }
        resting += Time.Delta;
        return resting >= RestSeconds ? TouchPhase.Stationary : TouchPhase.Moved;
    }

    /// <summary>The share of a phone's frame (a sixtieth of a second) that this frame took; steps are per such frame.</summary>
    private static float Frames => Time.Delta * 60f;

    private void TurnAndScale(Touch touch)
    {
        var model = interact!;
        switch (Gesture(touch))
        {
            case TouchPhase.Began:
                (X, Y, identity) = (touch.Position, touch.Position, model.LocalScale);
                break;
            case TouchPhase.Moved:
                // A gesture that began on the screen's edge has nothing to measure against; that part is skipped.
                if (X.X > 0f)
                    model.Angles = new(0, model.Angles.Y + (X.X - touch.Position.X) / X.X * 45f * Frames, 0);
                if (Y.Y > 0f)
                    model.LocalScale = identity * MathF.Max(touch.Position.Y / Y.Y, SmallestScale / Largest(identity));
                break;
            case TouchPhase.Stationary:
                X = touch.Position;
                break;
        }
    }

    private static float Largest(Vector3 scale) => MathF.Max(MathF.Max(scale.X, scale.Y), MathF.Max(scale.Z, 1e-3f));

    private void Light(Touch touch)
    {
        switch (Gesture(touch))
        {
            case TouchPhase.Began or TouchPhase.Stationary:
                (X, Y) = (touch.Position, touch.Position);
                return;
            case not TouchPhase.Moved:
                return;
        }
        alpha = (X.X - touch.Position.X) / Screen.Width * 0.5f * Frames;
        intensity = (touch.Position.Y - Y.Y) / Screen.Height * 0.5f * Frames;
        var dark = Math.Clamp(darkness.Color.A, 0f, 0.5f);
        if (!(dark >= 0.5f && alpha > 0f) && !(dark <= 0f && alpha < 0f))
            dark = Math.Clamp(dark + alpha, 0f, 0.5f);
        darkness.Color = Color.Black.WithAlpha(dark);
        foreach (var lamp in light)
            lamp.Intensity += intensity;
        ClampLights();
    }

    private void ClampLights()
    {
        var (low, high) = interact?.Name == SpecialModel + "(Clone)" ? (0.375f, 1.125f) : (0f, 0.75f);
        foreach (var lamp in light)
            lamp.Intensity = Math.Clamp(lamp.Intensity, low, high);
    }

    private static readonly string[] Modes = [Place, Transform, Filter];

    /// <summary>The next touch mode to the right, or to the left.</summary>
    public void Control(bool right)
    {
        foreach (var panel in guide.Where(panel => panel.Name != "4"))
            panel.SetActive(false);
        var at = Array.IndexOf(Modes, toggle.Term);
        toggle.Term = Modes[(at + (right ? 1 : 2)) % 3];
        if (toggle.Term == Transform && !on[1])
            (on[1], _) = (true, Shown(guide[1]));
        if (toggle.Term == Filter && !on[2])
            (on[2], _) = (true, Shown(guide[2]));
    }

    /// <summary>A mode's tab: one step either way reaches each of the other two.</summary>
    public void Choose(string wanted)
    {
        var (at, to) = (Array.IndexOf(Modes, toggle.Term), Array.IndexOf(Modes, wanted));
        if (at >= 0 && to >= 0 && at != to)
            Control(right: (to - at + 3) % 3 == 1);
    }

    /// <summary>Turns a guide's tip over, or closes the guide once it has been read.</summary>
    public void Next(int tip)
    {
        var panel = guide[tip];
        var text = panel.GetInChildren<Label>()!;
        if (!turned.Contains(text))
        {
            ShowSecondPage(panel, tip);
            return;
        }
        panel.SetActive(false);
        if (tip == 0 && !on[3])
        {
            on[3] = true;
            guide[3].SetActive(true);
        }
    }

    private void ShowSecondPage(SceneObject panel, int tip)
    {
        var text = panel.GetInChildren<Label>()!;
        if (turned.Add(text))
            text.Term = next[tip];
    }

    private static bool Shown(SceneObject panel)
    {
        panel.SetActive(true);
        return true;
    }

    /// <summary>The settings when true, the model picker otherwise.</summary>
    public void Show(bool which)
    {
        var panel = which ? settings : avatar;
        panel.SetActive(!panel.ActiveSelf);
    }

    public void Change(SceneObject button)
    {
        if (!int.TryParse(button.Name, out var k) || chosen == null || k < 0 || k >= chosen.models.Length)
            return;
        current = null;
        index = k;
        grid.SetParent(button.Children[0], keepWorldPose: false);
        interact?.Destroy();
        interact = null;
        avatar.SetActive(false);
    }

    public void Screenshot() => StartRoutine(Capture());

    private IEnumerator Capture()
    {
        previous = toggle.Term ?? Place;
        toggle.Term = "AR/Screencap";
        // The layer is one of the interface's; the canvas that draws it stands above, and the picture is of the room alone.
        var canvas = ui.GetInParents<Canvas>();
        canvas?.Enabled = false;
        yield return null;
        yield return Wait.EndOfFrame;
        var picture = Graphics.CaptureScreen();
        var name = $"{Product}_AR_{Time.LocalNow:yyyy'-'MM'-'dd'_'HH':'mm':'ss}.png";
        var saving = Task.Run(() => Save(picture, name));
        yield return saving;
        canvas?.Enabled = true;
        toggle.Term = previous;
        var saved = saving.IsCompletedSuccessfully ? saving.Result : new Album.Outcome(null, false);
        // Only a picture that was written is confirmed.
        Ask(
            saved.Denied ? "Menu/SaveImage_permission"
                : saved.Path == null ? "Menu/SaveImage_failed"
                : "AR/Save",
            [("General/O2", () => popup?.ClosePopup())]
        );
    }

    private static Album.Outcome Save(SKImage picture, string name)
    {
        using (picture)
            return Album.SavePicture(Product, name, picture);
    }

    public void Quit() => Ask("AR/Ask", [("General/O0", () => Exit(0)), ("General/O1", () => popup?.ClosePopup())]);

    /// <summary>Leaves, through the runtime's store page (1) or the page of devices that run AR (2) first.</summary>
    public void Exit(int how)
    {
        ArSession.Reset();
        if (how == 1)
            Platform.OpenAddress(StorePage);
        else if (how == 2)
            Platform.OpenAddress(DevicesPage);
        popup?.ClosePopup();
        popup = null;
        SceneLoadingManager.instance.LoadPrevScene(SceneLoadingManager.LoadingSceneMode.ImageLoad);
    }

    private void Ask(string term, (string Label, Action Act)[] buttons, string? filler = null)
    {
        popup?.ClosePopup();
        var text = filler == null ? Localization.Get(term) : Localization.Get(term, filler);
        popup = PopupManager.instance.CreateGeneralPopup(
            text,
            buttons.Length,
            [.. buttons.Select(button => Localization.Get(button.Label))],
            crossButtonIsOn: false,
            parent: ui
        );
        popup.SetBtnCallbacks([.. buttons.Select(button => (PopupWindows.PopUpButtonDelegate)(() => button.Act()))]);
        popup.ShowPopup();
    }
}
