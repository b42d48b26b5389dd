namespace Qelvora.Desktop;

/// <summary>One copy of a mesh, as the vertex shader reads it.</summary>
internal readonly struct Instance
{
    public const uint FirstAttribute = 6;
    public const uint Rows = 4;

    public readonly Vector4 X,
        Y,
        Z;
    public readonly Color Tint;

    public Instance(in Matrix4x4 model, Color tint)
    {
        var columns = Matrix4x4.Transpose(model);
        (X, Y, Z, Tint) = (columns.X, columns.Y, columns.Z, tint);
    }

    public bool IsMirrored => Vector3.Dot(X.AsVector3(), Vector3.Cross(Y.AsVector3(), Z.AsVector3())) < 0f;
}
