using Qelvora.Art;

namespace Qelvora.World;

/// <summary>The two signs that lead to a place picked on the map.</summary>
public static class GuideMarkers
{
    /// <summary>Chevrons at the avatar's feet, pointing along +z.</summary>
    public static Template Foot { get; } =
        new(
            "FootMarker",
            root =>
            {
                var mesh = new MeshBuilder().Paint(Color.White, 1f).Torus(new(0, 0.08f, 0), 0.72f, 0.025f, 28, 4);
                mesh.Paint(Theme.Mint, 1f);
                for (var i = 0; i < 3; i++)
                    mesh.Push(new(0, 0.08f, 1.1f + i * 0.85f), 0f, 1.5f + i * 0.5f)
                        .Prism(
                            default,
                            0.025f,
                            new(0, 0.32f),
                            new(0.34f, 0),
                            new(0.34f, -0.2f),
                            new(0, 0.1f),
                            new(-0.34f, -0.2f),
                            new(-0.34f, 0)
                        )
                        .Pop();
                root.Layer = Layers.Default;
                root.Add(new MeshRenderer { Mesh = mesh.Build(), CastsShadow = false });
            }
        );

    /// <summary>A pin that shows through whatever stands between.</summary>
    public static Template Destination { get; } =
        new(
            "WorldMarker",
            root =>
                root.Add(
                    new SpriteRenderer
                    {
                        Picture = Badge.Pin("flag", Theme.Coral),
                        Size = new(2f, 2.5f),
                        Pivot = Anchor.Bottom,
                        AlwaysOnTop = true,
                        // It is turned so that its back, +z, is to the avatar.
                        FlipX = true,
                    }
                )
        );
}
