namespace Qelvora.Art;

/// <summary>
/// The catalogue of scenery. Each family adds its own entries with <c>extension(Props)</c>: see
/// <see cref="PlantProps"/>, <see cref="LandProps"/>, <see cref="StreetProps"/>, <see cref="BuildingProps"/>,
/// <see cref="LandmarkProps"/>, <see cref="MarketProps"/>, <see cref="SignProps"/>, <see cref="VehicleProps"/> and
/// <see cref="IndoorProps"/>.
/// </summary>
public static class Props;
