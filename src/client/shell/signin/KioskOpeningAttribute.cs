namespace Qelvora.Shell;

/// <summary>
/// Marks the static property that names the scene a device set up as a kiosk opens on after signing in. The kiosk
/// declares it, so that signing in knows no more of the kiosk than that name.
/// </summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class KioskOpeningAttribute : Attribute;
