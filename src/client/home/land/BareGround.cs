using Qelvora.Art;

namespace Qelvora.Home;

/// <summary>Something to stand on and to look at until a land has been laid.</summary>
internal static class BareGround
{
    public static void Lay()
    {
        var ground = new SceneObject(LandTemplates.BareGround);
        ground.Add(
            new MeshRenderer
            {
                Mesh = new MeshBuilder().Paint(Hues.Grass).Tile(new(0, -0.02f, 0), 600, 600).Build(),
                CastsShadow = false,
            }
        );
        ground.Add(new BoxCollider { Center = Vector3.Down, Size = new(600, 2, 600) });
    }
}
