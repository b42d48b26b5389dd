namespace Qelvora.Minigames;

/// <summary>Tells the game when the ship has met a gear, and when it is over no stage any more.</summary>
public sealed class ZigZagShip : Component
{
    public const string StageTag = "Untagged";
    public const string GearTag = "Player";

    public required ZigZag main;

    /// <summary>How many stages the ship is over.</summary>
    public int trigger;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Self.Tag == StageTag)
            trigger++;
        else if (other.Self.Tag == GearTag)
        {
            other.Self.Hidden().Destroy();
            main.Got();
        }
    }

    protected override void OnTriggerExit2D(Collider2D other)
    {
        if (other.Self.Tag != StageTag)
            return;
        trigger--;
        // Not at once: the same step may yet enter the next stage.
        After(0f, Check);
    }

    private void Check()
    {
        if (trigger == 0)
            main.End();
    }
}
