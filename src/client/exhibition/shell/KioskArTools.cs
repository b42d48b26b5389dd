using Qelvora.Art;

namespace Qelvora.Exhibition;

/// <summary>
/// For working on the kiosk's AR: start the fish game as its picture would, switch plane finding, place a marker on a
/// found plane by a tap, show markers on tracked pictures on any page, open and close the AR view and the front camera,
/// and a line that says what the tools saw last.
/// </summary>
public static class KioskArTools
{
    public static void Build(SceneObject layer, MainAppLogic main, FishSceneObject? pond)
    {
        var panel = layer
            .Card(Theme.Paper.WithAlpha(0.94f))
            .Sized(380, 760)
            .At(Anchor.TopRight, 24, 140)
            .AsColumn(10, 16, Anchor.Top)
            .Named("ArTools");
        panel.Label("Kiosk/Test_Ar", Theme.Body).Strong().Tall(44);
        var message = layer.Add(new DebugMessage());
        var tools = panel.Add(
            new ArTestTools
            {
                main = main,
                pond = pond,
                marker = Marker("Placed marker", 0xFF6B6B),
                pictureMarker = Marker("Picture marker", 0x2ED3A7),
            }
        );

        panel.Button("Kiosk/Test_Start_Fish", tools.StartFishGame, Theme.Sun, "play").Named("StartFishGame").Tall(64);
        var planes = panel.Button("Kiosk/Test_Disable", null, Theme.Mist, "eye").Named("PlaneDetection").Tall(64);
        planes.Clicked += () => planes.Caption().Term = tools.TogglePlaneDetection();
        Switch(panel, "Kiosk/Test_Place", on => tools.placing = on, "TapToPlace");
        Switch(panel, "Kiosk/Test_Track", on => tools.tracking = on, "TrackPictures");
        var cameras = panel.Row(8).Tall(64);
        cameras.Button("Kiosk/Test_Ar_On", tools.OpenXRCamera, Theme.Mint).Named("OpenXRCamera").Grow();
        cameras.Button("Kiosk/Test_Ar_Off", tools.CloseXRCamera, Theme.Mist).Named("CloseXRCamera").Grow();
        var front = panel.Row(8).Tall(64);
        front.Button("Kiosk/Test_Front_On", tools.OpenNormalCamera, Theme.Mint).Named("OpenNormalCamera").Grow();
        front.Button("Kiosk/Test_Front_Off", tools.CloseNormalCamera, Theme.Mist).Named("CloseNormalCamera").Grow();
        tools.rawImage = panel.Image(null, ImageFit.Contain, Theme.TileRadius).Tall(120).Named("FrontPreview").Self;
        tools.rawImage.SetActive(false);
        var line = panel.Text("", Theme.Small, Theme.Muted, Anchor.Left).Tall(40).Named("DebugMessage");
        message.text = line;
    }

    private static void Switch(SceneObject panel, string term, Action<bool> changed, string name)
    {
        var row = panel.Row(12).Tall(56);
        row.Switch(false, changed).Self.Named(name);
        row.Label(term, Theme.Small, align: Anchor.Left).Grow();
    }

    /// <summary>A small bright cone that shows where a tool put something in the room.</summary>
    private static SceneObject Marker(string name, Color color)
    {
        var marker = new SceneObject(name);
        var mesh = new MeshBuilder()
            .Paint(color, glow: 0.4f)
            .Cylinder(default, 0.06f, 0.16f, 0f, sides: 12)
            .Paint(Color.White)
            .Cylinder(default, 0.08f, 0.01f, sides: 12)
            .Build();
        marker.Add(new MeshRenderer { Mesh = mesh, CastsShadow = false });
        marker.SetActive(false);
        return marker;
    }
}

/// <summary>The AR test tools' rules; the panel only calls them.</summary>
public sealed class ArTestTools : Component
{
    public required MainAppLogic main;
    public FishSceneObject? pond;
    public required SceneObject marker;
    public required SceneObject pictureMarker;
    public SceneObject rawImage = null!;
    public bool placing,
        tracking;

