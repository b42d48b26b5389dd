using System.Collections;
using Qelvora.Art;
using SkiaSharp;

namespace Qelvora.Exhibition;

/// <summary>
/// The three photo frames: the island's overlay on the rear camera, the ship's fish that the visitor arranges, and the
/// wanted poster over the front camera, frozen and kept for the gift page. Each takes its picture and shares it.
/// </summary>
public abstract class PhotoFrameLogic : GameLogic
{
    public required MainAppLogic main;
    public required Page page;
    public required SceneObject controls;
    public required Image taken;

    protected KioskFlow Flow => main.flow;
    public SKImage? picture { get; protected set; }

    protected virtual bool ShowsLiveView => true;

    private static Shell.CardTray? Tray => Shell.DeviceOverlay.instance?.Tray;

    protected override void OnUpdate()
    {
        if (Flow.currentPage != page)
        {
            Away();
            return;
        }
        KioskCamera.Instance?.ShowsView = ShowsLiveView;
        switch (Flow.currentStep)
        {
            case 0:
                Flow.SetSubPage(page, 0);
                // No card is held up for a photo: a card left up at the last station comes down, and the tray folds
                // away until the next card is wanted.
                HeldCards.LowerAll();
                Tray?.Open(false);
                Init();
                Flow.SetStep(1);
                break;
            case 2:
                Flow.SetStep(3);
                StartRoutine(Capture());
                break;
            case 4:
                Again();
                Flow.SetSubPage(page, 0);
                Flow.SetStep(1);
                break;
        }
    }

    /// <summary>A camera that is starting shows nothing yet, so its first frame is awaited before a photo is taken.</summary>
    public bool CanCapture =>
        !ShowsLiveView
        || KioskCamera.Instance?.normalCameraTexture is not { IsPlaying: true } feed
        || feed.Frame != null;

    public void CapturePhoto()
    {
        if (Flow.currentStep == 1 && CanCapture)
            Flow.SetStep(2);
    }

    public void Back2CaptureScreen()
    {
        if (Flow.currentStep == 3)
            Flow.SetStep(4);
    }

    public virtual void Share()
    {
        if (picture != null)
            MediaShare.Share(picture, MediaShare.ExhibitionTitle);
    }

    protected virtual void Init() { }

    protected virtual void Again() { }

    protected virtual void Away() { }

    protected virtual void Frozen() { }

    /// <summary>One frame without the buttons, then the screen as it stands, shown back to the visitor.</summary>
    private IEnumerator Capture()
    {
        controls.SetActive(false);
        var tray = Tray?.Self;
        tray?.SetActive(false);
        yield return Wait.EndOfFrame;
        picture?.Dispose();
        picture = Graphics.CaptureScreen();
        controls.SetActive(true);
        tray?.SetActive(true);
        taken.Picture = new PixelPicture(picture);
        Frozen();
        AudioControl.Play("KioskShutter");
        Flow.SetSubPage(page, 1);
    }
}

public sealed class IslandPhotoFrameLogic : PhotoFrameLogic;

/// <summary>The ship frame: three fish float before the camera, to be dragged into place and made larger or smaller.</summary>
public sealed class ShipPhotoFrameLogic : PhotoFrameLogic
{
    public required SceneObject fishScene;
    public required List<SceneObject> fishes;
    public required SceneObject hintsPanel;

    /// <summary>The hand that shows where to take hold, over <see cref="hand02"/> on the first fish.</summary>
    public required SceneObject hand2d;
    public required SceneObject hand02;

    /// <summary>The first fish hangs on a line from the rod's tip, which lies above the picture's top edge.</summary>
    public required LineRenderer line01;
    public required LineRenderer line02;
    public required SceneObject rodTip;

    /// <summary>Where the line meets the first fish.</summary>
    public required SceneObject mouth;
    public float line01Size = 0.006f;
    public float line02Size = 0.004f;

    /// <summary>How much thicker a line is at its rod end than at the fish.</summary>
    public float lineTaper = 0.004f;

