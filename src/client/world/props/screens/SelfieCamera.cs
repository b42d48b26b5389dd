using Qelvora.Presence;

namespace Qelvora.World;

/// <summary>Hides its object from the start, unless a selfie is being taken when it is made.</summary>
public sealed class SelfieCamera : Component
{
    public required InputManager _input;

    protected override void OnCreate() => Self.SetActive(_input.selfie);
}
