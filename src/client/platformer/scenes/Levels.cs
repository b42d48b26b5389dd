/*
 * Lays out the three numbered levels as lists of pieces placed by x and y, from left to right.
 * Each Lay puts land, pits, enemies and pickups on the road and world that LevelScene has
 * prepared, and ends by returning what road.Arena gives back, which LevelScene takes as the right
 * end of the floor and the camera box. Pits aren't placed as pieces: they are the gaps between one
 * Land and the next, so moving an edge also moves what belongs over or under the gap.
 * PawkidoLevels gives the rest of the program the number of levels and the names of their scenes.
 */
using Pawkido;

namespace Qelvora.Platformer;

/// <summary>
/// The names made here must match the Scene attributes below. A fourth level needs MaxLevel raised,
/// a scene called Level4, and a new look at which level returns true for IsLastLevelOfWorld.
/// </summary>
public static class PawkidoLevels
{
    /// <summary>The last level; its finish page has no next level.</summary>
    public const int MaxLevel = 3;

    /// <summary>The worlds the menu offers; the last level of the last one opens the next, which has no roads yet.</summary>
    public const int Worlds = 1;

    /// <summary>The level scenes, "Level" and their number.</summary>
    public static string[] Scenes => [.. Enumerable.Range(1, MaxLevel).Select(i => "Level" + Numbers.Text(i))];
}

/// <summary>The biscuit road: gummies, a few pits over the tea, wafers, sugar blocks, springs, and the pudding at the end.</summary>
[Scene("Level1")]
public sealed class Level1Scene : LevelScene
{
    /// <summary>
    /// Must be the number in the scene's name, since it is what the managers are told is being
    /// played.
    /// </summary>
    protected override int LevelId => 1;

    protected override float Lay()
    {
        // A first checkpoint just left of the player's start at x 2. The later ones each stand on
        // land, clear of the pits, and should stay so when edges move.
        road.CheckPoint(1f);
        // Starts at -6 although the camera box begins at -2, so the road's left edge stays out of
        // view.
        road.Land(-6, 22);
        road.Coins(6, 1.2f, 5);
        PawkidoKit.Walker(world, new(16, 0, 0), "#F08AB8", 1);
        road.SugarBlock(11, 3.4f, Block.BlockTyle.Rocky, 1, PawkidoKit.CoinPop);
        road.Coins(10, 5f, 3);
        // The first pits: short hops over the tea.
        road.Land(24, 40);
        road.Coins(22.1f, 2.2f, 3, 0.8f, 0.8f);
        // Reached by jumping: the row of coins lies one unit above it, and the fish further on
        // hangs higher still, at 4.6.
        road.Plank(30, 2.6f, 3f);
        road.Coins(29, 3.6f, 3);
        PawkidoKit.Walker(world, new(36, 0, 0), "#8FD4F0", 1);
        road.Pickup(33, 4.6f, PawkidoArt.Fish, new ItemAddPoint { pointToAdd = 100 });
        road.Land(42, 70);
        road.SugarBlock(44.5f, 3.4f, Block.BlockTyle.Destroyable, 1);
        road.CheckPoint(47f);
        road.Spring(52);
        road.Coins(53, 7f, 5, 0.9f, 1f);
        // The high route after the spring at 52; the heart at 6.2 floats 1.2 above it, while the
        // forks and the walkers wait on the ground beyond.
        road.Plank(58, 5f, 4f);
        road.Pickup(59, 6.2f, PawkidoArt.Heart, new AddHeart { heartToGive = 1 });
        road.Forks(61, 2f, 4);
        PawkidoKit.Walker(world, new(65, 0, 0), "#F08AB8", 1);
        PawkidoKit.Walker(world, new(68.5f, 0, 0), "#B48AF0", 1);
        // Wafers that rise and sink between the banks.
        road.Plank(73f, 0f, 3f, through: false, path: [Vector3.Zero, new(0, 1.2f, 0)], speed: 1.2f);
        // A short bank between two pits of 6 units, 70 to 76 and 80 to 86. The plain hops in this
        // level are only 2 wide, so these two depend on their moving wafers.
        road.Land(76, 80);
        road.Coins(76.5f, 1.2f, 4);
        road.Plank(83f, 0f, 3f, through: false, path: [Vector3.Zero, new(0, 1.2f, 0)], speed: 1.2f);
        road.Land(86, 110);
        road.CheckPoint(88f);
        PawkidoKit.Walker(world, new(97, 0, 0), "#F08AB8", 1, snail: true);
        road.SugarBlock(93, 3.4f, Block.BlockTyle.Rocky, 2, PawkidoKit.CoinPop);
        road.Pickup(100, 1.2f, PawkidoArt.Magnet, new AddMagnet());
        road.Coins(101, 1.2f, 8);
        road.Pickup(108, 3.4f, PawkidoArt.Yarn, new GiveHealth { healthToGive = 30, soundEffect = "pawHeal" });
        road.Land(112, 140);
        road.Forks(118, 2f, 4);
        road.Plank(119, 2.4f, 3f);
        road.CheckPoint(122f);
        PawkidoKit.Wasp(world, new(131, 3.2f, 0), 2, 10f);
        road.Coins(124, 1.2f, 6);
        PawkidoKit.Walker(world, new(136, 0, 0), "#8FD4F0", 1);
        road.Land(142, 168);
        road.Spring(145);
        road.Coins(146, 5.2f, 5, 0.9f, 1.5f);
        road.Pickup(154, 1.4f, PawkidoArt.Sword, new Pawkido.AddItem { ItemId = 2 });
        road.SugarBlock(158, 3.4f, Block.BlockTyle.Destroyable, 1);
        road.Coins(160, 1.2f, 5);
        PawkidoKit.Walker(world, new(165, 0, 0), "#B48AF0", 1);
        // The last land ends at 168, where the arena begins, and the same holds in the other two
        // levels. Change both numbers together or a gap opens before the arena.
        return road.Arena(168, 3);
    }
}