    /// <summary>How far the line sags below the straight way from the rod to the fish, in metres.</summary>
    public float lineSag = 0.06f;
    public float scaleSpeed = 1f;
    public SceneObject? lastTouch;

    private readonly List<Vector3> fishesStart = [];

    protected override bool ShowsLiveView => false;

    protected override void OnStart()
    {
        fishesStart.AddRange(fishes.Select(fish => fish.LocalPosition));
        fishScene.SetActive(false);
    }

    protected override void Init()
    {
        // A station may have left the view turned to the sky; the fish float where the device first looked.
        Gyroscope.Recentre();
        fishScene.SetActive(true);
        var at = ArSession.DevicePosition;
        fishScene.Position = at;
        for (var i = 0; i < fishes.Count; i++)
        {
            fishes[i].LocalPosition = fishesStart[i];
            fishes[i].LocalScale = Vector3.One;
        }
        lastTouch = fishes[0];
        SetLastFishSize(1f);
        hintsPanel.SetActive(true);
    }

    /// <summary>The lines follow the first fish wherever it is dragged, and the hand stays over it.</summary>
    private void Hang()
    {
        var (tip, hook) = (rodTip.Position, mouth.Position);
        var bobber = Vector3.Lerp(tip, hook, 0.8f) + Vector3.Up * 0.05f;
        line01.Points.Clear();
        for (var i = 0; i <= 8; i++)
        {
            var share = i / 8f;
            line01.Points.Add(Vector3.Lerp(tip, bobber, share) - Vector3.Up * lineSag * 4f * share * (1f - share));
        }
        line02.Points.Clear();
        line02.Points.AddRange([bobber, hook]);
        var shows =
            Flow.SubPage(page) == 0 && Camera.Main is { } camera && camera.WorldToScreen(hand02.Position).Z > 0f;
        hand2d.SetActive(shows);
        if (shows)
        {
            var parent = hand2d.Parent!;
            var at = parent.Rect.FromScreen(Camera.Main!.WorldToScreen(hand02.Position).XY);
            hand2d.Rect.AnchoredPosition = at - parent.Rect.Area.Center;
        }
    }

    public void CloseHints() => hintsPanel.SetActive(false);

    protected override void Away()
    {
        if (fishScene.ActiveSelf)
            fishScene.SetActive(false);
    }

    /// <summary>A press or a drag on the fish layer: the fish under the pointer follows it at its distance.</summary>
    public void Dragging(Touch touch)
    {
        if (Flow.currentStep != 1 || Camera.Main is not { } camera)
            return;
        var ray = camera.ScreenToRay(touch.Position);
        if (touch.Phase == TouchPhase.Began || lastTouch == null)
        {
            var hit = Physics.RaycastAll(ray).FirstOrDefault(candidate => candidate.Collider.Self.Tag == Fish.FishTag);
            if (hit.Collider == null)
                return;
            lastTouch = hit.Collider.Self;
        }
        var distance = Vector3.Distance(camera.Self.Position, lastTouch.Position);
        lastTouch.Position = ray.Origin + ray.Direction * distance;
        var towards = camera.Self.Position - lastTouch.Position;
        lastTouch.Rotation = Quaternion.Euler(0, MathF.Atan2(towards.X, towards.Z) * 180f / MathF.PI + 90f, 0);
    }

    /// <summary>The wheel, as a pinch, makes the last touched fish larger or smaller.</summary>
    protected override void OnLateUpdate()
    {
        if (Flow.currentPage != page)
            return;
        if (lastTouch != null && Input.Wheel != 0f)
            SetLastFishSize(lastTouch.LocalScale.X + Input.Wheel * 0.1f * scaleSpeed);
        Hang();
    }

    public void SetLastFishSize(float size)
    {
        size = Math.Clamp(size, 0.5f, 1.5f);
        lastTouch!.LocalScale = new(size);
        if (lastTouch != fishes[0])
            return;
        (line01.Width, line01.EndWidth) = (size * (line01Size + lineTaper), size * line01Size);
        (line02.Width, line02.EndWidth) = (size * (line02Size + lineTaper), size * line02Size);
    }
}

