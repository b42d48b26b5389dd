/*
 * Chooses between the day and night scenarios, once at the start by the local hour and later by
 * key. Both ways go through Show, which needs the LSS_FrontEnd that OnStart fetches from the same
 * object.
 */
namespace LSS;

/// <summary>Lights the city by the device's clock. The keys O and P bring day and night.</summary>
public sealed class SwitchLightmap : Component
{
    public const string DayFolder = "CityScene_Asa";
    public const string NightFolder = "CityScene_Yoru";

    public LSS_FrontEnd frontEnd = null!;
    public required Light dLight1;
    public required Light dLight2;

    protected override void OnStart()
    {
        frontEnd = Self.Require<LSS_FrontEnd>();
        // Day runs from 6:00 to 17:59, since only the hour is compared.
        Show(day: Time.LocalNow.Hour is >= 6 and <= 17);
    }

    protected override void OnUpdate()
    {
        if (Input.KeyDown(Key.O))
            Show(day: true);
        if (Input.KeyDown(Key.P))
            Show(day: false);
    }

    private void Show(bool day)
    {
        frontEnd.Load(day ? DayFolder : NightFolder);
        (dLight1.Intensity, dLight2.Intensity) = day ? (0.42f, 1f) : (0.21f, 0.5f);
    }
}
