using Qelvora.Art;

namespace Qelvora.World;

/// <summary>Makes things tappable, with a pin over them while they are in reach.</summary>
public static class Tappables
{
    private const float PinHeight = 0.7f;

    extension(SceneObject owner)
    {
        /// <summary>
        /// Adds a child that takes taps in a box standing on <paramref name="foot"/>. Make it larger than a building that
        /// it covers. The child is named after the item's id unless told otherwise.
        /// </summary>
        public DetectedItem Tappable(
            DetectedItem item,
            Vector3 size,
            string? icon,
            Vector3 foot = default,
            string? name = null,
            Color? color = null
        )
        {
            var target = owner.AddChild(name ?? item.itemID, foot);
            (target.Layer, target.IsStatic) = (Layers.DetectItem, false);
            var box = size + Vector3.Up * PinHeight;
            target.Add(
                new BoxCollider
                {
                    IsTrigger = true,
                    Center = new(0, box.Y / 2f, 0),
                    Size = box,
                }
            );
            if (icon != null)
                target.Pin(icon, size.Y, color).item = item;
            return target.Add(item);
        }

        /// <summary>A bobbing pin whose point is at a height.</summary>
        public ReachMarker Pin(string icon, float height, Color? color = null)
        {
            var holder = owner.AddChild("Marker", new(0, height + 0.05f, 0));
            holder.Tag = Presence.SelfieManager.WorldUITag;
            var pin = new SpriteRenderer
            {
                Picture = Badge.Pin(icon, color ?? Theme.Violet),
                Size = new(PinHeight * 0.7f, PinHeight * 0.875f),
                Pivot = Anchor.Bottom,
                FacesCamera = true,
                AlwaysOnTop = true,
                SortingOrder = 5,
            };
            return holder.Add(new ReachMarker { pin = holder.AddChild("Pin").Add(pin) });
        }

        /// <summary>A child that notices who walks into it, and that neither taps nor the camera see.</summary>
        public SceneObject Volume(string name, Collider shape, Vector3 at = default)
        {
            var volume = owner.AddChild(name, at);
            (volume.Layer, volume.IsStatic, shape.IsTrigger) = (Layers.IgnoreRaycast, false, true);
            return volume.Add(shape).Self;
        }

        /// <summary>A name that floats at a height and turns to the camera.</summary>
        public WorldText Caption(string term, float height, Color plate, float size = 0.3f) =>
            owner
                .Moving("Caption", new(0, height, 0))
                .Add(
                    new WorldText
                    {
                        Term = term,
                        Size = size,
                        Plate = plate,
                        FacesCamera = true,
                        MaxDistance = size * 110f,
                        MaxWidth = size * 14f,
                    }
                );
    }
}
