namespace Qel.Api;

/// <summary>Where a facility or a house stands on a land, as both kinds of placement send it.</summary>
internal static class LandSpot
{
    public static object Of(string? ownerId, int landId, int xAxis, int yAxis) =>
        new
        {
            ownerId,
            landId,
            xAxis,
            yAxis,
        };
}
