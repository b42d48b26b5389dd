/*
 * Shows one exhibit in a popup, rendered by a private camera into a texture. Open creates the
 * popup from the template that Build lays out, hangs the model before the camera and puts a plinth
 * under it. Keys, wheel, buttons and PopupTouchManager all write the same two fields, rotate and
 * zoom, and OnLateUpdate applies them to model and camera. The avatar's input is off for as long
 * as the component is enabled.
 */
using System.Globalization;
using Qelvora.Art;
using Qelvora.Presence;
using Qelvora.Shell;

namespace Qelvora.World;

/// <summary>The exhibit viewer: turns a model before a camera of its own, and zooms that camera.</summary>
public sealed class GuiItemControl : Component
{
    /// <summary>
    /// The limits are fields of view in degrees, so the narrowest view is the closest zoom.
    /// </summary>
    private const float NarrowestView = 30f;
    private const float WidestView = 60f;
    private const float KeyTurn = 3f;
    private const float WheelZoom = 4f;

    public required ActionMap inputActions;
    public SceneObject? item;
    public required SceneObject popupWindows;
    public required Camera cam;
    /// <summary>
    /// The turn applied at each late update, not a total. It stays in force until a writer sets it
    /// back to zero; zoom works the same way.
    /// </summary>
    public Vector2 rotate;
    public float zoom;
    public float fov = 60f;
    /// <summary>
    /// The angles that Reset restores. Open does not set them, so they stay zero unless a caller
    /// does.
    /// </summary>
    public Vector3 itemRotate;

    private InputAction rotateInput => inputActions["Rotate"];
    private InputAction zoomInput => inputActions["Zoom"];
    private InputAction resetInput => inputActions["Reset"];

    public static Template<GuiItemControl> Template { get; } = new("ItemPopup", Build);

    /// <summary>Opens the viewer that an item asks for. An item that names no model, distance or scale opens nothing.</summary>
    public static void Open(DetectedItem exhibit, SceneObject? layer)
    {
        // The checks run left to right, and a failed one stops the rest, so nothing is created for
        // a bad item. Args must hold at least two entries, with the distance before the scale;
        // further ones are ignored. The invariant culture makes "1.5" mean one and a half even
        // where the decimal sign is a comma.
        if (
            exhibit is not { popupObj: { } viewer, args: [var first, var second, ..] }
            || !float.TryParse(first, CultureInfo.InvariantCulture, out var distance)
            || !float.TryParse(second, CultureInfo.InvariantCulture, out var scale)
            || Resources.Load<Template>(exhibit.itemID) is not { } model
        )
        {
            Log.Error($"{exhibit} needs a viewer, a model, a distance and a scale.");
            return;
        }
        var control = viewer.Create(layer).Require<GuiItemControl>();
        var item = control.item = model.Create(control.cam.Self);
        // The popup's camera draws the UI layer alone, so a model left on its own layer would not
        // appear in the picture.
        item.SetLayerOfTree(Layers.UI);
        (item.LocalScale, item.LocalPosition) = (new(scale), new(0, 0, distance));
        // The plinth is measured from the model's renderers, so it has to come after the scale and
        // position are set.
        Plinth(control.cam.Self, item);
    }

    /// <summary>A round stand under the model, wide enough for it however it is turned, and catching its shadow.</summary>
    private static void Plinth(SceneObject camera, SceneObject item)
    {
        var bounds = Bounds.Empty;
        foreach (var renderer in item.GetAllInChildren<Renderer>())
            bounds = bounds.Including(renderer.Bounds);
        // Without renderers the bounds remain empty, with minimum above maximum, and there is
        // nothing to measure a stand by.
        if (bounds.Min.X > bounds.Max.X)
            return;
        // Half the diagonal of the bounds, which no turn of the model changes much: a size of 2 by
        // 1 by 2 has a diagonal of 3 and gives 1.5. The floor of 0.1 keeps a tiny or flat model
        // from getting a vanishing stand.
        var reach = MathF.Max(bounds.Size.Length() * 0.5f, 0.1f);
        var top = camera.ToLocal(item.Position) with { Y = camera.ToLocal(item.Position).Y - reach * 0.8f };
        // The mesh hangs down from its origin, so top is the surface itself. A thin plate fills 0
        // to -0.1 of the reach, and the darker base continues from there to -0.5.
        var mesh = new MeshBuilder()
            .Paint(0xF3F0FF)
            .Cylinder(new(0, -reach * 0.1f, 0), reach * 0.8f, reach * 0.1f, sides: 40)
            .Paint(0xA79EE6)
            .Cylinder(new(0, -reach * 0.5f, 0), reach * 0.72f, reach * 0.4f, reach * 0.78f, sides: 40)
            .Build();
        var plinth = camera.AddChild("Plinth", top);
        plinth.Layer = Layers.UI;
        plinth.Add(new MeshRenderer { Mesh = mesh });
    }

