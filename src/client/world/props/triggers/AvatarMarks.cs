namespace Qelvora.World;

/// <summary>The ways in which a prop knows an avatar.</summary>
internal static class AvatarMarks
{
    extension(Collider collider)
    {
        public bool HasPlayerTag => collider.Self.Tag == "Player";

        // The avatar's detector is on that layer too, and a platform must not take it away from its avatar.
        public bool IsOnPlayerLayer => collider.Self.Layer == Layers.Player && !Detecter.Is(collider);

        // The blank at the end is part of the name.
        public bool IsLocalAvatar => collider.Self.Name == "Self Player ";
    }
}
