/*
 * Builds props by drawing into a mesh builder: miniature plots of land, a vegetable bed and a
 * garden gate. Each property calls Prop.Make anew when it is read. The miniatures start with Plot,
 * which lays the ground and its pond, and then set finished props on it through Put; the bed and
 * the gate are drawn directly.
 */
using Qelvora.Art;

namespace Qelvora.Home;

/// <summary>Garden props, and the little plots that stand for the kinds of land.</summary>
internal static class LandModels
{
    public static Prop Meadow =>
        Prop.Make(
            null,
            m =>
            {
                Plot(m, Hues.Grass, Hues.Bark);
                Put(m, Props.Tree(2), new(1.8f, 0, 1.8f), 0.8f);
                Put(m, Props.BlossomTree(1), new(-2, 0, 1.4f), 0.65f);
                Put(m, Props.Fence(3.4f, Hues.White), new(1.4f, 0, -3), 1);
                Put(m, Props.Flowers(1), new(1.4f, 0, -1.2f), 1.8f);
            }
        );

    public static Prop Desert =>
        Prop.Make(
            null,
            m =>
            {
                Plot(m, Hues.Sand, 0xD98F63);
                Put(m, Props.Palm(1), new(-1.8f, 0, 1.4f), 0.7f);
                Put(m, Props.Cactus(), new(2, 0, -1.4f), 1.1f);
                Put(m, Props.Rock(1, 0xD98F63), new(1.6f, 0, 2), 1.1f);
            }
        );

    public static Prop VegetableBed =>
        Prop.Make(
                null,
                m =>
                {
                    m.Paint(Hues.Wood).Block(default, new(3.6f, 0.28f, 1.5f), 0.04f);
                    // The soil lies 0.01 above the 0.28 high wood, so that they do not share a
                    // face, and leaves a rim of 0.125 on each side.
                    m.Paint(Hues.Bark.Darker(0.2f)).Tile(new(0, 0.29f, 0), 3.35f, 1.25f);
                    m.Across(5, 3.2f, x => m.Clump(new(x, 0.42f, 0.3f), new(0.26f, 0.2f, 0.26f), Hues.Leaf));
                    m.Across(
                        4,
                        3.2f,
                        x =>
                            m.Paint(Hues.Autumn)
                                .Ellipsoid(new(x, 0.42f, -0.3f), new(0.24f, 0.18f, 0.24f), 7)
                                .Bud(new(x, 0.6f, -0.3f), 0.07f, Hues.Pine)
                    );
                }
            )
            .Solid();

    /// <summary>Low and open, because the camera looks over it at whoever arrives.</summary>
    public static Prop GardenGate =>
        Prop.Make(
            null,
            m =>
            {
                m.Mirror(() =>
                {
                    m.Paint(Hues.Stone).Block(new(1.55f, 0, 0), new(0.42f, 1.15f, 0.42f), 0.05f);
                    m.Paint(Hues.Gold, 0.8f).Extrude(new(1.55f, 1.38f, 0), 0.12f, Outlines.Star(0.27f, 0.13f));
                });
                // The mat is 2.6 wide and fits the 2.68 between the posts, whose inner faces stand
                // at 1.34.
                m.Paint(Hues.Violet, 0.7f).Prism(new(0, 0, -0.3f), 0.04f, Outlines.Rectangle(2.6f, 1.2f, 0.3f));
                m.Paint(Hues.Gold, 0.9f).Tile(new(0, 0.045f, -0.3f), Outlines.Star(0.45f, 0.2f));
            }
        );

    /// <summary>
    /// Soil fills -1.1 to -0.3 and the top layer -0.3 to 0, so props put at height 0 stand on the
    /// ground. The pond lies round (-1.4, -1.3), a corner that both miniatures leave free.
    /// </summary>
    private static void Plot(MeshBuilder m, Color top, Color soil) =>
        m.Paint(soil)
            .Prism(new(0, -1.1f, 0), 0.8f, Outlines.Rectangle(6.8f, 6.8f, 0.8f))
            .Paint(top)
            .Prism(new(0, -0.3f, 0), 0.3f, Outlines.Rectangle(7.1f, 7.1f, 0.9f))
            .Paint(Hues.Water)
            .Prism(new(-1.4f, 0, -1.3f), 0.1f, Outlines.Blob(1.4f, 1.1f, 2));

    /// <summary>
    /// Pop restores the frame, so the next prop is again placed from the plot's middle and not from
    /// this one.
    /// </summary>
    private static void Put(MeshBuilder m, Prop prop, Vector3 at, float scale) =>
        m.Push(at, 0f, scale).Add(prop.Mesh).Pop();
}
