namespace Qelvora.Tests;

public sealed class TapTests : EngineTest
{
    private static readonly Vector2 At = new(400, 300);

    [Theory]
    [InlineData(0f, true)]
    [InlineData(Input.TapSlop - 1f, true)]
    [InlineData(Input.TapSlop + 1f, false)]
    [InlineData(300f, false)]
    public void A_press_is_a_tap_only_if_it_ends_near_where_it_began(float wander, bool tap)
    {
        Send(InputKind.MouseDown, At);
        Send(InputKind.MouseMove, At + new Vector2(wander, 0));
        // Coming back does not make a drag a tap.
        Send(InputKind.MouseUp, At);
        Assert.Equal(tap, Input.PointerTapped);
        Step();
        Assert.False(Input.PointerTapped);
    }

    [Fact]
    public void Two_fingers_together_are_no_tap()
    {
        Send(InputKind.FingerDown, At, finger: 1);
        Send(InputKind.FingerDown, At + new Vector2(200, 0), finger: 2);
        Send(InputKind.FingerUp, At + new Vector2(200, 0), finger: 2);
        Assert.False(Input.PointerTapped);
        Send(InputKind.FingerUp, At, finger: 1);
        Assert.False(Input.PointerTapped);
    }

    [Fact]
    public void A_held_mouse_moves_the_aim_but_not_the_pointer()
    {
        Send(InputKind.MouseMove, At);
        Send(InputKind.MouseMove, At + new Vector2(30, 10));
        Assert.Equal(new Vector2(30, 10), Input.PointerDelta);
        // The window reports a held mouse in its own pixels, y down, and far past its edge if the hand goes on.
        Input.Send(new(InputKind.MouseDelta, new Vector2(5000, 40)));
        Step();
        Assert.Equal(new Vector2(5000, -40), Input.PointerDelta);
        Assert.Equal(At + new Vector2(30, 10), Input.PointerPosition);
        // A click is no movement, wherever it lands.
        Send(InputKind.MouseDown, At + new Vector2(400, 0));
        Assert.Equal(Vector2.Zero, Input.PointerDelta);
        Send(InputKind.MouseUp, At + new Vector2(400, 0));
    }

    private static void Send(InputKind kind, Vector2 at, long finger = 0)
    {
        Input.Send(new(kind, Screen.ToWindow(at), Finger: finger));
        Step();
    }
}
