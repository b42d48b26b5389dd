/*
 * Wires the clips of Moves and Emotes into states and the transitions between them. Build runs
 * once, for Shared, and has AddJump, AddEmotes and AddRests hang their states on the central move
 * state, to which they all lead back in the end. Parameters steer the transitions, while clip
 * events report back under names such as SetAction. To and After return the state they are called
 * on, so a chain of them lists the ways out of one state.
 */
namespace Qelvora.Avatar;

/// <summary>The state machine of every avatar and puppet.</summary>
public static class AvatarGraph
{
    public const string Move = "Move";
    public const float RunSpeed = 5f;
    public const int NoAction = -1;

    private const float WalkSpeed = 1.6f;

    public static AnimatorGraph Shared { get; } = Build();

    private static AnimatorGraph Build()
    {
        // Action starts at NoAction because 0 is already the index of the first emote. Action1
        // counts from 1, so it needs no such start.
        var graph = new AnimatorGraph(
            new("Speed", ParameterKind.Float),
            new("MotionSpeed", ParameterKind.Float),
            new("VerticalVelocity", ParameterKind.Float),
            new("Grounded", ParameterKind.Bool, 1f),
            new("Jump", ParameterKind.Bool),
            new("FreeFall", ParameterKind.Bool),
            new("LeftStep", ParameterKind.Bool),
            new("Action", ParameterKind.Int, NoAction),
            new("Action1", ParameterKind.Int),
            new("Scooter", ParameterKind.Bool),
            new("Scooter5", ParameterKind.Bool),
            new("Sit", ParameterKind.Bool),
            new("Sleep", ParameterKind.Bool)
        );
        // The right leg is furthest forward at 0.25 and the left one at 0.75, where Wave(phase)
        // has its extremes. Walk and Run share the marks, so they agree while blended.
        ClipEvent[] steps = [new(0.25f, "LeftStep", 0), new(0.75f, "LeftStep", 1)];
        var move = graph.State(
            Move,
            new BlendTree(
                "Speed",
                (0.05f, new(5f, Moves.Idle)),
                (WalkSpeed, new(0.68f, Moves.Walk) { Events = steps }),
                (RunSpeed, new(0.5f, Moves.Run) { Events = steps })
            )
            {
                Loops = true,
            }
        );
        // AddJump runs first, as an argument, because the emotes need its take-off state as a way
        // out.
        AddEmotes(graph, move, AddJump(graph, move));
        AddRests(graph, move);
        return graph;
    }

    private static AnimatorState AddJump(AnimatorGraph graph, AnimatorState move)
    {
        var takeOff = graph.State("TakeOff", new Clip(0.1f, Moves.TakeOff) { Events = [new(0.6f, "Jump")] });
        var air = graph.State(
            "Air",
            new BlendTree("VerticalVelocity", (-4f, new(0.7f, Moves.Fall)), (2f, new(0.7f, Moves.Rise)))
            {
                Loops = true,
            }
        );
        var land = graph.State("Land", new Clip(0.28f, Moves.Land));
        // Grounded alone would not do: it may still be set just after take-off, while the body
        // already rises.
        When[] down = [When.On("Grounded"), When.Below("VerticalVelocity", 0.1f)];
        move.To(takeOff, 0.06f, When.On("Jump"))
            .To(air, 0.2f, When.On("FreeFall"), When.Off("Grounded"))
            // Another player's "Jump" can come and go between two updates.
            .To(air, 0.1f, When.Off("Grounded"), When.Above("VerticalVelocity", 1f));
        takeOff.After(1f, air, 0.1f);
        // Above a speed of 1 both sets of conditions hold on landing. The stricter one is listed
        // first, to let a runner skip the landing clip.
        air.To(move, 0.12f, [.. down, When.Above("Speed", 1f)]).To(land, 0.06f, down);
        land.To(move, 0.15f, When.Above("Speed", 1f)).After(0.8f, move, 0.12f);
        return takeOff;
    }

    private static void AddEmotes(AnimatorGraph graph, AnimatorState move, AnimatorState takeOff)
    {
        // The number stays up for a moment, so that it reaches the other players before the clip takes it down.
        const float HeldSeconds = 0.4f;
        // The states keep the order of Emotes.All, so one index serves both. An event's time is a
        // phase: 0.4 s of the 2 s wave is 0.2, and an emote shorter than 0.4 s would put it past
        // the end.
        var states = Array.ConvertAll(
            Emotes.All,
            emote =>
                graph.State(
                    emote.Name,
                    new Clip(emote.Seconds, emote.Pose)
                    {
                        Events = [new(HeldSeconds / emote.Seconds, "SetAction", NoAction)],
                    }
                )
        );
        for (var action = 0; action < states.Length; action++)
        {
            // Puppets count their actions from 1.
            move.To(states[action], 0.2f, When.Is("Action", action))
                .To(states[action], 0.2f, When.Is("Action1", action + 1));
            // An emote is left out of its own sources, or the number that is still held up would
            // start it over.
            foreach (var other in states.Where(other => other != states[action]))
                other.To(states[action], 0.2f, When.Is("Action", action));
            // Leaving early waits until Action is back below 0. Otherwise move would find the
            // number still up and go straight back into the emote.
            states[action]
                .To(takeOff, 0.07f, When.On("Jump"), When.Below("Action", 0f))
                .To(move, 0.2f, When.Above("Speed", 0.5f), When.Below("Action", 0f), When.Below("Action1", 1f))
                .After(1f, move, 0.25f);
        }
    }

    private static void AddRests(AnimatorGraph graph, AnimatorState move)
    {
        // A gesture asked for while sitting or riding is dropped, not saved up for later.
        static Clip Held(float seconds, PoseAt pose) =>
            new(seconds, pose)
            {
                Loops = true,
                Events = [.. Enumerable.Range(0, 8).Select(i => new ClipEvent(i / 8f, "SetAction", NoAction))],
            };
        graph.FromAny(
            graph.State("Sit", Held(4f, Moves.Sit)).To(move, 0.15f, When.Off("Sit")),
            0.15f,
            When.On("Sit"),
            When.Off("Sleep")
        );
        graph.FromAny(
            graph.State("Sleep", Held(4f, Moves.Sleep)).To(move, 0.15f, When.Off("Sleep")),
            0.2f,
            When.On("Sleep")
        );
        var ride = graph.State(
            "Ride",
            new BlendTree("Speed", (0.5f, Held(3f, Moves.Ride)), (RunSpeed, Held(1.6f, Moves.Glide))) { Loops = true }
        );
        var seated = graph.State("RideSeated", Held(3f, Moves.RideSeated));
        // Riding gives way to both rests, and Scooter5 picks the seated or the standing state. As
        // Sit in turn gives way to Sleep, the conditions of at most one FromAny hold at a time.
        When[] riding = [When.On("Scooter"), When.Off("Sit"), When.Off("Sleep")];
        graph.FromAny(ride.To(move, 0.15f, When.Off("Scooter")), 0.1f, [.. riding, When.Off("Scooter5")]);
        graph.FromAny(seated.To(move, 0.15f, When.Off("Scooter")), 0.1f, [.. riding, When.On("Scooter5")]);
    }
}
