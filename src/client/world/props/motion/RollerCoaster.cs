/*
 * Hides both trains at the start and shows them by timer, the second after twice the delay: with 5
 * seconds, at 5 and at 10.
 */
namespace Qelvora.World;

/// <summary>Sends two trains off one after the other.</summary>
public sealed class RollerCoaster : Component
{
    public required SceneObject rollerCoaster1;
    public required SceneObject rollerCoaster2;
    public float delayTime;

    protected override void OnStart()
    {
        rollerCoaster1.SetActive(false);
        rollerCoaster2.SetActive(false);
        After(delayTime, () => rollerCoaster1.SetActive(true));
        After(delayTime * 2f, () => rollerCoaster2.SetActive(true));
    }
}
