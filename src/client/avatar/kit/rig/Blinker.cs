namespace Qelvora.Avatar;

/// <summary>Shuts the eyes for a moment now and then. It stands after the animator, whose pose it adds to.</summary>
public sealed class Blinker : Component
{
    private const float BlinkSeconds = 0.16f;

    public required SceneObject eyes;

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
        var since = (Time.Now + 1f + rhythm * 2f) % (3.4f + rhythm);
        if (since > BlinkSeconds || !Get<Animator>()!.IsRunning)
            return;
        var shut = Maths.Sin(180f * since / BlinkSeconds);
        eyes.LocalScale *= new Vector3(1f, 1f - 0.9f * shut, 1f);
        eyes.LocalPosition += Vector3.Forward * Poser.LidLift * shut;
    }
}
