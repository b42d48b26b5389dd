/*
 * Lines three sides of the city with buildings and the gates to its districts. Each row method
 * opens a Frontage at one end with a heading, and every Add or Gate on it takes the next stretch,
 * so the order of calls is the order along the street and a changed width shifts all that follows.
 * Add returns the placed building, which lets the cinema get its marquee and the coin shop its
 * door and logo. The static Gate builds the arch and portal, and CityHarbour uses it as well.
 */
using Qelvora.Art;

namespace Qelvora.World.City;

/// <summary>The three rows of shops, the district gates between them, and a glimpse of each district beyond its gate.</summary>
internal static class CityFronts
{
    private const float GateWidth = 7.2f;
    /// <summary>
    /// Half a building's depth: a building centred this far behind the row's line has its front on
    /// the line, and at -Setback in its own space.
    /// </summary>
    private const float Setback = BuildingProps.Depth / 2f;

    public static void Lay(StageBuilder city)
    {
        NorthRow(city);
        WestRow(city);
        EastRow(city);
        city.Place(Props.Tower(3, 6, 9, 0xB9CDF5), new(-35.6f, 0, 33.6f));
        city.Place(Props.Tower(4, 7, 9, 0xF9B4A4), new(35.6f, 0, 33.6f));
    }

    /// <summary>An arch whose front faces the city, with the way into a district under it.</summary>
    public static void Gate(StageBuilder city, string scene, Color color, Vector3 at, float heading)
    {
        city.Place(Props.Arch(null, color, 4.9f, 5.7f), at, heading);
        city.PortalTo(scene, at, heading, color, Hues.Cream);
    }

    private static void NorthRow(StageBuilder city)
    {
        // The widths add up to 62, and the clock tower's middle falls at 31, halfway along. Keep
        // both sides of it equal when changing a width.
        var row = new Frontage(city, new(-CityScene.Side, 0, CityScene.North), 0);
        row.Add(7.05f, width => Props.Townhouse(4, width, 2, terraced: true));
        row.Add(7.05f, width => Props.Shop("City/Toys", 13, Hues.Blue, width, 1));
        row.Gate("City_ACGZone", Hues.Pink, Props.Pagoda(4, roof: 0xB8526B));
        row.Add(7.1f, width => Props.Shop("City/Bakery", 0, Hues.Coral, width, 1));
        row.Add(5.2f, _ => Props.ClockTower(), 2f);
        row.Add(7.1f, width => Props.Shop("City/Boutique", 2, Hues.Violet, width, 1));
        row.Gate("City_MediaZone", Hues.Blue, CityProps.BroadcastTower());
        row.Add(7.05f, width => Props.Shop("City/Music", 5, Hues.Mint, width, 1));
        row.Add(7.05f, width => Props.Townhouse(8, width, 2, terraced: true));
    }

    private static void WestRow(StageBuilder city)
    {
        // With heading -90 the row advances along heading 0, so it starts at its southern end and
        // is listed from there. It covers 49.4, the same as the east row, which starts at the
        // northern end.
        var row = new Frontage(city, new(-CityScene.Side, 0, -20.4f), -90);
        row.Add(8.4f, width => Props.Shop("City/Cafe", 12, Hues.Gold, width, 1));
        row.Add(8.4f, width => Props.Shop("City/Books", 9, Hues.Blue, width, 2));
        row.Gate("City_EducationZone", Hues.Mint, Props.Hall(null));
        row.Add(8.4f, width => Props.Shop("City/Flowers", 10, Hues.Pink, width, 1));
        row.Add(8.5f, width => Props.Townhouse(7, width, 2, terraced: true));
        row.Add(8.5f, width => Props.Shop("City/Furniture", 20, Hues.Coral, width, 1, terraced: true));
    }

