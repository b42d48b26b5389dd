namespace Qelvora.Presence;

/// <summary>What a puppet is to do. Whoever writes this steers it.</summary>
public sealed class NPCInput : Component
{
    /// <summary>Cleared by the puppet whenever it is on the ground, whether or not it could jump.</summary>
    public bool jump;
    public int action = InputManager.NoAction;
    public Vector3 avatarPosition;
    public Quaternion movingDirection = Quaternion.Identity;
    public float animationSpeed;
}
