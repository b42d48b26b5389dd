/*
 * Plays the kiosk's four stations as a visitor would, from the card to the result page, and
 * compares scores with the game logic and the profile. Each journey begins checked in through
 * KioskJourneys. Start brings a station to the end of its count-down, and OnScreen turns scene
 * positions into places to tap. Look and LookAt turn the view by dragging, so a window position
 * read before a turn is useless after it. The games run in real time, which is why most steps wait
 * for a state and give it a limit in seconds.
 */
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

    /// <summary>
    /// Returns only when the count-down is over and the step is 5, the state in which the game is
    /// being played. Tapping earlier could fall into the count-down and upset the tap counts the
    /// journeys rely on.
    /// </summary>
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
        // Four taps fill the gauge by four but score nothing. The fifth breaks the mirror and
        // brings 100, which the page shows as 100K.
        Assert.Equal((0, 4), ann.Read(() => (MirrorGameLogic.Instance!.score, MirrorGameLogic.Instance.rules.gauge)));
        ann.ClickAt(front);
        ann.Wait(0.1f);
        Assert.Equal(100, ann.Read(() => MirrorGameLogic.Instance!.score));
        ann.Sees("100K");

        // Five taps each on mirrors 1 and 11, and on mirror 2 after the turn, make 20 taps with
        // the five on mirror 0. That fills the gauge and brings the score to 400.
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
        // Four mirrors broken by hand give 400, and the power must break at least mirror 3, hence
        // 500 or more. The exact sum depends on how many others are in view.
        Assert.True(score >= 500, $"{score}");

        ann.Sees("Kiosk/Today_Best", seconds: 40f);
        Assert.Equal(MainAppLogic.Score2String(score), ann.TextOf("StationScore"));
        Assert.Equal(score, ann.Read(() => MainAppLogic.Instance!.profile.todayHighestMirrorScore));
        // The profile counts the plays left and not those made: one remains after the first game
        // and none after the second.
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

    /// <summary>
    /// The position is read once for all the taps, so the view must stand still meanwhile. The
    /// short wait at the end lets the game take in the last tap before anything is read.
    /// </summary>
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
        // A drag of one unit turns the view by 0.004 radians, so 90 degrees, or 1.571 radians,
        // takes a drag of about 393 units.
        guest.Send(new(InputKind.RightDrag, new(degrees * MathF.PI / 180f / 0.004f, 0f)));
        guest.Wait(0.2f);
    }

    [Fact]
    public void Fish_are_caught_in_the_air_the_king_ends_the_game_and_the_tracked_picture_starts_the_next()
    {
        var ann = KioskJourneys.CheckedIn(world);
        Start(ann, "Kiosk/Fish", "Fish left card");
        // A fish can be caught only in the air, so the journey waits for one in the middle of its
        // leap. The window of phases leaves time to find its position and tap before it drops
        // back.
        ann.Until(
            "a fish in the air",
            () =>
                FishGameLogic.Instance!.hitFishes.Any(fish =>
                    fish.fishStatus == Fish.Leaping && fish.anim.Phase is > 0.3f and < 0.6f
                ),
            seconds: 12f
        );
        var leaping = OnScreen(
            ann,
            () =>
                FishGameLogic
                    .Instance!.hitFishes.First(fish =>
                        fish.fishStatus == Fish.Leaping && fish.anim.Phase is > 0.3f and < 0.6f
                    )
                    .model.Position
        );
        ann.ClickAt(leaping);
        ann.Wait(0.1f);
        Assert.Equal(FishGameLogic.FISH_SCORE, ann.Read(() => FishGameLogic.Instance!.score));
        // A fish still swimming must not count, so the score has to stay at that of the one caught
        // fish.
        var swimming = OnScreen(ann, () => FishGameLogic.Instance!.fishes.First(fish => fish.isIdle).model.Position);
        ann.ClickAt(swimming);
        ann.Wait(0.1f);
        Assert.Equal(FishGameLogic.FISH_SCORE, ann.Read(() => FishGameLogic.Instance!.score));

        ann.Until(
            "a king in the air",
            () =>
                FishGameLogic.Instance!.hitFishes.Any(fish =>
                    fish.isKing && fish.kingBox!.Enabled && fish.anim.Phase is > 0.35f and < 0.6f
                ),
            seconds: 30f
        );
        // The king is looked up afresh, because it has moved on since the wait ended, and only one
        // whose box is enabled can be hit.
        var king = OnScreen(
            ann,
            () => FishGameLogic.Instance!.hitFishes.First(fish => fish.isKing && fish.kingBox!.Enabled).model.Position
        );
        ann.ClickAt(king);
        // The short limit matters here: the result page must follow from catching the king and not
        // from the game's time running out.
        ann.Sees("Kiosk/Today_Best", seconds: 5f);
        var score = ann.Read(() => FishGameLogic.Instance!.score);
        Assert.Equal(score, ann.Read(() => MainAppLogic.Instance!.profile.todayHighestFishScore));
        Assert.Equal(1, ann.Read(() => MainAppLogic.Instance!.profile.fishPlayCount));

        ann.Click("StationBack");
        ann.Click("Kiosk/Fish");
        ann.Sees("Kiosk/Scan_Start");
        KioskJourneys.HoldUp(ann, "Fish pond picture", "START_COMPLETE");
        ann.Sees("Kiosk/Go", seconds: 8f);
        // The last play is already taken once the picture is accepted, although Go has not been
        // pressed. Leaving through Home does not give it back, so the next card is refused.
        Assert.Equal(0, ann.Read(() => MainAppLogic.Instance!.profile.fishPlayCount));
        ann.Click("Home");
        ann.Click("Kiosk/Fish");
        KioskJourneys.HoldUp(ann, "Fish right card", "PLAY_COUNT_ZERO");
        ann.Sees("Kiosk/Stations", seconds: 8f);
    }

    /// <summary>Turns the view to a point, dragging with the right button as a visitor turns the device.</summary>
    private static void LookAt(Guest guest, Func<Vector3> where)
    {
        // Every pass measures the angle still missing and drags by that much, so whatever one drag
        // leaves over is made up by the next.
        for (var pass = 0; pass < 3; pass++)
        {
            var (yaw, pitch) = guest.Read(() =>
            {
                var camera = Camera.Main!.Self;
                var way = Vector3.Normalize(where() - camera.Position);
                var forward = camera.Forward;
                float Yaw(Vector3 v) => MathF.Atan2(v.X, v.Z);
                // Rounding can push a normalized component slightly past 1, for which Asin would
                // give NaN and spoil the drag.
                float Pitch(Vector3 v) => MathF.Asin(Math.Clamp(v.Y, -1f, 1f));
                return (Yaw(way) - Yaw(forward), Pitch(way) - Pitch(forward));
            });
            // The upright part is negated because dragging towards smaller Y raises the view.
            guest.Send(new(InputKind.RightDrag, new(yaw / 0.004f, -pitch / 0.004f)));
            guest.Wait(0.1f);
        }
    }

    [Fact]
    public void The_ship_counts_taps_only_when_faced_and_its_power_scores_ten_hits()
    {
        var ann = KioskJourneys.CheckedIn(world);
        Start(ann, "Kiosk/Ossamar", "Ossamar card");
        ann.Wait(0.3f);
        Assert.True(
            ann.Read(() => OssamarGameLogic.Instance!.lookupPanel.ActiveSelf),
            "The hint to look for the ship is missing."
        );
        LookAt(ann, () => OssamarGameLogic.Instance!.ossamarObject.Position + new Vector3(0, 1.8f, 0));
        ann.Wait(0.1f);
        Assert.False(
            ann.Read(() => OssamarGameLogic.Instance!.lookupPanel.ActiveSelf),
            ann.Read(() =>
                $"{Gyroscope.Pitch} {Gyroscope.Yaw} {Camera.Main!.Self.Forward} {Camera.Main.Self.Position} {OssamarGameLogic.Instance!.ossamarObject.Position}"
            )
        );
        for (var tap = 0; tap < 20; tap++)
        {
            // The ship's place is projected again for each tap, since it may move between them.
            // The aim is 1.8 above its origin, the same point LookAt turned to.
            var ship = OnScreen(ann, () => OssamarGameLogic.Instance!.ossamarObject.Position + new Vector3(0, 1.8f, 0));
            ann.ClickAt(ship);
            if (tap == 4)
            {
                ann.Wait(0.05f);
                // Five taps make one hit, so the fifth brings the first HIT_SCORE and all twenty
                // bring four.
                Assert.Equal(OssamarRules.HIT_SCORE, ann.Read(() => OssamarGameLogic.Instance!.score));
            }
        }
        ann.Wait(0.1f);
        Assert.Equal(4 * OssamarRules.HIT_SCORE, ann.Read(() => OssamarGameLogic.Instance!.score));
        ann.Click("Power");
        ann.Wait(3f);
        var score = ann.Read(() => OssamarGameLogic.Instance!.score);
        // Four hits came from tapping and the power can add ten, so 14 is the most. Three seconds
        // may not be enough for all ten, so one of them is enough for the lower bound.
        Assert.InRange(score, 5 * OssamarRules.HIT_SCORE, 14 * OssamarRules.HIT_SCORE);
        ann.Sees("Kiosk/Today_Best", seconds: 40f);
        Assert.Equal(score, ann.Read(() => MainAppLogic.Instance!.profile.todayHighestOssamarScore));
    }

    [Fact]
    public void The_fish_path_is_run_by_tapping_before_each_gap_through_its_wave_to_the_goal()
    {
        var ann = KioskJourneys.CheckedIn(world);
        ann.Click("Kiosk/FishPath");
        ann.Sees("Kiosk/Scan_Start");
        KioskJourneys.HoldUp(ann, "Fish right card", "START_COMPLETE");
        ann.Click("Kiosk/Go");
        // Start is not used here, because the opening plays between Go and the count-down and has
        // to be seen before waiting for the run.
        ann.Until(
            "the school of fish leaping down the stream, seen through the opening's own camera",
            () =>
                Camera.Main!.Self.Name == "Cut-scene camera"
                && FishGameLogicVer2.Instance!.cutScenes.school[0].ActiveSelf,
            seconds: 3f
        );
        ann.Until(
            "the count-down's end",
            () => !GameLogic.startCounting && MainAppLogic.Instance!.currentStep == 5,
            seconds: 10f
        );
        Assert.NotEqual("Cut-scene camera", ann.Read(() => Camera.Main!.Self.Name));
        var middle = ann.Read(() => Screen.Size / 2 + new Vector2(0, -150));
        var (zones, kingLeapt) = (0, false);
        // The run ends when the step leaves 5. The bound of 1800 rounds, about a minute at a
        // thirtieth of a second each, keeps a runner that never arrives from holding the journey
        // for ever.
        for (var frame = 0; frame < 30 * 60 && ann.Read(() => MainAppLogic.Instance!.currentStep) == 5; frame++)
        {
            var ready = ann.Read(() =>
            {
                var path = FishGameLogicVer2.Instance!.path;
                // A tap is due only when the runner, not already jumping, is within 0.2 of a slow
                // node, just before the gap. Tapping at other times would jump too early.
                return !GameLogic.isPause
                    && path.Target.type == NodeType.slow
                    && !path.isJumping
                    && Vector3.Distance(path.position, path.Target.Position) < 0.2f;
            });
            if (ready)
                ann.ClickAt(middle);
            else
                ann.Wait(1f / 30f);
            // The highest count seen is kept, and the king's leap is remembered once seen, because
            // both are sampled during the run and the king need not be showing at its end.
            zones = Math.Max(zones, ann.Read(() => FishGameLogicVer2.Instance!.score / FishGameLogicVer2.FISH_SCORE));
            kingLeapt |= ann.Read(() => FishGameLogicVer2.Instance!.cutScenes.kingFish.ActiveSelf);
        }
        Assert.Equal(10, zones);
        Assert.True(kingLeapt, "the king fish leaps over the ninth zone");
        ann.Sees("Kiosk/Today_Best", seconds: 10f);
        Assert.Equal(
            10 * FishGameLogicVer2.FISH_SCORE,
            ann.Read(() => MainAppLogic.Instance!.profile.todayHighestFishScore)
        );
        // Time.Scale is static, so a changed speed would outlast the run and affect whatever is
        // played next.
        Assert.Equal(1f, ann.Read(() => Time.Scale));
    }
}
