/*
 * Shows one picture at a time and lets a timer call ChangeTexture for the next. The renderer that
 * is out of sight gets the new picture, then the two swap opacity over changeTime. SetOpacity
 * keeps the shader property, the colour's alpha and the enabled state in step.
 */
namespace Qelvora.World;

/// <summary>Cross-fades between pictures on two stacked renderers, whose materials must blend.</summary>
public sealed class TextureRandomFader : Component
{
    public required Picture[] texList;
    public required MeshRenderer firstRenderer;
    public required MeshRenderer secondRenderer;
    public float changeInerval = 10f;
    public float changeTime = 1f;
    public bool shuffle = true;
    public string[] shaderProperties = [];
    public string opacityProperty = "_Opacity";
    public int index;

    public void ChangeTexture()
    {
        // A shuffled step is at least 1 and less than the length, so the same picture never comes
        // twice running: of five, index 3 plus a step of 4 gives 2.
        index = (index + (shuffle ? Rng.Range(1, texList.Length) : 1)) % texList.Length;
        // The second renderer's opacity tells which one is showing. After OnStart it is 0, so the
        // first one leaves.
        var (leaving, coming) =
            secondRenderer.Material[opacityProperty] != 0f
                ? (secondRenderer, firstRenderer)
                : (firstRenderer, secondRenderer);
        Show(coming);
        Fade(leaving, 0f);
        Fade(coming, 1f);
    }

    protected override void OnStart()
    {
        // Without pictures the remainder in ChangeTexture would divide by zero, so no timer is
        // started.
        if (texList.Length == 0 || shaderProperties.Length == 0)
            return;
        if (shuffle)
            index = Rng.Range(0, texList.Length);
        Show(firstRenderer);
        SetOpacity(firstRenderer, 1f);
        SetOpacity(secondRenderer, 0f);
        if (texList.Length == 1)
            secondRenderer.Self.SetActive(false);
        else
            Every(changeInerval, ChangeTexture, changeInerval);
    }

    private void Show(MeshRenderer renderer)
    {
        foreach (var property in shaderProperties)
            renderer.Material.SetPicture(property, texList[index]);
    }

    private void Fade(MeshRenderer renderer, float to) =>
        Tween.To(this, () => renderer.Material[opacityProperty], value => SetOpacity(renderer, value), to, changeTime);

    private void SetOpacity(MeshRenderer renderer, float opacity)
    {
        renderer.Material[opacityProperty] = opacity;
        renderer.Material.Color = renderer.Material.Color.WithAlpha(opacity);
        // A fully transparent renderer is not drawn, and is enabled again as soon as its fade
        // lifts it above 0.
        renderer.Enabled = opacity > 0f;
    }
}
