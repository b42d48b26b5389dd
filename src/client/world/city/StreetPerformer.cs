using System.Collections;
using Qelvora.Presence;

namespace Qelvora.World.City;

/// <summary>Steers a puppet across its stage and back, with a move for the audience at each end.</summary>
public sealed class StreetPerformer : Component
{
    public required NPCInput input;

    /// <summary>From the middle of the stage to one end.</summary>
    public required Vector3 stride;
    public float pace = 1.4f;
    public float moveSeconds = 4f;
    public int[] moves = [0, 3, 1, 5];

    protected override void OnStart() => StartRoutine(Perform(Self.Position));

    private IEnumerator Perform(Vector3 middle)
    {
        for (var turn = 0; ; turn++)
        {
            var mark = middle + (turn % 2 == 0 ? stride : -stride);
            (input.movingDirection, input.animationSpeed) = (Quaternion.Look(mark - input.avatarPosition), pace);
            while (!input.avatarPosition.SamePlace(mark))
            {
                input.avatarPosition = Vector3.MoveTowards(input.avatarPosition, mark, pace * Time.Delta);
                yield return null;
            }
            (input.movingDirection, input.animationSpeed) = (Self.Rotation, 0f);
            yield return Wait.Seconds(0.5f);
            input.action = moves[turn % moves.Length];
            yield return Wait.Seconds(0.2f);
            input.action = InputManager.NoAction;
            yield return Wait.Seconds(moveSeconds);
        }
    }
}
