/*
 * Builds the parcels, letters and paper planes of the venue, and holds the colours the sorting
 * hall and square builders share. A static method wraps a builder lambda in a Prop, while the
 * MeshBuilder extensions draw the same shapes straight into a larger mesh, so a letter can also
 * sit on a roof or in a slot. Those extensions return the builder, which keeps call chains going.
 * Procession works on a stage instead, setting props moving round a path.
 */
using Qelvora.Art;

namespace Qelvora.World.Venues;

/// <summary>The post that lies about everywhere in Dovra.</summary>
public static class PostProps
{
    public static readonly Color Red = 0xF0524F;
    public static readonly Color Navy = 0x3566C8;
    public static readonly Color Orange = 0xF58B32;
    public static readonly Color Card = 0xDDA566;

    /// <summary>A tied parcel with an address label, 0.8 wide.</summary>
    public static Prop Parcel(int seed = 0) => Prop.Make(seed % 4, m => m.Parcel(default, seed % 4));

    /// <summary>
    /// Parcel reads seed only through % 4 and % 2, so seed % 4 is enough to tell stacks apart: 5
    /// gives papers 1, 2, 3, just as 1 does. The third parcel sits at 0.75 because the left one
    /// below it is 0.6 high at scale 1.25.
    /// </summary>
    public static Prop ParcelStack(int seed = 0) =>
        Prop.Make(
                seed % 4,
                m =>
                    m.Push(new(-0.5f, 0, 0), 8f, 1.25f)
                        .Parcel(default, seed)
                        .Pop()
                        .Push(new(0.55f, 0, -0.1f), -14f, 1.1f)
                        .Parcel(default, seed + 1)
                        .Pop()
                        .Push(new(-0.25f, 0.75f, 0), 32f)
                        .Parcel(default, seed + 2)
                        .Pop()
            )
            .Solid();

    /// <summary>A sealed letter round its origin, 1.5 wide.</summary>
    public static Prop Letter() => Prop.Make(0, m => m.Envelope(default));

    /// <summary>Flies along +z.</summary>
    public static Prop PaperPlane(Color color) =>
        Prop.Make(
                color,
                m =>
                    m.Mirror(() =>
                        m.Paint(color, 0.45f)
                            .Sheet(new(0, 0, 0.9f), new(0.65f, 0.22f, -0.6f), new(0.1f, 0, -0.6f))
                            .Paint(color.Darker(0.15f), 0.35f)
                            .Sheet(new(0, 0, 0.9f), new(0.1f, 0, -0.6f), new(0, -0.3f, -0.6f))
                    )
            )
            .Shadowless();

    extension(MeshBuilder m)
    {
        public MeshBuilder Parcel(Vector3 foot, int seed)
        {
            // The seed must not be negative, since C# keeps the sign in a remainder and -1 % 4
            // would index outside the array.
            Color[] papers = [Card, 0xF3D9AE, 0x9FD0FF, 0xF7A98F];
            // The ribbons are slightly larger than the 0.8 by 0.6 by 0.66 box so that they show,
            // and their heights differ (0.615 and 0.61) so that the tops do not coincide where
            // they cross. The label lies 0.01 in front of the face at z -0.33.
            return m.Paint(papers[seed % 4])
                .Block(foot, new(0.8f, 0.6f, 0.66f), 0.04f)
                .Paint(seed % 2 == 0 ? Red : Navy)
                .Block(foot, new(0.1f, 0.615f, 0.68f))
                .Block(foot, new(0.82f, 0.61f, 0.1f))
                .Paint(Hues.White)
                .Panel(foot + new Vector3(0.22f, 0.3f, -0.34f), 0.22f, 0.16f);
        }

        // Eight dashes share the 1.5 width, so they step by 0.1875 and start half a step in from
        // -0.75, at about -0.656. They are 0.1 deep against the paper's 0.08 and therefore show on
        // both faces.
        public MeshBuilder Envelope(Vector3 center, float scale = 1f) =>
            m.Push(center, 0f, scale)
                .Paint(Hues.White, 0.3f)
                .Box(default, new(1.5f, 1f, 0.08f))
                .Paint(0xE6DCCB, 0.25f)
                .Panel(new(0, 0, -0.05f), [new(-0.75f, 0.5f), new(0.75f, 0.5f), new(0, -0.14f)])
                .Repeat(
                    8,
                    i =>
                        m.Paint(i % 2 == 0 ? Red : Navy, 0.2f)
                            .Box(new(-0.656f + i * 0.1875f, -0.46f, 0), new(0.14f, 0.09f, 0.1f))
                )
                .Paint(Red, 0.3f)
                .Extrude(new(0, -0.08f, 0), 0.16f, Outlines.Heart(0.17f, 12))
                .Pop();

        /// <summary>A pair of spread wings whose roots are <paramref name="apart"/> to either side of a point.</summary>
        public MeshBuilder Wings(Vector3 center, float apart, float scale) =>
            m.Mirror(() =>
                m.Repeat(
                    4,
                    i =>
                        m.Push(
                                center + new Vector3(apart, -0.1f * i * scale, 0),
                                new Vector3(0, 0, 42 - i * 19),
                                new(scale)
                            )
                            .Ellipsoid(new(0.62f - i * 0.09f, 0, 0), new(0.7f - i * 0.1f, 0.17f, 0.08f), 6)
                            .Pop()
                )
            );
    }

    extension(StageBuilder stage)
    {
        /// <summary>Sends copies of a prop round a closed way, evenly spaced.</summary>
        public void Procession(Func<int, Prop> prop, Vector3[] round, int count, float speed, float scale = 1f)
        {
            for (var i = 0; i < count; i++)
            {
                var follower = new PathFollower { path = round, speed = speed };
                // Dividing by count leaves the last prop one gap short of the first: on a way 20
                // long, four props start at 0, 5, 10 and 15. Length is read only after path has
                // been set.
                follower.distanceTravelled = follower.Length * i / count;
                prop(i).Create(at: round[0], scale: scale).Add(follower);
            }
        }
    }
}
