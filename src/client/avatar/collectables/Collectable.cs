/*
 * Builds and caches the meshes of the collectable characters and turns them into rigged figures or
 * portraits. A subclass supplies the dyes and fills three sculpting steps; the private Build runs
 * these once per level of detail on one Sculptor, whose paint and bone carry over from call to
 * call. The steps become sub-meshes in the order features, coat, dress, and Materials returns its
 * list in that same order, so the two must change together.
 */
namespace Qelvora.Avatar;

/// <summary>
/// A collectable character: a body of its own on the common skeleton. Its mesh has three parts, the fixed colours, the
/// coat and the dress, and a rarity dyes the last two.
/// </summary>
public abstract class Collectable
{
    public static readonly string[] Rarities = ["N", "R", "SR", "SSR"];
    /// <summary>
    /// Static fields are set from top to bottom, so these constructors run before Ink, Gold, Pink
    /// and HeadCenter have their values. A character must read those later, as it does when its
    /// mesh is built.
    /// </summary>
    public static readonly Collectable[] All = [new Bellomy(), new Skarow(), new Bruvo(), new Tessra(), new Dovi()];

    protected static readonly Color Ink = 0x2B1F33;
    protected static readonly Color Gold = 0xFFC247;
    protected static readonly Color Pink = 0xFF9FB0;
    protected static readonly Vector3 HeadCenter = new(0f, 1.24f, 0.01f);

    /// <summary>The content key of the character's asset set.</summary>
    public string Id => GetType().Name;

    /// <summary>One for each level of detail, nearest first.</summary>
    public Mesh[] Meshes => field ??= [.. Enumerable.Range(0, Sculptor.Levels).Select(Build)];

    /// <summary>In the order of <see cref="Rarities"/>.</summary>
    protected abstract (Color Coat, Color Dress)[] Dyes { get; }
    protected virtual Vector3 HeadRadii => new(0.33f, 0.28f, 0.29f);

    protected virtual Vector3 BellyRadii => new(0.235f, 0.32f, 0.205f);
    /// <summary>
    /// Keeps the top of the belly at 1.02 whatever its size: the default half-height of 0.32 puts
    /// the middle at 0.70, while 0.375 puts it at 0.645, so a bigger belly grows downwards.
    /// </summary>
    private Vector3 BellyCenter => new(0f, 1.02f - BellyRadii.Y, 0f);

    public static Collectable? Find(string id) => Array.Find(All, character => character.Id == id);

    public Material[] Materials(string rarity)
    {
        // The rarity must be one of Rarities: an unknown one gives index -1 and throws, as does a
        // row missing from Dyes.
        var (coat, dress) = Dyes[Array.IndexOf(Rarities, rarity)];
        return [Material.Standard, new() { Name = "Coat", Color = coat }, new() { Name = "Dress", Color = dress }];
    }

    public Picture Portrait(string rarity) => AvatarPictures.Portrait(() => Meshes[0], Materials(rarity), 0.54f);

    /// <summary>Makes an object an animated figure of this character.</summary>
    public Animator Build(SceneObject body, string rarity = "N")
    {
        var (_, animator, skin) = AvatarModels.Rig(body);
        // Figures of one character share the cached meshes, but get new materials on each call, so
        // different rarities can stand side by side.
        Skeleton.Show(skin, Meshes);
        skin.Materials = Materials(rarity);
        return animator;
    }

    protected abstract void Features(Sculptor sculptor);

    protected abstract void Coat(Sculptor sculptor);

    protected abstract void Dress(Sculptor sculptor);

    protected void Head(Sculptor sculptor) => sculptor.On(Bone.Head).Ball(HeadCenter, HeadRadii);

    protected void Belly(Sculptor sculptor) =>
        sculptor.On(Bone.Hips, Bone.Chest, 0.52f, 0.8f).Ball(BellyCenter, BellyRadii);

    protected void BellyPatch(Sculptor sculptor, Color color, float y, Vector2 radii)
    {
        var front = Front(sculptor.On(Bone.Hips, Bone.Chest, 0.52f, 0.8f).Paint(color, 0.3f), BellyCenter, BellyRadii);
        // A point on an ellipse round (0, y), at t of a full turn and at a share of its size. The
        // strip covers shares 0.55 to 1 and the spot fills the inside, starting from share 0,
        // which is the centre.
        Vector2 Rim(float t, float share) => new Vector2(0f, y) + Decals.Ray(t * 360f) * radii * share;
        front.Strip(t => (Rim(t, 0.55f), Rim(t, 1f)), sculptor.Detail(14, 8, 5), 2);
        front.Spot(Rim(0f, 0f), angle => Rim(angle / 360f, 0.55f), sculptor.Detail(14, 8, 5), 2);
    }

    /// <summary>A stretch of both arms, from the shoulder (0) to the wrist (1).</summary>
    protected static void Arms(Sculptor sculptor, params (float At, float Radius)[] profile) =>
        sculptor.BothSides(() =>
            sculptor
                .On(Bone.RightArm, Bone.RightForearm, 0.78f, 0.67f)
                .Turned(Skeleton.Joint(Bone.RightArm), Skeleton.Joint(Bone.RightHand), profile)
        );

