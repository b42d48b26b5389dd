/*
 * Checks the parts of the platformer that need no level scene: table loading, the chunk bag,
 * stored progress and coins, skills, the clock and the mover. Most tests build one object and read
 * its results. The progress and purchase tests work on the shared store and clear it first, and
 * the mover test builds its own small world from colliders and steps the physics.
 */
using Pawkido;

namespace Qelvora.Tests;

public sealed class PlatformerTests : PhysicsTest
{
    [Fact]
    public void Tables_keep_the_last_row_of_a_second_key_and_cut_long_assets()
    {
        var levels = new GQ关卡表_关卡表DataCollection();
        // The blank line is skipped. Both rows share LevelId 4, so that lookup gives the later row
        // with 90, while the row's own id still finds the first.
        levels.Init(["{\"id\":1,\"LevelId\":4,\"LevelTime\":60}", "", "{\"id\":2,\"LevelId\":4,\"LevelTime\":90}"]);
        Assert.True(levels.GetDataByLevelId(4, out var row));
        Assert.Equal(90, row.LevelTime);
        Assert.True(levels.GetData(1, out var first) && first.LevelTime == 60);
        var constants = new QJ全局常量表_主表DataCollection();
        // Field names are matched by case: id and Id are two fields, and the lower-case intvalue
        // fills nothing, so IntValue stays 0.
        constants.Init(["{\"id\":9,\"Id\":2,\"IntValue\":3}", "{\"id\":10,\"id2\":1,\"intvalue\":5}"]);
        Assert.True(constants.GetDataById(2, out var lives) && lives.IntValue == 3);
        Assert.True(constants.GetData(10, out var lower) && lower.IntValue == 0);
        // The byte order mark must not cling to the first line, and of the 10005 lines only 10002
        // are kept.
        var lines = FileHandle.TextAssetToStringList("\uFEFF" + string.Join("\r\n", Enumerable.Range(0, 10005)))!;
        Assert.Equal((10002, "0"), (lines.Count, lines[0]));
        Assert.Null(FileHandle.TextAssetToStringList(""));
    }

    [Fact]
    public void The_shipped_tables_all_load()
    {
        var tables = new ConfigManager();
        tables.Init();
        Assert.Equal(8, tables._allConfig.Count);
        Assert.Equal(8, tables.GetConfig<WX无限关卡表_关卡表DataCollection>()!.GetAll().Count);
    }

    [Theory]
    [InlineData(new[] { 2, 4, 6 }, 6)]
    [InlineData(new[] { 3, 6, 4 }, 13)]
    public void The_chunk_bag_draws_each_chunk_its_share_before_refilling(int[] weights, int cycle)
    {
        var bag = new LotteryUnit([.. weights.Select((weight, i) => (i + 1, weight))]);
        // The last common divisor is the largest. Weights 2, 4 and 6 share 2 and give 1, 2 and 3
        // draws in a cycle of 6, while 3, 6 and 4 share only 1 and need all 13.
        var step = weights.Aggregate((a, b) => (int)LotteryUnit.GetYueShu([a, b])[^1]);
        var drawn = Enumerable.Range(0, cycle).Select(_ => bag.Draw(1)).ToArray();
        for (var i = 0; i < weights.Length; i++)
            Assert.Equal(weights[i] / step, drawn.Count(id => id == i + 1));
        // A weight of -1 makes an entry come up ahead of the weighted ones.
        Assert.Equal([1], new LotteryUnit([(1, -1), (2, 5)]).Draw(1) is var always ? [always] : []);
    }

    [Fact]
    public void Replays_never_lower_the_progress_nor_open_a_level_not_earned()
    {
        GlobalValue.ResetAll();
        GlobalValue.FinishLevel(1, 1, lastOfWorld: false);
        Assert.Equal(2, GlobalValue.LevelReached(1));
        GlobalValue.FinishLevel(1, 1, lastOfWorld: false);
        Assert.Equal(2, GlobalValue.LevelReached(1));
        GlobalValue.Set(GlobalValue.WorldReached, 3);
        // Finishing the last level of world 1 would open world 2; the 3 already stored must not
        // drop to that.
        GlobalValue.FinishLevel(1, 2, lastOfWorld: true);
        Assert.Equal(3, GlobalValue.Get(GlobalValue.WorldReached, 1));
        Assert.False(GlobalValue.IsLevelOpen(4, 1));
        Stores.Preferences.Set("BGMEnable", 1);
        GlobalValue.UnlockAll();
        // Neither this world nor this level needs to exist: unlocking lifts the check for any
        // number.
        Assert.True(GlobalValue.IsLevelOpen(99, 10000));
        GlobalValue.ResetAll();
        Assert.True(Stores.Preferences.Has("BGMEnable"));
        Assert.False(GlobalValue.IsLevelOpen(2, 1));
    }

