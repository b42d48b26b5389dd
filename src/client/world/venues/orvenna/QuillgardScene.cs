using Qelvora.Art;

namespace Qelvora.World.Venues;

/// <summary>The poets' garden: a path round a carp pond in a bamboo wood, and a giant quill in its inkpot.</summary>
[Scene("OrvennaQuillgardNew")]
public sealed class QuillgardScene : StageBuilder
{
    private static readonly Color Jade = 0x2F9C78;
    private static readonly Paving Stones = new(0xD8DCCB, 0xB9C2B0, Size: 1f);
    private static readonly Vector3 Water = new(0, 0, 2);

    protected override void Build()
    {
        Sky(Palettes.Forest with { HazeStart = 26f, HazeEnd = 130f, SunAngles = new(52, 30, 0) });
        Ground(Paving.Soft(0x6DB866));
        Path(Stones, 2.6f, new(0, 0, -18), new(0, 0, -8));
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
        foreach (var (i, heading) in ((float[])[-62, -28, 34, 112, -112]).Index())
            Place(
                Props.Tree(i, i % 2 == 0 ? 0xE8503F : Hues.Autumn),
                Water + Shapes.Polar(heading, 16.4f),
                i * 50,
                1.25f
            );

        var wood = Outlines.Rectangle(42, 42, 13).Moved(new(0, 0, 1));
        Edge(wood, i => Props.Bamboo(i), 1.9f, 1.25f);
        Edge(Outlines.Rectangle(50, 50, 16).Moved(new(0, 0, 1)), i => Props.Bamboo(i), 3f, 1.5f);
        Scatter(i => Props.Flowers(i, i % 2 == 0 ? Hues.Violet : Hues.White), default, 20, 50);
        this.KeepClear(new(0, 0, -13), 9, 9);
        Scatter(i => i % 3 == 0 ? Props.Rock(i) : Props.Bush(i, Hues.Pink), default, 20, 26);
        Backdrop(i => Props.Hill(13f, 20f + i % 3 * 6f, 0x3F8C84, i), 72, 24);
        this.Drift(default, new(30, 6, 30), 8f, 0.6f, null, 0xE8503F, Hues.Autumn);
    }

    private void CarpPond()
    {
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
        for (var i = 0; i < 14; i++)
            Place(
                Props.LilyPad(i % 2 == 0),
                Water + Shapes.Polar(60 + i * 19, 6.4f + i % 3 * 0.8f, 0.06f) * new Vector3(1.2f, 1, 1),
                i * 70,
                1.2f
            );
        foreach (var heading in (float[])[-75, 60, 125])
        {
            var bank = Water + Shapes.Polar(heading, 1f) * new Vector3(11.2f, 1, 8.8f);
            Place(OrvennaProps.StoneLantern(), bank);
            Place(Props.Rock((int)heading + 90), bank + Shapes.Polar(heading + 110, 1.4f), heading);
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
        void Tip(float t) => pipe.LocalAngles = new(0, 0, 22f - 50f * Maths.Sin(t * 180f));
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
