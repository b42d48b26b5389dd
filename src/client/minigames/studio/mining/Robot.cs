/*
 * Drives the visible arm from the Grabber, which holds the state, the rotation and the length of
 * the hand. Each frame OnUpdate steps the grabber, redraws the arm, looks for an item to grip
 * while the hand extends, and hands over a carried item once the grabber reports a delivery. The
 * carried item is kept in grabbedTreasure from grip to delivery. SetCallbacks tells the owner of
 * both moments, and Happy and Sad flash a face independently of the arm.
 */
namespace DovraGames.GoldMining;

/// <summary>The grabber on the scaffold: its arm, its link and its hand, and the face that cheers or sulks.</summary>
public sealed class Robot : Component
{
    public readonly Grabber grabber = new();
    public required SpriteRenderer bodyRenderer;
    public Picture? normalSprite;
    public Picture? happySprite;
    public Picture? sadSprite;
    public required SceneObject handGrab;
    public required SceneObject handLink;
    public required SceneObject handArm;

    /// <summary>The field's frame, and its limits in it.</summary>
    public required SceneObject gameArea;
    public Vector2 xBoundary = new(-19, 19);
    public float yMin = -10.5f;

    /// <summary>The size of the hand's grip.</summary>
    public Vector2 gripSize = new(1.3f, 1.1f);
    public Treasure? grabbedTreasure;
    public Action<Treasure>? grabCallback;
    public Action<Treasure>? collectCallback;

    private Sequence? faceSequence;

    public HandState state => grabber.state;

    public void ShootHand() => grabber.ShootHand();

    public void StartSwinging(float speedRatio) => grabber.StartSwinging(speedRatio);

    public void Stop() => grabber.Stop();

    public void Reset()
    {
        // An item still in the hand belongs to the robot, so it goes with the reset.
        if (grabbedTreasure != null)
            grabbedTreasure.Self.Destroy();
        grabbedTreasure = null;
        grabber.Reset();
        handArm.LocalAngles = default;
        Redraw();
    }

    /// <summary>
    /// The arm's pivot in the frame of the robot's parent, or in world space when there is no
    /// parent.
    /// </summary>
    public Vector2 GetOrigin() => (Self.Parent is { } parent ? parent.ToLocal(handArm.Position) : handArm.Position).XY;

    public float GetMaxDistance() => grabber.extendRange.max;

    public void SetCallbacks(Action<Treasure>? grabbed, Action<Treasure>? collected) =>
        (grabCallback, collectCallback) = (grabbed, collected);

    public void Happy() => Flash(happySprite);

    public void Sad() => Flash(sadSprite);

    protected override void OnStart() => Reset();

    protected override void OnUpdate()
    {
        // The state from before the step is kept because Step may change it: the frame that ends
        // an extension or a return must still be redrawn at its final length.
        var before = grabber.state;
        if (before == HandState.Idle)
            return;
        var delivered = grabber.Step(Time.Delta, before == HandState.Extending && IsOutOfField());
        handArm.LocalAngles = new(0, 0, grabber.handRotation);
        if (before is HandState.Extending or HandState.Returning)
            Redraw();
        // Gripping comes after Redraw, since the overlap test uses the hand's new position, and is
        // skipped if the step has just turned the hand back.
        if (grabber.state == HandState.Extending)
            Grip();
        if (delivered && grabbedTreasure is { } item)
        {
            // Cleared before the callback, so that a Reset called from there does not destroy the
            // delivered item. The callback takes over ownership; without one the item is destroyed
            // here.
            grabbedTreasure = null;
            Log.Info(item.Self.Name + " is Collected!");
            if (collectCallback != null)
                collectCallback(item);
            else
                item.Self.Destroy();
        }
    }

    protected override void OnDestroy() => faceSequence?.Kill();

    private bool IsOutOfField()
    {
        var at = handGrab.Position;
        if (Camera.Main is { } camera)
        {
            var screen = camera.WorldToScreen(at);
            if (screen.X < 0 || screen.Y < 0 || screen.X > Screen.Width || screen.Y > Screen.Height)
                return true;
        }
        // Only the sides and the bottom are limited here; a hand leaving by the top is caught by
        // the screen test alone.
        var local = gameArea.ToLocal(at);
        return local.X < xBoundary.X || local.X > xBoundary.Y || local.Y < yMin;
    }

    /// <summary>The hand takes the first item that its grip reaches.</summary>
    private void Grip()
    {
        foreach (var collider in Physics2D.OverlapBox(handGrab.Position.XY, gripSize, grabber.handRotation))
        {
            // Grab is asked only once a treasure is found, because it changes the grabber's state;
            // if it refuses, the next collider is tried.
            if (collider.Self.GetInParents<Treasure>() is not { } item || !grabber.Grab())
                continue;
            grabbedTreasure = item;
            item.Self.SetParent(handGrab, keepWorldPose: true);
            item.Self.LocalPosition = new(0, -0.6f, -0.2f);
            // With its shapes off, the carried item no longer turns up in overlap tests.
            foreach (var shape in item.Self.GetAllInChildren<Collider2D>())
                shape.Enabled = false;
            grabCallback?.Invoke(item);
            return;
        }
    }

    private void Redraw()
    {
        var length = grabber.handLength;
        // Link and hand follow from one length: at length 4 the link is scaled to 2 and centred at
        // -2, and the hand hangs at -4.
        handLink.LocalScale = new(1, length * 0.5f, 1);
        handLink.LocalPosition = new(0, -length * 0.5f, 0.1f);
        handGrab.LocalPosition = new(0, -length, 0);
    }

    private void Flash(Picture? face)
    {
        // A flash cut short may leave its face showing, so the normal one is put back before
        // anything else.
        faceSequence?.Kill();
        if (normalSprite != null)
            bodyRenderer.Picture = normalSprite;
        if (face == null)
            return;
        faceSequence = new Sequence(this)
            .AppendCallback(() => bodyRenderer.Picture = face)
            .Append(Tween.Run(this, 0.5f, _ => { }))
            .AppendCallback(() => bodyRenderer.Picture = normalSprite)
            .Append(Tween.Run(this, 0.5f, _ => { }));
        // Each round shows the face for half a second and the normal one for another half, so
        // three rounds last 3 seconds and end on the normal face.
        faceSequence.SetLoops(3);
    }
}
