/*
 * Mirrors the AR session into scene objects once a frame, in OnLateUpdate. That step copies the
 * device's pose, then brings two dictionaries of views into line with the session's planes and the
 * held cards: views whose source is gone are destroyed, missing ones are built and kept ones are
 * refreshed. Plane views are children of the simulated room, while card views are children of this
 * object and so follow the lens. OnCreate must run first, because plane views need the room and
 * the fill material it makes.
 */
using SkiaSharp;

namespace Qelvora.Engine;

/// <summary>
/// Shows an AR session through the camera on the same object: the camera takes the device's pose, the simulated room
/// stands where the session says, found planes are drawn with a border, and held-up pictures that the session tracks
/// float in front of the lens.
/// Start the session with <see cref="ArSession.Start"/>; the camera only shows it.
/// </summary>
public sealed class ArCamera : Component
{
    public static ArCamera? Current { get; private set; }

    /// <summary>Draws the found planes: a light fill and a border.</summary>
    public bool ShowPlanes { get; set; } = true;

    public Color PlaneColor { get; set; } = new(1f, 1f, 1f, 0.22f);
    public Color BorderColor { get; set; } = new(1f, 0.84f, 0.3f, 1f);

    private readonly Dictionary<int, SceneObject> planeViews = [];
    private readonly Dictionary<PrintedCard, SceneObject> cardViews = [];
    private readonly List<int> goneIds = [];
    private readonly List<PrintedCard> goneCards = [];
    private SceneObject? room;
    private Material? fill;

    protected override void OnCreate()
    {
        // The object must carry a Camera. Its field of view comes from CardLens, which also
        // supplies the poses of held cards, so the two have to agree.
        var camera = Self.Require<Camera>();
        (camera.FieldOfView, camera.Near) = (CardLens.FieldOfView, 0.03f);
        room = SimulatedRoom.Build(new SceneObject("AR room"));
        // One material serves the fill of each plane; the colour comes from the renderer's Tint
        // instead.
        fill = new Material
        {
            Blend = Blend.Alpha,
            Unlit = true,
            TwoSided = true,
        };
    }

    protected override void OnEnable() => Current = this;

    protected override void OnDisable()
    {
        // If A and then B were enabled, Current is B, and disabling A must leave it so.
        if (Current == this)
            Current = null;
    }

    protected override void OnDestroy() => room?.Parent?.Destroy();

    /// <summary>
    /// Runs after Update, routines and tweens in the frame, so the session's pose replaces whatever
    /// they gave this object.
    /// </summary>
    protected override void OnLateUpdate()
    {
        (Self.Position, Self.Rotation) = (ArSession.DevicePosition, ArSession.DeviceRotation);
        ShowFoundPlanes();
        ShowHeldCards();
    }

    // Each frame, so without garbage: index loops and a kept list.
    private void ShowFoundPlanes()
    {
        var planes = ArSession.Planes;
        goneIds.Clear();
        foreach (var (id, _) in planeViews)
            if (!Found(planes, id))
                goneIds.Add(id);
        // Removal waits until the loop over planeViews has ended, so the dictionary is not changed
        // while it is being walked.
        foreach (var id in goneIds)
        {
            planeViews[id].Destroy();
            planeViews.Remove(id);
        }
        for (var i = 0; i < planes.Count; i++)
        {
            var plane = planes[i];
            // The mesh and position are taken once, when an id first appears; later frames refresh
            // only visibility and colours.
            if (!planeViews.TryGetValue(plane.Id, out var view))
                planeViews[plane.Id] = view = PlaneView(plane);
            // Hidden planes keep their views, so showing them again needs no rebuilding.
            view.SetActive(ShowPlanes);
            if (view.Get<MeshRenderer>() is { } surface)
                surface.Tint = PlaneColor;
            if (view.Get<LineRenderer>() is { } border)
                border.Color = BorderColor;
        }
    }

    private static bool Found(IReadOnlyList<ArPlane> planes, int id)
    {
        for (var i = 0; i < planes.Count; i++)
            if (planes[i].Id == id)
                return true;
        return false;
    }

    private SceneObject PlaneView(ArPlane plane)
    {
        // Above the rug that lies on the floor.
        var view = room!.AddChild($"Plane {plane.Id}", plane.Centre + new Vector3(0, 0.014f, 0));
        var mesh = new MeshBuilder().Paint(Color.White).Tile(default, plane.Outline).Build();
        view.Add(
            new MeshRenderer
            {
                Mesh = mesh,
                Material = fill!,
                CastsShadow = false,
            }
        );
        // The fill's outline is relative to the view, but these points have the centre added, and
        // the outline's Y becomes Z. A centre of (1, 0, 2) and an outline point of (0.5, 0.5) give
        // (1.5, 0.016, 2.5). The offset of 0.016 against the fill's 0.014 keeps the border above
        // the fill.
        view.Add(
            new LineRenderer
            {
                Points = [.. plane.Outline.Select(point => plane.Centre + new Vector3(point.X, 0.016f, point.Y))],
                Loop = true,
                Width = 0.015f,
            }
        );
        return view;
    }

    private void ShowHeldCards()
    {
        var aspect = Self.Get<Camera>()?.Aspect ?? 16f / 9f;
        goneCards.Clear();
        // Cards turned to the front camera are behind the device.
        var shown = HeldCards.Facing == CameraFacing.Back;
        // With the front camera chosen, this gathers all card views and the loop below does not
        // run; they are built anew when the back camera returns.
        foreach (var (card, _) in cardViews)
            if (!shown || !HeldCards.IsHeld(card))
                goneCards.Add(card);
        foreach (var card in goneCards)
        {
            cardViews[card].Destroy();
            cardViews.Remove(card);
        }
        var holding = HeldCards.Held;
        for (var i = 0; shown && i < holding.Count; i++)
        {
            var held = holding[i];
            if (!held.Card.Tracked)
                continue;
            if (!cardViews.TryGetValue(held.Card, out var view))
                cardViews[held.Card] = view = CardView(held.Card);
            // Worked out each frame because the aspect and the way a card is held can change. The
            // pose is local, as the view is a child of the camera's object.
            var (centre, tilt) = CardLens.Pose(held, aspect);
            (view.LocalPosition, view.LocalRotation) = (centre, tilt);
        }
    }

    private SceneObject CardView(PrintedCard card)
    {
        var view = Self.AddChild($"Held {card.Name}");
        var mesh = new MeshBuilder().Paint(Color.White).Panel(default, card.Width, card.Height).Build();
        // Copied by way of a bitmap, so the picture gets an image separate from the card's own.
        var face = new PixelPicture(SKImage.FromBitmap(SKBitmap.FromImage(card.Face)));
        view.Add(
            new MeshRenderer
            {
                Mesh = mesh,
                Material = new Material
                {
                    Picture = face,
                    Unlit = true,
                    TwoSided = true,
                },
                CastsShadow = false,
            }
        );
        return view;
    }
}
