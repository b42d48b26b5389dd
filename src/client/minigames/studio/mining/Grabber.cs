using Qelvora.Studio;

namespace DovraGames.GoldMining;

public enum HandState
{
    Idle,
    Swinging,
    Extending,
    Returning,
}

/// <summary>
/// The grabber's arm, without a scene: it swings between its limits, shoots out along its angle, turns back at a
/// catch, the field's edge or full reach, and hands over what it holds when it is home.
/// </summary>
public sealed class Grabber
{
    public float swingSpeedBase = 50f;
    public float extendSpeed = 3f;
    public float returnSpeed = 2f;
    public Rangefloat swingRotationRange = new(-80, 80);
    public Rangefloat extendRange = new(2, 10);

    public HandState state;
    public bool isSwingingPositive = true;
    public float swingSpeed;
    public float handRotation;
    public float handLength = 1f;

    /// <summary>Whether the hand holds something on its way back.</summary>
    public bool holding;

    public void ShootHand()
    {
        if (state == HandState.Swinging)
            state = HandState.Extending;
    }

    public void StartSwinging(float speedRatio)
    {
        state = HandState.Swinging;
        swingSpeed = swingSpeedBase * speedRatio;
    }

    public void Stop() => state = HandState.Idle;

    public void Reset()
    {
        (state, handRotation, handLength, holding) = (HandState.Idle, 0f, extendRange.min, false);
        isSwingingPositive = true;
    }

    /// <summary>Takes hold of what the hand met, only on its way out.</summary>
    public bool Grab()
    {
        if (state != HandState.Extending)
            return false;
        (holding, state) = (true, HandState.Returning);
        return true;
    }

    /// <summary>One frame. True when the hand came home holding something, which it then lets go.</summary>
    public bool Step(float seconds, bool outOfField)
    {
        switch (state)
        {
            case HandState.Swinging:
                Swing(seconds);
                return false;
            case HandState.Extending:
                handLength += seconds * extendSpeed;
                if (handLength >= extendRange.max)
                    (handLength, state) = (extendRange.max, HandState.Returning);
                else if (outOfField)
                    state = HandState.Returning;
                return false;
            case HandState.Returning:
                handLength -= seconds * returnSpeed;
                if (handLength > extendRange.min)
                    return false;
                (handLength, state) = (extendRange.min, HandState.Swinging);
                var delivered = holding;
                holding = false;
                return delivered;
            default:
                return false;
        }
    }

    private void Swing(float seconds)
    {
        handRotation += (isSwingingPositive ? 1f : -1f) * seconds * swingSpeed;
        var (min, max) = (swingRotationRange.min, swingRotationRange.max);
        // A long frame could overshoot by more than the whole range; the reflection then repeats.
        while (handRotation > max || handRotation < min)
            if (handRotation > max)
                (handRotation, isSwingingPositive) = (max - (handRotation - max), false);
            else
                (handRotation, isSwingingPositive) = (min + (min - handRotation), true);
    }
}
