/*
 * Turns the player's input into moves, dips and lifts, and applies their results to the scene. The
 * Paper object holds the state, strength and timers; this component moves and draws the scoop to
 * match, and keeps the list of fish lying on it. OnUpdate is the driver: a ready scoop moves and
 * may dip, a dipping one soaks, gathers fish and may lift, and a cooling or renewing one waits.
 * Bank, miss and tear results go out through callbacks, and after a tear the scoop stays
 * unavailable until it is told to renew or reset.
 */
using Qelvora.Studio;

namespace BruvelGames.GoldfishScooping;

/// <summary>How the scoop is steered.</summary>
public enum ControlType
{
    Touch,
    Mouse,
    OnScreenControl,
}

/// <summary>
/// The paper scoop over the pond. It follows the pointer; held down it dips, and fish that its paper sweeps up lie on it
/// until it is lifted: over the bowl they are banked, elsewhere they slip back. Under water the paper softens.
/// </summary>
public sealed class Scoop : Component
{
    public readonly Paper paper = new();
    public float scoopRadius = 0.15f;
    public Vector3 resetPosition;
    /// <summary>
    /// Lowest and highest place along the axis, in X and Y of the vector.
    /// </summary>
    public Vector2 positionConstraintX = new(-1.5f, 1.5f);
    public Vector2 positionConstraintZ = new(-0.5f, 0.3f);
    public required SceneObject collectPosition;
    public float collectDistance = 0.5f;
    public ControlType controlType = ControlType.Mouse;

    /// <summary>Speed under the arrow keys, units a second.</summary>
    public float moveSpeed = 1000f;
    public required SpriteRenderer paperScoop;
    public required SceneObject durabilityFillBar;
    public required Collider threatVolume;
    public required SceneObject scoopCenter;
    public Picture? spriteFull;
    public Picture? spriteHalf;
    public Picture? spriteBroken;

    /// <summary>The paper's tint above and under the water.</summary>
    public Color dryColor = Color.White;
    public Color wetColor = new(0.72f, 0.86f, 1f);
    public readonly List<Scoopable> targetList = [];
    public float defaultScoopScale = 1f;
    /// <summary>
    /// While this is false OnUpdate does nothing, so cool-downs and renewals stand still as well as
    /// input.
    /// </summary>
    public bool isEnabled;
    public Action<Scoopable>? successAction;
    public Action? missedAction;
    public Action? brokenAction;

    private Sequence? dipSequence;
    private Sequence? brokenSequence;
    private Vector2 lastPointer;

    /// <summary>
    /// The setter lets the game controller start a renewal after a tear.
    /// </summary>
    public ScoopState state
    {
        get => paper.state;
        set => paper.state = value;
    }

    public float timer
    {
        get => paper.timer;
        set => paper.timer = value;
    }

    public float renewTime => paper.renewTime;

    /// <summary>The camera through which the pointer is read.</summary>
    public Camera? gameCamera;

    /// <summary>A fresh paper at the rest place, and nothing on it.</summary>
    public void Reset()
    {
        threatVolume.Enabled = false;
        // Fish of an ended play may have been destroyed while they lay on the paper.
        targetList.Clear();
        isEnabled = true;
        paperScoop.Self.SetActive(true);
        (paperScoop.Picture, paperScoop.Color) = (spriteFull, dryColor);
        // The paper and the position are reset before the looks, which take the bar from the
        // strength and the tint from the height.
        paper.Reset();
        Self.Position = new(resetPosition.X, paper.idleHeight, resetPosition.Z);
        UpdateLooks();
    }

    /// <summary>Input off and the paper hidden.</summary>
    public void Disable()
    {
        isEnabled = false;
        threatVolume.Enabled = false;
        paperScoop.Self.SetActive(false);
        durabilityFillBar.Parent?.SetActive(false);
    }

    public void Renew(bool atOnce)
    {
        if (atOnce)
            Reset();
        else
            paper.Renew(false);
    }

    public void SetInputEnabled(bool enabled) => isEnabled = enabled;

    public Vector3 GetCenter() => scoopCenter.Position;

    /// <summary>Whether a lift here would bank the fish: the paper's centre within reach of the bowl, across the water.</summary>
    public bool IsOverBowl()
    {
        // Height is left out, as the scoop moves up and down while the bowl does not. From (3.0,
        // -1.2) to a bowl at (3.35, -1.5) the distance is about 0.46, within a reach of 0.6.
        var bowl = collectPosition.Position - scoopCenter.Position;
        return new Vector2(bowl.X, bowl.Z).Length() <= collectDistance;
    }

    /// <summary>Fish lie on the paper under water, waiting to be carried to the bowl.</summary>
    public bool IsCarrying => isEnabled && paper.state == ScoopState.Dipping && targetList.Count > 0;

    public void ChangeControl(int option)
    {
        var wanted = option switch
        {
            0 => ControlType.Touch,
            1 => ControlType.OnScreenControl,
            _ => controlType,
        };
        // Touch is kept only if a finger is on the screen during this call; otherwise the mouse
        // takes over.
        controlType = wanted == ControlType.Touch && Input.Touches.Count == 0 ? ControlType.Mouse : wanted;
    }