/// <summary>The wanted poster over the front camera: the visitor's name and total; the picture is frozen and kept.</summary>
public sealed class WantedPhotoFrameLogic : PhotoFrameLogic
{
    public static WantedPhotoFrameLogic? Instance { get; private set; }

    public required Label userName;
    public required Label totalScore;
    public required SceneObject frameTransform;

    protected override void OnCreate() => Instance ??= this;

    protected override void Init()
    {
        var profile = Flow.profile;
        userName.Text = profile.userName;
        var redeemed = profile.isRedeem;
        profile.isRedeem = false;
        totalScore.Text = (profile.totalScore * 1000L).ToString(
            "N0",
            System.Globalization.CultureInfo.InvariantCulture
        );
        profile.isRedeem = redeemed;
    }

    /// <summary>The frozen front picture is kept for the gift page, with how it stood.</summary>
    protected override void Frozen()
    {
        var camera = KioskCamera.Instance;
        camera?.PauseNormalCamera();
        if (camera?.normalCameraTexture is not { } feed)
            return;
        KioskStore.SetFloat("cameraAngle", feed.Rotation);
        KioskStore.SetFloat("cameraRotate", 0f);
        KioskStore.SetFloat("cameraRatio", (float)feed.Width / feed.Height);
        using var still = feed.ReadPixels();
        if (still == null)
            return;
        using var png = still.Encode(SKEncodedImageFormat.Png, 100);
        Directory.CreateDirectory(Path.GetDirectoryName(KioskStore.PhotoPath)!);
        File.WriteAllBytes(KioskStore.PhotoPath, png.ToArray());
    }

    protected override void Again() => KioskCamera.Instance?.unPauseNormalCamera();

    /// <summary>Shares the poster alone, cut out of the picture.</summary>
    public override void Share()
    {
        if (picture == null)
            return;
        var area = GetAreaPosition();
        var size = GetSize();
        using var poster = MediaShare.Cut(picture, area, size);
        MediaShare.Share(poster, MediaShare.PosterTitle);
    }

    public void ClosePhotoFrame() => main.Jump(Flow.WantedReturn);

    /// <summary>The poster's lower left corner in window pixels, wherever the layout has put it in the window.</summary>
    public Vector2 GetAreaPosition() => Corner(frameTransform.Rect.Area.Min);

    public Vector2 GetSize() => Corner(frameTransform.Rect.Area.Max) - GetAreaPosition();

    private Vector2 Corner(Vector2 local) =>
        frameTransform.GetInParents<Canvas>()!.ToScreen(frameTransform.ToWorld(new Vector3(local, 0)));
}

/// <summary>Hands pictures to the device's share sheet, as "img.png" in its cache folder.</summary>
public static class MediaShare
{
    /// <summary>The subject of a photo frame's picture, in the visitor's language.</summary>
    public static string ExhibitionTitle => Localization.Get("Kiosk/Share_Title");

    /// <summary>The subject of the wanted poster, with the partner's tagline.</summary>
    public static string PosterTitle => Localization.Get("Kiosk/Poster_Title");

    public static string shareMessage = "";

    public static bool Share(SKImage picture, string subject)
    {
        shareMessage = "";
        var path = ShareSheet.WritePicture(picture, "img.png");
        return ShareSheet.Share(path, subject, shareMessage);
    }

    /// <summary>A rectangle of a picture given from its lower left corner, as the window counts.</summary>
    public static SKImage Cut(SKImage picture, Vector2 lowerLeft, Vector2 size)
    {
        var (w, h) = ((int)size.X, (int)size.Y);
        var (x, y) = ((int)lowerLeft.X, picture.Height - (int)lowerLeft.Y - h);
        var area = SKRectI.Create(Math.Clamp(x, 0, picture.Width - 1), Math.Clamp(y, 0, picture.Height - 1), w, h);
        area.Intersect(SKRectI.Create(0, 0, picture.Width, picture.Height));
        return picture.Subset(area) ?? picture;
    }
}
