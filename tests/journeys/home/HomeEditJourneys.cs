/*
 * Edits houses as a player does and checks what stands, what is painted and what is stored. Most
 * journeys open the editor through InEditor, take a snapshot with Layout or Colors, act by clicks
 * and drags at scene positions, and compare a new snapshot with the old one. Clicks depend on the
 * floor and view the editor currently shows, so the order of steps matters. Those that test saving
 * load the land again, and one also restarts the server, so that the comparison rests on stored
 * data.
 */
using Qelvora.Home;
using static Qelvora.Harness.HomeSteps;

namespace Qelvora.Journeys;

public class HomeEditJourneys : Journey
{
    /// <summary>
    /// These are the heights at which pieces stand on the two floors, and they come back as the Y
    /// values in the expected layouts.
    /// </summary>
    private const float Ground = 0.25f;
    private const float Upper = 3.75f;

    /// <summary>
    /// Nothing stands at this spot in the demo house, so it serves both to click into the room and
    /// as a place where a piece fits.
    /// </summary>
    private static readonly Vector3 FreeFloor = new(0.4f, Ground, -0.6f);
    /// <summary>
    /// The point lies 0.4 above the floor, so that a drag takes hold of the table itself and not of
    /// the floor.
    /// </summary>
    private static readonly Vector3 CoffeeTable = new(-2, Ground + 0.4f, 2.25f);

    [Fact]
    public void A_house_is_furnished_and_painted_and_is_the_same_after_a_restart()
    {
        var ann = world.SignIn("ann");
        ann.JumpTo("HomeStarRing");
        ann.Tap("HouseList", 2.8f);
        ann.Click("Land 101");
        ann.Click("HomeSystem/Edit");
        ann.Click("General/O0");
        ann.ArriveOnLand("HomeEdit");
        // Clearing the house first is what lets the expected layout name exactly the four pieces
        // put down below.
        ann.Click("Bin");
        ann.ClickAndGlide("General/O0");

        ann.ClickHouse(FreeFloor);
        ann.PutDown("Seating", "Sofa", new(-2.1f, Ground, 1.9f));
        ann.Click("turn-left");
        ann.Click("HomeSystem/Confirm");
        ann.PutDown("Decor", "Plant", FreeFloor);
        ann.Click("HomeSystem/Confirm");
        // Pieces settle on rounded positions: the plant dropped at 0.4, -0.6 stands at 0.5, -0.5,
        // so it is taken hold of there, 0.6 above the floor. Let go at 1.4, 2.9, it ends at 1.5,
        // 3.
        Drag(ann, new(0.5f, Ground + 0.6f, -0.5f), new(1.4f, Ground, 2.9f));
        ann.Click("HomeSystem/Confirm");
        ann.ClickAndGlide("back");

        ann.ClickAndGlide("Up");
        ann.ClickHouse(FreeFloor with { Y = Upper });
        ann.PutDown("Beds", "Bed", new(-2.1f, Upper, 1.9f));
        ann.Click("turn-right");
        ann.Click("HomeSystem/Confirm");
        ann.ClickAndGlide("back");
        ann.ClickHouse(new(-1, Upper + 2, 4));
        ann.PutDown("Decor", "WallClock", new(-1.1f, Upper + 2.1f, 4));
        // A piece on a wall takes its direction from the wall, so turning is not offered.
        Assert.False(ann.CanClick("turn-left"));
        ann.Click("HomeSystem/Confirm");
        ann.ClickAndGlide("back");

        ann.ClickAndGlide("HomeSystem/Paint");
        ann.ClickHouse(new(0, Upper + 1.5f, -4.25f));
        ann.Sees("HomeHint/WallColor");
        ann.Click("Color 9");
        ann.ClickHouse(new(-4.25f, 2, 2));
        ann.ClickHouse(new(-4.3f, 2, -4.3f));
        ann.Sees("HomeHint/StripColor");
        ann.Click("Color 7");
        ann.Click("back");
        ann.Click("HomeSystem/QuitSave");
        ann.Arrive("HomeStarRing");

        // Layout sorts its lines, so these are in alphabetical order and not in the order of
        // placing. The turns show in the second angle: left gives the sofa 270 and right gives the
        // bed 90.
        string[] layout =
        [
            "Bed -2 3.75 2 / 90 90 0",
            "Plant 1.5 0.25 3 / 90 0 0",
            "Sofa -2 0.25 2 / 90 270 0",
            "WallClock -1.125 5.875 4 / 0 0 0",
        ];
        // The strips' shared colour stands before the colon and the walls follow. Color 7 gave
        // 6C5CE7, and Color 9 gave the last wall 9FDCF0.
        const string Paint = "6C5CE7: FFE2B0 B5E0D2 FFE2B0 FFE2B0 FFC2D6 D9C2F0 FFC2D6 9FDCF0";
        ann.Quit();
        // With the game closed and the server restarted, nothing held in memory can make the
        // comparison pass.
        world.StopServer();
        world.StartServer();
        var again = world.Launch("ann");
        again.Click("Start");
        again.Arrive("CityScene");
        foreach (var scene in new[] { "HomeEdit", "HomePlay" })
        {
            again.JumpToLand(scene);
            Assert.Equal(layout, Layout(again));
            Assert.Equal(Paint, Colors(again));
        }
    }

