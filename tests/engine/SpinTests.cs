/*
 * Checks that a tween to 720 degrees turns the whole way and takes no short cut to the same
 * facing.
 */
namespace Qelvora.Tests;

public class SpinTests : EngineTest
{
    [Fact]
    public void A_spin_to_720_makes_two_whole_turns_and_ends_square()
    {
        var top = Make(new UiGroup()).Self;
        top.LocalAngles = new(0, 350, 0);
        top.TweenLocalEuler(new(0, 720, 0), 1f).SetEase(Ease.Linear);
        var turned = 0f;
        var last = top.Forward;
        for (var i = 0; i < 40; i++)
        {
            Step(seconds: 0.025f);
            // Acos gives no sign, so turning back would add too; at about 18 degrees a step no
            // turn is cut short.
            turned += MathF.Acos(Math.Clamp(Vector3.Dot(last, top.Forward), -1f, 1f)) * Maths.RadToDeg;
            last = top.Forward;
        }
        // From -10 to 720 degrees, always the same way round.
        Assert.Equal(730f, turned, 1f);
        Assert.True(Vector3.Distance(Vector3.UnitZ, top.Forward) < 1e-3f);
    }
}
