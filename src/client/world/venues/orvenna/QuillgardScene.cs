/*
 * Lays out a walkable garden: Build sets the sky, ground, paths and pond, then calls one method
 * for each group of features, and ends with the wood, the scattered plants and the hills. The ring
 * path, trees, carp and quill are placed from Water, while Groves, SteppingPaths and part of Beds
 * use fixed positions that have to be moved by hand if the pond moves. Areas given to KeepClear
 * are named before the rocks and bushes are scattered. Headings are in degrees, with 0 towards +z
 * and 90 towards +x.
 */
using Qelvora.Art;
using Qelvora.Shell;

namespace Qelvora.World.Venues;

/// <summary>The poets' garden: a path round a carp pond in a bamboo wood, and a giant quill in its inkpot.</summary>
[Scene("OrvennaQuillgardNew")]
public sealed class QuillgardScene : StageBuilder
{
    /// <summary>
    /// The id is the same string as in the Scene attribute on the class; change both together.
    /// </summary>
    [Venue]
    private static VenueEntry Entry => new("OrvennaQuillgardNew") { Partner = GameConstant.IP_Orvenna, Guarded = true };

    private static readonly Color Jade = 0x2F9C78;
    private static readonly Color Moss = 0x3F8A4A;
    private static readonly Paving Stones = new(0xD8DCCB, 0xB9C2B0, Size: 1f);
    /// <summary>
    /// Middle of the pond. The ring path round it, with half-axes of 13.5 and 11, crosses x = 0 at
    /// z = -9 and z = 13.
    /// </summary>
    private static readonly Vector3 Water = new(0, 0, 2);

    protected override void Build()
    {
        // The far hills are misty, the garden itself clear even from above.
        Sky(Palettes.Forest with { HazeStart = 60f, HazeEnd = 230f, SunAngles = new(52, 30, 0) });
        Ground(new Paving(0x76C06B, 0x5EAA5E, PavingPattern.Mottled, 2.6f));
        // Ends at z = -8, past the ring's middle line at z = -9, so the two pavings overlap and no
        // grass shows between them.
        Path(Stones, 2.6f, new(0, 0, -18), new(0, 0, -8));
        // The Gardener walks this same ellipse and the lanterns in Beds stand just outside it.
        // Both repeat the sizes as plain numbers, which have to change with these.
        Path(Stones, 2.2f, Outlines.Ellipse(13.5f, 11f, 24).Moved(Water).Loop());
        Path(Stones, 2.6f, Water + Vector3.Right * 14.4f, Water + Vector3.Right * 19.5f);
        Pond(Water, Outlines.Ellipse(11.2f, 8.8f, 24), 0x3CB8C0);
        this.WayBack("OrvennaCastle", -17.5f, Hues.Pink, 0xA9B8A4);
        this.PortalTo("City_TravelZone", new(19.5f, 0, Water.Z), 90, Hues.Blue, 0xA9B8A4);

        CarpPond();
        TeaHouse(new(14.5f, 0, 13));
        Paintings();
        Place(GardenProps.RakedSand(), new(12.5f, 0, -11.5f));
        this.KeepClear(new(12.5f, 0, -11.5f), 8, 8);
        Rocker(new(-4.2f, 0, -6.4f));
        this.Storyteller("Poet", new(3.2f, 0, -7.4f), 25, male: false, Jade);
        this.IntroBoard("Quillgard", new(-8.6f, 0, -10.6f), -55, Jade, GardenProps.Quill().Picture);
        this.Walker(
            "Gardener",
            [.. Outlines.Ellipse(13.5f, 11f, 24).Select(point => Water + point.OnGround())],
            [4, 15],
            1f,
            male: true
        );
        // The trees stand on a true circle, not on the pond's ellipse. Beds lays moss at the same
        // distance under all of them but the one at 112, so a tree moved here leaves its moss
        // behind.
        foreach (var (i, heading) in ((float[])[-62, -28, 34, 112, -112]).Index())
            Place(
                Props.Tree(i, i % 2 == 0 ? 0xE8503F : Hues.Autumn),
                Water + Shapes.Polar(heading, 16.4f),
                i * 50,
                1.25f
            );

        Groves();
        SteppingPaths();
        Beds();

        // Reaches x = ±21 and z from -20 to 22, so both portals, at z = -17.5 and x = 19.5, lie
        // inside the wood.
        var wood = Outlines.Rectangle(42, 42, 13).Moved(new(0, 0, 1));
        Edge(wood, i => Props.Bamboo(i), 1.9f, 1.25f);
        Edge(Outlines.Rectangle(50, 50, 16).Moved(new(0, 0, 1)), i => Props.Bamboo(i), 3f, 1.5f);
        Scatter(i => Props.Flowers(i, i % 2 == 0 ? Hues.Violet : Hues.White), default, 20, 50);
        // Stands between the two scatters: flowers may grow by the entrance path, while the rocks
        // and bushes that follow are kept off it.
        this.KeepClear(new(0, 0, -13), 9, 9);
        Scatter(i => i % 3 == 0 ? Props.Rock(i) : Props.Bush(i, Hues.Pink), default, 20, 26);
        // From the middle of the garden these hills, at 37, are nearer than the start of the haze
        // at 60, and the next ring, at 72, lies beyond it.
        Backdrop(i => Props.Hill(13f, 6f + i % 3 * 2.5f, Moss.Lighter(0.12f + i % 2 * 0.06f), i), 37, 15);
        Backdrop(i => Props.Hill(13f, 20f + i % 3 * 6f, 0x3F8C84, i), 72, 24);
        this.Drift(default, new(30, 6, 30), 8f, 0.6f, null, 0xE8503F, Hues.Autumn);
    }

