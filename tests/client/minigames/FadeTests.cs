/*
 * Starts a second fade 0.3 seconds into the first, and checks that only the second one's action
 * runs, that black ends fully opaque, and that a finished fade-out switches the overlay off.
 */
using Qelvora.Art;

namespace Qelvora.Tests.Minigames;

public class FadeTests : EngineTest
{
    [Fact]
    public void A_new_fade_drops_the_action_of_the_one_it_interrupts()
    {
        var (fades, done) = (Game.GameController.AddTo(Panels.Canvas()), "");
        fades.FadeOutBlack(() => done += "dropped ");
        StepSeconds(0.3f);
        fades.FadeInBlack(() => done += "black ");
        StepSeconds(0.6f);
        Assert.Equal(("black ", Color.Black), (done, fades.overlay_Black.Color));

        fades.FadeOutBlack(() => done += "clear");
        StepSeconds(0.6f);
        Assert.Equal(("black clear", false), (done, fades.overlay_Black.Self.ActiveSelf));
    }
}