    [Fact]
    public void Purchases_pay_from_the_stored_coins_or_change_nothing()
    {
        GlobalValue.ResetAll();
        GlobalValue.Set(GlobalValue.Coins, 20);
        Assert.False(GlobalValue.Pay(30));
        Assert.Equal(20, GlobalValue.Get(GlobalValue.Coins, 0));
        Assert.True(GlobalValue.Pay(20));
        Assert.Equal(0, GlobalValue.Get(GlobalValue.Coins, 0));
        GlobalValue.ResetAll();
        // With nothing stored, SavedCoins falls back to a start of 25, whereas Get uses the
        // fallback its caller passes.
        Assert.Equal(25, GlobalValue.SavedCoins);
    }

    [Fact]
    public void Skills_and_attributes_follow_their_tables()
    {
        var skills = new PlayerSkill();
        skills.Init([
            new()
            {
                id = 1,
                open = true,
                Value1 = 2,
            },
            new()
            {
                id = 5,
                open = true,
                Value1 = 5000,
            },
            new()
            {
                id = 3,
                open = true,
                Value1 = -2500,
            },
            new()
            {
                id = 4,
                open = true,
                Value1 = 2500,
            },
        ]);
        // The first three open skills are held in the order given. The fourth is left out,
        // although it is open too.
        Assert.Equal([1, 5, 3], skills.SkillList);
        Assert.Equal(2f, skills.GetSkillValue(SkillId.AttackAdd));
        // A skill that is not held gives a value that changes nothing, here 1, and 0 for
        // SkillTimeAdd below.
        Assert.Equal(1f, skills.GetSkillValue(SkillId.DefendAdd));
        // Shares are stored in ten-thousandths: 5000 is 0.5 and -2500 is -0.25. AttackAdd is taken
        // as it stands.
        Assert.Equal(0.5f, skills.GetSkillValue(SkillId.PointAdd), 0.0001f);
        Assert.Equal(-0.25f, skills.GetSkillValue(SkillId.SkillCDMinus), 0.0001f);
        Assert.Equal(0f, skills.GetSkillValue(SkillId.SkillTimeAdd));
        var attributes = new PlayerAttribute();
        attributes.SetAttribute(PlayerAttributeId.BaseAttack, 4);
        Assert.Equal(4, attributes.GetAttribute(PlayerAttributeId.FinalAttack));
        attributes.ModifyAttribute(PlayerAttributeId.ExtraAttack, 3);
        // The final attack follows its parts without being set: 4 base and 3 extra make 7.
        Assert.Equal(7, attributes.GetAttribute(PlayerAttributeId.FinalAttack));
        Assert.Equal(4, new SkillRangeAttack().VolleysFor(1.5f));
    }

    [Theory]
    [InlineData(5, "00:05")]
    [InlineData(59, "00:59")]
    [InlineData(60, "01:00")]
    [InlineData(3599, "59:59")]
    [InlineData(6000, "100:00")]
    public void The_clock_shows_minutes_and_seconds(int seconds, string shown) =>
        Assert.Equal(shown, TimeHelper.TimeToDisplayString(seconds));

    [Fact]
    public void The_mover_lands_climbs_stops_at_walls_and_drops_through_wafers()
    {
        // The floor's top lies at 0, the wall's near face at 5.5 and the wafer's top at 2.25.
        Put(new BoxCollider2D { Size = new(40, 1) }, new(0, -0.5f, 0), "floor");
        Put(new BoxCollider2D { Size = new(1, 6) }, new(6, 3, 0), "wall");
        var wafer = Put(new BoxCollider2D { Size = new(4, 0.5f) }, new(-6, 2, 0), "wafer");
        wafer.Self.Tag = Controller2D.ThroughTag;
        var body = new SceneObject("cat") { Position = new(0, 1, 0), Layer = Layers.Player };
        // The box is centred half its height up, so the body's position is at its feet.
        body.Add(new BoxCollider2D { Size = new(0.8f, 1f), Center = new(0, 0.5f) });
        var mover = body.Add(new Controller2D());
        Step();
        for (var i = 0; i < 30; i++)
            mover.Move(new(0, -0.1f, 0), Vector2.Zero);
        Assert.True(mover.collisions.below);
        Assert.Equal(0f, body.Position.Y, 0.03f);
        // Ten units of travel are asked for, far more than there is room for, so the wall has to
        // stop it. The light downward pull keeps the body on the floor.
        for (var i = 0; i < 100; i++)
            mover.Move(new(0.1f, -0.01f, 0), Vector2.Zero);
        Assert.True(mover.collisions.right);
        // The wall's centre less half its width and half the body's: 5.1.
        Assert.Equal(6f - 0.5f - 0.4f, body.Position.X, 0.03f);
        body.Position = new(-6, 2.3f, 0);
        mover.Move(new(0, -0.2f, 0), Vector2.Zero);
        Assert.True(mover.collisions.below);
        // The same move lands without input; holding down is what lets the body through the wafer.
        mover.Move(new(0, -0.2f, 0), new Vector2(0, -1));
        Assert.True(mover.collisions.fallingThroughPlatform);
        mover.Move(new(0, -0.2f, 0), new Vector2(0, -1));
        Assert.True(body.Position.Y < 2f);
        // The fall-through state ends by itself after a while, so that the body can land on wafers
        // again.
        StepSeconds(0.6f);
        Assert.False(mover.collisions.fallingThroughPlatform);
    }
}
