using Qelvora.Art;
using Qelvora.Avatar;
using Qelvora.Shell;

namespace Qelvora.World.Venues;

/// <summary>A dream: two lilac islands above the clouds, one with the genie's lamp and one to sleep on.</summary>
[Scene("BellomyScene")]
public sealed class BellomyScene : StageBuilder
{
    [Venue]
    private static VenueEntry Entry =>
        new("BellomyScene")
        {
            Partner = GameConstant.IP_Wrenlow,
            Guarded = true,
            Maps = ["", "0", "1", "2"],
        };

    private static readonly Color Rose = 0xE879C0;
    private static readonly Paving Meadow = Paving.Soft(0xC7B2F2);
    private static readonly Paving Quilt = new(0xFFF6FA, 0xFFD9EA, PavingPattern.Checks, 1.1f);
    private static readonly Vector3 Lamp = new(0, 0, 11);
    private static readonly Vector3 Nook = new(-38, 0, 26);

    protected override void Build()
    {
        Sky(Palettes.Candy with { SkyTop = 0x7F8CF5, Stars = 0.4f, Night = 0.25f, SunAngles = new(48, 30, 0) });
        // The map shows the sky between the islands.
        Plan.Shapes.Add(new(PlanKind.Water, Outlines.Rectangle(200, 200), 0xFFDDEE));
        var shore = Outlines.Blob(21, 22, 4);
        Island(Meadow, shore, null, 0xF3A9CF);
        Island(Paving.Soft(0xA9D6F7), Outlines.Blob(10, 10, 2).Moved(Nook), null, 0xF3A9CF);
        Path(Quilt, 3.6f, Shapes.Curve(new(0, 0, -17), new(0, 0, -9), new(-1.5f, 0, -4), new(0, 0, 3)));
        Path(Quilt, 2.4f, Shapes.Curve(new(-1, 0, -4), new(-8, 0, -3), new(-13, 0, 3)));
        Plaza(new(0xFFF6FA, 0xFFE6F1, Size: 1.2f), Lamp - Vector3.Forward * 2, 9f, 0xFFD27A);
        this.WayBack("HallScene", -16, Rose, Hues.White);

        GenieLamp();
        SheepFold(new(11, 0, -2));
        SleepingIsland();
        this.Mascot(nameof(Bellomy), "Bellomy", new(-2.9f, 0, -6.4f), -25);
        this.IntroBoard("Bellomy", new(-6.8f, 0, -0.6f), -25, Rose, Collectable.Find(nameof(Bellomy))!.Portrait("N"));
        this.Seat(new(-9.5f, 0, -9), -110, Props.Sofa(Hues.Blossom));

        Line(i => DreamProps.Fluff(i), 3.4f, shore.Loop());
        Scatter(i => Props.Flowers(i, i % 2 == 0 ? Hues.White : Hues.Gold), default, 19, 60);
        this.KeepClear(new(0, 0, -6), 19, 22);
        this.KeepClear(new(11, 0, -2), 10, 10);
        Scatter(DreamProps.FlossTree, default, 19, 24);
        CloudSea();
    }

    private void GenieLamp()
    {
        Place(DreamProps.Cushion(Hues.Violet), Lamp, 0, 4.4f);
        Place(DreamProps.Lamp(), Lamp + Vector3.Up * 1.4f, 0, 2f);
        this.Hover(DreamProps.Genie(), Lamp + new Vector3(-5.1f, 5.1f, 0), -10, 1.1f, 0.25f);
        this.Circling(_ => Props.Star(Hues.Gold).Shadowless(), Lamp + Vector3.Up * 7f, 11f, 5, 50f, 1f);
        this.Drift(default, new(30, 7, 30), 16f, -0.2f, ParticleEffects.Twinkle, Hues.White, Hues.Lamplight).Size =
            0.3f;
        // The lamp's game stands before it.
        this.GameDeck(
            "Lamp",
            new(-2.4f, 0, 3.2f),
            -10,
            stand: (game, spot) =>
            {
                this.GameCabinet(game.PlayScene!, game.Cabinet!.Caption ?? game.Title!, spot, -10, Rose);
                this.Leaderboard(game.PlayScene!, new(4.4f, 0, 3.8f), 20, Rose);
            }
        );
        this.MapPlace("GenieLamp", new(-2.4f, 0, 1.5f), "gamepad", Rose);
    }

    private void SheepFold(Vector3 at)
    {
        Pave(Paving.Soft(0xAEE8CB), at, Outlines.Blob(5, 4.6f, 1), Hues.White);
        Place(Props.Fence(3.4f, Hues.White), at, 90);
        this.Hover(DreamProps.Sheep() with { Solids = [] }, at + Vector3.Up * 1.1f, 10, 1f, 0.7f);
        Place(DreamProps.Sheep(), at + new Vector3(2.6f, 0, 0.6f), 5);
        Place(DreamProps.Sheep(), at + new Vector3(-2.6f, 0, 1), -30, 0.8f);
        Place(DreamProps.Sheep(), at + new Vector3(1.4f, 0, -2.8f), 200, 0.7f);
        this.Talker("SheepCounter", at + new Vector3(-3.4f, 0, -3.6f), 60, male: true);
        this.MapPlace("SheepFold", at + Vector3.Back * 4, "heart", Hues.Mint);
    }

    private void SleepingIsland()
    {
        Plaza(Quilt, Nook, 6f, Hues.Blue);
        this.TeleportPair(new(-13, 0, 3), Nook + new Vector3(0, 0, -3), 125, 0, Hues.Blue, secondMap: "0");
        this.MapArea("0", Nook, 14);
        this.MapPlace("DreamPad", new(-13, 0, 3), "teleport", Hues.Blue);
        Place(DreamProps.Moon(), Nook + new Vector3(0, 0, 7.4f), 0, 0.8f);
        foreach (var (i, heading) in ((float[])[-62, -20, 22, 64]).Index())
            this.Bed(Nook + Shapes.Polar(heading, 4.2f), heading, DreamProps.CloudBed(Hues.Accent(i + 2)));
        this.Mascot(nameof(Bellomy), "SleepyBellomy", Nook + new Vector3(4.6f, 0, -1.4f), 80, "SR");
        Line(i => DreamProps.Fluff(i), 3.4f, Outlines.Blob(10, 10, 2).Moved(Nook).Loop());
    }

    private void CloudSea()
    {
        Place(DreamProps.Rainbow(), new(18, -8, 78), 12, 3.6f);
        for (var i = 0; i < 34; i++)
            Place(
                DreamProps.Fluff(i) with
                {
                    CastsShadow = false,
                },
                Shapes.Polar(i * 137.5f, 62 + i * 1.6f, -11 - i % 3),
                i * 50,
                9 + i % 4
            );
        foreach (var (i, heading) in ((float[])[38, 80, 150, 215, 270]).Index())
            this.Hover(
                DreamProps.Cushion(Hues.Accent(i + 1).Lighter(0.3f)),
                Shapes.Polar(heading, 34, 4 + i % 2 * 3),
                i * 40,
                2.4f,
                1f
            ).Angles = new(-25, heading, 12);
    }
}
