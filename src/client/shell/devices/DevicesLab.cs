/*
 * Builds a test scene for cameras, QR reading and AR, and runs it. The scene class lays out the
 * panels and passes the widgets that change to one `DevicesLab` component, which owns the camera
 * feeds, the scanner and the placed objects. That component starts the AR session at once but
 * opens the cameras only after permission is granted. From then on events drive the texts and the
 * tracked picture, while the per-frame update handles the plane list and clicks on the floor.
 * Destroying the component stops the feeds and the session.
 */
using Qelvora.Art;
using SkiaSharp;

namespace Qelvora.Shell;

/// <summary>
/// For working on the project: every stand-in for a phone's devices at once. The AR room fills the view; the back and
/// front cameras, the live QR reading and the session's findings stand beside it, and the tray holds the cards.
/// </summary>
[Scene(Name)]
public sealed class DevicesLabScene : SceneryBuilder
{
    public const string Name = "DevicesLab";

    protected override void Build()
    {
        Sky(
            Palettes.Day with
            {
                SunAngles = new(50, 150, 0),
                AmbientSky = 0xD8CFC2,
                AmbientGround = 0xB49A80,
                HazeStart = 60,
                HazeEnd = 200,
            }
        );
        // The view starts at the AR device's own position, the same point that `Place` later turns
        // the cube towards.
        var camera = View(from: ArSession.DevicePosition, lookAt: new(0, 0, 1.4f), fieldOfView: 52f);
        camera.Background = new Color(0.93f, 0.88f, 0.8f);
        camera.Self.Add(new ArCamera());

        var layer = Ui.viewLayer_T;
        var title = layer.Card(Theme.Paper.WithAlpha(0.94f)).At(Anchor.Top, 0, 20).Sized(640, 84).Named("Title");
        title.AsRow(16, 18, Anchor.Center);
        title.IconButton("back", () => SceneLoadingManager.instance.LoadPrevScene(), Theme.Mist, 56).OnKey(Key.Escape);
        title.Label("DevicesLab/Title", Theme.Body).Strong();
        var shots = title.Chip("0", Theme.Mint);
        shots.Self.Named("Shots");

        var cameras = layer
            .Card(Theme.Paper.WithAlpha(0.94f))
            .At(Anchor.TopLeft, 24, 24)
            .Sized(560, 790)
            .Named("Cameras");
        var left = cameras.AsColumn(10, 22);
        left.Label("DevicesLab/Back", Theme.Small, Theme.Muted).Self.Tall(34);
        var back = CameraSlot(left, "Back view");
        var read = left.Box(Theme.Mist, Theme.TileRadius).Self.Named("Read").Tall(84).AsRow(12, 16, Anchor.Left);
        read.Icon("search", 36, Theme.Violet);
        var decoded = read.Label("DevicesLab/Nothing_Read", Theme.Small).Grow();
        decoded.Alignment = Anchor.Left;
        left.Label("DevicesLab/Front", Theme.Small, Theme.Muted).Self.Tall(34);
        var front = CameraSlot(left, "Front view");

        var ar = layer.Card(Theme.Paper.WithAlpha(0.94f)).At(Anchor.TopRight, 24, 24).Sized(520, 640).Named("AR");
        var right = ar.AsColumn(12, 22);
        right.Label("DevicesLab/Ar", Theme.Small, Theme.Muted).Self.Tall(34);
        var state = right.Text("", Theme.Body).Strong();
        state.Self.Tall(48);
        var planes = right.Text("", Theme.Small);
        planes.Self.Tall(40);
        var tracked = right.Text("", Theme.Small);
        tracked.Self.Tall(72);
        var placed = right.Text("", Theme.Small, Theme.Muted);
        placed.Self.Tall(40);
        right.Label("DevicesLab/Place_Hint", Theme.Small, Theme.Muted).Self.Tall(60);
        // Tall enough for two rows of buttons and the gap of 14 between them.
        var buttons = right.Grid(230, Theme.ControlHeight, 14).Tall(Theme.ControlHeight * 2 + 14);

        // The component is made after the widgets it needs and before the buttons, whose handlers
        // are bound to its methods.
        var lab = layer.Add(
            new DevicesLab
            {
                backView = back,
                frontView = front,
                decoded = decoded,
                state = state,
                planes = planes,
                tracked = tracked,
                placed = placed,
                shots = shots,
            }
        );
        buttons.Button("DevicesLab/Capture", lab.Capture, Theme.Violet, "camera");
        buttons.Button("DevicesLab/Share", lab.Share, Theme.Mint, "send");
        buttons.Button("DevicesLab/Ripple", () => ScreenRipple.Play(), Theme.Sun, "retry");
        buttons.Button("DevicesLab/Reset", ArSession.Reset, Theme.Mist, "undo");

        new SceneObject("Cards").Add(
            new PrintedCards
            {
                Cards =
                [
                    PrintedCard.Qr("Stamp card", "DevicesLab/Card_Stamp", "qelvora:stamp:13"),
                    PrintedCard.Qr("Car card", "DevicesLab/Card_Car", "https://ravelto.qelvora.test/car/07"),
                    PrintedCard.Qr("Entrance card", "DevicesLab/Card_Entrance", "EntranceQRcode"),
                    PrintedCard.Picture("Fish picture", "DevicesLab/Card_Fish", FishPicture.Paint(), 0.2f),
                ],
            }
        );
    }

