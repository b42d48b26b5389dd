/*
 * Each test builds a small scene, steps the engine and compares positions, hits or notices with
 * values worked out by hand. Put places a collider on an object of its own, and changes to bodies,
 * cameras and strips are read back after a step. Tolerances leave room for the solver and for the
 * time that passes within a step.
 */
namespace Qelvora.Tests;

/// <summary>The engine pieces that a side-scrolling game needs: rays from inside, a spring, a pool, visibility, scrolling.</summary>
public sealed class PlatformerEngineTests : PhysicsTest
{
    [Fact]
    public void A_ray_from_inside_a_collider_hits_it_at_distance_zero_only_when_asked()
    {
        // The wall spans -1 to 1 about the origin, so a ray from the origin starts inside it.
        // Without fromInside that ray passes through and reports the box at 5.
        Put(new BoxCollider2D { Size = new(2, 2) }, default, "wall");
        Put(new BoxCollider2D(), new(5, 0, 0), "far");
        Step();
        Assert.True(Physics2D.Raycast(default, Vector2.UnitX, out var plain, 10f));
        Assert.Equal("far", plain.Collider.Self.Name);
        Assert.True(Physics2D.Raycast(default, Vector2.UnitX, out var inside, 10f, fromInside: true));
        Assert.Equal(("wall", 0f), (inside.Collider.Self.Name, inside.Distance));
        // With no surface crossed, the normal points straight back against the ray.
        Near(-Vector3.UnitX, inside.Normal.WithZ(0));
        Assert.True(Physics2D.Raycast(new(-3, 0), Vector2.UnitX, out var outside, 10f, fromInside: true));
        // The flag changes nothing for a ray that starts outside: from -3 to the wall's face at -1
        // is 2.
        Assert.Equal(2f, outside.Distance, 0.01f);
        // The layer mask still applies to a collider the ray starts in.
        Assert.False(
            Physics2D.Raycast(default, Vector2.UnitX, out _, 10f, Layers.Mask(Layers.Enemies), fromInside: true)
        );
    }

    [Fact]
    public void Layers_are_found_by_name()
    {
        Assert.Equal(Layers.Enemies, Layers.NameToLayer("Enemies"));
        Assert.Equal(Layers.Player, Layers.NameToLayer("Player"));
        // Names are matched by case, and -1 means there is no such layer.
        Assert.Equal(-1, Layers.NameToLayer("enemies"));
    }

    [Fact]
    public void A_spring_holds_a_hanging_body_below_its_anchor_and_lets_go_when_off()
    {
        var body = Put(new CircleCollider2D { Radius = 0.2f }, new(0, 0, 0)).Self.Add(new Body2D());
        var spring = body.Self.Add(
            new SpringJoint2D
            {
                ConnectedAnchor = new(0, 3),
                Distance = 2f,
                Frequency = 2f,
                DampingRatio = 0.7f,
            }
        );
        // The body starts 3 below the anchor, one more than the spring's length, and needs these
        // seconds for the damping to still its swing.
        StepSeconds(6);
        // At rest the spring's stretch carries the weight: g / (2 pi f)^2 below its length.
        var sag = 9.81f / MathF.Pow(MathF.Tau * 2f, 2);
        // The sag is 9.81 / 12.57², about 0.06, so the body rests near Y 0.94.
        Near(new(0, 3 - 2 - sag, 0), body.Self.Position, 0.05f);
        spring.Enabled = false;
        StepSeconds(1);
        // A second of free fall covers about 4.9, which takes the body from 0.94 to nearly -4; a
        // spring still pulling would hold it far above -3.
        Assert.True(body.Self.Position.Y < -3f);
    }

    [Fact]
    public void A_pool_serves_many_templates_and_gives_back_copies_as_they_were_made()
    {
        var pool = new TemplatePool("Pool");
        var (coin, star) = (
            new Template("Coin", root => root.LocalScale = new(2)),
            new Template("Star", root => root.AddChild("Point"))
        );
        var first = pool.Spawn(coin, new(1, 2, 0));
        // Scale and rotation are spoilt on purpose. The next Spawn must hand out the same object
        // with the template's scale of 2 and no rotation, at the new position.
        first.LocalScale = new(0.3f);
        first.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 1f);
        pool.Despawn(first);
        Assert.False(first.ActiveSelf);
        var again = pool.Spawn(coin, new(5, 6, 0));
        Assert.Same(first, again);
        Assert.Equal(
            (new Vector3(5, 6, 0), new Vector3(2), Quaternion.Identity),
            (again.Position, again.LocalScale, again.Rotation)
        );
        var other = pool.Spawn(star, default);
        Assert.NotSame(first, other);
        Assert.NotNull(other.Find("Point"));
        // Counts the copies now in use over all templates: one coin and one star.
        Assert.Equal(2, pool.SpawnedCount);
        pool.DespawnAll();
        Assert.Equal(0, pool.SpawnedCount);
        var stranger = new SceneObject("Stranger");
        // An object the pool did not spawn is destroyed, not kept for reuse.
        pool.Despawn(stranger);
        Step();
        Assert.True(stranger.IsDestroyed);
        pool.Destroy();
        Step();
        // Destroying the pool takes its copies along, including those already given back.
        Assert.True(first.IsDestroyed && other.IsDestroyed && !pool.IsAlive);
    }

    [Fact]
    public void A_sprite_tells_when_it_leaves_every_view_and_when_it_comes_back()
    {
        var camera = new SceneObject("Camera") { Position = new(0, 0, -10) }.Add(
            new Camera { Orthographic = true, OrthographicSize = 5f }
        );
        var rock = new SceneObject("Rock").Add(new SpriteRenderer());
        var notice = rock.Self.Add(new VisibilityNotice());
        List<string> told = [];
        notice.BecameVisible += () => told.Add("seen");
        notice.BecameInvisible += () => told.Add("gone");
        Step();
        camera.Self.Position = new(40, 0, -10);
        Step();
        // A second step out of view must not bring a second "gone", since notices mark a change
        // and not a state.
        Step();
        camera.Self.Position = new(0, 0, -10);
        Step();
        Assert.Equal(["seen", "gone", "seen"], told);
        rock.Self.SetActive(false);
        Step();
        Assert.False(notice.IsVisible);
        // Switching the object off makes IsVisible false but raises no BecameInvisible, so the
        // count stays at 3.
        Assert.Equal(3, told.Count);
    }

    [Fact]
    public void A_scrolling_strip_slides_by_the_fraction_of_its_offset()
    {
        var strip = new SceneObject("Water").Add(
            new ScrollingSprite
            {
                Picture = new VectorPicture("<svg xmlns='http://www.w3.org/2000/svg' width='4' height='2'/>"),
                Size = new(8, 2),
                TileWidth = 4,
                Speed = 0.25f,
            }
        );
        // Two tiles of 4 fill the width of 8, and a third covers the gap that opens as they slide.
        // The first is centred at -4 + 2 = -2.
        Assert.Equal(3, strip.Tiles.Count);
        Assert.Equal(-2f, strip.Tiles[0].Self.LocalPosition.X, 0.001f);
        StepSeconds(1);
        // Speed counts tiles per second: 0.25 of a tile of 4 moves the strip 1 to the left.
        Assert.Equal(-3f, strip.Tiles[0].Self.LocalPosition.X, 0.05f);
        strip.Offset = 7.5f;
        Step();
        // Only the fraction of 7.5 counts, and the tolerance takes in the little that the step
        // itself scrolls.
        Assert.Equal(0.5f, strip.Phase, 0.05f);
    }
}
