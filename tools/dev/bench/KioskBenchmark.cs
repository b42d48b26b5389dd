using Qelvora.Exhibition;

namespace Qelvora.Dev;

/// <summary>
/// The exhibition kiosk page by page with its camera open: the main page, a scanning page with a card held up, each
/// station game in play and each photo frame. The worst page's median frame is the figure.
/// </summary>
internal sealed class KioskBenchmark() : Benchmark("kiosk")
{
    protected override void Run()
    {
        using var session = new Session();
        var guest = session.Guest.SignIn("ann");
        KioskVisit.ToMain(guest);
        List<(string Page, double Frame)> pages = [("main", Measure(session))];

        guest.Click("Kiosk/Pose");
        guest.Click("Pose score card");
        guest.Sees("UPDATE_SCORE_SUCCESS");
        pages.Add(("pose scan", Measure(session)));
        guest.Click("Pose score card");
        guest.Click("Home");

        foreach (
            var (station, card) in new[]
            {
                ("Kiosk/Mirror", "Mirror card"),
                ("Kiosk/Fish", "Fish left card"),
                ("Kiosk/Ossamar", "Ossamar card"),
                ("Kiosk/FishPath", "Fish right card"),
            }
        )
        {
            KioskVisit.Start(guest, station, card);
            guest.Click("Kiosk/Go");
            guest.Until("the play", () => MainAppLogic.Instance!.currentStep == 5 && !GameLogic.startCounting, 12f);
            guest.Wait(2f);
            pages.Add((station, Measure(session)));
            guest.Click("Home");
        }
        foreach (var frame in new[] { "Kiosk/Island", "Kiosk/Ship", "Kiosk/Wanted" })
        {
            guest.Click(frame);
            guest.Sees("Kiosk/Capture");
            pages.Add((frame, Measure(session)));
            guest.Click("Home");
        }
        foreach (var (page, frame) in pages)
            Console.Error.WriteLine($"  {page}: {frame:0.0} ms a frame");
        Report("frame_ms.worst", pages.Max(page => page.Frame));
    }

    private static double Measure(Session session) => Percentile(TimeFrames(session, 60), 0.5);
}
