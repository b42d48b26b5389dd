/*
 * Runs the platformer without a fixed end: the scene swaps in a LoopLevelManager and lays only a
 * container with a start anchor, while the road itself comes in chunks. Each builder in
 * EndlessChunks fills a root object it is given, and all of them go through Chunk, which adds the
 * shared parts: checkpoints, two anchors, a camera range, the floor and the flag. Positions in a
 * chunk count from its own start at x 0, so enemies are parented to the chunk's root and not to
 * the scene's world. Scene and chunks share the object names kept as constants in
 * LoopLevelManager, so take names from there and don't write them out.
 */
using Pawkido;
using Qelvora.Art;

namespace Qelvora.Platformer;

/// <summary>The endless run: chunks of road drawn one after another, faster with each one passed, until the lives run out.</summary>
[Scene("CrumbitMinigameLoop")]
public sealed class EndlessScene : LevelScene
{
    /// <summary>
    /// Lies outside the numbered levels, which run from 1 to PawkidoLevels.MaxLevel. Build copies
    /// it to GlobalValue.levelPlaying and to the manager.
    /// </summary>
    protected override int LevelId => 100;

    protected override Color SkyTint => 0xFFE0F0;

    /// <summary>
    /// Build calls this once and then sets LevelId again along with the other shared values, so
    /// only what is special to the loop has to be chosen here.
    /// </summary>
    protected override LevelManager MakeManager() => new LoopLevelManager { LevelId = LevelId };

    /// <summary>
    /// Returning 0 tells Build that there is no fixed end: it lays no floor of its own, as each
    /// chunk brings one, and the scene's own camera box shrinks to x -2 to 0.
    /// </summary>
    protected override float Lay()
    {
        var container = new SceneObject(LoopLevelManager.ContainerName);
        // Six units left of the player's start, which Build puts at x 2.
        container.AddChild(LoopLevelManager.StartAnchor, new(-4, 0, 0));
        return 0f;
    }
}

/// <summary>The chunks of the endless run, each 30 to 50 long, passable at the top speed; the flag at the end counts it.</summary>
public static class EndlessChunks
{
    /// <summary>
    /// Builds the parts that chunks have in common around the pieces that lay adds. The length must
    /// agree with the land in lay, which runs from -1 to length + 1 in each chunk here; that one
    /// unit of overhang at both ends covers the seams between neighbours.
    /// </summary>
    private static void Chunk(SceneObject root, float length, int checkpoints, Action<RoadPlan> lay)
    {
        var road = new RoadPlan(root);
        // Spreads the checkpoints evenly from x 2: a length of 42 with 3 of them gives 2, 16 and
        // 30. Changing a length or a count moves them, so check them against the pits.
        for (var i = 0; i < checkpoints; i++)
            road.CheckPoint(2f + i * length / checkpoints);
        root.AddChild(LoopLevelManager.StartAnchor, default);
        // Marks the chunk's far end at exactly its length, without the overhang, so that the
        // distance between the two anchors is the true length.
        root.AddChild(LoopLevelManager.EndAnchor, new(length, 0, 0));
        // The box reaches 20 units past both ends and from y -2.2 to 20, the same height as the
        // camera bounds in LevelScene. For a length of 36 it covers x -20 to 56.
        var range = root.AddChild(LoopLevelManager.CameraRange, new(length / 2f, 8.9f, 0));
        range.Add(new BoxCollider2D { Size = new(length + 40f, 22.2f), IsTrigger = true });
        range.Layer = Layers.IgnoreRaycast;
        lay(road);
        // Same span as the land with its overhang, so the floors of neighbouring chunks overlap
        // too.
        road.Floor(-1f, length + 1f);
        road.Flag(length - 1f);
    }

    [Resource("CrumbitMiniGame/Prefabs/Level/Level1")]
    private static void Meadow(SceneObject root) =>
        Chunk(
            root,
            36,
            2,
            road =>
            {
                road.Land(-1, 14);
                road.Coins(4, 1.2f, 5);
                PawkidoKit.Walker(road.Root, new(11, 0, 0), "#F08AB8", 1);
                road.Land(16, 37);
                road.SugarBlock(20, 3.4f, Block.BlockTyle.Rocky, 1, PawkidoKit.CoinPop);
                road.Coins(24, 1.2f, 6);
                road.Pickup(30, 3.6f, PawkidoArt.Fish, new ItemAddPoint { pointToAdd = 100 });
            }
        );

    [Resource("CrumbitMiniGame/Prefabs/Level/Level2")]
    private static void Wafers(SceneObject root) =>
        Chunk(
            root,
            40,
            2,
            road =>
            {
                road.Land(-1, 10);
                road.Coins(3, 1.2f, 4);
                // The path holds offsets from the plank's own place, so this one moves between y 0
                // and y 1.2 over the pit from 10 to 14.
                road.Plank(11.5f, 0f, 3f, through: false, path: [Vector3.Zero, new(0, 1.2f, 0)], speed: 1.4f);
                road.Land(14, 24);
                road.Plank(19, 2.6f, 3f);
                // Hangs 1.2 above the plank at 2.6, the same clearance that coins have over the
                // ground.
                road.Coins(18, 3.8f, 3);
                road.Plank(25.5f, 0f, 3f, through: false, path: [Vector3.Zero, new(0, 1.2f, 0)], speed: 1.4f);
                road.Land(28, 41);
                PawkidoKit.Jelly(road.Root, new(34, 0, 0));
            }
        );

