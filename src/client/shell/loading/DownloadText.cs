/*
 * Formats megabytes and fractions for display, so that a size reads alike in each place.
 */
namespace Qelvora.Shell;

/// <summary>The figures that download prompts and bars show.</summary>
internal static class DownloadText
{
    public static string Size(float megabytes) => Numbers.Text(megabytes, "F2");

    /// <summary>
    /// The count is capped at the total, so 10.4 of 10 megabytes shows as 10 of 10.
    /// </summary>
    public static string SoFar(long bytes, float totalMegabytes) =>
        $"{Size(MathF.Min(Catalogue.Megabytes(bytes), totalMegabytes))}MB / {Size(totalMegabytes)}MB";

    public static int Percent(float fraction) => Maths.RoundToInt(fraction * 100f);
}
