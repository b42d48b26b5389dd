using Qelvora.Scripting;

namespace Qelvora.Tests;

/// <summary>The ball run's camera fades what would hide the ball or the way ahead of it.</summary>
public sealed class BallSightTests : EngineTest
{
    private readonly SceneObject ball = new("Ball") { Position = new(0, 0.5f, 0) };
    private readonly BallSight sight = new();

    private Vector3 Eye => ball.Position + new Vector3(0, 6.5f, -8.5f);

    private Vector3 Ahead => ball.Position + new Vector3(0, 0.5f, 2.5f);

    public BallSightTests() =>
        Make(new MeshRenderer { Mesh = new MeshBuilder().Sphere(Vector3.Zero, 0.5f).Build() }, ball);

    private static MeshRenderer Block(Vector3 center, Vector3 size) =>
        Make(new MeshRenderer { Mesh = new MeshBuilder().Box(center, size).Build() });

    private void Look(int frames)
    {
        for (var i = 0; i < frames; i++)
            sight.Update(Eye, ball, Ahead, FrameSeconds);
    }

    [Fact]
    public void A_post_between_the_view_and_the_ball_fades_while_the_decks_and_rails_beside_it_stay()
    {
        var post = Block(Vector3.Zero, new(0.4f, 4, 0.4f));
        post.Self.Position = Vector3.Lerp(ball.Position, Eye, 0.3f) with { Y = 2 };
        var deck = Block(new(0, -0.1f, 0), new(6, 0.2f, 20));
        var rail = Block(new(0.9f, 0.3f, -2), new(0.2f, 0.6f, 4));

        Look(3);
        // It eases out of the way rather than vanishing in one frame, down to a share of its colour.
        Assert.InRange(post.Tint.A, 0.3f, 0.95f);
        Look(30);
        Assert.Equal(0.3f, post.Tint.A, 0.01f);
        Assert.Equal([post.Self], sight.FadedNow.Select(faded => faded.Self));
        Assert.Equal(Color.White, deck.Tint);
        Assert.Equal(Color.White, rail.Tint);

        post.Self.Position += new Vector3(5, 0, 0);
        Look(30);
        Assert.Equal(Color.White, post.Tint);

        post.Self.Position -= new Vector3(5, 0, 0);
        Look(30);
        sight.Clear();
        Assert.Equal(Color.White, post.Tint);
        Assert.Empty(sight.FadedNow);
    }

    [Theory]
    [InlineData(2.5f)]
    [InlineData(3.5f)]
    [InlineData(4.2f)]
    public void A_beam_the_ball_has_just_passed_under_fades_from_over_the_way_ahead_while_a_beetle_there_stays(
        float behind
    )
    {
        // The hammer frame's beam over the deck, and a beetle with its name tag waiting a little ahead of the ball.
        var beam = Block(new(0, 4.65f, -behind), new(8, 0.5f, 0.7f));
        var beetle = Block(new(0, 1.2f, 2.5f), new(1.2f, 2.4f, 1.2f));
        Look(30);
        Assert.Equal(0.3f, beam.Tint.A, 0.01f);
        Assert.Equal(Color.White, beetle.Tint);
    }
}
