/*
 * Sets the probe's importance to 0 when enabled and keeps the old value. BakeProbe, called from
 * outside or when the named scene becomes active, notes the id of a rendering; once that is
 * finished, OnUpdate gives the importance back and switches this component off.
 */
namespace Qelvora.World;

/// <summary>Holds a probe back until it has been rendered once.</summary>
public sealed class ReflectionProbeBake : Component
{
    public required ReflectionProbe reflectionProbe;
    public bool bakeAwake;
    public string sceneName = "";
    /// <summary>
    /// -1 counts as unfinished, so OnUpdate waits until BakeProbe has run.
    /// </summary>
    public int renderId = -1;
    public int importance;

    public void BakeProbe() => renderId = reflectionProbe.RenderProbe();

    protected override void OnEnable()
    {
        (importance, reflectionProbe.Importance) = (reflectionProbe.Importance, 0);
        // Removed first, so that enabling it again does not subscribe it twice.
        Scenes.ActiveChanged -= OnActiveChanged;
        if (bakeAwake)
            Scenes.ActiveChanged += OnActiveChanged;
    }

    protected override void OnUpdate()
    {
        if (reflectionProbe.IsFinishedRendering(renderId))
            (reflectionProbe.Importance, Enabled) = (importance, false);
    }

    protected override void OnDestroy() => Scenes.ActiveChanged -= OnActiveChanged;

    private void OnActiveChanged(Scene old, Scene active)
    {
        if (active.Name == sceneName)
            BakeProbe();
    }
}
