/*
 * Builds the user interface of the firewall game and the templates of its bubbles, then hands them
 * all to one FirewallXGameManager, which holds the rules and the state. The buttons call back into
 * that manager through Click, while the manager shows and hides the pages, the clock and the marks
 * by the references it gets here. Pages, marks and bubble templates are matched by index alone, so
 * their order is part of the contract. Build makes the widgets first and the manager last, and the
 * button callbacks bridge that gap by capturing a variable that is filled in at the end.
 */
using Qelvora.Art;
using Qelvora.Minigames;
using Qelvora.Shell;
using Qelvora.World;

namespace Qelvora.Events;

/// <summary>Lays out the firewall game: its five pages, the clock and the button to stop, and the breach bubbles.</summary>
public static class FirewallPanels
{
    /// <summary>
    /// Sizes the row of lit marks and has to agree with CyberProps.Breaches: a longer palette would
    /// write past the array, a shorter one would leave null entries that FirewallXGameStart then
    /// trips over.
    /// </summary>
    public const int Breaches = 5;

    public static FirewallXGameManager Build(
        StageBuilder stage,
        SceneObject door,
        SceneObject computer,
        SceneObject portal,
        SceneObject spawnPoints
    )
    {
        // The lambdas below capture the variable, not its present null, and read it only on a
        // click, by which time the assignment near the end has run.
        FirewallXGameManager game = null!;
        var root = stage.Ui.staticViewLayer_T.Area(FirewallXGameManager.ObjectName).Fill();
        var backdrop = root.Veil();
        backdrop.Add(new HoldsAvatarStill());
        var chrome = new GameChrome(root, CyberProps.Alarm);
        // Keeps the palette's order, so mark i, lit slot i and bubble i all show the same breach.
        Picture[] marks = [.. CyberProps.Breaches.Select(color => CyberProps.Breach(color).Picture)];

        var start = chrome.Page("FirewallStart", "Cyber/FirewallTitle", "warning", 900);
        var intro = start.Column.Row(24).Tall(200);
        intro.Image(marks[0]).Sized(200);
        intro.Label("Cyber/FirewallGoal", align: Anchor.Left).Sized(100, 200).Grow();
        start.Column.Label("Cyber/FirewallHint", Theme.Small, Theme.Muted).Tall(72);
        start.MainButton("Game/Start", () => Click(game, game.FirewallXGameStart), "play");

        // An empty page that holds index 1, so that found, cleared and time over land on 2, 3 and
        // 4 as the manager's constants expect.
        var spare = root.Area("FirewallSpare").Fill().Hidden();

        var found = chrome.Page("FirewallFound", "Cyber/XFound", "check", 760);
        var caught = found.Column.Row(24).Tall(180);
        var picture = caught.Image(marks[0]).Sized(180);
        var count = caught.Text("", 96, CyberProps.Alarm, Anchor.Left).Strong().Sized(100, 180).Grow();
        var row = found.Column.Row(20, Anchor.Center).Tall(96);
        var lit = new SceneObject[Breaches];
        foreach (var (i, mark) in marks.Index())
        {
            // Each slot holds the mark twice: a faint one that stays, and a full one on top that
            // starts hidden and is switched on when CollectXObject gets that index.
            var slot = row.Tile(Theme.Mist).Sized(96);
            slot.Image(mark).Fill(10).Color = Color.White.WithAlpha(0.18f);
            lit[i] = slot.Image(mark).Fill(6).Self.Hidden();
        }
        // Only hides the page. The next breach is already placed and the clock has kept running
        // behind it.
        found.MainButton("Cyber/KeepHunting", () => Click(game, () => game.ShowFindedXObjectPanel(false)), "walk");

        var cleared = chrome.Page("FirewallCleared", "Cyber/FirewallCleared", "trophy", 860);
        cleared.Column.Label("Cyber/FirewallClearedText").Tall(160);
        cleared.MainButton("General/O2", () => Click(game, game.EndGame), "check");

        var over = chrome.Page("FirewallTimeOver", "Cyber/TimeOver", "clock", 860);
        over.Column.Label("Cyber/TimeOverText").Tall(140);
        // Starts a full new round: FirewallXGameStart clears the marks, refills the bubble list
        // and sets the time back.
        over.MainButton("Game/Retry", () => Click(game, game.FirewallXGameStart), "retry");
        over.SideButtons(("Game/Quit", () => Click(game, game.EndGame), "exit"));

        var close = root.CloseButton(() => Click(game, game.EndGame)).At(Anchor.TopRight, 40, 40).Self;

        var plate = root.Box(Theme.Glass, Theme.TileRadius + 6).Sized(300, 112).At(Anchor.Top, 0, 28).Self;
        plate.Icon("clock", 60, Theme.Sun).At(Anchor.Left, 24);
        // Shown only until the first ShowTime; it matches the default setTimmer of 120, which
        // gives 2 minutes and 00 seconds.
        var clock = plate.Text("02:00", 60, Color.White, Anchor.Left).Fill(100, 8, 12, 8).Named("FirewallClock");
        // Unlike the close button, which calls EndGame alone, this goes through QuitGame, which
        // first stops the clock and removes the open bubble.
        var quit = root.Button("Cyber/QuitGame", () => Click(game, game.QuitGame), Theme.Coral, "flag")
            .Sized(300, 88)
            .At(Anchor.TopRight, 32, MapMini.Bottom + 24)
            .Self;

        // The panels must be listed in the order of the manager's panel constants, and xBubbleObjs
        // in the order of marks.
        game = root.Add(
            new FirewallXGameManager
            {
                panels = [start.Root, spare, found.Root, cleared.Root, over.Root],
                closeButton = close,
                backdrop = backdrop,
                quitBtn = quit,
                timer_text = clock,
                timerPlate = plate,
                spawnPointGroup = spawnPoints,
                xBubbleObjs = [.. CyberProps.Breaches.Select((color, i) => Bubble(color, i))],
                x_img = picture,
                x_img_list = marks,
                countImg = count,
                x_group_list = lit,
                portal = portal,
                door = door,
                computer = computer,
            }
        );
        return game;
    }

