/*
 * Builds one wall of one storey, either as scene objects with colliders through Create or as
 * geometry in a shared mesh through DrawInPlace. Both paths run Plaster, then Fittings, then
 * Strips, in the wall's own frame: x runs along the wall from its middle, y up from its foot and z
 * outwards. Pieces cuts the wall into boxes round its openings, and serves the plaster, the
 * colliders and the skirting alike.
 */
using Qelvora.Art;
using static Qelvora.Home.CottagePlan;
using static Qelvora.Home.HomeModelData;

namespace Qelvora.Home;

/// <summary>One storey of one of the cottage's walls, drawn with the room towards -z and its inner face on z = 0.</summary>
internal sealed class CottageWall(int floor, Direction facing)
{
    private const float Thick = WallThickness;
    private const float Height = Storey - SlabThickness;

    private readonly Rect[] windows = Windows(floor, facing);

    private bool IsEntrance => HasDoor(floor, facing);

    public Vector3 Foot => Shapes.Polar(Yaw(facing), HalfRoom, Level(floor));

    public (SceneObject Root, MeshRenderer Wall, MeshRenderer Trim) Create(SceneObject house)
    {
        var root = house.AddChild($"Wall {floor} {facing}", Foot);
        root.LocalAngles = new(0, Yaw(facing), 0);
        var wall = root.Add(new MeshRenderer { Mesh = Draw(m => Plaster(m, Color.White)), Material = new() });
        // Only the doorway is cut from these boxes, so a window stays as solid as plaster. A wall
        // without the door gets one box from -4 to 4.
        foreach (var piece in Pieces(IsEntrance ? [Doorway] : []))
            root.Add(new BoxCollider { Center = piece.Center, Size = piece.Size });

        var trim = root.AddChild("Trim");
        // The sub-meshes must keep the order of the materials below: first the fittings in their
        // own colours under the standard one, then the strips in white under the new one.
        var mesh = Draw(m => Strips(Fittings(m).NextSubMesh(), Color.White));
        // A window's box juts out 0.03 past the wall's, so a ray straight at a window meets the
        // trim first.
        foreach (var piece in windows.Select(window => Through(window, 0.03f)).Concat(Timbers()))
            trim.Add(new BoxCollider { Center = piece.Center, Size = piece.Size });
        return (root, wall, trim.Add(new MeshRenderer { Mesh = mesh, Materials = [Material.Standard, new()] }));
    }

    /// <summary>Draws it in fixed colours, in its place in the house.</summary>
    public void DrawInPlace(MeshBuilder m, Color plaster, Color strips)
    {
        // The push stays in force through all three steps until the last Pop, which gives m back
        // in the house's frame.
        Plaster(m.Push(Foot, Yaw(facing)), plaster);
        Strips(Fittings(m), strips).Pop();
    }

    private static Mesh Draw(Action<MeshBuilder> draw)
    {
        var m = new MeshBuilder();
        draw(m);
        return m.Build();
    }

    /// <summary>The box that an area of the wall fills, jutting out on both sides.</summary>
    private static Bounds Through(Rect area, float jut = 0) =>
        new(new(area.X, area.Y, -jut), new(area.X + area.Width, area.Y + area.Height, Thick + jut));

    /// <summary>The boxes that are left round some openings.</summary>
    private static IEnumerable<Bounds> Pieces(Rect[] openings)
    {
        // Openings must come sorted by x and without overlap, as each solid stretch runs from the
        // last hole's right edge to the next one's left. On the entrance wall the holes start at
        // -3, -0.75 and 1.5, each 1.5 wide, which leaves stretches of 1, 0.75, 0.75 and 1.
        var left = -HalfRoom;
        foreach (var hole in openings)
        {
            yield return Through(new(left, 0, hole.X - left, Height));
            yield return Through(new(hole.X, hole.Y + hole.Height, hole.Width, Height - hole.Y - hole.Height));
            if (hole.Y > 0)
                yield return Through(new(hole.X, 0, hole.Width, hole.Y));
            left = hole.X + hole.Width;
        }
        yield return Through(new(left, 0, HalfRoom - left, Height));
    }

