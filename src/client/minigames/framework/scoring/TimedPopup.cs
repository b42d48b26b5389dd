namespace QelMiniGames;

/// <summary>Something that grows in, drifts and fades out once, and then reports back.</summary>
public abstract class TimedPopup : Component
{
    public float fadeInTime = 0.2f;

    /// <summary>Seconds of the drift from the start to the end.</summary>
    public float holdTime = 0.2f;
    public float fadeOutTime = 0.1f;
    public float fadeInScale = 0.3f;
    public float fadeOutScale = 0.3f;
    public bool autoDestroy = true;
    public bool alwaysBillboard;

    public void StartPopup(Vector3 start, Vector3 end, Action? callback = null)
    {
        this.KillTweens();
        var (first, grown, drifted, last) = Scales;
        void Pose(float alpha, float scale, Vector3 at)
        {
            SetAlpha(alpha);
            Self.LocalScale = new(scale);
            MoveTo(at);
        }
        Pose(0f, first, start);
        new Sequence(this)
            .Append(Tween.Run(this, fadeInTime, t => Pose(t, Maths.Lerp(first, grown, t), start)))
            .Append(
                Tween.Run(this, holdTime, t => Pose(1f, Maths.Lerp(grown, drifted, t), Vector3.Lerp(start, end, t)))
            )
            .Append(Tween.Run(this, fadeOutTime, t => Pose(1f - t, Maths.Lerp(drifted, last, t), end)))
            .OnComplete(() =>
            {
                callback?.Invoke();
                if (autoDestroy)
                    Self.Destroy();
            });
    }

    /// <summary>The scale at the outset and at the end of each of the three phases.</summary>
    protected virtual (float First, float Grown, float Drifted, float Last) Scales =>
        (0f, fadeInScale, fadeOutScale, fadeOutScale);

    protected abstract void SetAlpha(float alpha);

    protected virtual void MoveTo(Vector3 point) => Self.Position = point;

    protected override void OnUpdate()
    {
        if (alwaysBillboard && Camera.Main is { } camera)
            Self.Rotation = camera.Self.Rotation;
    }
}
