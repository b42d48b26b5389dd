namespace Qelvora.World;

/// <summary>The ways in which a prop knows an avatar.</summary>
internal static class AvatarMarks
{
    extension(Collider collider)
    {
        public bool HasPlayerTag => collider.Self.Tag == "Player";
        public bool IsOnPlayerLayer => collider.Self.Layer == Layers.Player;

        // The blank at the end is part of the name.
        public bool IsLocalAvatar => collider.Self.Name == "Self Player ";
    }
}