    /// <summary>A stretch of both legs, from the hip (0) to the ankle (1).</summary>
    protected static void Legs(Sculptor sculptor, params (float At, float Radius)[] profile) =>
        sculptor.BothSides(() =>
            sculptor
                .On(Bone.RightThigh, Bone.RightShin, 0.35f, 0.23f)
                .Turned(Skeleton.Joint(Bone.RightThigh), Skeleton.Joint(Bone.RightFoot), profile)
        );

    protected static void Hands(Sculptor sculptor, float radius) =>
        sculptor.BothSides(() => sculptor.On(Bone.RightHand).Ball(new(0.312f, 0.535f, 0f), radius));

    /// <summary>
    /// The height serves as both the middle and the vertical radius, so the sole rests at 0 for any
    /// value; 0.032 gives a flat foot whose top is at 0.064.
    /// </summary>
    protected static void Feet(Sculptor sculptor, float height = 0.068f) =>
        sculptor.BothSides(() =>
            sculptor.On(Bone.RightFoot).Ball(new(0.105f, height, 0.035f), new Vector3(0.085f, height, 0.124f))
        );

    protected static void Collar(Sculptor sculptor, float radius, float thickness) =>
        sculptor
            .On(Bone.Chest)
            .Mesh.Torus(new(0f, 0.96f, 0f), radius, thickness, sculptor.Detail(12, 7, 5), sculptor.Detail(5, 3, 3));

    /// <summary>For drawings on the front of the head, measured from its middle.</summary>
    protected Decals FaceOf(Sculptor sculptor) => Front(sculptor, HeadCenter, HeadRadii);

    /// <summary>Bead eyes that blink and smile.</summary>
    protected static void Eyes(
        Sculptor sculptor,
        Decals face,
        Vector2 at,
        Vector2 radii,
        Color color,
        float glow = 0.2f
    ) =>
        sculptor.BothSides(() =>
        {
            // Draws a lid 0.096 wide whose middle lies one arch above its ends. With -0.02 the
            // ends are at +0.01 and the middle at -0.01, a sagging blink; with 0.034 it bows
            // upwards, a smile.
            void Shut(float arch) =>
                face.Stroke(
                    t => at + new Vector2((2f * t - 1f) * 0.048f, arch * (4f * t * (1f - t) - 0.5f)),
                    0.018f,
                    sculptor.Detail(6, 2, 0),
                    2
                );
            sculptor.Paint(color, glow).Hidden(Bone.ShutEyes, () => Shut(-0.02f));
            sculptor.Hidden(Bone.Joy, () => Shut(0.034f));
            sculptor.On(sculptor.IsFar ? Bone.Head : Bone.Eyes);
            face.Oval(at, radii, 2, sculptor.Detail(14, 8, 6));
            sculptor.Paint(Color.White, 1f);
            // M11 carries the sign of the mirroring, so the sideways offset is flipped twice on
            // the mirrored side and the glint falls on the same side of both eyes.
            if (!sculptor.IsFar)
                face.Oval(
                    at + radii * new Vector2(0.28f * sculptor.Mesh.Matrix.M11, 0.38f),
                    new(radii.X * 0.36f),
                    4,
                    sculptor.Detail(8, 4, 0)
                );
            // Callers go on drawing on the head without naming a bone, such as Dovi's beak at the
            // far level, where Cheeks sets none.
            sculptor.On(Bone.Head);
        });

    protected static void Cheeks(Sculptor sculptor, Decals face, Vector2 at, Color color)
    {
        if (!sculptor.IsFar)
            sculptor
                .On(Bone.Head)
                .Paint(color, 0.3f)
                .BothSides(() => face.Oval(at, new(0.04f, 0.025f), 1, sculptor.Detail(10, 5, 0)));
    }

    /// <summary>
    /// Lays flat drawings on the front of an ellipsoid by solving its equation for depth. With the
    /// default head, x = 0.135 gives 0.29 * sqrt(1 - 0.167), about 0.265 in front of the middle.
    /// Max keeps points beyond the rim from taking the root of a negative number.
    /// </summary>
    private static Decals Front(Sculptor sculptor, Vector3 center, Vector3 radii) =>
        new(
            sculptor,
            (at, lift) =>
                center + at.WithZ(radii.Z * MathF.Sqrt(MathF.Max(1f - (at / radii.XY).LengthSquared(), 0f)) + lift)
        );

    private Mesh Build(int level)
    {
        var sculptor = new Sculptor(level);
        Features(sculptor);
        // Without the white, the last colour painted in one step would carry over into the dyed
        // part that follows.
        sculptor.Paint(Color.White).Mesh.NextSubMesh();
        Coat(sculptor);
        sculptor.Paint(Color.White).Mesh.NextSubMesh();
        Dress(sculptor);
        return sculptor.Mesh.Build();
    }
}
