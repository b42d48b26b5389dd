/*
 * Plays the platformer in its real scenes: a road, the endless run and the menu. Each class names
 * its scene to ArcadeTest, and its constructor steps the game to a usable state before a test
 * moves objects or calls the managers. GlobalValue, Time.Scale, CameraFollow.LimitWidth and the
 * Instance properties are static and outlast a scene, so several tests check what is left in them
 * after a load. Once a scene has been replaced, the game field still points to the old manager,
 * and the tests go through Instance instead.
 */
using Pawkido;
using Qelvora.Platformer;
using Qelvora.Tests.Backend;
using Qelvora.Tests.Minigames;

namespace Qelvora.Tests.Platformer;

/// <summary>The first road, played in its own scene: falls, the finish, the clock and the view.</summary>
public class PawkidoLevelTests : ArcadeTest<GameManager>
{
    private readonly Player player;

    public PawkidoLevelTests(RecordingEndpoint endpoint)
        : base(endpoint, "Level1")
    {
        // Progress is kept in a store shared by the tests, so it is cleared before LevelReached
        // and the like are checked.
        GlobalValue.ResetAll();
        // A road first stands still under its title with the time scale at zero; tests that move
        // the cat need both the game and the player to be running.
        StepUntil(() => game.State == GameManager.GameState.Playing && game.Player.isPlaying);
        player = game.Player;
        // The cat runs by itself; the tests put it where they need it.
        player.moveSpeed = 0f;
        Step(10);
    }

    private static LevelManager Level => LevelManager.Instance!;

    private void StepUntilPlaying() => StepUntil(() => player.isPlaying && !player.respawning, 5f);

    [Fact]
    public void A_fall_costs_one_life_and_comes_back_at_the_checkpoint_with_the_road_behind_it_reset()
    {
        var first = SceneObject.FindAll<Coin>().First();
        // Switched off by hand, as if taken, to see whether the respawn brings it back.
        first.Self.SetActive(false);
        // From here the cat drops off the road, which starts the respawn without any damage being
        // dealt.
        player.Self.Position = new(23, 1, 0);
        StepUntil(() => player.respawning, 3f);
        StepUntilPlaying();
        Step(5);
        Assert.Equal((2, 1), (game.SavedLives, game.DeadCount));
        Assert.Equal(1f, player.Self.Position.X, 0.5f);
        Assert.False(first.Self.ActiveSelf, "A respawn without a reset leaves what was taken.");
        // A fall while the respawn in place is under way is not forgotten: once play resumes it is dealt with, and with
        // the last life it ends the play instead of leaving the cat to fall for ever.
        StepUntil(() => !player.GodMode, 2f);
        // With one health left a blow of 5 is deadly whatever the maximum is.
        player.Health = 1;
        player.TakeDamage(5, Vector2.Zero, player.Self);
        Assert.True(player.respawning);
        player.Self.Position = new(23, 1, 0);
        StepSeconds(2.5f);
        // Two more deaths move the counts just once, from 2 lives to 1 and from 1 death to 2. The
        // other one ends the play with a life still on the count.
        Assert.Equal((1, 2, GameManager.GameState.Dead), (game.SavedLives, game.DeadCount, game.State));
    }

    [Fact]
    public void The_finish_counts_once_and_only_while_playing()
    {
        game.GameFinish();
        game.GameFinish();
        Assert.Equal((GameManager.GameState.Finish, 2), (game.State, GlobalValue.LevelReached(1)));
        StepSeconds(3f);
        Assert.True(SceneObject.FindFirst<Menu_Gamefinish>()!.Self.ActiveInHierarchy);
        // Lets the pending requests finish, so that a second ranking request would be seen here.
        // That count is the sharper check on the repeated call, as finishing the same level twice
        // leaves LevelReached at 2 anyway.
        SettleAll();
        Assert.Single(SentTo("PUT /game/ranking"));
        game.State = GameManager.GameState.Dead;
        game.GameFinish();
        Assert.Equal(2, GlobalValue.LevelReached(1));
    }

