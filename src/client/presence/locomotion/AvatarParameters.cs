/*
 * Turns each parameter name into an id once, when the class is initialised, so that code such as
 * Locomotion and AnimationEvent passes ids to the animator instead of strings. The text must match
 * the animator's own parameter name; the field name is free to differ.
 */
namespace Qelvora.Presence;

/// <summary>The animator parameters that avatars and puppets are driven by.</summary>
public static class AvatarParameters
{
    public static readonly int Speed = Animator.Id("Speed");
    public static readonly int MotionSpeed = Animator.Id("MotionSpeed");
    public static readonly int VerticalVelocity = Animator.Id("VerticalVelocity");
    public static readonly int Grounded = Animator.Id("Grounded");
    public static readonly int Jump = Animator.Id("Jump");
    public static readonly int FreeFall = Animator.Id("FreeFall");
    public static readonly int LeftStep = Animator.Id("LeftStep");
    public static readonly int Action = Animator.Id("Action");
    /// <summary>
    /// The animator's name for this is Action1, separate from the Action parameter above.
    /// </summary>
    public static readonly int PuppetAction = Animator.Id("Action1");
    public static readonly int Scooter = Animator.Id("Scooter");
    public static readonly int Scooter5 = Animator.Id("Scooter5");
    public static readonly int Sit = Animator.Id("Sit");
    public static readonly int Sleep = Animator.Id("Sleep");
}
