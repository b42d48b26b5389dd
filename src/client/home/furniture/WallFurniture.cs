/*
 * Draws the pieces that Furniture.All marks as OnWall. Flat layers are set a few millimetres apart
 * towards -z, the side that faces the room, so that each shows in front of the last.
 */
using Qelvora.Art;

namespace Qelvora.Home;

/// <summary>What hangs on a wall: drawn round its middle, with its back on the plane z = 0.</summary>
internal static class WallFurniture
{
    public static void Painting(MeshBuilder m)
    {
        m.Paint(Hues.Gold.Darker(0.1f)).Box(new(0, 0, -0.02f), new(1.16f, 0.72f, 0.06f), 0.02f);
        m.Paint(Hues.White)
            .Panel(new(0, 0, -0.052f), 1.05f, 0.61f)
            .Landscape(new(0, 0, -0.056f), 0.96f, 0.52f, 0xFFB9A0, 0.2f);
    }

    public static void WallClock(MeshBuilder m)
    {
        m.Paint(Hues.Coral).Extrude(new(0, 0, -0.025f), 0.07f, Outlines.Circle(0.31f, 18));
        m.Paint(Hues.White, 0.2f).Panel(new(0, 0, -0.064f), Outlines.Circle(0.255f, 18));
        // One mark every 30 degrees; those at 0, 90, 180 and 270 start nearer the middle and so
        // are longer.
        m.Paint(Hues.Ink).Repeat(12, hour => Mark(hour * 30, hour % 3 == 0 ? 0.18f : 0.21f, 0.235f, 0.018f));
        Mark(58, 0, 0.13f, 0.03f);
        Mark(-60, 0, 0.19f, 0.02f);
        m.Paint(Hues.Gold).Sphere(new(0, 0, -0.07f), 0.025f, 6);

        void Mark(float angle, float from, float to, float width) =>
            m.Push(new(0, 0, -0.07f), new Vector3(0, 0, angle))
                .Panel(new(0, (from + to) / 2, 0), width, to - from)
                .Pop();
    }

    public static void WallShelf(MeshBuilder m)
    {
        // The board's upper face is at -0.12 + 0.025 = -0.095, the height at which the books and
        // the seedling stand.
        m.Paint(Hues.Wood.Lighter(0.25f)).Box(new(0, -0.12f, -0.12f), new(1.16f, 0.05f, 0.26f), 0.015f);
        m.Paint(Hues.Iron).Mirror(() => m.Beam(new(0.42f, -0.32f, 0), new(0.42f, -0.15f, -0.19f), 0.03f));
        m.Books(new(-0.52f, -0.095f, -0.11f), 4, 7).Seedling(new(0.4f, -0.095f, -0.12f), Hues.White);
        m.Paint(Hues.Gold).Extrude(new(0.1f, 0, -0.12f), 0.04f, Outlines.Star(0.115f, 0.055f));
    }
}
