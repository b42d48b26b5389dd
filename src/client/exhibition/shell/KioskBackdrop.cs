/*
 * Builds the scenery around the origin through the given SceneryBuilder: sky, ground, pavilions
 * with banners, then scattered props and distant mountains. Boats and the balloon go through Float
 * instead, because each needs a Drift component on the object it creates. Colours shared with the
 * menus come from KioskScreens.Accent.
 */
using Qelvora.Art;

namespace Qelvora.Exhibition;

/// <summary>
/// The exhibition's harbour at golden hour: a boardwalk pier in the sea with the stations' pavilions around the spot where
/// the visitor stands, the lighthouse as its landmark, and sails and a balloon out on the water.
/// </summary>
public static class KioskBackdrop
{
    public static readonly Color Deck = 0xE0AE74;

    public static void Build(SceneryBuilder scene)
    {
        scene.Sky(
            Palettes.Seaside with
            {
                SunAngles = new(14, 215, 0),
                AmbientSky = 0xFFD9B0,
                AmbientGround = 0x7FA6C9,
            }
        );
        scene.Island(Paving.Sand, Outlines.Blob(22, 20, seed: 7), Hues.Water, walled: false);
        scene.Plaza(Paving.Boards, default, radius: 9f, accent: KioskScreens.Accent);
        // Starts at z 8, inside the plaza's radius of 9, so the boards overlap by one unit and
        // leave no gap.
        scene.Path(Paving.Boards, 3f, new(0, 0, 8), new(0, 0, 18));
        scene.Place(Props.Lighthouse(KioskScreens.Accent), new(-15, 0, 14), facing: default, scale: 1.1f);
        (Color Color, Vector3 At)[] pavilions =
        [
            (Hues.Coral, new(-12, 0, -4)),
            (Hues.Violet, new(12, 0, -3)),
            (Hues.Mint, new(-9, 0, 9)),
            (Hues.Gold, new(10, 0, 10)),
        ];
        foreach (var (color, at) in pavilions)
        {
            scene.Place(Props.Tent(color, 3.2f), at, facing: default);
            // The banner stands 4.2 units from its tent towards the origin, then 2.5 along x: the
            // tent at (-12, 0, -4) gets one near (-5.5, 0, -2.7). A pavilion at the origin would
            // have no direction to normalize.
            scene.Place(
                Props.Banner(color),
                at + Vector3.Normalize(-at) * 4.2f + new Vector3(2.5f, 0, 0),
                facing: default
            );
        }
        // The radius sets the lamps 0.4 outside the plaza's edge.
        scene.Ring(Props.Lamp(), default, radius: 9.4f, count: 6, from: 30);
        scene.Place(Props.Bunting(12, 4.8f), new(0, 0, 6));
        scene.Scatter(i => Props.Palm(i), default, radius: 20f, count: 14);
        scene.Scatter(i => Props.Rock(i), default, radius: 21f, count: 10, scale: 0.8f);
        scene.Place(Props.Pier(10, 3), new(0, 0, -19), facing: new(0, 0, -40));
        scene.Mountains(170, from: -60, arc: 120);
        Float(Props.Boat(Hues.Coral), new(-24, -1f, -30), 1.2f, 40);
        Float(Props.Boat(Hues.Blue), new(26, -1f, -20), 1f, 300);
        Float(Props.HotAirBalloon(KioskScreens.Accent), new(20, 16, 30), 1.1f, 0);
    }

    private static void Float(Prop prop, Vector3 at, float scale, float yaw) =>
        prop.Create(null, at, yaw, scale).Add(new Shell.Drift { reach = new(0.4f, 0.2f, 0) });
}
