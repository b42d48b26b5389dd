/*
 * Lays the square about the world's origin: paving up to the ring road, a round plaza, the star
 * fountain, and a lawn at each corner. Most things are placed by a heading and a distance from the
 * centre, so headings must be kept apart: benches and flower beds take the diagonals, lamps the
 * angles between. Lay goes from the ground upwards and leaves the fountain, lawns and gazing ball
 * to its helpers. The two northern lawns serve as a backdrop for the screens from CityScreens.
 */
using Qelvora.Art;

namespace Qelvora.World.City;

/// <summary>The square round the star fountain.</summary>
internal static class CitySquare
{
    public static readonly Vector3 Star = new(0, 5.4f, 0);

    private const float Radius = 13f;

    public static void Lay(StageBuilder city)
    {
        // Half a road's width inside the centre line is the inner kerb, so the paving ends just
        // where the road begins.
        city.Pave(
            new(0xF3C5A6, 0xE8AF8F, Size: 1.3f),
            default,
            CityStreets.Round(-CityStreets.RoadWidth / 2f),
            Hues.White
        );
        city.Plaza(new(0xFBF0DC, 0xEBDABF, Size: 1.1f), default, Radius, accent: 0xB9AEF0);
        StarFountain(city);
        city.Ring(i => Props.FlowerBed(1.15f, i % 2 == 0 ? Hues.Coral : Hues.Gold), default, 7.4f, 4, from: 45);
        // Each heading is used on both sides of the axis, and the left-hand lamp is turned half
        // round.
        foreach (var heading in (float[])[16, 74, 116])
        {
            city.Place(Props.Lamp(banner: Hues.Coral), Shapes.Polar(heading, 12.4f), heading);
            // The information kiosk's lamp stands behind it by the road, clear of its signs and of the news board's.
            var kerbside = heading == 74 ? 18.8f : 12.4f;
            city.Place(Props.Lamp(banner: Hues.Violet), Shapes.Polar(-heading, kerbside), 180 - heading);
        }
        city.Row(Props.Bollard(), new(-2.4f, 0, -16.2f), new(2.4f, 0, -16.2f), 2);
        foreach (var heading in (float[])[45, 135, 225, 315])
            city.Seat(Shapes.Polar(heading, 11.4f), heading);

        // Only the lawns with z > 0 have a screen standing before them, at (±12.4, 10.2).
        foreach (var x in (int[])[-1, 1])
        foreach (var z in (int[])[-1, 1])
            Lawn(city, new(x * 13.6f, 0, z * 11.6f), hasScreen: z > 0);
        CityScreens.Adverts(city, new(-12.4f, 0, 10.2f), -42);
        CityScreens.LiveBanner(city, new(12.4f, 0, 10.2f), 42);
        city.Place(Props.Kiosk("City/Information", Hues.Blue), new(-15.8f, 0, 4.6f), -75);
        city.Place(Props.Cart(), new(15.6f, 0, 4.6f), 70);
        city.Place(Props.Balloons(), new(14.4f, 0, 6));
        city.Place(Props.Signpost(("City/Park", 235), ("City/Fair", 125), ("City/Harbour", 180)), new(-4.4f, 0, -15));
        GazingBall(city, new(-5.6f, 0, 15.2f));
    }

    private static void StarFountain(StageBuilder city)
    {
        city.Place(Props.Fountain().Lights(20f), default, 0, 1.1f);
        city.Spot("Spray", new(0, 3.9f, 0)).Add(ParticleEffects.Spray(0.5f));
        // The bobbing is on the parent and the turning on the children, so star and planets rise
        // and sink together while each swings at its own speed and angle.
        var hover = city.Spot("Star", Star);
        hover.Add(
            new Floating
            {
                direction = new(0, 0.3f, 0),
                duration = 2.2f,
                loopTimes = -1,
            }
        );
        Props.Star().Create(hover, scale: 1.15f).Add(new Rotate_TwoPosition { maxAngleDeflectionY = 32, speed = 0.7f });
        CityProps.Orbit().Create(hover).Add(new Rotate_TwoPosition { maxAngleDeflectionY = 170, speed = 0.25f });
    }

    private static void Lawn(StageBuilder city, Vector3 at, bool hasScreen)
    {
        // The square's centre is the origin, so the yaw of the lawn's own position points away
        // from the fountain.
        var outwards = at.Yaw;
        city.Pave(Paving.Grass with { Size = 1.7f }, at, Outlines.Circle(3.4f, 14), Hues.White);
        foreach (var side in (int[])[-1, 1])
        {
            // Behind a screen the trees are larger and closer together, 42 degrees either side of
            // outwards instead of 62, which moves them farther back. Elsewhere they differ in
            // size, 0.9 and 1.1.
            city.Place(
                Props.BlossomTree(side + 2),
                at + Shapes.Polar(outwards + side * (hasScreen ? 42 : 62), 2.7f),
                outwards,
                hasScreen ? 1.25f : 1f + side * 0.1f
            );
            city.Place(Props.Bush(side + 2, Hues.White), at + Shapes.Polar(outwards + side * 128, 2.4f), outwards);
        }
        city.Scatter(i => Props.Flowers(i), at, 3f, 6);
    }

    private static void GazingBall(StageBuilder city, Vector3 at)
    {
        city.Place(Props.Pedestal(), at);
        // The ball and the reflection probe must hold this same material, since the probe's
        // surface is what the ball shows. A mesh renderer is used in place of the prop so that
        // this material can be set.
        var (ball, mirror) = (city.Spot("Gazing ball", at + Vector3.Up * 1.65f), new Material { Color = 0xDDF0FF });
        ball.Add(new MeshRenderer { Mesh = CityProps.Ball().Mesh, Material = mirror });
        var probe = city.Spot("Gazing ball probe", ball.Position + Vector3.Right, 90);
        probe.Add(
            new ReflectionProbeBake
            {
                reflectionProbe = probe.Add(new ReflectionProbe { surface = mirror }),
                bakeAwake = true,
                sceneName = "CityScene",
            }
        );
    }
}