    [Fact]
    public void Time_up_during_a_respawn_ends_the_play_for_good_and_going_on_starts_the_level_again()
    {
        // Two seconds are left, so the clock runs out while the fall below is still being dealt
        // with.
        Level.currentTimer = 2;
        player.Self.Position = new(23, 1, 0);
        StepUntil(() => player.respawning, 3f);
        StepSeconds(4f);
        Assert.Equal(GameManager.GameState.Dead, game.State);
        Assert.False(player.isPlaying, "The respawn brought the player back after the time was up.");
        Assert.True(SceneObject.FindFirst<Menu_Gameover>()!.Self.ActiveInHierarchy);
        MenuManager.Instance!.GotoCheckPoint();
        StepUntil(
            () => GameManager.Instance != game && GameManager.Instance is { State: GameManager.GameState.Playing },
            5f
        );
        StepSeconds(0.5f);
        // The full time again, not the spent clock of the play before.
        Assert.Equal(120, LevelManager.Instance!.currentTimer);
    }

    [Fact]
    public void The_arena_holds_the_view_from_its_lower_left_corner_without_a_jump()
    {
        var follow = SceneObject.FindFirst<CameraFollow>()!;
        player.Self.Position = new(171f, 0.1f, 0);
        // Gives the view time to come to rest, so that the place noted next is not one it is only
        // passing through.
        Step(30);
        var before = follow.Self.Position;
        var view = follow.Self.Require<Camera>();
        // The orthographic size is half the height of the view, and the screen's shape gives half
        // the width: a size of 5 at 1600 by 900 gives about 8.9 by 5.
        var half = new Vector2(view.OrthographicSize * Screen.Width / Screen.Height, view.OrthographicSize);
        // A step of 1.2 units takes the cat into the arena, where the limits of the view change.
        player.Self.Position = new(172.2f, 0.1f, 0);
        Step(3);
        // The limit is the left edge of the view and not its centre. The view may have moved a
        // little in the three steps, hence the wide tolerance.
        Assert.Equal(before.X - half.X, follow._min.X, 0.6f);
        Assert.Equal(before.Y - half.Y, follow._min.Y, 0.6f);
        // The old limit at the camera's own place threw the view half a screen on.
        Assert.True(MathF.Abs(follow.Self.Position.X - before.X) < 3f);
    }

    [Fact]
    public void The_view_is_held_to_the_road_at_the_start_of_a_level_even_after_an_endless_run_let_it_go()
    {
        // The field is static and a scene load does not clear it, so the level has to switch the
        // limit on itself.
        CameraFollow.LimitWidth = false;
        var load = Scenes.Load("Level2");
        StepUntil(() => load.IsDone && GameManager.Instance is { State: GameManager.GameState.Playing });
        Assert.True(CameraFollow.LimitWidth);
    }

    [Fact]
    public void A_zone_that_takes_anything_takes_the_players_life_first_and_never_switches_the_player_off()
    {
        // Built around the cat, so the trigger touches it without either having to move.
        var zone = new SceneObject("Crusher") { Position = player.Self.Position + Vector3.Up * 0.5f };
        zone.Add(new BoxCollider2D { Size = new(3, 3), IsTrigger = true });
        zone.Add(new KillPlayerOnTouch { killAnything = true });
        StepUntil(() => player.respawning, 2f);
        Assert.True(player.Self.ActiveSelf);
        // One life of three is gone, so the touch went through the ordinary death.
        Assert.Equal(2, game.SavedLives);
    }