/// <summary>The tea garden at dusk: jellies, leaping fish, spiders on their threads, candles, teapots, and the sugar bowl.</summary>
[Scene("Level2")]
public sealed class Level2Scene : LevelScene
{
    protected override int LevelId => 2;

    protected override Color SkyTint => 0xFFC8A8;

    /// <summary>
    /// The backdrop's tint and the camera's background are both turned to dusk; changing only one
    /// would leave the other in the light of the first level.
    /// </summary>
    protected override Color SkyColour => 0xF0A890;

    protected override float Lay()
    {
        road.CheckPoint(1f);
        road.Land(-6, 20);
        road.Coins(5, 1.2f, 4);
        PawkidoKit.Jelly(world, new(13, 0, 0));
        road.Pickup(9, 3.6f, PawkidoArt.Bullet, new GiveBullet { bulletToAdd = 5, pointToAdd = 5 });
        // Waits below the ground at the middle of the pit from 20 to 22. The others at 41, 101 and
        // 127 sit in the middle of their pits in the same way.
        PawkidoKit.LeapingFish(world, new(21, -2.6f, 0));
        road.Land(22, 40);
        PawkidoKit.Candle(world, new(27, 0, 0));
        road.Coins(25, 3.6f, 4, 0.9f, 0.8f);
        PawkidoKit.Spider(world, new(35, 6.5f, 0));
        road.SugarBlock(31, 3.4f, Block.BlockTyle.Destroyable, 2, PawkidoKit.CoinPop);
        PawkidoKit.LeapingFish(world, new(41, -2.6f, 0));
        road.Land(42, 68);
        road.CheckPoint(44f);
        // The two points share one height and lie 20 units apart, above the plank at 58 whose top
        // is at 2.8.
        PawkidoKit.Teapot(world, new(60, 3.6f, 0), new(40, 3.6f, 0));
        road.Plank(58, 2.8f, 6f);
        PawkidoKit.Jelly(world, new(50, 0, 0));
        road.Coins(47, 1.2f, 5);
        road.Pickup(53, 4.4f, PawkidoArt.Shield, new Pawkido.AddItem { ItemId = 3 });
        PawkidoKit.Candle(world, new(63, 0, 0), 2f);
        road.Spring(66f);
        road.Coins(67, 4.6f, 5, 0.9f, 1f);
        // Bridges the widest pit of this level, 68 to 73, rising 1.2 above the road and sinking
        // back, as the offsets in its path say.
        road.Plank(70f, 0f, 3f, through: false, path: [Vector3.Zero, new(0, 1.2f, 0)], speed: 1.2f);
        road.Land(73, 100);
        road.CheckPoint(78f);
        PawkidoKit.Spider(world, new(86, 6.5f, 0));
        PawkidoKit.Jelly(world, new(92, 0, 0));
        road.SugarBlock(89, 3.4f, Block.BlockTyle.Rocky, 1, PawkidoKit.CoinPop);
        road.Pickup(96, 1.4f, PawkidoArt.Heart, new GiveHealth { healthToGive = 40, soundEffect = "pawHeal" });
        PawkidoKit.LeapingFish(world, new(101, -2.6f, 0));
        road.Land(102, 126);
        PawkidoKit.Candle(world, new(106, 0, 0), 2.2f);
        PawkidoKit.Candle(world, new(112, 0, 0), 2.8f);
        PawkidoKit.Teapot(world, new(124, 3.8f, 0), new(104, 3.8f, 0), 3f);
        road.Coins(108, 3.8f, 6, 0.9f, 0.6f);
        road.Pickup(118, 1.2f, PawkidoArt.Magnet, new AddMagnet());
        road.Coins(119, 1.2f, 6);
        PawkidoKit.LeapingFish(world, new(127, -2.6f, 0));
        road.Land(128, 150);
        road.CheckPoint(130f);
        PawkidoKit.Spider(world, new(138, 6.5f, 0));
        PawkidoKit.Jelly(world, new(143, 0, 0));
        road.Forks(140.5f, 2f, 4);
        road.Land(152, 168);
        // A cake hill, up and down, and a stack of wafers to slide down.
        road.Ramp(153, 3f, 1.5f);
        // The hill lies on top of the land from 152 to 168. Its numbers must join up: the ramp
        // starts at 153, is 3 long and 1.5 high, so it arrives at 156 and 1.5, where this piece
        // begins; the way down starts at 160 and ends at 163.
        road.Land(156, 160, 1.5f);
        road.Ramp(160, 3f, 1.5f, down: true);
        // Heights count from y 0 and not from the hill, so 2.9 is only 1.4 above its top.
        road.Pickup(158, 2.9f, PawkidoArt.Fish, new ItemAddPoint { pointToAdd = 150 });
        road.Pickup(162.5f, 3.2f, PawkidoArt.Heart, new Pawkido.AddItem { ItemId = 1 });
        road.Crates(165.5f, 2);
        // The callback places the thrower relative to the x that Arena passes in, so it moves
        // along if the arena does; with 168 it would stand at 182.
        return road.Arena(168, 5, arena => PawkidoKit.Thrower(world, new(arena + 14f, 0, 0)));
    }
}

