namespace Qelvora.Avatar;

/// <summary>
/// Shuts the eyes for a moment now and then, and shows exactly one face while two clips with different faces are mixed.
/// It stands after the animator, whose pose it corrects.
/// </summary>
public sealed class Blinker : Component
{
    private const float BlinkSeconds = 0.12f;

    public required Skeleton skeleton;

    // Bodies made one after another get different rhythms, without drawing on the rules' random source.
    private static int made;
    private readonly float rhythm = made++ * 0.618f % 1f;

    protected override void OnStart()
    {
        if (Get<Animator>() is { State.Name: AvatarGraph.Move } animator)
            animator.Play(AvatarGraph.Move, phase: rhythm);
    }

    protected override void OnAnimate()
    {
        var blinking = (Time.Now + 1f + rhythm * 2f) % (3.4f + rhythm) < BlinkSeconds;
        var shown =
            IsOut(Bone.Joy) ? Bone.Joy
            : blinking || IsOut(Bone.ShutEyes) ? Bone.ShutEyes
            : Bone.Eyes;
        skeleton[Bone.Eyes].LocalPosition = shown == Bone.Eyes ? default : Vector3.Back * Skeleton.FaceDepth;
        skeleton[Bone.ShutEyes].LocalPosition = shown == Bone.ShutEyes ? Vector3.Forward * Skeleton.FaceDepth : default;
        skeleton[Bone.Joy].LocalPosition = shown == Bone.Joy ? Vector3.Forward * Skeleton.FaceDepth : default;
    }

    private bool IsOut(Bone face) => skeleton[face].LocalPosition.Z > Skeleton.FaceDepth / 2f;
}
