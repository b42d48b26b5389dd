namespace Qelvora.World;

/// <summary>Keeps throwing a die for its animator, and knocks down for a second whichever of its six targets it meets.</summary>
public sealed class RandomNum : Component
{
    public const string Parameter = "Num";

    private const float HiddenSeconds = 1f;

    public Animator anim = null!;
    public required SceneObject[] o;

    protected override void OnCreate() => anim = Self.Require<Animator>();

    protected override void OnUpdate() => anim.SetInt(Parameter, Rng.Range(1, 7));

    protected override void OnTriggerEnter(Collider other)
    {
        if (!o.Contains(other.Self))
            return;
        other.Self.SetActive(false);
        After(HiddenSeconds, () => other.Self.SetActive(true));
    }
}