    public void SetSuccessCallback(Action<Scoopable> action) => successAction = action;

    public void SetMissCallback(Action action) => missedAction = action;

    public void SetBrokenCallback(Action action) => brokenAction = action;

    protected override void OnCreate()
    {
        threatVolume.Enabled = false;
        // The dip animation squashes the paper and returns it to this height scale.
        defaultScoopScale = paperScoop.Self.LocalScale.Y;
        paper.state = ScoopState.Unavailable;
    }

    protected override void OnUpdate()
    {
        if (!isEnabled)
            return;
        // Scooping and Unavailable have no case: a lift passes through the first at once, and the
        // second waits for an outside call.
        switch (paper.state)
        {
            case ScoopState.Ready:
                MoveWithPointer();
                if (DipAsked())
                    Dip();
                break;
            case ScoopState.Dipping:
                MoveWithPointer();
                UnderWater();
                // The state is checked again because UnderWater may just have torn the paper.
                if (paper.state == ScoopState.Dipping && LiftAsked())
                    Lift();
                break;
            case ScoopState.CoolDown:
            case ScoopState.Renewing:
                // Read before Tick, which turns both states into Ready. A renewal needs the full
                // Reset to bring back the hidden, broken paper, while a cool-down just returns the
                // scoop to its place and leaves its strength as worn as it was.
                var renewing = paper.state == ScoopState.Renewing;
                if (!paper.Tick(Time.Delta))
                    break;
                if (renewing)
                    Reset();
                else
                    Self.Position = new(resetPosition.X, paper.idleHeight, resetPosition.Z);
                break;
        }
    }

    protected override void OnDestroy()
    {
        dipSequence?.Kill();
        brokenSequence?.Kill();
    }

    /// <summary>
    /// The pattern looks at the first touch alone and fails when there is none. A touch that began
    /// on a button does not dip.
    /// </summary>
    private static bool DipAsked() =>
        Input.KeyDown(Key.Space) || (Input.Touches is [{ Phase: TouchPhase.Began, StartedOverUi: false }, ..]);

    /// <summary>
    /// Without the space key this tests for a missing touch, not just for the moment of release, so
    /// a finger raised during a pause still lifts the scoop afterwards. While space is held,
    /// touches are ignored.
    /// </summary>
    private static bool LiftAsked() =>
        Input.KeyUp(Key.Space)
        || (
            !Input.KeyHeld(Key.Space)
            && (Input.Touches.Count == 0 || Input.Touches[0].Phase is TouchPhase.Ended or TouchPhase.Canceled)
        );

    private void MoveWithPointer()
    {
        var at = Self.Position;
        var keys = new Vector2(
            (Input.KeyHeld(Key.Right) || Input.KeyHeld(Key.D) ? 1 : 0)
                - (Input.KeyHeld(Key.Left) || Input.KeyHeld(Key.A) ? 1 : 0),
            (Input.KeyHeld(Key.Up) || Input.KeyHeld(Key.W) ? 1 : 0)
                - (Input.KeyHeld(Key.Down) || Input.KeyHeld(Key.S) ? 1 : 0)
        );
        // Keys win over the pointer, and opposite keys cancel out.
        if (keys != Vector2.Zero)
            at += new Vector3(keys.X, 0, keys.Y) * moveSpeed * Time.Delta;
        else if (gameCamera != null && PointerMoved())
        {
            var ray = gameCamera.ScreenToRay(Input.PointerPosition);
            (at.X, at.Z) = (ray.Origin.X, ray.Origin.Z);
        }
        at.X = Math.Clamp(at.X, positionConstraintX.X, positionConstraintX.Y);
        at.Z = Math.Clamp(at.Z, positionConstraintZ.X, positionConstraintZ.Y);
        Self.Position = at;
    }

    private bool PointerMoved()
    {
        // A mouse at rest must not count, or it would pull the scoop back from where the keys had
        // moved it. A finger on the screen counts even when still.
        var moved = Input.PointerPosition != lastPointer || Input.Touches.Count > 0;
        lastPointer = Input.PointerPosition;
        return moved;
    }

    private void Dip()
    {
        if (!paper.Dip())
            return;
        dipSequence?.Kill();
        var picture = paperScoop.Self;
        var angles = picture.LocalAngles;
        dipSequence = new Sequence(this)
            .Append(picture.TweenScale(new Vector3(1, defaultScoopScale * 0.5f, 1), 0.1f).SetEase(Ease.Linear))
            .Join(picture.TweenLocalAngles(angles + new Vector3(0, 0, 30), 0.1f).SetEase(Ease.Linear))
            .Append(picture.TweenScale(new Vector3(1, defaultScoopScale, 1), 0.1f).SetEase(Ease.Linear))
            .Join(picture.TweenLocalAngles(angles, 0.1f).SetEase(Ease.Linear));
        // Height zero counts as wet, so this must come before UpdateLooks for the tint to change.
        Self.Position = Self.Position with { Y = 0f };
        UpdateLooks();
        threatVolume.Enabled = true;
        SoundController.Instance?.PlayScoopDown();
    }

