/*
 * Creates the light rig and two tagged roots, one holding the balloons seen by day, the other the
 * halos, flare and fireflies seen by night. Rig has to run after the street lamps are placed,
 * because it finds them among the children of city.Scenery. Anything meant for just one scenario
 * belongs under the matching root.
 */
using LSS;
using LSS_Components;
using Qelvora.Art;

namespace Qelvora.World.City;

/// <summary>Sets the city up for its day and night scenarios, with what is seen in only one of them.</summary>
internal static class CityLighting
{
    public static void Rig(StageBuilder city)
    {
        var lighting = BakedLighting.Rig(sunAngles: new(46, 32, 0));
        lighting.Self.Add(new SwitchLightmap { dLight1 = lighting.fill, dLight2 = lighting.sun });
        city.Scenery.Add(new LSS_UID { m_uniqueId = "Scenery" });

        var day = BakedLighting.Tag(new("DayOnly"), new LSS_GameObject());
        // Durations of 7 to 10 keep the four balloons from rising and sinking together.
        foreach (
            var (i, at) in (
                (Vector3[])[new(34, 19, 72), new(-62, 16, 30), new(-30, 12, -110), new(44, 18, -95)]
            ).Index()
        )
            Props
                .HotAirBalloon(Hues.Accent(i * 2 + 1))
                .Create(day, at)
                .Add(
                    new Floating
                    {
                        direction = new(1, 3, 0),
                        duration = 7f + i,
                        loopTimes = -1,
                    }
                );

        var night = BakedLighting.Tag(new("NightOnly"), new LSS_GameObject());
        // Lamps are found by exact name and only among direct children, so a renamed or nested
        // lamp gets no halo. The halo hangs under the night root, not under the lamp, and takes
        // the lamp's position as it is now; a lamp moved later leaves its halo behind.
        foreach (var lamp in city.Scenery.Children.Where(prop => prop.Name == "Lamp"))
            night
                .AddChild("Halo", lamp.Position + Vector3.Up * 3.45f)
                .Add(
                    new SpriteRenderer
                    {
                        Picture = ParticleEffects.Glow,
                        Color = new Color(1f, 0.75f, 0.4f, 0.6f),
                        Size = new(2.6f),
                        Additive = true,
                        FacesCamera = true,
                        MaxDistance = 70f,
                    }
                );
        BakedLighting
            .Tag(night.AddChild("StarFlare", CitySquare.Star), new LSS_LensFlare())
            .Add(
                new LensFlare
                {
                    color = Hues.Gold,
                    brightness = 0.7f,
                    size = 6f,
                }
            );
        night
            .AddChild("Fireflies", CityPark.Pond + Vector3.Up * 1.4f)
            .Add(
                new Particles
                {
                    Picture = ParticleEffects.Glow,
                    Colors = [0xE8FF8A],
                    Rate = 7f,
                    Life = 4f,
                    Speed = 0.3f,
                    Size = 0.3f,
                    Area = new(22, 2, 16),
                }
            );
    }
}
