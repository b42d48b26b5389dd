/*
 * Maps a tween's linear progress to eased progress for Tween.Seek. The In curves, OutElastic and
 * OutBounce have formulas of their own, while the other Out and InOut forms call back into Apply
 * with an In curve.
 */
namespace Qelvora.Engine;

public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InSine,
    OutSine,
    InOutSine,
    /// <summary>
    /// Dips below 0 before it rises: 0.5 gives 0.25 * (1.35 - 1.7) = -0.0875.
    /// </summary>
    InBack,
    OutBack,
    OutElastic,
    OutBounce,
}

public static class Easing
{
    public static float Apply(this Ease ease, float t) =>
        t is <= 0f or >= 1f
            ? Maths.Clamp01(t)
            : ease switch
            {
                Ease.InQuad => t * t,
                Ease.OutQuad => Out(Ease.InQuad, t),
                Ease.InOutQuad => InOut(Ease.InQuad, t),
                Ease.InCubic => t * t * t,
                Ease.OutCubic => Out(Ease.InCubic, t),
                Ease.InOutCubic => InOut(Ease.InCubic, t),
                Ease.InSine => 1f - Maths.Cos(t * 90f),
                Ease.OutSine => Out(Ease.InSine, t),
                Ease.InOutSine => InOut(Ease.InSine, t),
                Ease.InBack => t * t * (2.7f * t - 1.7f),
                Ease.OutBack => Out(Ease.InBack, t),
                Ease.OutElastic => 1f - MathF.Pow(2f, -10f * t) * Maths.Cos(t * 1200f),
                Ease.OutBounce => 1f - MathF.Abs(Maths.Cos(t * t * 450f)) * (1f - t) * (1f - t * t),
                _ => t,
            };

    private static float Out(Ease easeIn, float t) => 1f - easeIn.Apply(1f - t);

    /// <summary>
    /// Plays the In curve at half size, then its mirror image: InOutQuad at 0.75 gives 0.5 + 0.75 /
    /// 2 = 0.875.
    /// </summary>
    private static float InOut(Ease easeIn, float t) =>
        t < 0.5f ? easeIn.Apply(t * 2f) / 2f : 0.5f + Out(easeIn, t * 2f - 1f) / 2f;
}