    // A dark well with a camera drawn in it, which the picture covers once the camera delivers.
    private static Image CameraSlot(SceneObject column, string name)
    {
        var slot = column.Box(Theme.Ink.WithAlpha(0.08f), 16).Self.Named(name).Tall(260);
        slot.Icon("camera", 72, Theme.Muted.WithAlpha(0.5f));
        // The image starts without a picture and is returned so that `Answered` can fill it once
        // the feed is open.
        return slot.Image(null, ImageFit.Contain, 16).Self.Fill().Get<Image>()!;
    }
}

/// <summary>Opens both cameras, reads the back one, follows the AR session and places a cube where the floor is clicked.</summary>
public sealed class DevicesLab : Component
{
    public required Image backView;
    public required Image frontView;
    public required Label decoded;
    public required Label state;
    public required Label planes;
    public required Label tracked;
    public required Label placed;
    public required Label shots;

    /// <summary>
    /// Reused by each raycast; its contents count only right after `Raycast` has returned true.
    /// </summary>
    private readonly List<ArHit> hits = [];
    private CameraFeed? back;
    private CameraFeed? front;
    private QrScanner? scanner;
    /// <summary>
    /// Made at the first hit and moved from then on, so there is at most one cube.
    /// </summary>
    private SceneObject? cube;
    private SceneObject? pond;
    private int updates;
    /// <summary>
    /// Counts pictures written to the album; shared ones leave `Save` before the count.
    /// </summary>
    private int saved;

    /// <summary>
    /// The box is 0.2 high and centred at 0.1, so its underside lies at height 0 and the cube
    /// stands on the point it is placed at.
    /// </summary>
    public static Mesh CubeMesh { get; } =
        new MeshBuilder().Paint(new Color(0.42f, 0.36f, 0.91f)).Box(new(0, 0.1f, 0), new(0.2f), 0.015f).Build();

    public SceneObject? Cube => cube;

    /// <summary>
    /// The handlers are attached before the session starts, so a change raised while starting is
    /// not missed. The direct `ShowState` call fills the label even if no change is raised.
    /// </summary>
    protected override void OnStart()
    {
        Gyroscope.Enabled = true;
        ArSession.StateChanged += ShowState;
        ArSession.ImagesChanged += Track;
        ArSession.Start();
        ShowState(ArSession.State);
        Cameras.RequestPermission(Answered);
    }

    /// <summary>
    /// Also runs when permission was refused or no camera opened: the feeds may be null, and
    /// removing a handler that was never added does nothing. `FollowCards` is detached before the
    /// cards are lowered, so that change no longer reaches it.
    /// </summary>
    protected override void OnDestroy()
    {
        ArSession.StateChanged -= ShowState;
        ArSession.ImagesChanged -= Track;
        ArSession.Stop();
        HeldCards.Changed -= FollowCards;
        Gyroscope.Enabled = false;
        back?.Stop();
        front?.Stop();
        HeldCards.LowerAll();
    }

    protected override void OnUpdate()
    {
        planes.Text = Localization.Get("DevicesLab/Planes").Replace("{0}", PlaneNames());
        // A touch counts as a click when it ends less than 12 units from its start and did not
        // begin on the UI. From (100, 100) to (106, 108) is 10 and places the cube; to (109, 112)
        // is 15 and is taken as a drag.
        foreach (var touch in Input.Touches)
            if (
                touch.Phase == TouchPhase.Ended
                && !touch.StartedOverUi
                && Vector2.Distance(touch.Position, touch.StartPosition) < 12f
            )
                Place(touch.Position);
    }

    public void Capture() => StartRoutine(Save(share: false));

    public void Share() => StartRoutine(Save(share: true));