    /// <summary>A breach that bobs and turns in its bubble. Walking into it bursts it.</summary>
    public static Template Bubble(Color color, int index) =>
        new(
            "XBubble " + index,
            bubble =>
            {
                bubble.Layer = Layers.IgnoreRaycast;
                bubble.Add(new SphereCollider { Radius = 0.9f, IsTrigger = true });
                // The last two values grow with the index, from 1.4 and 3 for the first breach to
                // 1.8 and 4.6 for the fifth, so no two breaches get the same pair.
                BubbleLook.Dress(
                    bubble,
                    CyberProps.Breach(color),
                    color,
                    0.82f,
                    0.35f,
                    1.4f + index * 0.1f,
                    3f + index * 0.4f
                );
                // A column of light from the floor to the ceiling, seen over the desks from anywhere in the office.
                bubble
                    .AddChild("Beacon")
                    .Add(
                        new MeshRenderer
                        {
                            Mesh = Beacon(color).Mesh,
                            Material = new() { Blend = Blend.Additive, Unlit = true },
                            CastsShadow = false,
                        }
                    );
                // The index is the breach's place in the palette, not the order in which it
                // appears, since the manager draws bubbles at random.
                bubble.Add(new FirewallXBubble { xIndexNumber = index, destoryFX = Sparks(color) });
            }
        );

    /// <summary>The breach's column of light, from the floor under it up to the ceiling, fading as it rises.</summary>
    public static Prop Beacon(Color color) =>
        Prop.Make(
            null,
            m => m.Gradient(color.Darker(0.35f), Color.Black, -1f, 4f).Lathe(default, 12, (0.5f, -1f), (0.3f, 4f))
        );

    private static Template Sparks(Color color) =>
        new("XBurst", burst => burst.Add(new BreachSparks { color = color }));

    /// <summary>
    /// Plays the click sound before the action, so it is heard even when the action closes the page
    /// that held the button.
    /// </summary>
    private static void Click(FirewallXGameManager game, Action act)
    {
        game.PlaySFX();
        act();
    }

    /// <summary>Sparks where a bubble was; the object goes once they are thrown.</summary>
    private sealed class BreachSparks : Component
    {
        public Color color;

        protected override void OnStart()
        {
            // Reads the position before the object is destroyed on the next line; the burst is
            // thrown once, at the place where the template was created.
            ParticleEffects.Sparkles(color).BurstAt(Self.Position, 70);
            Self.Destroy();
        }
    }
}
