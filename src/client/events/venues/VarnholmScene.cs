/*
 * Builds the pier from fixed coordinates in Build and hands its moving parts to components that
 * run by themselves afterwards. Screens has to run before the portal is made, because the portal
 * is given the film component that it returns. The lifts, foot lights, light cubes and dancers
 * move through LoopTransform, BruvelFootLight, CubeMove and DancerDestroy. Those components read
 * their position, colour or waypoints when they start, so the objects must be placed, coloured,
 * named and tagged here as they expect.
 */
using Qelvora.Art;
using Qelvora.Shell;
using Qelvora.World;
using Qelvora.World.Venues;

namespace Qelvora.Events;

/// <summary>
/// Varnholm's ocean pier, the partner venue behind the Travel Quarter's portal: four screens of the Seravel ocean
/// round a stage whose platforms rise and fall, cubes of light that drift over it, and a parade of dancers.
/// </summary>
[Scene(SceneName)]
public sealed class VarnholmScene : StageBuilder
{
    public const string SceneName = "VarnholmScene";

    [Venue]
    private static VenueEntry Entry => new(SceneName) { Partner = GameConstant.IP_Varnholm, Guarded = true };

    /// <summary>
    /// The order is that of the screens: entry 0 goes with the screen at heading -45 and entry 3
    /// with the one at 45. Screens reads the indices 0 to 3, so a shorter list fails while the
    /// scene is built.
    /// </summary>
    public static readonly string[] Clips =
    [
        "Clips/ocean-waves",
        "Clips/ocean-fish",
        "Clips/ocean-jelly",
        "Clips/ocean-whale",
    ];

    private static readonly Color Deep = 0x1E5AA8;
    private static readonly Color Foam = 0xE8F6FF;
    /// <summary>
    /// The stage, lifts, foot lights, screens and light cubes are measured from this point. The
    /// portal, lamps, captain and parade have coordinates of their own and stay where they are when
    /// it changes.
    /// </summary>
    private static readonly Vector3 Theatre = new(0, 0, 12);

    /// <summary>Beside the stage, where the way from the landing reaches it straight, clear of the screens' arc.</summary>
    private static readonly Vector3 DeepDive = new(13, 0, 15);

    protected override void Build()
    {
        Sky(Palettes.Seaside with { SkyTop = 0x4FA8F0, SkyHorizon = 0xFFE9D2 });
        Island(Paving.Boards, Outlines.Rectangle(36, 64).Moved(new(0, 0, 14)), Hues.Water);
        this.WayBack("City_TravelZone", -15, Deep, Foam);

        var videos = Screens();
        StageWithLifts();
        LightCubes();
        Parade();
        var soon = Place(GatewayProps.MoonGate("Varnholm/DeepDive", 0x35AEB8, Hues.Stone, false), DeepDive, -90);
        soon.Volume("Deep dive", new BoxCollider { Center = new(0, 2, 0), Size = new(5, 4, 1.6f) })
            .Add(
                new VarnholmPortal
                {
                    scene = "VarnholmDeepDive",
                    isComingSoon = true,
                    oceanVideos = videos,
                }
            );
        this.Talker("Captain", new(-5, 0, -8), 30, male: true);
        // One unit less each way than the island's 36 by 64, with the same offset, so the two must
        // be changed together.
        Line(Props.Railing(4f, Foam), 4f, Outlines.Rectangle(35, 63).Moved(new(0, 0, 14)).Loop());
        Row(Props.Lamp(Hues.Gold, Deep), new(-16, 0, -12), new(-16, 0, 40), 6);
        Row(Props.Lamp(Hues.Gold, Deep), new(16, 0, -12), new(16, 0, 40), 6);
        this.MapPlace("OceanScreens", Theatre + new Vector3(0, 0, 10), "play", Deep);
        this.MapPlace("Lifts", Theatre, "up", Hues.Gold);
        this.MapPlace("DeepDive", DeepDive, "portal", 0x35AEB8);
    }

    /// <summary>Four screens in an arc behind the stage, each with one of the ocean's films.</summary>
    private SeravelOcean_Videos Screens()
    {
        var players = new VideoPlayer[4];
        for (var i = 0; i < 4; i++)
        {
            // Gives -45, -15, 15 and 45 degrees, an even arc about the middle. The same heading
            // places the screen on the arc and turns it.
            var heading = -45f + i * 30f;
            var at = Theatre + new Vector3(0, 0, 6) + Shapes.Polar(heading, 12f);
            var screen = Billboard(Pictures.Get("world/standby"), at, heading, 6.4f, 1.2f, Deep);
            players[i] = screen.Self.Add(new VideoPlayer { Loop = true });
            // The player's picture takes the place of the standby picture, which ties this screen
            // to this player.
            screen.Material.Picture = players[i].Picture;
        }
        return Spot("Ocean films", Theatre)
            .Add(
                new SeravelOcean_Videos
                {
                    videoplayer01 = players[0],
                    videoplayer02 = players[1],
                    videoplayer03 = players[2],
                    videoplayer04 = players[3],
                    vidoe01 = Clips[0],
                    vidoe02 = Clips[1],
                    vidoe03 = Clips[2],
                    vidoe04 = Clips[3],
                }
            );
    }