    [Fact]
    public void The_stick_reaches_its_end_at_its_range_and_holds_the_cat_back_while_pushed()
    {
        // The constructor stopped the cat, and this test needs it running to see it held back.
        player.moveSpeed = 3f;
        var stick = SceneObject.FindFirst<TouchJoystick>()!;
        var scale = stick.Self.GetInParents<Canvas>()!.ScaleFactor;
        var rest = stick.Self.Rect.AnchoredPosition;
        // Drag takes screen distance, so the range is multiplied by the canvas scale. With a range
        // of 100 and a scale of 2 this is 800 on the screen, or 400 on the canvas, four times what
        // the stick can travel.
        stick.Drag(new(-4f * stick.MaxRange * scale, 0));
        Assert.Equal(new Vector2(-1, 0), stick.RawValue);
        Assert.Equal(rest.X - stick.MaxRange, stick.Self.Rect.AnchoredPosition.X, 0.01f);
        var x = player.Self.Position.X;
        StepSeconds(0.5f);
        Assert.True(player.Self.Position.X < x, "The cat ran on with the stick pushed back.");
        stick.Drag(Vector2.Zero);
        StepSeconds(0.5f);
        // Had the push gone on, the cat would have lost more ground; less than one unit behind x
        // shows that it was let go.
        Assert.True(player.Self.Position.X > x - 1f);
    }

    [Fact]
    public void A_picked_item_is_used_at_once_and_shows_on_the_bar_until_its_button_goes()
    {
        var input = SceneObject.FindFirst<ControllerInput>()!;
        var attack = player._playerAttribute.GetAttribute(PlayerAttributeId.FinalAttack);
        player.AddItem((int)ItemId.Attack);
        Assert.Equal(attack + 10, player._playerAttribute.GetAttribute(PlayerAttributeId.FinalAttack));
        // Nothing stays in the bag or in the waiting list, although the button is showing.
        Assert.Equal((0, 0), (player.GetItemCount((int)ItemId.Attack), input._itemIds.Count));
        var button = Assert.Single(input._itemBtns);
        Assert.True(button.ItemTransform.ActiveSelf);
        Assert.Same(Resources.Load<Picture>(ControllerInput.icons[1]), button.ItemIcon.Picture);
        // The next item takes the free button again; the fade begun for the first must not hide it early.
        StepSeconds(0.5f);
        player.AddItem((int)ItemId.Health);
        Assert.Same(button, Assert.Single(input._itemBtns));
        Assert.Same(Resources.Load<Picture>(ControllerInput.icons[0]), button.ItemIcon.Picture);
        StepSeconds(0.5f);
        // A full second after the first pick but half a second after the second: a fade left over
        // from the first would have hidden the button by now.
        Assert.True(button.ItemTransform.ActiveSelf);
        StepSeconds(0.5f);
        Assert.False(button.ItemTransform.ActiveSelf);
    }

    [Fact]
    public void The_health_bar_and_the_current_heart_shrink_with_a_hurt()
    {
        var bar = SceneObject.FindFirst<HealthBar>()!;
        var gui = SceneObject.FindFirst<Menu_GUI>()!;
        player.TakeDamage(52, Vector2.Zero, null);
        Step(2);
        Assert.Equal(0.5f, bar.bar.Rect.AnchorMax.X, 0.01f);
        // The current life is the last heart shown, so with three lives it is index 2, and the
        // hearts before it stay full.
        Assert.Equal(0.5f, gui.hearts[game.SavedLives - 1].Get<Image>()!.FillAmount, 0.01f);
        Assert.Equal(1f, gui.hearts[0].Get<Image>()!.FillAmount);
        float Fill(int heart) => gui.hearts[heart].Get<Image>()!.FillAmount;
        // A heart picked up is added at the end and takes the current life's partial fill with it.
        game.AddLives(1);
        Step();
        // With four lives the partial fill has moved from index 2 to index 3.
        Assert.Equal((1f, 0.5f), (Fill(2), Fill(3)));
        // A life lost: the next one is full while the cat comes back, not left empty.
        StepUntil(() => !player.GodMode, 2f);
        // Half the health is left, so this blow is deadly where a full heart would have survived
        // it.
        player.TakeDamage(60, Vector2.Zero, null);
        Step(2);
        Assert.False(player.isPlaying);
        // Lost hearts are hidden through their parent object, so that is what is counted and not
        // the image.
        Assert.Equal(3, gui.hearts.Count(heart => heart.Parent!.ActiveSelf));
        Assert.Equal(1f, Fill(2));
    }