    private void CarpPond()
    {
        // The bridge repeats the offset of 4.4 to meet the island. Turned by 90, it runs from x =
        // -10.5 to -3.5, and the pond's edge is at about -9.7 there, so its west end rests on
        // land.
        var island = Water + new Vector3(0, 0, 4.4f);
        Place(GardenProps.Quill(), island, -32);
        this.MapPlace("GreatQuill", island + Vector3.Back * 4, "brush", Jade);
        this.Circling(
            i => OrvennaProps.Carp(i % 2 == 0 ? Hues.Coral : Hues.Autumn).Shadowless(),
            Water + Vector3.Back * 3.6f,
            3.2f,
            4,
            24f
        );
        Place(Props.Bridge(7f, 2.2f, OrvennaProps.Timber), Water + new Vector3(-7f, 0, 4.4f), 90);
        // Headings run from 60 round to 307, which leaves the side towards the island open.
        // Distances of 6.4 to 8, stretched by 1.2 along x, stay within the pond's 11.2 by 8.8.
        for (var i = 0; i < 14; i++)
            Place(
                Props.LilyPad(i % 2 == 0),
                Water + Shapes.Polar(60 + i * 19, 6.4f + i % 3 * 0.8f, 0.06f) * new Vector3(1.2f, 1, 1),
                i * 70,
                1.2f
            );
        foreach (var heading in (float[])[-75, 60, 125])
        {
            // Stretching a point of the unit circle by the pond's half-axes puts it on the water's
            // edge: heading 60 gives about (9.7, 0, 6.4).
            var bank = Water + Shapes.Polar(heading, 1f) * new Vector3(11.2f, 1, 8.8f);
            Place(OrvennaProps.StoneLantern(), bank);
            Place(Props.Rock((int)heading + 90), bank + Shapes.Polar(heading + 110, 1.4f), heading);
        }
    }

