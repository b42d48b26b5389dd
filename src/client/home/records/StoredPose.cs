using QelGameSignature;

namespace Qelvora.Home;

/// <summary>A placement's pose as the backend keeps it: a position in the world and angles in whole degrees.</summary>
public static class StoredPose
{
    extension(GetPlacedFurnitureListItem record)
    {
        public Vector3 Position => new((float)record.transformX, (float)record.transformY, (float)record.transformZ);

        public Quaternion Rotation =>
            Rotations.Euler((float)record.directionX, (float)record.directionY, (float)record.directionZ);

        public void StorePose(Vector3 position, Vector3 angles)
        {
            (record.transformX, record.transformY, record.transformZ) = (position.X, position.Y, position.Z);
            (record.directionX, record.directionY, record.directionZ) = ((int)angles.X, (int)angles.Y, (int)angles.Z);
        }
    }
}
