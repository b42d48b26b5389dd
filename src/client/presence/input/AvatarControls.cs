/*
 * Builds the on-screen stick and jump button and wires them to an InputManager. AddAvatarInput
 * comes first, since its result is what the other two methods take. From then on the controls push
 * values through events: the stick writes the move vector and the button writes the jump flag.
 * Both are drawn on the same kind of round disc.
 */
using Qelvora.Art;

namespace Qelvora.Presence;

/// <summary>The parts of a heads-up display that steer the avatar. The caller places them.</summary>
public static class AvatarControls
{
    private const float StickSize = 232f;
    private const float KnobSize = 104f;
    private const float JumpSize = 152f;

    extension(SceneObject parent)
    {
        /// <summary>Gives a heads-up display's root the input values, the keys and the touch camera.</summary>
        public InputManager AddAvatarInput()
        {
            // Created before the TouchManager, which requires it, and returned so that the stick
            // and button write to the same instance.
            var input = parent.Add(new InputManager());
            parent.Add(new TouchManager { _input = input });
            return input;
        }

        public Joystick MoveStick(InputManager input)
        {
            var pad = Disc(parent, "Joystick", StickSize, Theme.Ink.WithAlpha(0.34f));
            // Each arrow is moved 14 units along its own axis only: the top one, centred in X,
            // gets (0, 14) and the left one, centred in Y, gets (14, 0).
            foreach (
                var (icon, side) in new[]
                {
                    ("up", Anchor.Top),
                    ("down", Anchor.Bottom),
                    ("left", Anchor.Left),
                    ("right", Anchor.Right),
                }
            )
                pad.Icon(icon, 36, Color.White.WithAlpha(0.85f))
                    .At(side, side.X == 0.5f ? 0 : 14, side.Y == 0.5f ? 0 : 14);
            var knob = pad.Box(Theme.Paper.WithAlpha(0.94f), Theme.Round)
                .Named("Knob")
                .Sized(KnobSize)
                .At(Anchor.Center);
            knob.Shadow = 8;
            // The knob would touch the pad's rim at (232 - 104) / 2 = 64 units; the extra 12 let
            // it overhang, for a range of 76. Joystick divides by this range, so it also sets how
            // far a finger must move for full speed.
            var stick = pad.Add(new Joystick { knob = knob.Self, range = (StickSize - KnobSize) / 2f + 12f });
            stick.Moved += input.MoveInput;
            return stick;
        }

        public Button JumpButton(InputManager input)
        {
            var face = Disc(parent, "JumpButton", JumpSize, Theme.Glass);
            face.Icon("jump", 84, Color.White).At(Anchor.Center);
            var button = face.Add(new Button());
            button.Held += input.JumpInput;
            return button;
        }
    }

    private static SceneObject Disc(SceneObject parent, string name, float size, Color color)
    {
        var disc = parent.Box(color, Theme.Round).Named(name).Sized(size);
        (disc.BorderWidth, disc.BorderColor) = (4, Color.White.WithAlpha(0.6f));
        disc.BlocksPointer = true;
        // Cuts the square's corners out of the touch area: the corner (0, 0) is about 0.71 from
        // the middle and is refused, while the middle of an edge, at 0.5, still counts.
        disc.HitFilter = static place => Vector2.Distance(place, new(0.5f)) <= 0.5f;
        return disc.Self;
    }
}
