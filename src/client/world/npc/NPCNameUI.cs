namespace Qelvora.World;

/// <summary>Keeps a name label turned the way that the camera looks, and fades it out when the camera comes close.</summary>
public sealed class NPCNameUI : Component
{
    /// <summary>Nearer than this the label is gone; it is whole again at twice the distance.</summary>
    private const float FadedWithin = 2.5f;

    private const float ReadableWithin = 8f;
    private const float MostGrowth = 1.7f;

    public SceneObject? nameText;
    public SceneObject? CamDirection;

    private WorldText? label;

    protected override void OnStart()
    {
        CamDirection ??= Camera.Main?.Self;
        label = nameText?.Get<WorldText>();
    }

    protected override void OnUpdate()
    {
        if (nameText == null || CamDirection == null)
            return;
        nameText.Rotation = Quaternion.Look(CamDirection.Forward);
        var distance = Vector3.Distance(nameText.Position, CamDirection.Position);
        // Farther off it grows a little, so that a name stays readable across a square.
        nameText.LocalScale = new(Math.Clamp(distance / ReadableWithin, 1f, MostGrowth));
        // Right in front of the lens a label would cover half the screen.
        if (label != null)
            label.Alpha = Math.Clamp(distance / FadedWithin - 1f, 0, 1);
    }
}