    [Fact]
    public void A_stomp_beats_a_gummy_and_a_touch_from_the_side_hurts()
    {
        var gummy = SceneObject.FindAll<EnemyAI>().OrderBy(enemy => enemy.Self.Position.X).First();
        // Switched off so that it does not walk away while the cat is put beside it; its touch
        // still hurts.
        gummy.Enabled = false;
        // A hair above the gummy's feet, as where each comes to rest on the road varies: still a touch from the side.
        player.Self.Position = gummy.Self.Position + new Vector3(-0.6f, 0.01f, 0);
        Step(5);
        // A gummy's bite less the cat's defence, a share of the heart and not a life.
        Assert.Equal((player.maxHealth - 23, 3, false), (player.Health, game.SavedLives, gummy.isDead));
        // Waits out the protection after the bite. Without this the unchanged health below would
        // prove nothing about the stomp.
        StepSeconds(1.2f);
        var health = player.Health;
        player.Self.Position = gummy.Self.Position + new Vector3(0, 0.7f, 0);
        // The stomp needs the cat to come down on the gummy, so it is given a downward speed as
        // well as a place above.
        player.velocity = new(0, -3, 0);
        Step(5);
        Assert.True(gummy.isDead);
        Assert.Equal(health, player.Health);
    }
}

/// <summary>The endless run's chunks, handed out again by the pool.</summary>
public class PawkidoEndlessTests : ArcadeTest<LoopLevelManager>
{
    public PawkidoEndlessTests(RecordingEndpoint endpoint)
        : base(endpoint, "CrumbitMinigameLoop") =>
        StepUntil(() => GameManager.Instance is { State: GameManager.GameState.Playing });

    [Fact]
    public void A_reused_chunk_brings_its_foes_and_wafers_back_to_their_places_in_it()
    {
        var template = Resources.Load<Template>(LoopLevelManager.LevelPath + "2")!;
        var pool = GameManager.GamePool!;
        // Far from the chunks in play, so that the running game does not touch this one.
        var chunk = pool.Spawn(template, new(500, 0, 0), null, game.Container);
        var jelly = chunk.GetInChildren<MonsterSimpleAI>()!;
        var wafer = chunk.GetInChildren<PlatformController>()!;
        // Places are noted relative to the chunk, so they can be compared after it has moved from
        // 500 to 900.
        var (jellyAt, waferAt) = (jelly.Self.LocalPosition, wafer.Self.LocalPosition);
        StepSeconds(0.5f);
        // The wafer must really have left its place, or finding it back there later would show
        // nothing.
        Assert.NotEqual(waferAt, wafer.Self.LocalPosition);
        jelly.Self.LocalPosition += new Vector3(5, 0, 0);
        pool.Despawn(chunk);
        var again = pool.Spawn(template, new(900, 0, 0), null, game.Container);
        Assert.Same(chunk, again);
        // Spawn hands back the same object with whatever its last use did to it; the check is made
        // after this call has put the parts in place.
        game.RefreshLevel(again);
        Assert.Equal(jellyAt, jelly.Self.LocalPosition);
        Assert.Equal(waferAt, wafer.Self.LocalPosition);
        // Waypoints are kept in world coordinates, so they have to be worked out again for the new
        // place. Old ones would lie near 500 and pull the wafer back there.
        Assert.Equal(wafer.Self.Position.X, wafer.path.globalWaypoints[0].X, 0.01f);
        Assert.True(wafer.path.globalWaypoints[0].X > 850f);
    }

    [Fact]
    public void The_chunks_come_in_the_same_order_every_run_and_each_flag_counts_one()
    {
        Assert.NotNull(game._currentLevel);
        Assert.NotNull(game._nextLevel);
        // The chunks join without a gap: the end of the current one is the start of the next.
        Assert.Equal(
            game._currentLevel!.Find(LoopLevelManager.EndAnchor)!.Position.X,
            game._nextLevel!.Find(LoopLevelManager.StartAnchor)!.Position.X,
            0.01f
        );
        var next = game._nextLevel;
        GameManager.Instance!.GameFinish();
        // On the endless run a finish does not end the play: it counts one chunk, and the chunk
        // that was next becomes the current one.
        Assert.Equal((1, 4f), (GameManager.Instance.PassLevelNum, GameManager.Instance.Player.moveSpeed));
        Assert.Same(next, game._currentLevel);
    }
}