    private static void EastRow(StageBuilder city)
    {
        var row = new Frontage(city, new(CityScene.Side, 0, CityScene.North), 90);
        row.Add(8.5f, width => Props.Townhouse(11, width, 1, terraced: true));
        var cinema = row.Add(8.5f, width => Props.Shop("City/Cinema", 6, Hues.Coral, width, 2, terraced: true));
        CityScreens.Marquee(city, cinema, new(0, 7.1f, -Setback - 0.45f));
        CoinShop(city, row.Add(8.4f, CityProps.CoinShop));
        row.Gate("City_QPlazaZone", Hues.Violet, Props.Tent(Hues.Violet, 6f));
        row.Add(8.4f, width => Props.Shop("City/Sweets", 1, Hues.Pink, width, 1));
        row.Add(8.4f, width => Props.Shop("City/Market", 16, Hues.Mint, width, 2));
    }

    private static void CoinShop(StageBuilder city, SceneObject shop)
    {
        var doorway = city.Spot("Coin shop door", shop.ToWorld(new(0, 0, 0.25f - Setback)), shop.Angles.Y);
        // The door gets its slots as world positions, so they do not follow if the shop is moved
        // later. Each leaf slides 1.55, from 0.85 to 2.4 off the middle.
        Vector3 Slot(float x) => doorway.ToWorld(new(x, 0, 0));
        doorway.Layer = Layers.IgnoreRaycast;
        // Measured from the doorway, the trigger reaches 3.1 out towards the street and 1.9 into
        // the shop, so it covers both sides of the leaves.
        doorway.Add(
            new BoxCollider
            {
                Center = new(0, 1.4f, -0.6f),
                Size = new(3, 2, 5),
                IsTrigger = true,
            }
        );
        doorway.Add(
            new AutomaticDoor
            {
                doorL = CityProps.DoorLeaf().Create(doorway),
                doorR = CityProps.DoorLeaf().Create(doorway),
                closeL = Slot(-0.85f),
                closeR = Slot(0.85f),
                openL = Slot(-2.4f),
                openR = Slot(2.4f),
                moveTime = 0.45f,
            }
        );
        city.DoorTo("CoinShopScene", shop.ToWorld(new(0, 0, -0.6f)), shop.Angles.Y);
        CityScreens.Logo(city, shop, new(0, 5.9f, -Setback - 0.12f));
    }

    /// <summary>Sets buildings side by side from left to right, as seen along <paramref name="heading"/>.</summary>
    private sealed class Frontage(StageBuilder city, Vector3 start, float heading)
    {
        public SceneObject Add(float width, Func<float, Prop> building, float setback = Setback) =>
            city.Place(building(width), Next(width) + Ahead(setback), heading);

        public void Gate(string scene, Color color, Prop landmark)
        {
            // Next may be called only once here, as each call uses up width; the paving, arch,
            // landmark and trees all build on this one point. The paving runs from the row's line
            // to 20 behind it, the landmark stands at 25, and the trees at 4.4 to each side clear
            // the paving's half width of 3.6.
            var at = Next(GateWidth);
            city.Pave(
                new(color.Lighter(0.7f), color.Lighter(0.5f), Size: 1.8f),
                at,
                Outlines.Rectangle(GateWidth, 20).Moved(Ahead(10), heading)
            );
            CityFronts.Gate(city, scene, color, at + Ahead(0.5f), heading);
            city.Place(landmark, at + Ahead(25), heading);
            foreach (var side in (int[])[-1, 1])
                city.Row(
                    i => Props.Tree(i),
                    at + Ahead(10) + Shapes.Polar(heading + 90, side * 4.4f),
                    at + Ahead(17) + Shapes.Polar(heading + 90, side * 4.4f),
                    2
                );
        }

        private Vector3 Ahead(float distance) => Shapes.Polar(heading, distance);

        /// <summary>
        /// Moves start to the far end of the stretch and returns the stretch's middle: from 0, a
        /// width of 8.4 gives 4.2 and leaves start at 8.4 for the next building.
        /// </summary>
        private Vector3 Next(float width)
        {
            var step = Shapes.Polar(heading + 90, width);
            start += step;
            return start - step / 2f;
        }
    }
}
