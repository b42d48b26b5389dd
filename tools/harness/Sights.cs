using Qelvora.Presence;
using Qelvora.World;

namespace Qelvora.Harness;

/// <summary>Finding the world's objects by their kind, and what they do to the avatar.</summary>
public static class Sights
{
    extension(Guest guest)
    {
        public bool CanMove => guest.Read(() => LocalAvatar.Controller!.canMove);

        /// <summary>Walks to the front of the tappable object of that name, turns to it and taps it.</summary>
        public void Use(string name)
        {
            var (front, middle) = guest.Read(() =>
            {
                var found = Walking.InWorld(name)!;
                var shape = found.GetInChildren<Collider>()!.Bounds;
                // People and seats look along their +z, props the other way.
                var looks = found.Get<Animator>() != null || found.GetInParents<Sit>() != null ? 1f : -1f;
                return (found.Position + found.Forward * looks * 1.5f, shape.Center);
            });
            guest.WalkTo(front, within: 0.5f);
            guest.Face(middle);
            guest.TapAt(middle);
        }

        public void GetUp()
        {
            guest.TapAt(guest.Position + Vector3.UnitY);
            guest.Expect("the avatar on its feet", () => guest.CanMove);
        }

        /// <summary>Walks into a portal, agrees to the trip and its download, and arrives.</summary>
        public void TravelTo(string scene)
        {
            // Its front rather than its middle, which in a doorway may lie in the wall.
            guest.StepInto(
                guest.Read(() => SceneObject.FindByName("Portal to " + scene)!.ToWorld(Vector3.Back * 0.3f))
            );
            if (guest.Read(() => SceneObject.FindByName("Portal to " + scene)?.Get<Portal>()?.isShowGoPopup == true))
                guest.Click("General/O0");
            guest.Arrive(scene);
            guest.AwaitAvatar();
        }

        public void AwaitAvatar() =>
            guest.Until("the avatar", () => Player.Local is { ready: true, IsDestroyed: false });

        public void StepInto(string name) => guest.StepInto(guest.PositionOf(name));

        /// <summary>Walks towards a place until something there takes hold of the avatar.</summary>
        public void StepInto(Vector3 place) => guest.WalkTo(place, within: 0.4f, until: () => !guest.CanMove);
    }
}