    private void UnderWater()
    {
        // The weight is given as zero, so this tears only a paper soaked to nothing. The load is
        // tested at the end, when this frame's catch is on the paper.
        if (paper.Soak(Time.Delta, 0f))
        {
            Tear();
            return;
        }
        Self.Position = Self.Position with { Y = paper.currentDepth };
        UpdateLooks();
        var hits = Physics.SphereCastAll(new(scoopCenter.Position, Vector3.Up), scoopRadius, 0.5f);
        // A fish already on the paper is hit again each frame, so the list check keeps it from
        // being caught twice.
        foreach (var hit in hits)
            if (hit.Collider.Self.GetInParents<Scoopable>() is { } fish && !targetList.Contains(fish))
            {
                fish.Caught();
                fish.Self.SetParent(Self, keepWorldPose: true);
                fish.Self.Position = fish.Self.Position with { Y = Self.Position.Y + 0.05f };
                targetList.Add(fish);
            }
        // A black and a golden fish weigh 16 and 24, so they tear the paper once its strength is
        // down to 40. An empty paper weighs zero and passes, since Soak has just left some
        // strength.
        if (targetList.Sum(fish => fish.weight) >= paper.currentDurability)
            Tear();
    }

    private void Lift()
    {
        if (!isEnabled || paper.state != ScoopState.Dipping)
            return;
        var weight = targetList.Sum(fish => fish.weight);
        // Banking costs strength: at a consumption rate of 1, a red fish of weight 10 takes a
        // paper from 60 to 50. Letting fish go away from the bowl costs nothing more.
        var outcome = paper.Lift(targetList.Count, weight, IsOverBowl());
        Self.Position = Self.Position with { Y = paper.idleHeight };
        UpdateLooks();
        switch (outcome)
        {
            case LiftOutcome.Missed:
                missedAction?.Invoke();
                break;
            case LiftOutcome.Banked:
                Bank();
                break;
            case LiftOutcome.Released:
                foreach (var fish in targetList)
                {
                    fish.Self.SetParent(null, keepWorldPose: true);
                    fish.Released(Self.Position);
                }
                targetList.Clear();
                break;
            case LiftOutcome.Torn:
                Tear();
                break;
        }
        threatVolume.Enabled = false;
    }

    private void Bank()
    {
        foreach (var (i, fish) in targetList.Index())
        {
            // Set free first, so that the scoop's own moves do not drag the fish during its
            // flight.
            fish.Self.SetParent(null, keepWorldPose: true);
            if (successAction == null)
            {
                fish.Self.Destroy();
                continue;
            }
            // Flights take 0.2, 0.3, 0.4 seconds and so on, so the fish arrive and score one after
            // another.
            fish.Self.TweenPosition(collectPosition.Position, 0.2f + 0.1f * i)
                .OnComplete(() => successAction?.Invoke(fish));
        }
        // Cleared at once, so the next dip starts empty; the tweens hold their own fish.
        targetList.Clear();
    }

    private void Tear()
    {
        Log.Info("Broken!");
        threatVolume.Enabled = false;
        paper.Tear();
        // Runs before the new flicker starts, as UpdateLooks leaves the colour alone while one is
        // playing.
        UpdateLooks();
        foreach (var fish in targetList)
        {
            if (fish == null)
                continue;
            fish.Self.SetParent(null, keepWorldPose: true);
            fish.Released(Self.Position);
        }
        targetList.Clear();
        if (spriteBroken != null)
            paperScoop.Picture = spriteBroken;
        brokenSequence?.Kill();
        var red = new Color(1, 0, 0);
        // Four tints of 0.2 seconds delay the callback by 0.8 seconds. Until then the state stays
        // Unavailable, so the scoop can neither move nor dip.
        brokenSequence = new Sequence(this)
            .Append(Tint(red))
            .Append(Tint(Color.White))
            .Append(Tint(red))
            .Append(Tint(Color.White))
            .AppendCallback(() =>
            {
                paperScoop.Self.SetActive(false);
                brokenAction?.Invoke();
            });
        SoundController.Instance?.PlayScoopBroken();
    }

    private Tween Tint(Color to) =>
        Tween.To(this, () => paperScoop.Color, color => paperScoop.Color = color, to, 0.2f, Color.Lerp);

    private void UpdateLooks()
    {
        var wet = Self.Position.Y <= 0f;
        if (brokenSequence == null || brokenSequence.IsDone)
            paperScoop.Color = wet ? wetColor : dryColor;
        var fill = paper.currentDurability / paper.maxDurability;
        durabilityFillBar.LocalScale = new(Maths.Clamp01(fill), 1, 1);
        durabilityFillBar.Parent?.SetActive(paper.state is not (ScoopState.Unavailable or ScoopState.Renewing));
        // The half picture starts below half strength, not at it: with a maximum of 100, a paper
        // at 50 still looks full. A torn paper, at zero, is left out so that it keeps its broken
        // picture.
        if (spriteHalf != null && paper.IsHalf && paper.currentDurability > 0f)
            paperScoop.Picture = spriteHalf;
    }
}
