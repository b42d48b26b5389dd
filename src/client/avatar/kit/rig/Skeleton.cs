/*
 * Turns one fixed table of joints into what an avatar needs from it. The constructor makes a scene
 * object for each row, and NewSkin and NewAnimator hand those same objects to the renderer and the
 * animator, so a bone moved by one also moves the other's skin. Show later gives the renderer its
 * real meshes. Posed works from the table alone, without scene objects, and bakes a pose into a
 * new mesh.
 */
namespace Qelvora.Avatar;

/// <summary>The joints that all avatars share. No bone is turned at rest, so a pose reads in the body's own axes.</summary>
public sealed class Skeleton
{
    /// <summary>
    /// Added to the number of a right arm or leg bone to reach its left twin, as from row 8 to row
    /// 11 of Joints, where x goes from 0.165 to -0.165.
    /// </summary>
    public const int ToLeft = 3;

    /// <summary>How far inside the head a face waits while another shows.</summary>
    public const float FaceDepth = 0.06f;

    /// <summary>The camera distances from which the second and the third mesh are shown.</summary>
    private static readonly float[] LighterFrom = [7.5f, 16f];

    /// <summary>
    /// The row number is the bone's number, so rows must follow the order of Bone. A parent must
    /// stand above its children, because the constructor and Posed go through the rows once and
    /// read the parent's result.
    /// </summary>
    private static readonly (Bone? Parent, Vector3 At)[] Joints =
    [
        (null, new(0, 0.52f, 0)),
        (Bone.Hips, new(0, 0.62f, 0)),
        (Bone.Chest, new(0, 0.99f, 0)),
        (Bone.Head, new(0, 0.99f, 0)),
        (Bone.Head, new(0, 0.99f, 0)),
        (Bone.Head, new(0, 0.99f, 0)),
        (Bone.Head, new(0, 1.36f, -0.16f)),
        (Bone.Chest, new(0, 0.92f, -0.1f)),
        (Bone.Chest, new(0.165f, 0.875f, 0)),
        (Bone.RightArm, new(0.23f, 0.725f, 0)),
        (Bone.RightForearm, new(0.295f, 0.575f, 0)),
        (Bone.Chest, new(-0.165f, 0.875f, 0)),
        (Bone.LeftArm, new(-0.23f, 0.725f, 0)),
        (Bone.LeftForearm, new(-0.295f, 0.575f, 0)),
        (Bone.Hips, new(0.088f, 0.49f, 0)),
        (Bone.RightThigh, new(0.094f, 0.29f, 0)),
        (Bone.RightShin, new(0.1f, 0.09f, 0)),
        (Bone.Hips, new(-0.088f, 0.49f, 0)),
        (Bone.LeftThigh, new(-0.094f, 0.29f, 0)),
        (Bone.LeftShin, new(-0.1f, 0.09f, 0)),
        (Bone.RightThigh, new(0.088f, 0.49f, 0)),
        (Bone.LeftThigh, new(-0.088f, 0.49f, 0)),
    ];

    private readonly SceneObject[] bones = new SceneObject[Joints.Length];

    public Skeleton(SceneObject body)
    {
        Root = body.AddChild("Rig");
        // A bone without a parent hangs on Root. Offset takes off the parent's place: the chest at
        // 0.62 over the hips at 0.52 is put 0.1 above them.
        for (var bone = 0; bone < bones.Length; bone++)
            bones[bone] = (Joints[bone].Parent is { } parent ? this[parent] : Root).AddChild(
                ((Bone)bone).ToString(),
                Offset((Bone)bone)
            );
    }

    public SceneObject Root { get; }

    public SceneObject this[Bone bone] => bones[(int)bone];

    /// <summary>Where a joint rests in the body's space.</summary>
    public static Vector3 Joint(Bone bone) => Joints[(int)bone].At;

    /// <summary>Where a joint rests in its parent's space.</summary>
    public static Vector3 Offset(Bone bone) =>
        Joint(bone) - (Joints[(int)bone].Parent is { } parent ? Joint(parent) : default);

    /// <summary>Gives a renderer its meshes, nearest first.</summary>
    public static void Show(SkinnedMeshRenderer skin, Mesh[] meshes) =>
        (skin.Mesh, skin.Distant) = (meshes[0], [.. LighterFrom.Zip(meshes.Skip(1))]);

    /// <summary>A still copy of a skinned mesh in a pose, for a picture or a statue.</summary>
    public static Mesh Posed(Mesh mesh, PoseAt poseAt, float phase)
    {
        var pose = Array.ConvertAll(Joints, _ => BonePose.Rest);
        poseAt(phase, pose);
        var moves = new Matrix4x4[pose.Length];
        // The factors act from left to right: the joint goes to the origin, is scaled and turned
        // there, goes back with the pose's offset, and then follows its parent, whose move already
        // includes those above it.
        for (var bone = 0; bone < pose.Length; bone++)
            moves[bone] =
                Matrix4x4.CreateTranslation(-Joints[bone].At)
                * Matrix4x4.CreateScale(pose[bone].Scale)
                * Matrix4x4.CreateFromQuaternion(pose[bone].Turn)
                * Matrix4x4.CreateTranslation(Joints[bone].At + pose[bone].Offset)
                * (Joints[bone].Parent is { } parent ? moves[(int)parent] : Matrix4x4.Identity);
        Vertex Moved(Vertex vertex)
        {
            // At a BoneBlend of 0 only BoneA counts, at 1 only BoneB. Blending and scaling can
            // change a normal's length, hence Normalized below.
            var move = Matrix4x4.Lerp(moves[vertex.BoneA], moves[vertex.BoneB], vertex.BoneBlend);
            return vertex with
            {
                Position = Vector3.Transform(vertex.Position, move),
                Normal = Vector3.TransformNormal(vertex.Normal, move).Normalized,
            };
        }
        return new(Array.ConvertAll(mesh.Vertices, Moved), mesh.SubMeshes);
    }

    /// <summary>
    /// The mesh is empty until Show replaces it. A bind pose only has to shift the joint to the
    /// origin, because no bone is turned at rest.
    /// </summary>
    public SkinnedMeshRenderer NewSkin() =>
        new()
        {
            Mesh = new(
                [],
                [
                    [],
                ]
            ),
            Bones = bones,
            BindPoses = Array.ConvertAll(Joints, joint => Matrix4x4.CreateTranslation(-joint.At)),
        };

    public Animator NewAnimator(AnimatorGraph? graph = null) =>
        new()
        {
            Graph = graph ?? AvatarGraph.Shared,
            Bones = bones,
            IK = new()
            {
                Hips = this[Bone.Hips],
                Head = this[Bone.Head],
                RightHand = Limb(Bone.RightArm, new(0.5f, 0, -1)),
                LeftHand = Limb(Bone.LeftArm, new(-0.5f, 0, -1)),
                RightFoot = Limb(Bone.RightThigh, Vector3.Forward),
                LeftFoot = Limb(Bone.LeftThigh, Vector3.Forward),
            },
        };

    /// <summary>
    /// Relies on the three bones of a limb having consecutive numbers, from the top down.
    /// </summary>
    private LimbIK Limb(Bone upper, Vector3 bend) => new(this[upper], this[upper + 1], this[upper + 2], bend);
}
