using FlatVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Qelvora.Engine;

/// <summary>Between the engine's space and the 2D solver's plane, which is the world's x-y plane.</summary>
internal static class Flat
{
    public static FlatVector ToFlat(this Vector2 vector) => new(vector.X, vector.Y);

    public static Vector2 FromFlat(this FlatVector vector) => new(vector.X, vector.Y);

    /// <summary>The turn about z in radians, anticlockwise on the screen.</summary>
    public static float AngleOf(SceneObject self) => MathF.Atan2(-self.Up.X, self.Up.Y);
}