    [Fact]
    public void A_move_is_refused_where_it_does_not_fit_and_is_taken_back_by_undo_and_back()
    {
        var ann = InEditor();
        var before = Layout(ann);
        ann.ClickHouse(FreeFloor);

        // Into the sofa, into the wall and into the door's swing.
        foreach (
            var taken in new Vector3[] { new(-2, Ground, 3.4f), new(-3.9f, Ground, -0.6f), new(0.8f, Ground, -2.9f) }
        )
        {
            Drag(ann, CoffeeTable, taken);
            ann.Click("HomeSystem/Confirm");
            ann.Sees("HomeHint/Blocked");
            // A refused piece stays in hand until it is undone. Undo must restore the whole
            // layout, since the next round takes hold of the table at the same place.
            ann.Click("HomeSystem/Undo");
            Assert.Equal(before, Layout(ann));
        }

        // What stands upstairs lies between the camera and this floor, and must not be picked.
        ann.ClickHouse(new(-2, Upper + 0.3f, 2.4f));
        Assert.NotEqual("Bed", ann.Read(() => Editor.editingTransform?.Name));

        Drag(ann, CoffeeTable, FreeFloor);
        Assert.NotEqual(before, Layout(ann));
        // The move fits but was not confirmed, so going back drops it, and the save that follows
        // must store the old layout.
        ann.ClickAndGlide("back");
        ann.Click("HomeSystem/Save");
        ann.Sees("HomeHint/Saved");
        ann.JumpToLand("HomeEdit");
        Assert.Equal(before, Layout(ann));
    }

    [Fact]
    public void Counts_follow_the_layout_and_placement_ids_are_handed_on()
    {
        var ann = InEditor();
        var ids = SofaIds(ann);
        ann.ClickHouse(FreeFloor);
        ann.PutDown("Seating", "Sofa", FreeFloor);
        // A piece just put down has no earlier place to return to, so Undo is unavailable and only
        // Remove takes it away.
        Assert.False(ann.CanClick("HomeSystem/Undo"));
        ann.Click("HomeSystem/Remove");
        Assert.Equal("1", SofasLeft(ann));

        // The click on the floor puts a sofa down again without a new choice of icon. Confirming
        // it uses up the last one, so the count falls to 0 and the icon can no longer be clicked.
        ann.ClickHouse(FreeFloor);
        ann.Click("HomeSystem/Confirm");
        Assert.Equal("0", SofasLeft(ann));
        Assert.False(ann.CanClick("Sofa icon"));
        Assert.Equal([ids[0], "new"], SofaIds(ann));

        ann.ClickHouse(new(-2, Ground + 0.5f, 3.4f));
        ann.Click("HomeSystem/Remove");
        Assert.Equal("1", SofasLeft(ann));
        // The older sofa was removed, yet its id is still there: it passed to the remaining sofa,
        // which had none and was listed as new.
        Assert.Equal(ids, SofaIds(ann));
        Assert.Equal(["Sofa 0.5 0.25 -0.5 / 90 0 0"], Layout(ann).Where(piece => piece.StartsWith("Sofa")));
    }

    [Theory]
    [InlineData("ann", 101)]
    [InlineData("bo", 201)]
    public void The_demo_houses_are_furnished_as_the_editor_allows(string owner, int land)
    {
        var guest = world.SignIn(owner);
        guest.JumpToLand("HomeEdit", land);
        guest.ClickAndGlide("HomeSystem/Paint");
        // The names of colliding pieces are collected instead of a count, so a failure tells which
        // furniture is in the way.
        Assert.Empty(
            guest.Read(() =>
                Editor
                    .placedItemList.Where(item => item.model.collidingItemList.Count > 0)
                    .Select(item => item.model.Self.Name)
                    .ToArray()
            )
        );
    }

    [Fact]
    public void The_view_goes_round_the_house_and_stays_on_its_floors()
    {
        var ann = InEditor();
        string After(string arrow)
        {
            ann.Click(arrow);
            return ann.Read(() => $"{Editor.floorIndex}:{Editor.viewIndex}");
        }

        // Right leads from view 1 to 4 and 3, and Left leads back through 4 and 1 to 2. Changing
        // floor returns to view 1, as from 0:2 to 1:1, while Up on the top floor and Down on the
        // lowest change nothing.
        string[] arrows = ["Down", "Right", "Right", "Left", "Left", "Left", "Up", "Left", "Up", "Down"];
        Assert.Equal(
            ["0:1", "0:4", "0:3", "0:4", "0:1", "0:2", "1:1", "1:2", "1:2", "0:1"],
            arrows.Select(After).ToArray()
        );
    }

