namespace Qelvora.Minigames;

/// <summary>A level's terms. Its bricks are the children of its object.</summary>
public sealed class BrickLevel : Component
{
    /// <summary>Points for each second that is left.</summary>
    public float factor;

    /// <summary>Points for clearing it.</summary>
    public int basic;

    /// <summary>Seconds.</summary>
    public int time;
}
