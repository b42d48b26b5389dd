/*
 * Loads lighting scenarios into a fresh baked rig for each test and checks the atmosphere, lights,
 * lightmaps and tagged objects. Write registers a scenario's config and its grey lightmap under
 * the Test folder, so it must run before the load that reads them. Scenario entries find their
 * objects by unique id, through tags put on beforehand. Other tests swap day and night by clock
 * and key, or look at the tag registry directly.
 */
using LSS;
using LSS_Components;
using Qelvora.World;

namespace Qelvora.Tests;

public class LightingScenarioTests : EngineTest
{
    /// <summary>
    /// Three groups of nine coefficients. In the first, 0.5 is the even part and 0.25 the part that
    /// varies with height, giving 0.75 from above and 0.25 from below.
    /// </summary>
    private const string Probe = """{"coefficients":[0.5,0.25,0,0,0,0,0,0,0, 0,0,0,0,0,0,0,0,0, 0,0,0,0,0,0,0,0,0]}""";

    private readonly BakedLighting lighting;

    public LightingScenarioTests() => lighting = BakedLighting.Rig(new(40, 0, 0));

    private static Atmosphere Air => Scenes.Active.Atmosphere;
    private LSS_FrontEnd FrontEnd => lighting.Self.Require<LSS_FrontEnd>();

    /// <summary>
    /// Day runs from 6:00 to 17:59; the four cases stand on either side of both limits.
    /// </summary>
    [Theory]
    [InlineData(5, 59, false)]
    [InlineData(6, 0, true)]
    [InlineData(17, 59, true)]
    [InlineData(18, 0, false)]
    public void The_clock_picks_day_or_night_and_the_keys_swap_them(int hour, int minute, bool day)
    {
        var (clock, lamps) = (Time.Clock, BakedLighting.Tag(new("NightOnly"), new LSS_GameObject()));
        Time.Clock = new StoppedClock(new(2030, 1, 1, hour, minute, 0, TimeSpan.Zero));
        lighting.Self.Add(new SwitchLightmap { dLight1 = lighting.fill, dLight2 = lighting.sun });
        Step();
        // The clock is needed only for the step that picks the light. It is put back before the
        // checks, so a failed one cannot leave the stopped clock to later tests.
        Time.Clock = clock;
        void AssertShows(bool isDay) =>
            Assert.Equal(
                isDay ? (0f, 1f, 0.42f, false) : (1f, 0.5f, 0.21f, true),
                (Air.Night, Air.SunIntensity, lighting.fill.Intensity, lamps.ActiveSelf)
            );
        AssertShows(day);

        // P switches to night and O to day, so the key sent is the one that changes the current
        // state.
        Input.Send(new InputEvent(InputKind.KeyDown) { Key = day ? Key.P : Key.O });
        Step();
        AssertShows(!day);
    }

    [Fact]
    public void A_scenario_wakes_objects_and_tints_the_probes_light_but_leaves_flares_alone()
    {
        var sleeper = new SceneObject("Sleeper");
        // The object is switched off before it is tagged, so the scenario has to find its tag
        // while it is inactive.
        sleeper.SetActive(false);
        BakedLighting.Tag(sleeper, new LSS_GameObject());
        var flare = BakedLighting.Tag(new("Flare"), new LSS_LensFlare()).Add(new LensFlare());
        lighting.fill.Enabled = false;
        // Nobody matches no tag and must not keep the entry after it from working. The flare entry
        // asks for false, but the flare stays enabled.
        Write(
            """
            "lightmaps":["Grey"], "gameObjectInfos":[{"uniqueId":"Nobody","enabled":true},{"uniqueId":"Sleeper","enabled":true}],
            "flareInfos":[{"uniqueId":"Flare","enabled":false}]
            """
        );
        Make(new ChangeLightingOnEnable { loadFloader = "Test" });
        Step();

        Assert.True(sleeper.ActiveSelf && flare.Enabled);
        // The lightmap's #666 is 102 / 255 = 0.4, and it scales the probe light: 0.75 × 0.4 = 0.3
        // for the sky and 0.25 × 0.4 = 0.1 for the ground.
        Assert.Equal(0.75f * 0.4f, Air.AmbientSky.R, 0.01f);
        Assert.Equal(0.25f * 0.4f, Air.AmbientGround.R, 0.01f);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void Directions_are_loaded_only_in_the_directional_mode_and_as_far_as_listed(int mode, bool directional)
    {
        // Absent has no resource, so the second slot stays without colours. The direction list has
        // one entry, so that slot gets no direction in either mode.
        Write($""" "lightmapsMode":{mode}, "lightmaps":["Grey","Absent"], "lightmapsDir":["Grey"] """);
        FrontEnd.Load("Test");
        Assert.Equal(
            [(true, directional), (false, false)],
            lighting.Lightmaps.Select(slot => (slot.Colors != null, slot.Direction != null))
        );
    }

    [Fact]
    public void The_first_tag_keeps_an_id_until_any_tag_with_it_goes()
    {
        var (first, second) = (Make(new LSS_UID { m_uniqueId = "Twin" }), Make(new LSS_UID { m_uniqueId = "Twin" }));
        Assert.Same(first, LSS_UID.Find("Twin"));
        // The second tag was not the one found under the id, yet its removal clears the entry, so
        // the first is no longer found either.
        second.Self.DestroyNow();
        Assert.Null(LSS_UID.Find("Twin"));
    }

    [Fact]
    public void Static_renderers_and_a_wrong_count_of_probes_are_reported_without_stopping_the_load()
    {
        // A static renderer takes the lightmap index 2 but not the offset and scale, so the scale
        // stays 1 rather than 9. That is the first error reported.
        var wall = new SceneObject("Wall") { IsStatic = true };
        BakedLighting.Tag(wall, new MeshRenderer { Mesh = Mesh.Quad });
        Write(
            """
            "rendererInfos":[{"uniqueId":"Wall","lightmapIndex":2,"lightmapOffsetScale":{"x":9}}],
            "lightInfos":[{"uniqueId":"Wall"},{"uniqueId":"Sun","enabled":true,"intensity":0.3}]
            """,
            probes: $"{Probe},{Probe}"
        );
        FrontEnd.Load("Test");

        Assert.Collection(
            TakeErrors(),
            error => Assert.Contains("static batch", error),
            error => Assert.Contains("lightprobes", error)
        );
        var placement = LightmapPlacement.Of(wall);
        Assert.Equal((2, 1f, 0.3f), (placement.lightmapIndex, placement.lightmapScaleOffset.X, lighting.sun.Intensity));
    }

    private static void Write(string members, string probes = Probe)
    {
        // With two dollar signs, double braces insert a value and single ones are part of the
        // JSON.
        Resources.Add("Test/mapconfig", () => $$"""{ {{members}}, "lightProbes":[{{probes}}] }""");
        Resources.Add(
            "Test/Grey",
            () =>
                """<svg xmlns="http://www.w3.org/2000/svg" width="4" height="4"><rect width="4" height="4" fill="#666"/></svg>"""
        );
    }

    private sealed class StoppedClock(DateTimeOffset now) : TimeProvider
    {
        /// <summary>
        /// Fixed to UTC so that the hour given is also the local hour, whatever the machine's time
        /// zone.
        /// </summary>
        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

        public override DateTimeOffset GetUtcNow() => now;
    }
}
