using Qelvora.Shell;
using Qelvora.World;

namespace Qelvora.Events;

/// <summary>Cake pops whose sticks stretch and shrink in a wave, each ball riding the top of its stick.</summary>
public sealed class CakePop : Component
{
    public required SceneObject[] cakePopStick;
    public required SceneObject[] ball;
    public float minScaleY = 0.8f;
    public float maxScaleY = 1.6f;
    public float speed = 2f;

    public List<SceneObject> bindingPoint = [];

    protected override void OnStart() =>
        bindingPoint = [.. cakePopStick.Select(stick => stick.Children.First(child => child.Name == "BindingPoint"))];

    protected override void OnFixedUpdate()
    {
        var n = cakePopStick.Length;
        for (var i = 0; i < n; i++)
        {
            var wave = Math.Clamp((MathF.Sin(speed * Time.Now + 2f * speed / n * i) + 1f) / 2f, 0f, 1f);
            var stick = cakePopStick[i];
            stick.LocalScale = stick.LocalScale with { Y = minScaleY + (maxScaleY - minScaleY) * wave };
            if (i < ball.Length && i < bindingPoint.Count)
                ball[i].Position = bindingPoint[i].Position;
        }
    }
}

/// <summary>Macarons that take on another set of colours when one of them is tapped.</summary>
public sealed class ChangeMacaronsColor : Component
{
    public required MeshRenderer[] changedObject;
    public required Material[] changedMaterial;

    /// <summary>Each a list of material indexes, one for each macaron, parted by ",".</summary>
    public required string[] changeMode;

    protected override void OnEnable()
    {
        foreach (var renderer in changedObject)
            if (renderer.Self.GetInChildren<DetectedItem>() is { } item)
                item.DetectClick += Change;
    }

    protected override void OnDisable()
    {
        foreach (var renderer in changedObject)
            if (renderer.Self.GetInChildren<DetectedItem>() is { } item)
                item.DetectClick -= Change;
    }

    public void Change()
    {
        SoundManager.instance?.PlaySFX("touchItem");
        // The last mode is drawn only when it is the only one.
        var mode = changeMode[Rng.Range(0, Math.Max(1, changeMode.Length - 1))].Split(',');
        for (var a = 0; a < changedObject.Length; a++)
        {
            var index = a < mode.Length && int.TryParse(mode[a], out var parsed) ? parsed : 0;
            changedObject[a].Material = changedMaterial[Math.Clamp(index, 0, changedMaterial.Length - 1)];
        }
    }
}
