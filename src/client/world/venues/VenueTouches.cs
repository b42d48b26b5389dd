using Qelvora.Art;
using Qelvora.Avatar;

namespace Qelvora.World.Venues;

/// <summary>What the partners' venues have in common: their mascots and their moving air.</summary>
internal static class VenueTouches
{
    extension(StageBuilder venue)
    {
        /// <summary>Keeps what is scattered later out of a view.</summary>
        public void KeepClear(Vector3 at, float width, float depth) =>
            venue.Plan.Shapes.Add(new(PlanKind.Obstacle, Outlines.Rectangle(width, depth).Moved(at), Color.Clear));

        /// <summary>A collectable character who talks.</summary>
        public void Mascot(string character, string name, Vector3 at, float yaw = 0f, string rarity = "N") =>
            venue.Talker(name, at, yaw, body: body => Collectable.Find(character)!.Build(body, rarity));

        /// <summary>Props that circle a point, each with its +x ahead.</summary>
        public void Circling(
            Func<int, Prop> prop,
            Vector3 center,
            float radius,
            int count,
            float seconds,
            float wave = 0f
        )
        {
            var hub = venue.Spot("Circling", center).Spinning(Vector3.Up, seconds);
            for (var i = 0; i < count; i++)
                (prop(i) with { Solids = [] }).Create(
                    hub,
                    Shapes.Polar(360f * i / count, radius, i % 3 * wave),
                    360f * i / count
                );
        }

        /// <summary>Petals, snow or sparks all through a box that stands on <paramref name="at"/>. A negative fall rises.</summary>
        public Particles Drift(
            Vector3 at,
            Vector3 box,
            float rate,
            float fall,
            Picture? picture,
            params Color[] colors
        ) =>
            venue
                .Spot("Drift", at + Vector3.Up * box.Y / 2f)
                .Add(
                    new Particles
                    {
                        Picture = picture,
                        Colors = colors,
                        Area = box,
                        Rate = rate,
                        Life = 5f,
                        Speed = 0.6f,
                        Gravity = fall,
                        Drag = 1f,
                        Size = 0.13f,
                        Spin = 90f,
                        Flutters = picture == null,
                    }
                );

        /// <summary>A column of smoke or steam.</summary>
        public void Smoke(Vector3 at, float size, Color color) =>
            venue
                .Spot("Smoke", at)
                .Add(
                    new Particles
                    {
                        Colors = [color.WithAlpha(0.4f)],
                        Area = new(size, 0, size),
                        Rate = 5f,
                        Life = 3f,
                        Speed = size,
                        Spread = 15f,
                        Size = size * 0.7f,
                        EndScale = 2.6f,
                    }
                );
    }
}