    public void Close() => popupWindows.Destroy();

    public void Reset()
    {
        cam.FieldOfView = fov;
        item?.Angles = itemRotate;
    }

    public void RotateInput(Vector2 value) => rotate = value;

    public void ZoomInput(float value) => zoom = value;

    protected override void OnCreate()
    {
        // Changed reports changes, not each frame, so a held key leaves its value in rotate, and
        // the model keeps turning until the release reports zero.
        rotateInput.Changed += action => rotate = action.Value * KeyTurn;
        zoomInput.Changed += action => zoom = action.Value.X;
        resetInput.Changed += action =>
        {
            if (action.IsPressed)
                Reset();
        };
    }

    protected override void OnEnable() => AllowAvatarInput(false);

    protected override void OnDisable() => AllowAvatarInput(true);

    protected override void OnLateUpdate()
    {
        // The new turn is multiplied on the left, so it acts about fixed axes rather than the
        // model's own. A sideways drag therefore turns it sideways on screen whatever its present
        // attitude.
        if (item != null)
            item.Rotation = Quaternion.Euler(rotate.Y, -rotate.X, 0) * item.Rotation;
        // Positive zoom widens the view and makes the model smaller.
        cam.FieldOfView = Math.Clamp(cam.FieldOfView + zoom, NarrowestView, WidestView);
    }

    private static void AllowAvatarInput(bool allowed)
    {
        // Skipped when there is no view controller or it holds no input manager, as can happen
        // while a scene is being taken down.
        if (ViewController.instance != null)
            ViewController.instance.viewLayer_T.GetInChildren<InputManager>()?.Enabled = allowed;
    }

    private static void Build(SceneObject root)
    {
        // Looked up at the moment of a click, because the buttons are built before the control is
        // added at the end.
        GuiItemControl Control() => root.Require<GuiItemControl>();

        var body = root.Fill().Dialog("World/Exhibit", 1100, 940, () => Control().Close(), icon: "eye").Body;
        var view = new RenderTexture(828, 540);
        var picture = body.Image(view, ImageFit.Cover, Theme.TileRadius).Fill(0, 0, 0, 96).Named("Picture");
        picture.BlocksPointer = true;
        var foot = body.Row().AlongBottom(80);
        foot.Label("World/ExhibitHint", Theme.Small, Theme.Muted, Anchor.Left).Grow();
        // Holding a button sets a steady zoom and letting go sets it to 0. Zooming in is the
        // negative step, since it narrows the field of view.
        foreach (var (icon, step) in new[] { ("zoom-out", 1f), ("zoom-in", -1f) })
            foot.IconButton(icon, null, Theme.Mist, 80).Held += down => Control().ZoomInput(down ? step : 0f);
        foot.Button("World/Reset", () => Control().Reset(), icon: "retry");

        // Far behind the canvas, where no other camera looks.
        var camera = root.AddChild("Camera", new(0, 0, -1500))
            .Add(
                new Camera
                {
                    Target = view,
                    FieldOfView = WidestView,
                    Far = 30f,
                    CullingMask = Layers.Mask(Layers.UI),
                    // A studio: a soft violet sweep behind, a warm key light from above and a plinth below.
                    Atmosphere = new()
                    {
                        SkyTop = 0x4A3FB8,
                        SkyHorizon = 0xD9D3FF,
                        Clouds = 0f,
                        SunAngles = new(52, 28, 0),
                        SunIntensity = 1.1f,
                        ShadowStrength = 0.55f,
                        AmbientSky = 0xC9C4F2,
                        AmbientGround = 0x7E74B8,
                        HazeStart = 400f,
                        HazeEnd = 800f,
                    },
                }
            );
        // The actions are bound before the control is added, because its OnCreate looks them up by
        // name.
        var actions = root.Add(new ActionMap());
        actions.BindDirections("Rotate");
        actions.Bind("Zoom", () => new(-Input.Wheel * WheelZoom, 0));
        actions.BindButton("Reset", Key.R);
        var control = root.Add(
            new GuiItemControl
            {
                inputActions = actions,
                popupWindows = root,
                cam = camera,
            }
        );
        var touches = root.Add(new PopupTouchManager { control = control, image = picture });
        // A press on the picture opens the gate for new touches, and the release closes it, so
        // touches that begin elsewhere in the dialog do not move the model.
        picture.Self.Add(
            new PointerArea { Pressed = _ => touches.PointerEnter(true), Released = _ => touches.PointerEnter(false) }
        );
    }
}
