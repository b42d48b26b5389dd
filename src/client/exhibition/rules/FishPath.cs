namespace Qelvora.Exhibition;

public enum NodeType
{
    normal = 0,
    slow = 1,
    jump = 2,
    goal = 3,
}

/// <summary>A node of the fish path: where it stands, what kind it is, and where a runner that fell on the way to it starts again.</summary>
public sealed record PathNode(Vector3 Position, NodeType type, int respawnPoint);

/// <summary>
/// The fish path's runner: it heads from node to node; a tap jumps, and a gap before a jump node is crossed only by
/// jumping. Slow nodes announce a jump in slow motion. Zones along the path raise the score; falling starts the runner again
/// from an earlier node.
/// </summary>
public sealed class FishPath(IReadOnlyList<PathNode> nodes, IReadOnlyList<int> eventNodes)
{
    public const float JumpSeconds = 0.6f;
    public const float Reached = 0.001f;

    public IReadOnlyList<PathNode> Nodes => nodes;
    public int targetId { get; private set; } = 2;
    public bool play { get; set; }
    public bool isJumping { get; private set; }
    public bool isFalling { get; private set; }
    public Vector3 position { get; private set; }

    /// <summary>The time in the jump animation that is left; the runner is in its "jump" state while above 0.</summary>
    public float jumpLeft { get; private set; }

    /// <summary>The game clock's scale that the target asks for.</summary>
    public float timeScale { get; private set; } = 1f;

    public event Action<int>? ZoneReached;
    public event Action? Landed;
    public event Action? InWater;

    public PathNode Target => nodes[targetId];

    public void Reset()
    {
        (play, targetId, isFalling, isJumping, jumpLeft) = (false, 2, false, false, 0f);
        position = nodes[0].Position;
        CheckSpeed();
    }

    public void CheckSpeed()
    {
        if (Target.type == NodeType.slow)
        {
            if (!isJumping)
                timeScale = 0.3f;
        }
        else
            timeScale = 1f;
    }

    public void NextNode()
    {
        for (var zone = 0; zone < eventNodes.Count; zone++)
            if (eventNodes[zone] == targetId)
                ZoneReached?.Invoke(zone);
        if (targetId + 1 >= nodes.Count)
            return;
        targetId++;
        CheckSpeed();
    }

    /// <summary>A tap: nothing while falling or jumping or at the goal; over a slow node the jump aims at the one after.</summary>
    public void Jump()
    {
        if (isFalling || isJumping || Target.type == NodeType.goal)
            return;
        if (Target.type == NodeType.slow)
            NextNode();
        isJumping = true;
        jumpLeft = JumpSeconds;
    }

    /// <summary>One frame of the runner, with the frame's game time.</summary>
    public void PathUpdate(float seconds)
    {
        if (!play)
            return;
        var target = Target.Position;
        float speed;
        if (isFalling)
        {
            if (position.Y - target.Y < -0.55f)
            {
                LandOnWater();
                return;
            }
            speed = 2f;
            position = MoveTowards(position, target + Vector3.Down * 2f, speed * seconds * 0.5f);
        }
        else
        {
            // A leap carries the runner three times as far as its swim, over the gap before a jump node.
            speed = (targetId + 1 == eventNodes[^1] ? 6f : 2f) * (jumpLeft > 0f ? 3f : 1f);
            position = MoveTowards(position, target, speed * seconds * 0.25f);
        }
        var reached = Vector3.Distance(position, target) < Reached;
        if (isJumping && jumpLeft > 0f)
        {
            jumpLeft -= seconds;
            if (reached)
                NextNode();
        }
        else if (isJumping)
        {
            isJumping = false;
            CheckSpeed();
            if (Target.type == NodeType.goal)
            {
                if (reached)
                {
                    Landed?.Invoke();
                    NextNode();
                }
                else
                    isJumping = true;
            }
            else if (Target.type == NodeType.jump)
            {
                if (reached)
                {
                    Landed?.Invoke();
                    NextNode();
                }
                else
                    isFalling = true;
            }
            else
                Landed?.Invoke();
        }
        else if (!isFalling)
        {
            if (reached)
                NextNode();
            else if (Target.type is NodeType.jump or NodeType.goal)
                isFalling = true;
        }
    }

    public void LandOnWater()
    {
        (isJumping, isFalling, jumpLeft) = (false, false, 0f);
        InWater?.Invoke();
        var respawn = Target.respawnPoint;
        position = nodes[respawn].Position;
        targetId = respawn + 1;
        CheckSpeed();
    }

    /// <summary>Puts the runner on its target at once, as after the cut-scene.</summary>
    public void JumpToNode() => position = Target.Position;

    private static Vector3 MoveTowards(Vector3 from, Vector3 to, float most)
    {
        var way = to - from;
        var length = way.Length();
        return length <= most || length < 1e-6f ? to : from + way / length * most;
    }
}
