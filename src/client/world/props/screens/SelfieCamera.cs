using Qelvora.Presence;

namespace Qelvora.World;

/// <summary>Keeps its object only if a selfie is being taken when it is made.</summary>
public sealed class SelfieCamera : Component
{
    public required InputManager _input;

    protected override void OnCreate() => Self.SetActive(_input.selfie);
}
