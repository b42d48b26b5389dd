/*
 * Describes pictures of avatars as a mesh, a camera angle and a frame, and leaves the making of
 * the mesh to a delegate. Portraits and gestures pose a whole body, given as a look or as a ready
 * mesh. Icon chooses the view for a single part, and Shown builds the mesh for it, adding only as
 * much of the body as the part needs.
 */
namespace Qelvora.Avatar;

/// <summary>Pictures of parts, faces and gestures, drawn from the same shapes as the bodies.</summary>
public static class AvatarPictures
{
    private static readonly Vector3 HeadCenter = new(0f, 1.27f, 0f);

    public static Picture Portrait(AvatarSetupRecord setup)
    {
        var look = new Look(setup);
        return Portrait(() => AvatarMesh.Build(look), [Material.Standard]);
    }

    /// <summary>
    /// The frame's centre rises with reach, 0.77 + 0.48 = 1.25 by default, so a larger reach shows
    /// more above while the lower edge stays at 0.77.
    /// </summary>
    public static Picture Portrait(Func<Mesh> mesh, Material[] materials, float reach = 0.48f) =>
        new MeshPicture(() => Skeleton.Posed(mesh(), Moves.Idle, 0.6f), 256)
        {
            Yaw = 194f,
            Pitch = 2f,
            Frame = (HeadCenter with { Y = 0.77f + reach }, reach),
            Materials = materials,
        };

    /// <summary>The emotes as a look of one's own makes them, its mesh built once when the first is drawn.</summary>
    public static Picture[] Gestures(AvatarSetupRecord setup)
    {
        var mesh = new Lazy<Mesh>(() => AvatarMesh.Build(new Look(setup)));
        return Gestures(() => mesh.Value, [Material.Standard]);
    }

    /// <summary>One picture for each emote, in the order of their numbers.</summary>
    public static Picture[] Gestures(Func<Mesh> mesh, Material[] materials) =>
        [
            .. Emotes.All.Select(emote => new MeshPicture(() => Skeleton.Posed(mesh(), emote.Pose, emote.Highlight))
            {
                // Two emotes have a view of their own: Bow is turned 39 degrees further than the
                // rest, and the frame of Cheer is centred 0.12 higher.
                Yaw = emote.Name == "Bow" ? 235f : 196f,
                Pitch = 2f,
                Frame = (new(0f, emote.Name == "Cheer" ? 1.2f : 1.08f, 0.05f), 0.66f),
                Materials = materials,
            }),
        ];

    /// <summary>
    /// The slot decides the angle, and for eyes and beards also a close frame on the face. A
    /// ponytail is turned further than other hair, 228 against 200 degrees.
    /// </summary>
    internal static Picture Icon(AvatarPreset preset) =>
        preset.slot switch
        {
            AvatarPartType.Eyes or AvatarPartType.Beard => new MeshPicture(() => Shown(preset))
            {
                Yaw = 186f,
                Pitch = 0f,
                Frame = (HeadCenter with { Y = 1.23f }, preset.slot == AvatarPartType.Eyes ? 0.24f : 0.3f),
            },
            AvatarPartType.Item1 => new MeshPicture(() => Shown(preset)) { Yaw = 28f },
            AvatarPartType.Shoes => new MeshPicture(() => Shown(preset)) { Yaw = 222f, Pitch = 22f },
            _ => new MeshPicture(() => Shown(preset)) { Yaw = preset.style == "Ponytail" ? 228f : 200f, Pitch = 6f },
        };

    // Clothes are shown alone, and whatever belongs on the head is shown on one.
    private static Mesh Shown(AvatarPreset preset)
    {
        // Starts from the default look and swaps in the one part, so whatever is drawn along with
        // it comes from the defaults of the same gender.
        var setup = (preset.isMale ? AvatarKitSettings.Male : AvatarKitSettings.Female).DefaultSetup();
        setup.selectedElements[preset.slot] = preset.id;
        // The figure, the skull and the parts drawn below share one sculptor, so everything ends
        // up in a single mesh.
        var (sculptor, look) = (new Sculptor(0), new Look(setup));
        var (figure, skull) = (new Figure(sculptor, look), new Skull(sculptor, look));
        // A back item, a scarf or a bow tie is shown on a shirt. The check stands apart from the
        // chain below because such a part needs its own drawing as well.
        if (preset.slot is AvatarPartType.Shirt or AvatarPartType.Item1 || preset.style is "Scarf" or "BowTie")
            new Shirts(sculptor, figure).Draw(look[AvatarPartType.Shirt]);
        if (preset.slot == AvatarPartType.Pants)
            new Trousers(sculptor, figure).Draw(preset);
        else if (preset.slot == AvatarPartType.Shoes)
            new Shoes(sculptor, figure).Draw(preset);
        else if (preset.slot == AvatarPartType.Item1)
            new BackItems(sculptor, figure).Draw(preset);
        else if (preset.slot != AvatarPartType.Shirt)
        {
            // Reached by hats, accessories, hair, eyes and beards. A scarf, for example, comes out
            // as the default shirt, the scarf and a head.
            new Accessories(sculptor, figure, skull).Draw(look[AvatarPartType.Accessory]);
            AvatarMesh.DrawHead(sculptor, skull);
        }
        return sculptor.Mesh.Build();
    }
}