/// <summary>The platformer's menu: the sound switch, the shop and the character cards.</summary>
public class PawkidoMenuTests : ArcadeTest<MainMenuHomeScene>
{
    public PawkidoMenuTests(RecordingEndpoint endpoint)
        : base(endpoint, "CrumbitMinigame")
    {
        GlobalValue.ResetAll();
        Step();
    }

    /// <summary>
    /// Opens a menu page by its index and returns the first T in the scene after one step, so that
    /// the page's components have begun. The indexes used are 0 for worlds, 1 for characters, 2 for
    /// the shop and 3 for the tools. It opens through game, so it is of no use once the menu has
    /// been reloaded.
    /// </summary>
    private T Page<T>(int index)
        where T : Component
    {
        game.Open(game.pages[index]);
        Step();
        return SceneObject.FindFirst<T>()!;
    }

    [Fact]
    public void A_road_left_while_it_stands_still_under_its_title_does_not_leave_the_application_frozen()
    {
        var road = Scenes.Load("Level1");
        // The road is left at the one moment that matters, when its title has stopped the clock.
        // The scale belongs to the whole application and would stay at zero in the menu.
        StepUntil(() => road.IsDone && LevelManager.Instance is { Ready: true } && Time.Scale == 0f);
        Assert.Equal(GameManager.GameState.Menu, GameManager.Instance!.State);
        var back = Scenes.Load("CrumbitMinigame");
        StepUntil(() => back.IsDone);
        Assert.Equal(1f, Time.Scale);
    }

    [Fact]
    public void Muting_the_platformer_is_undone_when_its_menu_goes()
    {
        MainMenuHomeScene.ListenerVolume = 1f;
        game.TurnSound();
        Assert.Equal(0f, MainMenuHomeScene.ListenerVolume);
        // Loading another scene takes the menu away, which is when the volume has to come back.
        var load = Scenes.Load("Level1");
        StepUntil(() => load.IsDone);
        Assert.Equal(1f, MainMenuHomeScene.ListenerVolume, 0.001f);
    }

    [Fact]
    public void The_shop_sells_while_the_coins_reach_and_refuses_after()
    {
        var shop = Page<MainMenuShopItems>(2);
        // A life costs 10 and a bullet 5, so 15 coins pay for one of each. The second life finds 5
        // coins and is refused with nothing changed.
        GlobalValue.Set(GlobalValue.Coins, 15);
        shop.BuyLive();
        Assert.Equal((5, 11), (GlobalValue.Get(GlobalValue.Coins, 0), GlobalValue.Get(GlobalValue.Lives, 10)));
        shop.BuyLive();
        Assert.Equal((5, 11), (GlobalValue.Get(GlobalValue.Coins, 0), GlobalValue.Get(GlobalValue.Lives, 10)));
        Assert.True(NotEnoughCoins.Instance!.Panel.ActiveSelf);
        shop.BuyBullet();
        Assert.Equal((0, 4), (GlobalValue.Get(GlobalValue.Coins, 0), GlobalValue.Get(GlobalValue.Bullets, 3)));
    }

