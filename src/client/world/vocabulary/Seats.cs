/*
 * Turns props into places to sit or lie on. Seat and Bed place the prop and work out where its
 * places are, and Rig gives each place its tap target, pose, hints, hand targets and occupancy
 * check, gathered in one Sit.
 */
using Qelvora.Art;

namespace Qelvora.World;

/// <summary>Places to sit and to lie down.</summary>
public static class Seats
{
    // The mattress that the lying clip is made for, and the one that a bed's targets are.
    private const float ClipMattress = 0.47f;
    /// <summary>
    /// The mattress height that the body and hand offsets of a bed are written for; Bed shifts the
    /// whole place for any other.
    /// </summary>
    private const float TargetMattress = 0.38f;

    extension(StageBuilder stage)
    {
        /// <summary>A bench with two places, or any prop whose seat is at <see cref="StreetProps.SeatHeight"/>.</summary>
        public Sit[] Seat(Vector3 at, float yaw = 0f, Prop? prop = null, int places = 2)
        {
            // Both the spacing and the width of a place, so neighbouring tap boxes touch without
            // overlapping.
            const float PlaceWidth = 0.9f;
            var bench = stage.Place(prop ?? Props.Bench(), at, yaw);
            // Places are centred on the prop: two lie at -0.45 and 0.45, three at -0.9, 0 and 0.9.
            // The division must stay in floats, or two places would be off centre.
            return
            [
                .. Enumerable
                    .Range(0, places)
                    .Select(i =>
                        Rig(
                            bench,
                            new((i - (places - 1) / 2f) * PlaceWidth, 0, 0),
                            new(PlaceWidth, 1.6f, 0.8f),
                            new(0.26f, 0.55f, 0.07f),
                            bed: false
                        )
                    ),
            ];
        }

        /// <summary>A lounger, or any prop with its head towards +z and a mattress of that height.</summary>
        public Sit Bed(Vector3 at, float yaw = 0f, Prop? prop = null, float mattress = TargetMattress)
        {
            var bed = stage.Place(prop ?? Props.Lounger(), at, yaw);
            // A mattress at 0.5 lifts the place by 0.12, and the default by nothing.
            return Rig(
                bed,
                new(0, mattress - TargetMattress, 0),
                new(1.1f, 1.1f, 2.1f),
                new(0.3f, 0.5f, 0.05f),
                bed: true
            );
        }
    }

    private static Sit Rig(SceneObject prop, Vector3 at, Vector3 size, Vector3 hand, bool bed)
    {
        BoxCollider Reach() => new() { Center = new(0, size.Y / 2f, 0), Size = size };

        var seat = prop.Volume("Place", Reach(), at);
        // Turns the place to the prop's front, so that +z in the offsets below points the way the
        // sitter looks.
        seat.LocalAngles = new(0, 180, 0);
        // The lying clip expects a mattress at 0.47, so a bed's pose is lowered by 0.09.
        var item = new DetectedItem
        {
            itemType = Enums.EventItemType.SitSleep,
            boolCase = bed,
            transformCase = seat.AddChild("Pose", new(0, bed ? TargetMattress - ClipMattress : 0f, 0)),
        };
        // Without an icon no pin is made here; the hint below carries its own.
        seat.Tappable(item, size, icon: null, name: bed ? "Bed" : "Seat");
        // Both hints start hidden and are handed to Sit.
        var hint = seat.AddChild("Hint").Hidden();
        var getUp = seat.AddChild("Get up").Hidden();
        getUp.Caption("World/GetUp", size.Y + 0.35f, Theme.Glass, 0.13f);
        // The left hand is the right one mirrored in x, so only one side needs tuning.
        return seat.Add(
            new Sit
            {
                checkSit = seat.Volume("Occupancy", new SphereCollider { Radius = 0.1f }, new(0, 0.8f, 0))
                    .Add(new CheckSit()),
                sitBtn = hint,
                sitBtnSprite = hint.Pin(bed ? "bed" : "seat", bed ? 0.7f : 0.95f, Theme.Mint.Darker(0.1f)).Self,
                getUpHint = getUp,
                bodyPos = seat.AddChild("Body", bed ? new(0, 0.6f, 0) : new(0, 0.565f, 0.1f)),
                lHand = seat.AddChild("Left hand", hand with { X = -hand.X }),
                rHand = seat.AddChild("Right hand", hand),
            }
        );
    }
}