    private void Answered(CameraPermission answer)
    {
        // The answer may come after the component was destroyed. Opening cameras then would leave
        // feeds running that `OnDestroy` has already passed by.
        if (this == null)
            return;
        if (answer != CameraPermission.Granted)
        {
            Message(answer == CameraPermission.DeniedForGood ? "DevicesLab/Denied_For_Good" : "DevicesLab/Denied");
            return;
        }
        // Both cameras are required; if either is missing, neither is opened.
        if (
            Cameras.FirstFacing(CameraFacing.Back) is not { } rear
            || Cameras.FirstFacing(CameraFacing.Front) is not { } selfie
        )
        {
            Message("DevicesLab/No_Camera");
            return;
        }
        // If opening or playing fails midway, a feed already assigned stays in its field, where
        // `OnDestroy` stops it. The return skips the pictures and the scanner.
        try
        {
            back = Cameras.Open(rear, 1280, 720);
            front = Cameras.Open(selfie, 640, 480);
            back.Play();
            front.Play();
            HeldCards.Facing = CameraFacing.Back;
        }
        catch (CameraException error)
        {
            Log.Warning("error: " + error.Message);
            Message("DevicesLab/No_Camera");
            return;
        }
        (backView.Picture, frontView.Picture) = (back.Picture, front.Picture);
        // A front camera's picture is shown as in a mirror.
        frontView.Self.LocalScale = new(-1f, 1f, 1f);
        // The reader reads the camera that the cards are held up to.
        scanner = Self.Add(new QrScanner { Feed = back, Interval = 0.2f });
        // Attached only now, when the scanner and both feeds exist.
        HeldCards.Changed += FollowCards;
        scanner.Read += text =>
        {
            // A null reading is ignored, so the last text read stays on show.
            if (text != null)
                decoded.Text = Localization.Get("DevicesLab/Read").Replace("{0}", text);
        };
    }

    /// <summary>
    /// Moves the scanner to the camera the cards now face. `HeldCards.Changed` can come without a
    /// change of camera, so an unchanged feed returns early and the scanner is not restarted. After
    /// a switch the label is cleared, as its text came from the other camera.
    /// </summary>
    private void FollowCards()
    {
        var feed = HeldCards.Facing == CameraFacing.Front ? front : back;
        if (scanner == null || scanner.Feed == feed)
            return;
        scanner.Feed = feed;
        scanner.Restart();
        decoded.Term =
            HeldCards.Facing == CameraFacing.Front ? "DevicesLab/Nothing_Read_Front" : "DevicesLab/Nothing_Read";
    }

    private void Message(string term)
    {
        decoded.Term = term;
        PopupManager.instance.ShowNotice(Localization.Get(term));
    }

    /// <summary>
    /// The state's name completes the localisation key, so each `ArState` value shown needs a
    /// `DevicesLab/State_` term of its own.
    /// </summary>
    private void ShowState(ArState now) =>
        state.Text = ArSession.IsSupported
            ? Localization.Get("DevicesLab/State_" + now)
            : Localization.Get("DevicesLab/No_Ar").Replace("{0}", ArSession.PlatformName);

    /// <summary>
    /// Gives one name per plane, so two planes of the same kind show the same name twice.
    /// </summary>
    private static string PlaneNames() =>
        ArSession.Planes.Count == 0
            ? Localization.Get("DevicesLab/None_Yet")
            : string.Join(", ", ArSession.Planes.Select(plane => Localization.Get("DevicesLab/Plane_" + plane.Kind)));

    private void Track(ArChanges<TrackedImage> changes)
    {
        // Added and updated images are treated alike, which also brings back a pond hidden by an
        // earlier removal. All images share one pond: it takes its size from the first and its
        // place from the last one handled.
        foreach (var image in changes.Added.Concat(changes.Updated))
        {
            updates++;
            pond ??= Pond(image.Size);
            pond.SetActive(true);
            (pond.Position, pond.Rotation) = (image.Position, image.Rotation);
            // It leaps out towards the viewer and back, once a second.
            var leap = MathF.Abs(MathF.Sin(Time.Now * MathF.PI));
            // `leap` is 0 at whole seconds and 1 halfway between. The koi thus moves from 0.02 to
            // 0.08 in front of the picture while its angle swings from 40 to -40 degrees.
            pond.Find("Koi")!.LocalPosition = new(0f, -image.Size.Y * 0.15f + leap * 0.05f, -0.02f - leap * 0.06f);
            pond.Find("Koi")!.LocalAngles = new(0f, 0f, 40f - leap * 80f);
            tracked.Text = Localization
                .Get("DevicesLab/Tracking")
                .Replace("{0}", Localization.Get("DevicesLab/Card_Fish"))
                .Replace("{1}", $"{image.Position.X:0.00}, {image.Position.Y:0.00}, {image.Position.Z:0.00}");
        }
        // The pond is hidden rather than destroyed, ready for the next sighting. Removals are
        // handled last, so they win within one batch.
        foreach (var _ in changes.Removed)
        {
            pond?.SetActive(false);
            tracked.Text = Localization.Get("DevicesLab/Lost").Replace("{0}", Localization.Get("DevicesLab/Card_Fish"));
        }
    }