    [Fact]
    public void A_locked_card_is_bought_by_a_pick_and_then_picked()
    {
        Page<MainMenu_ChracterChoose>(1);
        var card = SceneObject.FindAll<MainMenu_ChracterChoose>().Single(each => each.characterID == 2);
        GlobalValue.Set(GlobalValue.Coins, 5);
        card.Pick();
        Assert.False(card.isUnlock);
        Assert.Equal(5, GlobalValue.Get(GlobalValue.Coins, 0));
        // Exactly the price is enough. This pick only buys the card; the choice is stored by the
        // next one.
        GlobalValue.Set(GlobalValue.Coins, 10);
        card.Pick();
        Assert.True(card.isUnlock);
        Assert.Equal((0, 1), (GlobalValue.Get(GlobalValue.Coins, 0), GlobalValue.Get("Character2", 0)));
        card.Pick();
        Assert.Equal(2, GlobalValue.Get(GlobalValue.ChoosenCharacterID, 1));
        // The holder keeps the pick for the roads, and finds it again from the store; a stored value that matches no
        // character leaves it empty.
        var holder = CharacterHolder.instance!;
        // Characters are numbered from one and the array from zero, so character 2 is at index 1.
        Assert.Equal(GameManager.Players[1], holder.CharacterPicked);
        // Emptied so that the next call has to find the character through the store.
        holder.CharacterPicked = null;
        holder.GetPickedCharacter();
        Assert.Equal(GameManager.Players[1], holder.CharacterPicked);
        GlobalValue.Set(GlobalValue.ChoosenCharacterInstanceID, 7);
        holder.GetPickedCharacter();
        Assert.Null(holder.CharacterPicked);
    }

    [Fact]
    public void Opening_every_level_from_the_help_page_covers_the_menu_while_it_comes_back_with_all_open()
    {
        Page<MainMenu_World>(0);
        Assert.True(SceneObject.FindFirst<MainMenu_World>()!.button.Interactable);
        Assert.False(SceneObject.FindAll<MainMenu_Level>().Single(level => level.levelNumber == 3).button.Interactable);
        var tools = Page<ResetData>(3);
        tools.UnlockAll();
        Assert.True(LoadingSreen.Showing);
        // Instance may be empty between the two menus, so both a missing and an old one are waited
        // out.
        StepUntil(() => MainMenuHomeScene.Instance != null && MainMenuHomeScene.Instance != game);
        Assert.False(LoadingSreen.Showing);
        MainMenuHomeScene.Instance!.Open(MainMenuHomeScene.Instance.pages[0]);
        Step();
        Assert.All(SceneObject.FindAll<MainMenu_Level>(), level => Assert.True(level.button.Interactable));
        Assert.True(SceneObject.FindFirst<MainMenu_World>()!.button.Interactable);
    }

    [Fact]
    public void The_hooks_for_advertisements_and_invitations_only_reach_objects_of_the_scene()
    {
        var service = ServiceManager.instance!;
        var logged = new List<string>();
        void Note(LogLevel level, string text) => logged.Add($"{level} {text}");
        Log.Written += Note;
        try
        {
            // No object of the scene takes advertisements, so this call leaves the one log line
            // checked at the end.
            service.ShowAds();
            // The service finds its receiver by the object's name, so the name is what links the
            // two.
            var hook = new SceneObject(ServiceManager.SocialObject).Add(new RecordedHook());
            service.InviteFriend();
            Assert.Equal(["InviteFriends"], hook.messages);
        }
        finally
        {
            // The event is static and would go on calling this handler in later tests.
            Log.Written -= Note;
        }
        // A single entry also shows that the invitation logged nothing once it had found its hook.
        Assert.Equal(
            ["Info There is no AdsController object in the scene, please read the Tutorial file for more information"],
            logged
        );
    }

    private sealed class RecordedHook : Component, IServiceMessage
    {
        public readonly List<string> messages = [];

        public void OnServiceMessage(string message) => messages.Add(message);
    }

    [Fact]
    public void Forgetting_the_progress_locks_the_levels_again_and_keeps_the_other_settings()
    {
        // Lies in the same store as the progress but is not part of it, so a reset that emptied
        // the whole store would be caught.
        Stores.Preferences.Set("BGMEnable", 1);
        // Opens the levels first, so that there is something to forget.
        GlobalValue.UnlockAll();
        var tools = Page<ResetData>(3);
        tools.Reset();
        StepUntil(() => MainMenuHomeScene.Instance != null && MainMenuHomeScene.Instance != game);
        Assert.False(GlobalValue.IsLevelOpen(1, 2));
        Assert.Equal(1, Stores.Preferences.Get("BGMEnable", 0));
    }
}