    /// <summary>Thickets of bamboo where the garden between the pond's path and the wood is widest.</summary>
    private void Groves()
    {
        foreach (
            var (i, (x, z, radius)) in (
                ((float, float, float)[])
                    [(-13.6f, 15.6f, 2.2f), (2.2f, 18.6f, 1.8f), (-16f, -12.4f, 2.4f), (17.6f, -8.6f, 1.7f)]
            ).Index()
        )
        {
            var middle = new Vector3(x, 0, z);
            Pave(Paving.Soft(Moss), middle, Outlines.Blob(radius + 1.4f, radius + 1f, i));
            Place(Props.Bamboo(i), middle, i * 40, 1.5f);
            // Six stems, 60 degrees apart, alternate between 0.8 and 1.05 of the radius, so the
            // thicket has no even rim. The rock stands 30 degrees on, between the first two.
            for (var stem = 0; stem < 6; stem++)
                Place(
                    Props.Bamboo(i + stem),
                    middle + Shapes.Polar(i * 25 + stem * 60, radius * (0.8f + stem % 2 * 0.25f)),
                    stem * 55,
                    1.05f + stem % 3 * 0.15f
                );
            Place(Props.Rock(i + 2), middle + Shapes.Polar(i * 25 + 30, radius + 0.9f), i * 70, 0.55f);
        }
    }

    /// <summary>Stones across the grass from the pond's path to the quiet corners, each with a lantern at its end.</summary>
    private void SteppingPaths()
    {
        Vector3[][] paths =
        [
            [new(-9.7f, 0, 9.9f), new(-11.2f, 0, 12.1f), new(-11.6f, 0, 14.2f)],
            [new(-10.4f, 0, -5.2f), new(-12f, 0, -7.6f), new(-13.2f, 0, -10.4f)],
            [new(0.6f, 0, 14.2f), new(1f, 0, 15.4f), new(1.4f, 0, 16.4f)],
            [new(8.8f, 0, -6.6f), new(8f, 0, -9.8f), new(7.6f, 0, -13f), new(5.6f, 0, -15.6f), new(2.2f, 0, -16.4f)],
        ];
        foreach (var (i, through) in paths.Index())
        {
            var line = Shapes.Curve(through);
            // Stones step 0.16 to either side of the line in turn, like footprints, and each is
            // turned 29 degrees further so that they don't look alike.
            foreach (var (step, (at, heading)) in Shapes.Steps(line, 0.85f).Index())
                Place(
                    Props.SteppingStone(step, 0xDCDFD2),
                    at + Shapes.Polar(heading + 90, step % 2 == 0 ? 0.16f : -0.16f, 0.01f),
                    heading + step * 29,
                    1.1f
                );
            // The stones are single props, so the plan gets a strip 1.2 wide of its own. One side
            // is reversed so that the outline runs up one edge and back down the other without
            // crossing itself.
            Plan.Shapes.Add(
                new(
                    PlanKind.Paving,
                    [
                        .. Shapes
                            .Offset(line, 0.6f)
                            .Concat(Shapes.Offset(line, -0.6f).Reverse())
                            .Select(point => point.XZ),
                    ],
                    Stones.Average
                )
            );
            // The last two points of the curve give its final direction; the lantern stands 70
            // degrees off it, on alternate sides from path to path.
            var end = line[^1];
            Place(
                OrvennaProps.StoneLantern(),
                end + Shapes.Polar((end - line[^2]).Yaw + (i % 2 == 0 ? 70 : -70), 1.3f)
            );
        }
        this.Seat(new(-12.9f, 0, 12.6f), -51, OrvennaProps.Bench());
    }

