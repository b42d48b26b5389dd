/*
 * Builds three free-standing props as painted meshes, which the stage helpers then place and, for
 * the two boards, make tappable. In each, the floor is at y = 0 and the front faces negative Z, so
 * details meant to be seen have the lower Z. Paint applies to the shapes that come after it, so
 * the order within a chain matters. The mesh varies only with the value given first to Prop.Make;
 * a heading is lettered on afterwards and stays out of the mesh.
 */
using Qelvora.Art;

namespace Qelvora.World;

/// <summary>The shapes of boards and stands.</summary>
public static class DisplayProps
{
    /// <summary>A roofed board with a heading, room for a picture on its left, and lines of print on its right.</summary>
    public static Prop NoticeBoard(string term, Color color) =>
        Prop.Make(
                color,
                m =>
                    m.Paint(Hues.Bark)
                        .Mirror(() => m.Block(new(1.15f, 0, 0), new(0.16f, 2.45f, 0.2f)))
                        .Paint(Hues.Cream, 0.15f, 0.7f)
                        .Box(new(0, 1.55f, 0), new(2.2f, 1.6f, 0.14f))
                        .Paint(color.Darker(0.25f), 0.2f, 0.8f)
                        .Panel(new(0, 2.08f, -0.085f), Outlines.Rectangle(2.05f, 0.4f, 0.1f))
                        .Paint(Hues.Slate)
                        .Repeat(
                            5,
                            i =>
                                m.Panel(
                                    new(i == 4 ? 0.27f : 0.47f, 1.65f - i * 0.15f, -0.085f),
                                    i == 4 ? 0.5f : 0.9f,
                                    0.055f
                                )
                        )
                        .Paint(color)
                        .Taper(new(0, 2.4f, 0), new(2.8f, 0.36f, 0.9f), new(2.4f, 0.06f))
                        .Box(new(0, 2.39f, 0), new(2.8f, 0.06f, 0.9f))
            )
            .Solid(default, new(2.4f, 2.4f, 0.25f))
            .Lettered(term, new(0, 2.08f, -0.1f), 1.9f, 0.3f);

    /// <summary>Carries a frame whose lower edge is about 0.85 high.</summary>
    public static Prop Easel(float pictureHeight) =>
        Prop.Make(
                pictureHeight,
                m =>
                    m.Paint(Hues.Wood)
                        .Mirror(() => m.Beam(new(0.65f, 0, 0.1f), new(0.08f, pictureHeight + 1.5f, 0.1f), 0.09f))
                        .Beam(new(0, 0, 1f), new(0, pictureHeight + 1.3f, 0.16f), 0.09f)
                        .Box(new(0, 0.81f, 0), new(1.5f, 0.08f, 0.26f))
            )
            .Solid(new(0, 0, 0.3f), new(1.4f, 2f, 0.7f));

    /// <summary>A tall board of ranked rows under a golden cup.</summary>
    public static Prop RankBoard(string term, Color color) =>
        Prop.Make(
                color,
                m =>
                {
                    // One colour per row, best rank first; the length of this list sets the number
                    // of rows.
                    Color[] medals = [Hues.Gold, 0xD5DBEA, Hues.Brick, Hues.Slate];
                    // The foot is 0.3 high, just where the body's lower edge falls: 1.45 - 2.3 /
                    // 2.
                    m.Paint(Hues.Iron).Block(default, new(2.1f, 0.3f, 0.7f), 0.08f);
                    m.Paint(color, 0.1f, 0.7f).Extrude(new(0, 1.45f, 0), 0.24f, Outlines.Rectangle(1.9f, 2.3f, 0.22f));
                    // Layers step forward, from -0.135 here to -0.15 for the rows and -0.16 for
                    // the heading, so that none is hidden in the one behind.
                    m.Paint(Hues.Ink, 1f).Panel(new(0, 1.45f, -0.135f), Outlines.Rectangle(1.7f, 2.1f, 0.14f));
                    // Bars shrink by 0.2 a rank while their centres move left by 0.1, which keeps
                    // every left edge at -0.39. Rows drop 0.36 each, from 1.8 to 0.72; a fifth, at
                    // 0.36, would fall below the dark panel, which ends at 0.4.
                    foreach (var (rank, medal) in medals.Index())
                        m.Paint(medal, 1f)
                            .Panel(new(-0.6f, 1.8f - rank * 0.36f, -0.15f), Outlines.Circle(0.12f, 10))
                            .Paint(color.Lighter(0.5f), 1f)
                            .Panel(new(0.16f - rank * 0.1f, 1.8f - rank * 0.36f, -0.15f), 1.1f - rank * 0.2f, 0.14f);
                    var cup = Props.Trophy().Mesh;
                    // Dividing by the cup's own height makes it 0.7 high whatever its mesh
                    // measures, set at the body's top edge, 2.6.
                    m.Push(new(0, 2.6f, 0), 0f, 0.7f / cup.Bounds.Size.Y).Add(cup).Pop();
                }
            )
            .Solid(default, new(2f, 2.6f, 0.6f))
            .Lights(3f)
            .Lettered(term, new(0, 2.24f, -0.16f), 1.5f, 0.32f, Hues.Gold);
}