/// <summary>The pantry by night: swimming fish, fireballs, running flames, falling sugar, an ambush, wasps and the queen.</summary>
[Scene("Level3")]
public sealed class Level3Scene : LevelScene
{
    protected override int LevelId => 3;

    /// <summary>
    /// True for this level alone, whose number equals PawkidoLevels.MaxLevel.
    /// </summary>
    protected override bool IsLastLevelOfWorld => true;

    protected override Color SkyTint => 0x9088C8;

    protected override Color SkyColour => 0x3A3A7A;

    /// <summary>
    /// The pantry has a shelf under foot; LevelScene hands this picture to the road before Lay
    /// runs.
    /// </summary>
    protected override Picture GroundTop => PawkidoArt.ShelfTop;

    protected override float Lay()
    {
        // The order of -25 falls between the sky at -30 and the hills at -20, so the hills can
        // cover the moon and the sky can't.
        var moon = PawkidoKit.Sprite(
            new SceneObject("Moon") { Position = new(0, 0, 35) },
            "Image",
            PawkidoArt.Moon,
            new(1.8f),
            -25
        );
        // The follower goes on the outer Moon object, the parent of the sprite, and the offset
        // keeps the moon up and to the right of what it follows.
        moon.Parent!.Add(new FollowObject { offset = new(7, 3.5f, 0) });
        road.CheckPoint(1f);
        road.Land(-6, 20);
        road.Coins(5, 1.2f, 5);
        PawkidoKit.Walker(world, new(15, 0, 0), "#B48AF0", 1, snail: true);
        PawkidoKit.SwimmingFish(world, new(19.5f, -1.5f, 0), 3f);
        road.Land(22, 42);
        // Starts under the middle of the pit from 42 to 44; those at 71 and 125 are centred on
        // their pits too.
        PawkidoKit.Fireball(world, new(43, -2.5f, 0));
        PawkidoKit.RunningFlame(world, new(40, 0, 0));
        road.Coins(26, 1.2f, 5);
        road.SugarBlock(30, 3.4f, Block.BlockTyle.Rocky, 3, PawkidoKit.CoinPop);
        road.Pickup(36, 4.4f, PawkidoArt.Bullet, new GiveBullet { bulletToAdd = 3, pointToAdd = 10 });
        road.Land(44, 70);
        road.CheckPoint(46f);
        PawkidoKit.LumpDropper(world, new(58, 9, 0));
        // The three positions are spaced by 8 and then 4, and all lie on the land from 44 to 70.
        PawkidoKit.Ambush(world, 52f, 60f, 64f);
        road.Plank(55, 2.6f, 4f);
        road.Coins(54, 3.8f, 4);
        PawkidoKit.Wasp(world, new(68, 3.4f, 0), 2, 8f);
        road.Pickup(67, 1.4f, PawkidoArt.Yarn, new GiveHealth { healthToGive = 30, soundEffect = "pawHeal" });
        PawkidoKit.Fireball(world, new(71, -2.5f, 0), 5f);
        road.Land(72, 96);
        PawkidoKit.RunningFlame(world, new(92, 0, 0));
        road.Spring(78);
        road.Plank(82, 5.2f, 4f);
        road.Coins(81, 6.4f, 5);
        road.Pickup(84, 6.6f, PawkidoArt.Heart, new AddHeart { heartToGive = 1 });
        road.CheckPoint(88f);
        road.Ramp(89.5f, 2.5f, 1f);
        // A raised step on the land below: the ramp starts at 89.5, is 2.5 long and 1 high, and so
        // meets it at 92. It stops at 94.5, which leaves 1.5 units of plain ground before the pit
        // at 96.
        road.Land(92, 94.5f, 1f);
        // Its y is 1 because it stands on the step; if the step's height changes, this must
        // follow.
        PawkidoKit.Walker(world, new(93, 1, 0), "#8FD4F0", 1);
        PawkidoKit.SwimmingFish(world, new(95.5f, -1.5f, 0), 3f);
        road.Land(98, 124);
        PawkidoKit.Wasp(world, new(110, 3.4f, 0), 2, 8f);
        PawkidoKit.LumpDropper(world, new(116, 9, 0));
        road.SugarBlock(104, 3.4f, Block.BlockTyle.Destroyable, 1, PawkidoKit.CoinPop);
        road.Coins(106, 1.2f, 6);
        PawkidoKit.Fireball(world, new(125, -2.5f, 0));
        road.Land(126, 150);
        road.CheckPoint(128f);
        PawkidoKit.Walker(world, new(136, 0, 0), "#F08AB8", 1, snail: true);
        PawkidoKit.RunningFlame(world, new(148, 0, 0));
        road.Pickup(140, 3.6f, PawkidoArt.Sword, new Pawkido.AddItem { ItemId = 2 });
        road.Coins(142, 1.2f, 5);
        road.Land(152, 168);
        road.Forks(157, 2f, 4);
        road.Pickup(162, 1.4f, PawkidoArt.Fish, new ItemAddPoint { pointToAdd = 150 });
        // The flyer starts 12 past the arena's x and gets four points between 7 and 14 past it.
        // The lowest is at 0.4, close to the ground, and the highest at 3, level with where it
        // starts.
        return road.Arena(
            168,
            2,
            arena =>
                PawkidoKit.Flyer(
                    world,
                    new(arena + 12f, 3f, 0),
                    [
                        new(arena + 7f, 1.2f, 0),
                        new(arena + 11f, 0.4f, 0),
                        new(arena + 14f, 2.2f, 0),
                        new(arena + 9f, 3f, 0),
                    ]
                )
        );
    }
}
