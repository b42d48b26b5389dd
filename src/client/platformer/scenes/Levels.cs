using Pawkido;

namespace Qelvora.Platformer;

public static class PawkidoLevels
{
    /// <summary>The last level; its finish page has no next level.</summary>
    public const int MaxLevel = 1;

    /// <summary>The level scenes, "Level" and their number.</summary>
    public static string[] Scenes => [.. Enumerable.Range(1, MaxLevel).Select(i => "Level" + Numbers.Text(i))];
}

/// <summary>The biscuit road: gummies, a few pits over the tea, wafers, sugar blocks, springs, and the pudding at the end.</summary>
[Scene("Level1")]
public sealed class Level1Scene : LevelScene
{
    protected override int LevelId => 1;

    protected override bool IsLastLevelOfWorld => true;

    protected override float Lay()
    {
        CheckPoint(1f);
        Land(-6, 22);
        Coins(6, 1.2f, 5);
        PawkidoKit.Walker(world, new(16, 0, 0), "#F08AB8", 1);
        SugarBlock(11, 3.4f, Block.BlockTyle.Rocky, 1, PawkidoKit.CoinPop);
        Coins(10, 5f, 3);
        // The first pits: short hops over the tea.
        Land(24, 40);
        Coins(22.1f, 2.2f, 3, 0.8f, 0.8f);
        Plank(30, 2.6f, 3f);
        Coins(29, 3.6f, 3);
        PawkidoKit.Walker(world, new(36, 0, 0), "#8FD4F0", 1);
        Pickup(33, 4.6f, PawkidoArt.Fish, new ItemAddPoint { pointToAdd = 100 });
        Land(42, 70);
        SugarBlock(44.5f, 3.4f, Block.BlockTyle.Destroyable, 1);
        CheckPoint(47f);
        Spring(52);
        Coins(53, 7f, 5, 0.9f, 1f);
        Plank(58, 5f, 4f);
        Pickup(59, 6.2f, PawkidoArt.Heart, new AddHeart { heartToGive = 1 });
        Forks(61, 2f, 4);
        PawkidoKit.Walker(world, new(65, 0, 0), "#F08AB8", 1);
        PawkidoKit.Walker(world, new(68.5f, 0, 0), "#B48AF0", 1);
        // Wafers that rise and sink between the banks.
        Plank(73f, 0f, 3f, through: false, path: [Vector3.Zero, new(0, 1.2f, 0)], speed: 1.2f);
        Land(76, 80);
        Coins(76.5f, 1.2f, 4);
        Plank(83f, 0f, 3f, through: false, path: [Vector3.Zero, new(0, 1.2f, 0)], speed: 1.2f);
        Land(86, 110);
        CheckPoint(88f);
        PawkidoKit.Walker(world, new(97, 0, 0), "#F08AB8", 1, snail: true);
        SugarBlock(93, 3.4f, Block.BlockTyle.Rocky, 2, PawkidoKit.CoinPop);
        Pickup(100, 1.2f, PawkidoArt.Magnet, new AddMagnet());
        Coins(101, 1.2f, 8);
        Pickup(108, 3.4f, PawkidoArt.Yarn, new GiveHealth { healthToGive = 30, soundEffect = "pawHeal" });
        Land(112, 140);
        Forks(118, 2f, 4);
        Plank(119, 2.4f, 3f);
        CheckPoint(122f);
        PawkidoKit.Wasp(world, new(131, 3.2f, 0), 2, 10f);
        Coins(124, 1.2f, 6);
        PawkidoKit.Walker(world, new(136, 0, 0), "#8FD4F0", 1);
        Land(142, 168);
        Spring(145);
        Coins(146, 5.2f, 5, 0.9f, 1.5f);
        Pickup(154, 1.4f, PawkidoArt.Sword, new Pawkido.AddItem { ItemId = 2 });
        SugarBlock(158, 3.4f, Block.BlockTyle.Destroyable, 1);
        Coins(160, 1.2f, 5);
        PawkidoKit.Walker(world, new(165, 0, 0), "#B48AF0", 1);
        return Arena(168, 3);
    }
}
