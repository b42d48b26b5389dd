using Pawkido;

namespace Qelvora.Platformer;

public static class PawkidoLevels
{
    /// <summary>The last level; its finish page has no next level.</summary>
    public const int MaxLevel = 1;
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
        SugarBlock(11, 3.2f, Block.BlockTyle.Rocky, 1);
        Coins(10, 4.6f, 3);
        // The first pit, a short hop.
        Land(25, 44);
        Coins(22.2f, 2.2f, 3, 0.9f, 1.2f);
        Plank(31, 2.6f, 3f);
        Coins(30, 3.6f, 3);
        PawkidoKit.Walker(world, new(38, 0, 0), "#8FD4F0", 1);
        Pickup(35, 4.2f, PawkidoArt.Fish, new ItemAddPoint { pointToAdd = 100 });
        SugarBlock(41, 3.2f, Block.BlockTyle.Destroyable, 1);
        CheckPoint(46f);
        Land(46, 70);
        Spring(52);
        Coins(53, 7f, 5, 0.9f, 1f);
        Plank(58, 5f, 4f);
        Pickup(59, 6.2f, PawkidoArt.Heart, new AddHeart { heartToGive = 1 });
        PawkidoKit.Walker(world, new(64, 0, 0), "#F08AB8", 1);
        PawkidoKit.Walker(world, new(67, 0, 0), "#B48AF0", 1);
        Forks(61, 2f, 4);
        // Two pits with a travelling wafer between them.
        Land(76, 80);
        Plank(72.5f, 0f, 3f, through: false, path: [Vector3.Zero, new(0, 1.5f, 0)], speed: 1.5f);
        Coins(76, 1.2f, 4);
        Land(86, 110);
        Plank(83, 0.2f, 3f, through: false, path: [Vector3.Zero, new(0, 1.2f, 0)], speed: 1.5f);
        CheckPoint(88f);
        PawkidoKit.Walker(world, new(97, 0, 0), "#F08AB8", 1, snail: true);
        SugarBlock(94, 3.2f, Block.BlockTyle.Rocky, 2);
        Pickup(100, 1.2f, PawkidoArt.Magnet, new AddMagnet());
        Coins(102, 1.2f, 8);
        Pickup(107, 3.4f, PawkidoArt.Yarn, new GiveHealth { healthToGive = 30, soundEffect = "pawHeal" });
        Land(114, 140);
        Forks(118, 2f, 4);
        Plank(119, 2.4f, 3f);
        PawkidoKit.Wasp(world, new(130, 3.2f, 0), 2, 10f);
        Coins(124, 1.2f, 6);
        PawkidoKit.Walker(world, new(136, 0, 0), "#8FD4F0", 1);
        Land(146, 168);
        Spring(144.5f);
        Land(143, 146, 0f);
        Coins(146, 5.2f, 5, 0.9f, 1.5f);
        Pickup(154, 1.4f, PawkidoArt.Sword, new Pawkido.AddItem { ItemId = 2 });
        SugarBlock(158, 3.2f, Block.BlockTyle.Destroyable, 1);
        Coins(160, 1.2f, 5);
        PawkidoKit.Walker(world, new(164, 0, 0), "#B48AF0", 1);
        return Arena(168, 3);
    }
}
