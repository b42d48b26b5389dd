/*
 * Plays the clip chosen by num at each player contact and swaps the material for a random lit one,
 * which a timer takes back. Changed marks the lit spell.
 */
namespace Qelvora.World;

/// <summary>A tile that sounds a note and lights up when it is stepped on.</summary>
public sealed class changeColor : Component
{
    /// <summary>
    /// Lit materials are entries 0 to 5 and the resting one is entry 7, so Mat needs at least
    /// eight.
    /// </summary>
    private const int LitMaterials = 6;
    private const int RestMaterial = 7;
    private const float LitSeconds = 0.5f;

    public MeshRenderer render = null!;
    public required Material[] Mat;
    public AudioSource audioSource = null!;
    public required AudioClip[] clip;
    public int num;
    public bool Changed;

    protected override void OnCreate() =>
        (render, audioSource) = (Self.Require<MeshRenderer>(), Self.Require<AudioSource>());

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.HasPlayerTag)
            return;
        audioSource.PlayOneShot(clip[num]);
        // A lit tile sounds again but keeps its colour and its running timer.
        if (Changed)
            return;
        (render.Material, Changed) = (Mat[Rng.Range(0, LitMaterials)], true);
        After(LitSeconds, () => (render.Material, Changed) = (Mat[RestMaterial], false));
    }
}