    [Resource("CrumbitMiniGame/Prefabs/Level/Level3")]
    private static void Springs(SceneObject root) =>
        Chunk(
            root,
            38,
            2,
            road =>
            {
                road.Land(-1, 39);
                road.Spring(8);
                road.Coins(9, 6.5f, 5, 0.9f, 1f);
                road.Plank(14, 5f, 4f);
                road.Pickup(15, 6.4f, PawkidoArt.Heart, new AddHeart { heartToGive = 1 });
                road.Forks(19, 2f, 4);
                PawkidoKit.Walker(road.Root, new(27, 0, 0), "#8FD4F0", 1, snail: true);
                road.Coins(30, 1.2f, 5);
            }
        );

    [Resource("CrumbitMiniGame/Prefabs/Level/Level4")]
    private static void Garden(SceneObject root) =>
        Chunk(
            root,
            42,
            3,
            road =>
            {
                road.Land(-1, 12);
                PawkidoKit.Candle(road.Root, new(7, 0, 0));
                // Sits below the ground in the middle of the pit from 12 to 14; move it along with
                // the land on either side.
                PawkidoKit.LeapingFish(road.Root, new(13, -2.6f, 0));
                road.Land(14, 30);
                PawkidoKit.Spider(road.Root, new(24, 6.5f, 0));
                road.Pickup(18, 3.6f, PawkidoArt.Bullet, new GiveBullet { bulletToAdd = 5 });
                road.Land(32, 43);
                road.Coins(33, 1.2f, 6);
            }
        );

    [Resource("CrumbitMiniGame/Prefabs/Level/Level5")]
    private static void Teapots(SceneObject root) =>
        Chunk(
            root,
            34,
            2,
            road =>
            {
                road.Land(-1, 35);
                PawkidoKit.Teapot(road.Root, new(30, 3.8f, 0), new(8, 3.8f, 0), 2.8f);
                road.SugarBlock(12, 3.4f, Block.BlockTyle.Destroyable, 1);
                PawkidoKit.Walker(road.Root, new(18, 0, 0), "#B48AF0", 1);
                // The picture and the effect are set apart from each other: item 3 goes with the
                // shield here and in Level2, and item 2 with the sword, so change both together.
                road.Pickup(22, 1.4f, PawkidoArt.Shield, new Pawkido.AddItem { ItemId = 3 });
                road.Coins(24, 1.2f, 5);
            }
        );

    [Resource("CrumbitMiniGame/Prefabs/Level/Level6")]
    private static void Pantry(SceneObject root) =>
        Chunk(
            root,
            44,
            3,
            road =>
            {
                road.Land(-1, 16);
                PawkidoKit.RunningFlame(road.Root, new(15, 0, 0));
                // Placed under the pit from 16 to 18, right after the flame that starts one unit
                // before the edge.
                PawkidoKit.Fireball(road.Root, new(17, -2.5f, 0));
                road.Land(18, 32);
                PawkidoKit.LumpDropper(road.Root, new(26, 9, 0));
                road.Coins(20, 1.2f, 5);
                PawkidoKit.SwimmingFish(road.Root, new(32.5f, -1.5f, 0), 3f);
                road.Land(34, 45);
                road.Pickup(38, 1.4f, PawkidoArt.Magnet, new AddMagnet());
            }
        );

    [Resource("CrumbitMiniGame/Prefabs/Level/Level7")]
    private static void Hive(SceneObject root) =>
        Chunk(
            root,
            40,
            2,
            road =>
            {
                road.Land(-1, 41);
                PawkidoKit.Wasp(road.Root, new(18, 3.4f, 0), 2, 8f);
                // Takes three x positions, with the second 8 and the third 12 past the first, as
                // in Level3. All three lie on this chunk's unbroken land.
                PawkidoKit.Ambush(road.Root, 22f, 30f, 34f);
                road.Pickup(12, 3.6f, PawkidoArt.Yarn, new GiveHealth { healthToGive = 30, soundEffect = "pawHeal" });
                road.Pickup(26, 1.4f, PawkidoArt.Sword, new Pawkido.AddItem { ItemId = 2 });
                road.Coins(6, 1.2f, 4);
            }
        );

    [Resource("CrumbitMiniGame/Prefabs/Level/Level8")]
    private static void Blocks(SceneObject root) =>
        Chunk(
            root,
            48,
            3,
            road =>
            {
                road.Land(-1, 20);
                road.SugarBlock(6, 3.4f, Block.BlockTyle.Rocky, 2, PawkidoKit.CoinPop);
                road.SugarBlock(9, 3.4f, Block.BlockTyle.Destroyable, 1, PawkidoKit.CoinPop);
                PawkidoKit.Walker(road.Root, new(15, 0, 0), "#F08AB8", 1);
                road.Land(22, 34);
                road.Plank(28, 2.6f, 4f);
                road.Coins(26.5f, 3.8f, 4);
                road.Land(36, 49);
                PawkidoKit.Jelly(road.Root, new(42, 0, 0));
            }
        );
}