    /// <summary>A round stage whose three platforms shuttle up and down, under foot lights that breathe.</summary>
    private void StageWithLifts()
    {
        Place(Props.Dais(5.5f, Deep), Theatre);
        for (var i = 0; i < 3; i++)
        {
            // The platforms stand at x -3.4, 0 and 3.4. LoopTransform takes this position as the
            // lowest stop and adds axis to it, so from 0.45 they rise to 2.05, 2.65 and 3.25.
            var lift = Spot("Lift " + i, Theatre + new Vector3((i - 1) * 3.4f, 0.45f, 0));
            VarnholmProps.Lift().Create(lift);
            lift.Add(new BoxCollider { Center = new(0, 0.1f, 0), Size = new(2.4f, 0.2f, 2.4f) });
            // Only the middle lift has a second floor, at 0.45 + 0.8 = 1.25, on its way up; the
            // others ignore secAxis and secWaitTime. At speed 0.8 the first lift's climb of 1.6
            // takes two seconds.
            lift.Add(
                new LoopTransform
                {
                    axis = new(0, 1.6f + i * 0.6f, 0),
                    secAxis = new(0, 0.8f, 0),
                    secondFloor = i == 1,
                    speed = 0.8f,
                    startWaitTime = 2f,
                    secWaitTime = 1f,
                    endWaitTime = 2.5f,
                }
            );
        }
        foreach (var side in (int[])[-1, 1])
        {
            var light = VarnholmProps.FootLight().Create(Scenery, Theatre + new Vector3(side * 6.2f, 0, -4.6f));
            var glow = light.Require<MeshRenderer>();
            // Each lamp needs a material of its own, since BruvelFootLight keeps rewriting its
            // emission. The colour set here is the one it starts dimming from.
            glow.Material = new() { Emission = 0xFFC46B, Unlit = false };
            light.Add(new BruvelFootLight { LightFoot = glow.Material });
        }
    }

    /// <summary>Three cubes of light, each with a start and two further points over the stage.</summary>
    private void LightCubes()
    {
        Color[] colors = [0xFF6FB5, 0x6FE3FF, 0xFFE36F];
        for (var i = 0; i < 3; i++)
        {
            var name = "Light cube " + i;
            // CubeMove finds its waypoints by tag and by its own name, so the three markers must
            // share the cube's name. A marker that is not found counts as the world's origin.
            foreach (
                var (tag, at) in new[]
                {
                    ("StartPoint", Theatre + new Vector3((i - 1) * 4f, 5f, -2f)),
                    ("EndPoint", Theatre + new Vector3((1 - i) * 4f, 6.5f, 2f)),
                    ("EndPoint2", Theatre + new Vector3(0, 4.5f + i, 5f)),
                }
            )
                new SceneObject(name, Scenery) { Position = at, Tag = tag };
            // The cube appears 8 above the theatre and glides to StartPoint first. Each waypoint
            // lasts 8 + 6 × 0.8 + 2 = 14.8 seconds, so it is destroyed after about 44 seconds.
            var cube = new SceneObject(name) { Position = Theatre + new Vector3(0, 8f, 0) };
            // One material for each cube, because the blinking changes the emission and would
            // otherwise show on the other cubes too.
            var glow = new Material { Emission = colors[i], Color = colors[i] };
            cube.Add(
                new MeshRenderer
                {
                    Mesh = VarnholmProps.Cube().Mesh,
                    Material = glow,
                    CastsShadow = false,
                }
            );
            cube.Add(new CubeMove { lightCube = glow });
        }
    }

    /// <summary>Three rows of dancers that dance down the pier and come back after a long pause.</summary>
    private void Parade()
    {
        var parade = new SceneObject("Parade");
        // The dancers must be direct children of this object: the last row looks for
        // DancersRespawn on its parent, which then finds the dancers among its children.
        parade.Add(new DancersRespawn { pause = 60f });
        // Rows start 2.2 apart and set off after 1, 2.4 and 3.8 seconds at one speed, so the row
        // marked as last is also the last to reach goneAt.
        for (var row = 0; row < 3; row++)
        for (var i = 0; i < 4; i++)
        {
            var dancer = new SceneObject($"Dancer {row}-{i}", parade)
            {
                Position = new(-14.5f + i * 1.2f, 0, -4f - row * 2.2f),
            };
            // Starts disabled because the dancer is still hidden; DancerDestroy enables it when
            // the dancer appears and disables it again from z 30.
            dancer.Add(
                new BoxCollider
                {
                    Center = new(0, 0.8f, 0),
                    Size = new(0.6f, 1.6f, 0.6f),
                    Enabled = false,
                }
            );
            VarnholmProps.Dancer(row * 4 + i).Create(dancer);
            dancer.Add(
                new DancerDestroy
                {
                    TimeToSpawn = 1f + row * 1.4f,
                    isLastRow = row == 2,
                    speed = 1.6f,
                    softFrom = 30f,
                    goneAt = 40f,
                }
            );
        }
    }
}
