/*
 * Models the pier's props from simple painted shapes, one method per prop. Within a prop the order
 * of calls matters: a shape takes the paint set last, and a Push holds for the shapes up to its
 * Pop.
 */
using Qelvora.Art;

namespace Qelvora.Events;

/// <summary>The pier's moving parts: the stage's lifts, its foot lights, the light cubes and the dancers.</summary>
public static class VarnholmProps
{
    public static Prop Lift() =>
        Prop.Make(
            null,
            m =>
            {
                m.Paint(0x2B3E6E).Block(new(0, -0.1f, 0), new(2.4f, 0.2f, 2.4f), 0.05f);
                m.Paint(0xFFC46B, 1f, 1f).Panel(new(0, 0, -1.21f), 2.3f, 0.06f);
                // The same strip turned half round, which brings z from -1.21 to 1.21 on the
                // opposite side. With the block 2.4 deep, its sides lie at 1.2, so both strips
                // stand 0.01 clear and do not flicker against it.
                m.Paint(0xFFC46B, 1f, 1f)
                    .Push(default, new Vector3(0, 180, 0))
                    .Panel(new(0, 0, -1.21f), 2.3f, 0.06f)
                    .Pop();
            }
        );

    public static Prop FootLight() =>
        Prop.Make(
            null,
            m =>
            {
                m.Paint(0x39425F).Block(default, new(0.7f, 0.35f, 0.5f), 0.04f);
                m.Paint(Color.White)
                    .Push(new(0, 0.35f, -0.1f), new Vector3(-30, 0, 0))
                    .Cylinder(default, 0.22f, 0.25f, null, 12)
                    .Pop();
            }
        );

    public static Prop Cube() => Prop.Make(null, m => m.Paint(Color.White).Box(default, new(0.8f), 0.08f));

    /// <summary>A dancer in one of four costumes, arms up.</summary>
    public static Prop Dancer(int seed) =>
        Prop.Make(
            seed % 4,
            m =>
            {
                Color[] costumes = [0xFF6FB5, 0x35AEB8, 0xFFB347, 0x8F6FFF];
                // The remainder picks the costume and is also what Prop.Make receives: seed 6
                // gives 2, the third colour.
                var costume = costumes[seed % 4];
                m.Paint(0x2B2B3A).Capsule(new(-0.12f, 0.1f, 0), new(-0.14f, 0.75f, 0), 0.09f);
                m.Capsule(new(0.12f, 0.1f, 0), new(0.14f, 0.75f, 0), 0.09f);
                // The profile starts at height 0.7 and rises 0.75, ending at 1.45. The arms from
                // 1.35 and the head centred on 1.68 are placed to meet it, so a change in height
                // has to move them too.
                m.Paint(costume).Lathe(new(0, 0.7f, 0), 10, (0.35f, 0f), (0.22f, 0.35f), (0.2f, 0.75f));
                m.Capsule(new(-0.2f, 1.35f, 0), new(-0.45f, 1.85f, 0), 0.07f);
                m.Capsule(new(0.2f, 1.35f, 0), new(0.45f, 1.85f, 0), 0.07f);
                m.Paint(0xF2C9A0).Sphere(new(0, 1.68f, 0), 0.2f, 10);
                m.Paint(costume.Lighter(0.4f), 0.6f, 0.8f).Sphere(new(0, 1.95f, 0), 0.09f, 6);
            }
        );
}