    // Corner marks round the tracked picture, as AR apps show what they recognise, and a koi that leaps out of it.
    private static SceneObject Pond(Vector2 size)
    {
        var marks = new MeshBuilder().Paint(Theme.Sun, glow: 0.8f);
        // `w` and `h` are half the picture's size plus a margin of 0.012: a picture 0.2 wide gives
        // `w` = 0.112.
        var (w, h, arm, thick) = (size.X / 2f + 0.012f, size.Y / 2f + 0.012f, 0.035f, 0.006f);
        // Each pair holds the signs of one corner. Both bars are centred half an arm inward, so
        // their outer ends stop at the corner: with `w` = 0.112 the level bar runs from 0.077 to
        // 0.112.
        foreach (var (x, y) in new[] { (-1f, -1f), (1f, -1f), (1f, 1f), (-1f, 1f) })
        {
            marks.Box(new(x * (w - arm / 2f), y * h, -0.004f), new(arm, thick, 0.002f));
            marks.Box(new(x * w, y * (h - arm / 2f), -0.004f), new(thick, arm, 0.002f));
        }
        var ring = new SceneObject("Pond");
        ring.Add(new MeshRenderer { Mesh = marks.Build(), CastsShadow = false });
        var koi = new MeshBuilder()
            .Paint(new Color(1f, 0.98f, 0.94f))
            .Ellipsoid(default, new(0.028f, 0.012f, 0.012f))
            .Paint(new Color(0.95f, 0.42f, 0.16f))
            .Ellipsoid(new(0.008f, 0.006f, 0f), new(0.012f, 0.008f, 0.009f))
            .Cone(new(-0.026f, 0f, 0f), 0.01f, 0.018f)
            .Build();
        // `Track` looks this child up by the name `Koi`, so both must change together. As a child
        // it leaps relative to the marks, which follow the picture.
        ring.AddChild("Koi").Add(new MeshRenderer { Mesh = koi, CastsShadow = false });
        return ring;
    }

    /// <summary>
    /// A click that hits no plane leaves the cube and its text as they were.
    /// </summary>
    private void Place(Vector2 screenPoint)
    {
        if (!ArSession.Raycast(screenPoint, hits))
            return;
        var hit = hits[0];
        cube ??= new SceneObject("Cube").Add(new MeshRenderer { Mesh = CubeMesh }).Self;
        cube.Position = hit.Position;
        // Facing the viewer, level.
        var towards = ArSession.DevicePosition - hit.Position;
        // Only X and Z enter the angle, so a difference in height cannot tip the cube. An offset
        // of 1 in both gives a turn of 45 degrees.
        cube.Rotation = Quaternion.Euler(0, MathF.Atan2(towards.X, towards.Z) * 180f / MathF.PI, 0);
        placed.Text = Localization
            .Get("DevicesLab/Placed")
            .Replace("{0}", Localization.Get("DevicesLab/Plane_" + hit.Plane.Kind));
    }

    /// <summary>
    /// Runs as a routine: it captures the screen, writes the picture in a task, then reports.
    /// `share` chooses between the share sheet's file and the album.
    /// </summary>
    private System.Collections.IEnumerator Save(bool share)
    {
        // Waits until the frame is drawn, so the capture holds the complete picture.
        yield return Wait.EndOfFrame;
        var picture = Graphics.CaptureScreen();
        var name = $"Qelvora_AR_{Time.LocalNow:yyyy'-'MM'-'dd'_'hh':'mm':'ss}.png";
        // Writing runs off the main thread, so frames go on meanwhile. The task takes over the
        // picture and disposes of it, even when writing throws.
        var saving = Task.Run(() =>
        {
            using (picture)
                return share
                    ? (Path: ShareSheet.WritePicture(picture), Denied: false)
                    : Saved(Album.SavePicture("Qelvora", name, picture));
        });
        yield return saving;
        // Checked before `Result` is read, which would throw for a failed task.
        if (!saving.IsCompletedSuccessfully)
        {
            Log.Warning($"The picture could not be written: {saving.Exception?.GetBaseException().Message}");
            PopupManager.instance.ShowNotice(Localization.Get("Menu/SaveImage_failed"));
            yield break;
        }
        var (path, denied) = saving.Result;
        // A share without a path falls through to the failure notice below.
        if (share && path != null)
        {
            ShareSheet.Share(path, Localization.Get("DevicesLab/Title"));
            yield break;
        }
        if (path != null)
            shots.Text = (++saved).ToString();
        PopupManager.instance.ShowNotice(
            Localization.Get(
                denied ? "Menu/SaveImage_permission"
                : path == null ? "Menu/SaveImage_failed"
                : "AR/Save"
            )
        );
    }

    /// <summary>
    /// Brings the album's outcome into the tuple shape of the share branch, so both arms of the
    /// conditional have one type.
    /// </summary>
    private static (string? Path, bool Denied) Saved(Album.Outcome outcome) => (outcome.Path, outcome.Denied);
}
