/*
 * Checks the journey harness itself: guests have separate screens, clicks obey what covers a
 * button, and a logged error surfaces as an exception.
 */
using Qelvora.Art;

namespace Qelvora.Journeys;

public class HarnessJourneys : Journey
{
    [Fact]
    public void Guests_share_nothing_and_reach_only_what_a_pointer_can()
    {
        var (ann, bo) = (world.Launch("ann"), world.Launch("bo"));
        ann.Wait(1);
        var rows = 30;
        ann.Do(() =>
        {
            var canvas = Panels.Canvas(order: 999).Veil();
            var answer = canvas.Text().At(Anchor.Top).Named("Answer");
            var list = canvas.List().Sized(600, 400);
            foreach (var number in Enumerable.Range(1, rows))
            {
                var row = list.Content.Row();
                row.Text($"Row {number}.");
                // The rows share one button image, so a click needs the text beside it to pick a
                // row.
                row.Button("General/O2", () => answer.Text = $"Picked {number}");
            }
            canvas.Button("General/Back", null).At(Anchor.Bottom);
            // Added after the back button and laid over the same edge, the tile covers it, so it
            // cannot be clicked.
            canvas.Tile().AlongBottom(100);
        });

        ann.Click("General/O2", beside: "Row 27.");

        Assert.Equal("Picked 27", ann.TextOf("Answer"));
        Assert.False(ann.CanClick("General/Back"));
        Assert.False(bo.Shows("Row 1."));
    }

    [Fact]
    public void A_logged_error_ends_the_journey()
    {
        var ann = world.Launch("ann");
        ann.Do(() => Log.Error("Something broke"));
        // The error does not stop the call that logs it; the next step of the world throws.
        Assert.Contains("Something broke", Assert.Throws<JourneyException>(() => world.Step()).Message);
    }
}
