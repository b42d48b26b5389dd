using Qelvora.Exhibition;

namespace Qelvora.Journeys;

public class StationJourneys : Journey
{
    private static Vector2 OnScreen(Guest guest, Func<Vector3> where) =>
        guest.Read(() =>
        {
            var point = Camera.Main!.WorldToScreen(where());
            return new Vector2(point.X, point.Y);
        });

    private static void Start(Guest guest, string station, string card)
    {
        guest.Click(station);
        guest.Sees("Kiosk/Scan_Start");
        KioskJourneys.HoldUp(guest, card, "START_COMPLETE");
        guest.Click("Kiosk/Go");
        guest.Until("the count-down's end", () => !GameLogic.startCounting && MainAppLogic.Instance!.currentStep == 5);
    }

    [Fact]
    public void The_mirror_hall_breaks_a_mirror_at_its_fifth_tap_and_its_power_breaks_only_those_in_view()
    {
        var ann = KioskJourneys.CheckedIn(world);
        Start(ann, "Kiosk/Mirror", "Mirror card");
        var front = OnScreen(ann, () => MirrorGameLogic.Instance!.mirrors[0].model.Position);
        for (var tap = 1; tap <= 4; tap++)
            ann.ClickAt(front);
        ann.Wait(0.1f);
        Assert.Equal((0, 4), ann.Read(() => (MirrorGameLogic.Instance!.score, MirrorGameLogic.Instance.rules.gauge)));
        ann.ClickAt(front);
        ann.Wait(0.1f);
        Assert.Equal(100, ann.Read(() => MirrorGameLogic.Instance!.score));
        ann.Sees("100K");

        foreach (var mirror in (int[])[1, 11])
            Tap(ann, mirror, 5);
        Look(ann, 90f);
        Tap(ann, 2, 5);
        Assert.True(ann.Read(() => MirrorGameLogic.Instance!.rules.GaugeFull));
        ann.Click("Power");
        ann.Wait(2.5f);
        Assert.True(
            ann.Read(() => MirrorGameLogic.Instance!.rules.IsBroken(3)),
            "The mirror in the middle of the view stands."
        );
        Assert.False(
            ann.Read(() => MirrorGameLogic.Instance!.rules.IsBroken(9)),
            "The power broke a mirror behind the visitor."
        );
        var score = ann.Read(() => MirrorGameLogic.Instance!.score);
        Assert.True(score >= 500, $"{score}");

        ann.Sees("Kiosk/Today_Best", seconds: 40f);
        Assert.Equal(MainAppLogic.Score2String(score), ann.TextOf("StationScore"));
        Assert.Equal(score, ann.Read(() => MainAppLogic.Instance!.profile.todayHighestMirrorScore));
        Assert.Equal(1, ann.Read(() => MainAppLogic.Instance!.profile.mirrorPlayCount));

        // The second play takes the last one of the day; a third is turned away.
        ann.Click("StationBack");
        Start(ann, "Kiosk/Mirror", "Mirror card");
        ann.Sees("Kiosk/Today_Best", seconds: 40f);
        ann.Click("StationBack");
        ann.Click("Kiosk/Mirror");
        KioskJourneys.HoldUp(ann, "Mirror card", "PLAY_COUNT_ZERO");
        ann.Sees("Kiosk/Stations", seconds: 8f);
        Assert.Equal(0, ann.Read(() => MainAppLogic.Instance!.profile.mirrorPlayCount));
    }

    private static void Tap(Guest guest, int mirror, int times)
    {
        var at = OnScreen(guest, () => MirrorGameLogic.Instance!.mirrors[mirror].model.Position);
        for (var tap = 0; tap < times; tap++)
            guest.ClickAt(at);
        guest.Wait(0.1f);
    }

    /// <summary>Turns the view about the upright by dragging with the right button, as a visitor turns the device.</summary>
    private static void Look(Guest guest, float degrees)
    {
        guest.Send(new(InputKind.RightDrag, new(degrees * MathF.PI / 180f / 0.004f, 0f)));
        guest.Wait(0.2f);
    }
}
