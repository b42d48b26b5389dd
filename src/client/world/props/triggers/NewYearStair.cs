/*
 * Plays one animator state when a collider with the player tag enters and another when one leaves.
 * The animator is fetched on creation, so that it is there for the first contact.
 */
namespace Qelvora.World;

/// <summary>A step that answers to being stood on.</summary>
public sealed class NewYearStair : Component
{
    public const string StepState = "NewYearStair_Step";
    public const string EndState = "NewYearStair_End";

    public Animator anim = null!;

    protected override void OnCreate() => anim = Self.Require<Animator>();

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.HasPlayerTag)
            anim.Play(StepState);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.HasPlayerTag)
            anim.Play(EndState);
    }
}