    private readonly List<ArHit> hits = [];
    private CameraFeed? normalCameraTexture;

    protected override void OnEnable() => ArSession.ImagesChanged += Tracked;

    protected override void OnDisable() => ArSession.ImagesChanged -= Tracked;

    protected override void OnDestroy() => CloseNormalCamera();

    /// <summary>As if the fish station's picture had been read: the message, then the fish page, the pond at the origin.</summary>
    public void StartFishGame()
    {
        main.flow.Popup.ChangePageAfterMessage("Kiosk/Test_Ready", Page.FISH_GAME);
        if (pond != null)
            StartRoutine(ShowPond(pond));
    }

    // The station hides its scene on every other page, so the pond shows once the fish page is there.
    private System.Collections.IEnumerator ShowPond(FishSceneObject shown)
    {
        while (main.currentPage != Page.FISH_GAME)
            yield return null;
        shown.Self.Parent?.SetActive(true);
        shown.Self.SetActive(true);
        shown.Self.Position = Vector3.Zero;
    }

    /// <summary>Flips plane finding and the drawing of found planes with it; the term that the button shows next.</summary>
    public string TogglePlaneDetection()
    {
        ArSession.PlaneDetection = !ArSession.PlaneDetection;
        if (ArCamera.Current is { } view)
            view.ShowPlanes = ArSession.PlaneDetection;
        DebugMessage.SetMessage($"Plane detection {(ArSession.PlaneDetection ? "on" : "off")}");
        return ArSession.PlaneDetection ? "Kiosk/Test_Disable" : "Kiosk/Test_Enable";
    }

    public void OpenXRCamera()
    {
        ArSession.Start();
        DebugMessage.SetMessage("AR " + ArSession.State);
    }

    public void CloseXRCamera()
    {
        ArSession.Stop();
        DebugMessage.SetMessage("AR " + ArSession.State);
    }

    public void OpenNormalCamera()
    {
        if (normalCameraTexture != null || Cameras.FirstFacing(CameraFacing.Front) is not { } device)
            return;
        normalCameraTexture = Cameras.Open(device, Screen.Width, Screen.Height);
        try
        {
            normalCameraTexture.Play();
        }
        catch (CameraException problem)
        {
            DebugMessage.SetMessage("error: " + problem.Message);
        }
        rawImage.Require<Image>().Picture = normalCameraTexture.Picture;
        rawImage.SetActive(true);
    }

    public void CloseNormalCamera()
    {
        normalCameraTexture?.Stop();
        normalCameraTexture = null;
        rawImage?.SetActive(false);
    }

    /// <summary>A tap on a found plane puts the marker there, or moves it; taps on the panels are theirs.</summary>
    protected override void OnUpdate()
    {
        if (!placing || Input.Touches is not [var touch, ..] || touch.StartedOverUi)
            return;
        if (touch.Phase != TouchPhase.Began || !ArSession.Raycast(touch.Position, hits))
            return;
        var hit = hits[0];
        (marker.Position, marker.Rotation) = (hit.Position, hit.Rotation);
        marker.SetActive(true);
        DebugMessage.SetMessage($"Placed on the {hit.Plane.Kind} at {hit.Position:F2}");
    }

    private void Tracked(ArChanges<TrackedImage> changes)
    {
        if (!tracking)
            return;
        foreach (var image in changes.Added.Concat(changes.Updated))
        {
            pictureMarker.Position = image.Position;
            pictureMarker.SetActive(true);
            DebugMessage.SetMessage("Tracking " + image.Name);
        }
        if (changes.Removed.Count > 0)
            pictureMarker.SetActive(false);
    }
}

/// <summary>One line on the screen for what a developer tool last saw.</summary>
public sealed class DebugMessage : Component
{
    public static DebugMessage? Instance { get; private set; }

    public Label? text;
    public string message = "";

    protected override void OnCreate() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }

    public static void SetMessage(string line)
    {
        if (Instance is not { } shown)
            return;
        shown.message = line;
        shown.text?.Text = line;
    }
}
