/*
 * Dresses the pavement before the shops with tables, stalls, plants and toys. Places are measured
 * from CityScene's shop-front lines, so they follow when those move. The toys are not created by
 * Build itself: it gives Toys as a callback to a component on a zone.
 */
using Qelvora.Art;

namespace Qelvora.World.City;

/// <summary>What the shops set out on the pavement. It is loaded beside the city, which is whole without it.</summary>
[Scene("City_Shop")]
public sealed class CityShopScene : SceneryBuilder
{
    /// <summary>
    /// These lines lie inside the shop fronts, on the pavement: -28.8, 28.8 and 27.4.
    /// </summary>
    private const float West = -CityScene.Side + 2.2f;
    private const float East = CityScene.Side - 2.2f;
    private const float North = CityScene.North - 1.6f;

    protected override bool HasUiRoot => false;

    protected override void Build()
    {
        Row(i => Props.CafeTable(i == 1 ? Hues.Mint : Hues.Gold), new(West, 0, -22.6f), new(West, 0, -13.4f), 3, 90);
        Row(i => Props.MarketStall(i), new(East + 0.6f, 0, -23.4f), new(East + 0.6f, 0, -19), 2, 90);
        Place(Props.Crate(), new(East + 1.4f, 0, -14), 15);
        Place(Props.Barrel(), new(East + 1.4f, 0, -12.9f));
        Row(i => Props.FlowerBed(0.8f, Hues.Accent(i + 5)), new(West - 1, 0, 5.2f), new(West - 1, 0, 10.4f), 2);
        Place(Props.Cart(Hues.Gold), new(-8.2f, 0, North), 10);
        Place(Props.Balloons(3), new(-18, 0, North));
        foreach (var side in (int[])[-1, 1])
            Place(Props.PottedPlant(), new(side * 3.2f, 0, North + 0.6f));
        this.Zone("Toy display", new(-22.6f, 0, North), new(24, 4, 24))
            .Add(new instantiateCityObject { isShop = true, cityShop = new("Toys", Toys) });
    }

    private static void Toys(SceneObject root)
    {
        Prop[] toys = [Props.Gift(), Props.Gift(Hues.Mint), Props.Duck(), Props.Gift(Hues.Violet)];
        // Three toys stand in a row at x = -0.8, 0 and 0.8. The fourth has i / 3 = 1, which puts
        // it at -0.4 and 0.63 up, resting between the first two. Each starts at scale 0 and pops
        // up 0.1 after the one before.
        foreach (var (i, toy) in toys.Index())
            toy.Create(root, new(i % 3 * 0.8f - 0.8f + i / 3 * 0.4f, i / 3 * 0.63f, 0.6f), i * 25, 0f)
                .TweenScale(1f, 0.4f)
                .SetDelay(i * 0.1f)
                .SetEase(Ease.OutBack);
    }
}
