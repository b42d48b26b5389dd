namespace Qelvora.Scripting;

/// <summary>A panel over a figure that always faces the camera, with a bar that shows what is left of it.</summary>
public sealed class NamePanelComponent : Component
{
    /// <summary>What is left, from 0 to 1.</summary>
    public float percent = 1f;
    public SceneObject? hpRootGo;
    public SceneObject? hpGo;

    public void SetHp(float fraction) => percent = Math.Clamp(fraction, 0f, 1f);

    protected override void OnCreate()
    {
        hpRootGo = Self.Find("hp");
        if (hpRootGo == null)
        {
            Log.Error("NamePanel can not find 'hp'");
            return;
        }
        hpGo = hpRootGo.Find("hp");
        if (hpGo == null)
            Log.Error("NamePanel can not find 'hp/hp'");
    }

    protected override void OnUpdate()
    {
        if (Camera.Main is { } camera)
            Self.Rotation = Quaternion.Look(camera.Self.Position - Self.Position);
        if (hpGo == null)
            return;
        // The bar shrinks towards its right end.
        hpGo.LocalPosition = new((1 - percent) * 0.3f, 0, 0);
        hpGo.LocalScale = new(percent * 0.2f, 0.07f, 1);
    }
}