    /// <summary>Moss under the trees, kerbed beds of iris, and lanterns along the pond's path.</summary>
    private void Beds()
    {
        foreach (var (i, heading) in ((float[])[-62, 34, -112, -28]).Index())
            Pave(Paving.Soft(Moss), Water + Shapes.Polar(heading, 16.4f), Outlines.Blob(2.6f, 2.3f, i + 3));
        foreach (
            var (i, (x, z, width, depth)) in (
                ((float, float, float, float)[])
                    [(-8.2f, -15.4f, 2.8f, 1.6f), (-2.6f, 17.8f, 2.2f, 1.3f), (18.2f, 6f, 1.6f, 2.2f)]
            ).Index()
        )
        {
            // Paving and flowers share one outline, so the flowers stay within the kerb.
            var (at, outline) = (new Vector3(x, 0, z), Outlines.Blob(width, depth, i + 7, 16));
            Pave(Paving.Soft(0x5B8E47), at, outline, 0xB9B8C4);
            // The number of flowers follows the size of the bed, rounded down: 2.8 by 1.6 gives
            // 10.
            Scatter(
                k => Props.Flowers(k, k % 3 == 0 ? Hues.White : Hues.Violet),
                at,
                outline,
                (int)(width * depth * 2.4f),
                1.1f
            );
        }
        Place(Props.FlowerBed(1.1f, Hues.Pink), new(7.4f, 0, -17.8f));
        // Half-axes of 15.1 and 12.6 are about 0.5 beyond the ring's outer edge. Headings 90 and
        // 180 are left out, since the paths to the portals join there.
        foreach (var heading in (float[])[-160, -20, 20, 60, 125, 160])
            Place(
                OrvennaProps.StoneLantern(),
                Water + Shapes.Polar(heading, 1f) * new Vector3(15.1f, 1, 12.6f),
                heading
            );
        foreach (
            var (x, z) in ((float, float)[])[(-16.6f, 9.6f), (-8f, 18.8f), (8.4f, 18.9f), (17.6f, 9.8f), (-18f, -7.2f)]
        )
        {
            Place(Props.Rock((int)x + 8), new(x, 0, z), x * 20, 0.8f);
            Place(Props.Bush((int)z + 8, Hues.White), new(x + 1.1f, 0, z - 0.6f), z * 15, 0.8f);
        }
    }

    private void TeaHouse(Vector3 at)
    {
        Pave(Paving.Boards, at, 5.4f, 5.4f, OrvennaProps.Timber);
        Place(OrvennaProps.Pavilion(OrvennaProps.Timber, 0xC9A45A), at);
        this.Seat(at + new Vector3(0, 0, 1.5f), 0, OrvennaProps.Bench());
        this.Seat(at + new Vector3(1.6f, 0, -0.4f), 90, OrvennaProps.Bench());
        this.MapPlace("TeaHouse", at, "seat", Hues.Autumn);
    }

    private void Paintings()
    {
        this.GalleryColor(Jade);
        // Three easels at z = -1.4, 1.6 and 4.6. The middle one sets the 1.6 used for the cleared
        // ground and the map pin below, so another picture would shift both.
        foreach (var (i, name) in ((string[])["peaks", "bamboo", "carp"]).Index())
            this.Artwork(
                Pictures.Get("orvenna/" + name),
                new(-16.4f, 0, -1.4f + i * 3f),
                -90,
                PictureSet.Sketches,
                1.4f,
                easel: true,
                OrvennaProps.Timber
            );
        this.KeepClear(new(-16.4f, 0, 1.6f), 5, 10);
        this.MapPlace("InkPaintings", new(-14, 0, 1.6f), "eye", Hues.Violet);
    }

    private void Rocker(Vector3 at)
    {
        var stand = Place(GardenProps.RockerStand(), at);
        var pipe = GardenProps.RockerPipe().Create(stand.Moving("Pipe", new(0, 0.75f, 0)));
        // The pipe tilts from 22 degrees to -28 at t = 0.5 and back to 22 at t = 1, so it ends
        // where the next run starts.
        void Tip(float t) => pipe.LocalAngles = new(0, 0, 22f - 50f * Maths.Sin(t * 180f));
        // Gives the pipe its resting tilt before anyone has played with it.
        Tip(0f);
        this.Toy(
            "BambooRocker",
            stand,
            new(2f, 1.4f, 1.2f),
            "music",
            new()
            {
                seconds = 0.9f,
                sound = "bambooKnock",
                pose = Tip,
            }
        );
    }
}
