namespace Qelvora.Harness;

/// <summary>The shops' tables and stalls stand in the city, which brings their scene along.</summary>
[Tour("City_Shop")]
public sealed class CityShopTour : Tour
{
    protected override void Enter()
    {
        Guest.JumpTo("CityScene");
        Guest.Until("the shops have set out", () => Scenes.Find("City_Shop") != null);
        Guest.WalkTo(new Vector3(-25.8f, 0, -22.6f), 0.6f);
        Guest.Face(new Vector3(-30, 0, -15));
    }

    protected override void Show()
    {
        Guest.Press(Key.O);
        Shot();
    }
}