    [Fact]
    public void A_wall_is_painted_where_its_hidden_pieces_hang()
    {
        var ann = InEditor();
        var painting = new Vector3(-2.125f, 2.125f, 3.95f);
        ann.ClickHouse(new(-3, 1.4f, 4));
        ann.ClickAndGlide("HomeSystem/Paint");
        ann.ClickHouse(painting);
        ann.Sees("HomeHint/WallColor");
        // The click at the painting's place must reach the wall behind it, which then glows alone
        // until a colour is chosen.
        Assert.Equal(1, Glowing(ann));
        ann.Click("Color 9");
        Assert.Contains("9FDCF0", Colors(ann));
        Assert.Equal(0, Glowing(ann));
        ann.Click("HomeSystem/Furnish");
        ann.Wait(0.5f);

        // Back among the furniture, the piece can be picked up again.
        ann.ClickHouse(painting);
        Assert.Equal("Painting", ann.Read(() => Editor.editingTransform?.Name));
    }

    [Fact]
    public void A_house_that_did_not_load_is_not_saved_over()
    {
        var ann = InEditor();
        var (layout, colors) = (Layout(ann), Colors(ann));
        // The failed load is provoked on purpose, so its logged error must not fail the journey.
        ann.Tolerate("GetLoadSceneData");
        world.StopServer();
        ann.Do(() => Scenes.Load("HomeEdit"));
        ann.Expect("the load to fail", () => ann.Logged.Any(line => line.Contains("GetLoadSceneData")));
        // The server has to be back before saving. Otherwise the save would fail anyway, and the
        // check that the stored house survives would prove nothing.
        world.StartServer();
        ann.ClosePages();
        ann.Click("HomeSystem/Save");
        ann.Click("back");
        ann.Click("HomeSystem/QuitSave");
        ann.Arrive("CityScene");

        ann.JumpToLand("HomeEdit");
        Assert.Equal(layout, Layout(ann));
        Assert.Equal(colors, Colors(ann));
    }

    /// <summary>Each piece that stands in the scene, with its position and angles.</summary>
    internal static string[] Layout(Guest guest) =>
        guest.Read(() =>
            Furniture
                .All.SelectMany(kind => Scenes.Active.Roots.Where(piece => piece.Name == kind.ID))
                .Select(piece => $"{piece.Name} {Words(piece.Position)} / {Words(piece.Angles)}")
                .Order()
                .ToArray()
        );

    internal static string Colors(Guest guest) =>
        guest.Read(() =>
        {
            var house = SceneObject.FindFirst<HomeModel>()!;
            // Equal strip colours are merged, so a second value before the colon means that the
            // strips differ.
            var strips = house.strips.Select(strip => strip.Materials[1].Color.ToHex()).Distinct();
            return $"{string.Join(' ', strips)}: {string.Join(' ', house.colorableWalls.Select(wall => wall.Material.Color.ToHex()))}";
        });

    private static int Glowing(Guest guest) =>
        guest.Read(() =>
        {
            var house = SceneObject.FindFirst<HomeModel>()!;
            return house
                .colorableWalls.Select(wall => wall.Material)
                .Concat(house.strips.Select(strip => strip.Materials[1]))
                .Count(paint => paint.Emission != Color.Black);
        });

    private static string Words(Vector3 value) =>
        string.Join(' ', new[] { value.X, value.Y, value.Z }.Select(part => MathF.Round(part, 3) + 0f));

    private static void Drag(Guest guest, Vector3 from, Vector3 to)
    {
        guest.Drag(guest.PixelOf(from), guest.PixelOf(to));
        guest.Wait(0.2f);
    }

    private static string SofasLeft(Guest guest)
    {
        // The icon's count is read after a short wait, to give it time to follow the change.
        guest.Wait(0.2f);
        return guest.Read(() => SceneObject.FindByName("Sofa icon")!.Require<HomeIcon>().count.Text);
    }

    /// <summary>
    /// A row without a placedId is listed as new, which keeps it apart from pieces that already
    /// have an id.
    /// </summary>
    private static string[] SofaIds(Guest guest) =>
        guest.Read(() =>
            Editor
                .CollectLayout(101)
                .furnitureList.Where(row => row.gameItemId!.EndsWith("Sofa"))
                .Select(row => row.placedId ?? "new")
                .ToArray()
        );

    private Guest InEditor()
    {
        var ann = world.SignIn("ann");
        ann.JumpToLand("HomeEdit");
        return ann;
    }
}
