/*
 * Loads real scenes and checks the pins that the shared map data lists for them: that they keep
 * their distance from each other, and that one particular door is among them. The scene must
 * finish loading before its entry is looked up.
 */
using Qelvora.Shell;

namespace Qelvora.Tests;

public class MapPinTests : EngineTest
{
    /// <summary>A pin on this map is about five metres across.</summary>
    private const float PinMetres = 5f;

    [Fact]
    public void Talsunds_stalls_castle_gate_and_drum_have_pins_that_do_not_cover_each_other()
    {
        const string talsund = "Orvenna_Talsundura_TalsundmachiScene";
        var load = Scenes.Load(talsund);
        StepUntil(() => load.IsDone);
        var pins = MapData.Shared.Find(talsund)!.iconList.Where(icon => !icon.IsArea).ToList();
        // With few or no pins the distance check would pass without proving anything.
        Assert.True(pins.Count >= 6);
        var crowded =
            from a in pins.Index()
            from b in pins.Skip(a.Index + 1)
            where Vector2.Distance(a.Item.position, b.position) < PinMetres
            select $"{a.Item.Term} and {b.Term}";
        Assert.Empty(crowded);
    }

    [Fact]
    public void The_game_centres_map_shows_the_door_to_the_game_room()
    {
        const string centre = "DovraGameCenter";
        var load = Scenes.Load(centre);
        StepUntil(() => load.IsDone);
        var pins = MapData.Shared.Find(centre)!.iconList;
        Assert.Contains(pins, pin => pin.Term == "Planet/StudioLauncher");
    }
}
