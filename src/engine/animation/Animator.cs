using System.Collections.Concurrent;

namespace Qelvora.Engine;

/// <summary>
/// Plays a state machine on a list of bones. A parameter that the graph lacks reads 0 and ignores writes, so one
/// controller can drive bodies of every kind.
/// </summary>
public sealed class Animator : Component
{
    private static readonly ConcurrentDictionary<string, int> ids = [];
    private static int lastId;

    private float[] values = [];
    private (Vector3 Position, Quaternion Rotation, Vector3 Scale)[] rest = [];
    private BonePose[] pose = [];
    private BonePose[] fading = [];
    private ClipEventCaller? caller;
    private AnimatorState? current;

    // None during a fade means that the fade starts from a frozen pose, because it cut another short.
    private AnimatorState? previous;
    private float previousPhase;
    private float fadeSeconds;
    private float faded = 1f;
    private int entries;

    /// <summary>Raised each frame after the clips have posed the body and before <see cref="IK"/> is solved.</summary>
    public event Action? SolvingIK;

    public required AnimatorGraph Graph
    {
        get;
        init => (field, values) = (value, [.. value.Parameters.Select(parameter => parameter.Default)]);
    }

    /// <summary>What clips address by index. Their poses at this moment are the rest pose.</summary>
    public SceneObject[] Bones
    {
        get;
        init
        {
            field = value;
            rest = new (Vector3, Quaternion, Vector3)[value.Length];
            pose = [.. value.Select(_ => BonePose.Rest)];
            fading = [.. pose];
            for (var bone = 0; bone < value.Length; bone++)
                rest[bone] = (value[bone].LocalPosition, value[bone].LocalRotation, value[bone].LocalScale);
        }
    } = [];

    /// <summary>None on a body without limbs.</summary>
    public BodyIK? IK { get; init; }
    public float Speed { get; set; } = 1f;
    public bool UsesRealTime { get; set; }
    public AnimatorState State => current ??= Graph.states[0];

    /// <summary>Passes of the current state's motion since it began.</summary>
    public float Phase { get; private set; }
    public bool IsFading => faded < 1f;
    public IReadOnlyList<AnimatorParameter> Parameters => Graph.Parameters;

    /// <summary>The values of <see cref="Parameters"/> in order, bools as 0 and 1: what a copy elsewhere needs.</summary>
    public Span<float> Values => values;

    /// <summary>A number that stands for a parameter's name in this process.</summary>
    public static int Id(string name) => ids.GetOrAdd(name, static _ => Interlocked.Increment(ref lastId));

    public float GetFloat(int id) => Graph.IndexOf(id) is >= 0 and var index ? values[index] : 0f;

    public float GetFloat(string name) => GetFloat(Id(name));

    public int GetInt(int id) => (int)GetFloat(id);

    public int GetInt(string name) => GetInt(Id(name));

    public bool GetBool(int id) => GetFloat(id) != 0f;

    public bool GetBool(string name) => GetBool(Id(name));

    public void SetFloat(int id, float value)
    {
        if (Graph.IndexOf(id) is >= 0 and var index)
            values[index] = value;
    }

    public void SetFloat(string name, float value) => SetFloat(Id(name), value);

    public void SetInt(int id, int value) => SetFloat(id, value);

    public void SetInt(string name, int value) => SetFloat(name, value);

    public void SetBool(int id, bool value) => SetFloat(id, value ? 1f : 0f);

    public void SetBool(string name, bool value) => SetBool(Id(name), value);

    public void SetTrigger(string name) => SetBool(name, true);

    /// <summary>Goes to a state by name, whatever the transitions say.</summary>
    public void Play(string state, float fadeSeconds = 0f, float phase = 0f)
    {
        Enter(
            Graph.states.Find(candidate => candidate.Name == state)
                ?? throw new ArgumentException($"{this} has no state {state}."),
            fadeSeconds
        );
        Phase = phase;
    }

    /// <summary>Moves a bone's rest pose, for a body whose proportions change.</summary>
    public void SetRest(int bone, Vector3 position, Vector3 scale) =>
        (rest[bone].Position, rest[bone].Scale) = (position, scale);

    protected override void OnAnimate()
    {
        var delta = (UsesRealTime ? Time.RealDelta : Time.Delta) * Speed;
        if (!Take(Graph.fromAnyState, toSelf: false))
            Take(State.transitions, toSelf: true);
        Advance(delta);
        Sample(delta);
        for (var bone = 0; bone < pose.Length; bone++)
        {
            Bones[bone].LocalPosition = rest[bone].Position + pose[bone].Offset;
            Bones[bone].LocalRotation = pose[bone].Turn * rest[bone].Rotation;
            Bones[bone].LocalScale = rest[bone].Scale * pose[bone].Scale;
        }
        SolvingIK?.Invoke();
        IK?.Solve(Self);
    }

    private bool Take(List<Transition> transitions, bool toSelf)
    {
        foreach (var transition in transitions)
        {
            if (Phase < transition.FromPhase || (!toSelf && transition.Target == State) || !Allows(transition))
                continue;
            foreach (var condition in transition.Conditions)
                if (Graph.IndexOf(condition.Id) is >= 0 and var index)
                    if (Parameters[index].Kind == ParameterKind.Trigger)
                        values[index] = 0f;
            Enter(transition.Target, transition.FadeSeconds);
            return true;
        }
        return false;
    }

    private bool Allows(Transition transition)
    {
        foreach (var condition in transition.Conditions)
            if (!condition.Holds(GetFloat(condition.Id)))
                return false;
        return true;
    }

    private void Enter(AnimatorState state, float seconds)
    {
        (previous, previousPhase) = (IsFading ? null : State, Phase);
        pose.CopyTo(fading, 0);
        (current, Phase, fadeSeconds, faded) = (state, 0f, seconds, seconds > 0f ? 0f : 1f);
        entries++;
    }

    private void Advance(float delta)
    {
        var (motion, from, entry) = (State.Motion, Phase, entries);
        Phase += delta / motion.Length(this);
        var events = motion.Leading(this).Events;
        var lastPass = motion.Loops ? (int)Phase : 0;
        for (var pass = motion.Loops ? (int)from : 0; pass <= lastPass; pass++)
            foreach (var raised in events)
                if (entry == entries && pass + raised.Phase >= from && pass + raised.Phase < Phase)
                    (caller ??= new(Self)).Raise(raised);
    }

    private void Sample(float delta)
    {
        Sample(State.Motion, Phase, pose);
        if (!IsFading)
            return;
        if (previous != null)
            Sample(previous.Motion, previousPhase += delta / previous.Motion.Length(this), fading);
        faded += delta / fadeSeconds;
        BonePose.Blend(pose, fading, 1f - Maths.SmoothStep(faded));
    }

    private void Sample(Motion motion, float phase, Span<BonePose> into)
    {
        into.Fill(BonePose.Rest);
        motion.Sample(this, motion.Loops ? Maths.Repeat(phase, 1f) : Maths.Clamp01(phase), into);
    }
}