    /// <summary>The beam along the top, and a post at each end. The right post is thinner, and hides in the next wall's left one.</summary>
    private static Bounds[] Timbers() =>
        [
            new(new(-HalfRoom, Height, -0.02f), new(HalfRoom, Storey - 0.005f, Thick + 0.07f)),
            new(new(-HalfRoom - Thick - 0.12f, 0, 0), new(-HalfRoom, Storey - 0.002f, Thick + 0.12f)),
            new(new(HalfRoom, 0, 0.005f), new(HalfRoom + Thick + 0.1f, Storey - 0.008f, Thick + 0.1f)),
        ];

    private void Plaster(MeshBuilder m, Color color)
    {
        m.Paint(color, 0.12f);
        foreach (var piece in Pieces(Openings(floor, facing)))
            m.Box(piece.Center, piece.Size);
    }

    private MeshBuilder Fittings(MeshBuilder m)
    {
        foreach (var window in windows)
        {
            m.Push(new(window.Center.X, window.Center.Y, Thick / 2f));
            m.Paint(Hues.Glass.Lighter(0.35f), 0.55f).Box(default, new(window.Width, window.Height, 0.02f));
            m.Paint(Hues.White)
                .Box(default, new(0.06f, window.Height, 0.08f))
                .Box(new(0, 0.2f, 0), new(window.Width, 0.06f, 0.07f));
            // The flower box hangs under the sill, from 0.68 to 0.9 above the foot, with its back
            // 0.01 off the outer face.
            m.Push(new(0, -window.Height / 2f - 0.32f, Thick / 2f + 0.16f));
            m.Paint(Hues.Bark).Block(default, new(1.4f, 0.22f, 0.3f));
            // Buds within about 0.32 of the middle are gold, because x * x is below 0.1 there.
            m.Across(
                4,
                1.3f,
                x =>
                    m.Clump(new(x, 0.27f, 0), new(0.2f, 0.13f, 0.16f), Hues.Leaf)
                        .Bud(new(x, 0.38f, 0.05f), 0.09f, x * x < 0.1f ? Hues.Gold : Hues.Pink)
            );
            m.Pop().Pop();
        }
        if (IsEntrance)
        {
            m.Paint(Hues.Iron).Box(new(1.12f, 2.16f, Thick + 0.1f), new(0.24f, 0.06f, 0.22f));
            m.Bulb().Box(new(1.12f, 2, Thick + 0.1f), new(0.17f, 0.26f, 0.17f));
            m.Paint(Cottage.RoofColor)
                .Extrude(
                    new(0, 2.62f, Thick + 0.4f),
                    0.8f,
                    new(-1.25f, 0),
                    new(0, 0.6f),
                    new(1.25f, 0),
                    new(1, 0),
                    new(0, 0.42f),
                    new(-1, 0)
                );
        }
        return m;
    }

    private MeshBuilder Strips(MeshBuilder m, Color color)
    {
        m.Paint(color, 0.08f);
        foreach (var timber in Timbers())
            m.Box(timber.Center, timber.Size);
        // The skirting runs on under the windows and stops only at the door. The filter drops the
        // piece over the door, whose underside is at 2.5.
        foreach (var piece in Pieces(IsEntrance ? [Doorway] : []).Where(piece => piece.Min.Y == 0))
            m.Box(piece.Center with { Y = 0.08f }, new(piece.Size.X - 0.01f, 0.16f, Thick + 0.05f));
        foreach (var hole in Openings(floor, facing))
        {
            // Jambs, lintel and sill are 0.07, 0.1 and 0.12 deeper than the wall, so their fronts
            // do not share a plane where they overlap. A door gets no sill.
            m.Push(new(hole.Center.X, hole.Y, Thick / 2f));
            m.Mirror(() => m.Block(new(hole.Width / 2f, 0, 0), new(0.12f, hole.Height, Thick + 0.07f)));
            m.Box(new(0, hole.Height, 0), new(hole.Width + 0.24f, 0.14f, Thick + 0.1f));
            if (hole.Y > 0)
                m.Box(default, new(hole.Width + 0.24f, 0.1f, Thick + 0.12f));
            m.Pop();
        }
        return m;
    }
}
