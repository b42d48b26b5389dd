/*
 * Lays out the gallery as one long hall centred on the origin, with the doors at -z and the cab at
 * +z. Build sets up the room, ribs, exits and spawn point, then calls a helper for each area. Both
 * picture walls go through Hang, which pairs a picture with its lamp, and pictures are grouped by
 * PictureSet. Positions along the walls rely on the rib spacing in GalleryProps.Coachwork.
 */
using Qelvora.Art;
using Qelvora.Avatar;
using Qelvora.Shell;

namespace Qelvora.World.Venues;

/// <summary>The travelling gallery, far bigger within than without: one long vault from the rear door to the windscreen.</summary>
[Scene("MirvellVanIntScene")]
public sealed class MirvellVanIntScene : StageBuilder
{
    /// <summary>
    /// Nothing in the class reads this; the attribute marks it. Its name repeats the one in the
    /// Scene attribute, and the two should stay equal.
    /// </summary>
    [Venue]
    private static VenueEntry Entry => new("MirvellVanIntScene") { Partner = GameConstant.IP_QEL };

    /// <summary>
    /// Half the width, so the walls stand at x -8 and 8. Room takes full sizes and gets it doubled,
    /// while Coachwork takes it as it is.
    /// </summary>
    private const float Side = 8f;
    /// <summary>
    /// Half the length, with the rear at z -16 and the windscreen end at 16.
    /// </summary>
    private const float End = 16f;
    private const float Height = 9f;

    private static readonly Color Teal = 0x35AEB8;
    /// <summary>
    /// Order decides the place: the first seven hang on the -x wall and the rest on the +x wall
    /// beyond the sketches.
    /// </summary>
    private static readonly string[] Paintings =
    [
        "whale",
        "fox",
        "lemons",
        "terraces",
        "koi",
        "portrait",
        "shapes",
        "viaduct",
        "aurora",
    ];
    /// <summary>
    /// These five fill z -11.4 to 3.8 on the +x wall. A sixth would land at 7.6, where the eighth
    /// painting hangs.
    /// </summary>
    private static readonly string[] Sketches = ["van", "hare", "tower", "fern", "teapot"];
    private static readonly string[] Characters = ["Bellomy", "Skarow", "Bruvo", "Tessra", "Dovi"];

    protected override void Build()
    {
        Sky(Palettes.Indoor with { ShadowStrength = 0.45f });
        Room(new(Paving.Boards, 0xFFF4E2, Teal) { BayWidth = 40f, Ceiling = 0xBFEAEA }, Side * 2, End * 2, Height);
        Place(GalleryProps.Coachwork(Side, End, Teal), default);
        this.DoorTo("CityScene", new(-2.6f, 0, 0.5f - End), 180, Hues.Coral);
        this.DoorTo("City_EducationZone", new(2.6f, 0, 0.5f - End), 180, Hues.Mint);
        // The visitor starts 5.5 in from the two doors, which stand at z -15.5.
        Spawn(new(-1.2f, 0, -10));
        this.GalleryColor(Teal);

        Place(GalleryProps.PaintSplash(), new(0, 0, 3));
        // The map target is 3 short of the sculpture, outside the 2.2 radius of its Post.
        this.MapPlace("BigBrush", new(0, 0, 0), "star", Hues.Pink);
        PaintingWall();
        SketchWall();
        Sculptures();
        Cab();
        this.Storyteller("Curator", new(-3.4f, 0, -3), -25, male: false);
        this.Talker("ArtStudent", new(5.6f, 0, -1.4f), 50, male: true);
        this.IntroBoard("Mirvell", new(6, 0, -15), 170, Teal, City.CityProps.Camper().Picture);
    }

    private void PaintingWall()
    {
        // The slots run from -11.4 to 11.4, midway between the ribs. The range needs at least
        // seven names, or slicing throws while the scene is being built.
        foreach (var (i, name) in Paintings[..7].Index())
            Hang(Drawing(name), -1, -11.4f + i * 3.8f, PictureSet.Artwork, 2.1f, Hues.Gold);
        // Index counts from 0 again within the slice, so these two hang at 7.6 and 11.4.
        foreach (var (i, name) in Paintings[7..].Index())
            Hang(Drawing(name), 1, 7.6f + i * 3.8f, PictureSet.Artwork, 2.1f, Hues.Gold);
        this.Seat(new(-4, 0, 6), 90, Props.Sofa(Hues.Coral));
        this.MapPlace("Paintings", new(-6, 0, 0), "brush", Hues.Coral);
    }

    private void SketchWall()
    {
        foreach (var (i, name) in Sketches.Index())
            Hang(Drawing("sketch-" + name), 1, -11.4f + i * 3.8f, PictureSet.Sketches, 1.9f, Hues.Bark);
        this.Sketchbook(PictureSet.Sketches, "Gallery/Sketchbook", new(4.2f, 0, -6.4f), 40, Hues.Violet);
        this.MapPlace("Sketches", new(6, 0, -3), "edit", Hues.Violet);

        // The spread runs the lookups at once, so a name that Find does not know fails here,
        // during Build. The ! only quiets the compiler.
        Picture[] portraits = [.. Characters.Select(name => Collectable.Find(name)!.Portrait("SR"))];
        this.Artwork(portraits[0], new(-5.8f, 0, -14.4f), -160, PictureSet.Characters, 1.3f, easel: true, Hues.White);
        // Only the first portrait gets an easel. The others join the same set without a place in
        // the room.
        this.AddPictures(PictureSet.Characters, portraits[1..]);
    }

    /// <summary>
    /// side is -1 or 1 and picks both the wall and the quarter turn that faces the picture into the
    /// room.
    /// </summary>
    private void Hang(Picture picture, int side, float z, PictureSet set, float height, Color frame)
    {
        var foot = new Vector3(side * (Side - 0.15f), 0.35f, z);
        this.Artwork(picture, foot, side * 90, set, height, frame: frame);
        // The lamp hangs 1.45 above the picture's height, so at 3.9 for a 2.1 painting, which is
        // below the portholes.
        Place(GalleryProps.PictureLight(), foot + Vector3.Up * (height + 1.45f), side * 90);
    }

    private void Sculptures()
    {
        this.Exhibit("Knot", GalleryProps.Knot().Mesh, new(2.9f, 0, -2.6f), "Gallery/Knot", Teal, 1.9f);
        this.Exhibit("Paper bird", GalleryProps.PaperBird().Mesh, new(4.4f, 0, 6), "Gallery/PaperBird", Hues.Coral, 2f);
    }

    /// <summary>
    /// Most fittings are placed back from End and so follow the front wall if the hall is
    /// lengthened. The sofas and the exhibits elsewhere have fixed z values and do not.
    /// </summary>
    private void Cab()
    {
        this.Cinema(new(0, 0, End - 0.9f), 0, ["Clips/blossom", "Clips/train", "Clips/aquarium"], 9f, Teal);
        Place(GalleryProps.SteeringWheel(), new(-5.9f, 0, End - 2.2f));
        this.Projector("Gallery/Projector", new(5.2f, 0, End - 4.4f), -30);
        this.Talker("VanDriver", new(-4.6f, 0, End - 4), -10, male: true);
        Place(Props.PottedPlant(Hues.Coral), new(6.4f, 0, End - 1.6f), 0, 1.8f);
        // The cast gives the collection expression a type, which foreach needs.
        foreach (var x in (float[])[-2.4f, 2.4f])
            this.Seat(new(x, 0, 10), 180, Props.Sofa(Hues.Gold));
        this.MapPlace("Windscreen", new(0, 0, End - 3), "play", Hues.Blue);
    }

    private static Picture Drawing(string name) => Pictures.Get("gallery/" + name);
}
