/*
 * Builds the pieces of a side-scrolling level as children of one root object, from ground, planks
 * and coins to a whole boss arena. Each method creates its objects from the coordinates it is
 * given, adds colliders and behaviours, and hangs the pictures on them through Sprite; a higher
 * sorting number draws in front. Nothing is remembered between calls except the root and the
 * ground picture, so the caller must keep the x positions of neighbouring pieces in step. Arena
 * combines Land and CheckPoint with walls and triggers, and returns the x at which the road can go
 * on.
 */
using Pawkido;
using static Qelvora.Platformer.PawkidoKit;

namespace Qelvora.Platformer;

/// <summary>
/// Lays a stretch of road into a parent object: a level's world, or an endless chunk. The ground's top is at y 0; pits
/// fall to the kill zone beneath.
/// </summary>
public sealed class RoadPlan(SceneObject world, Picture? groundTop = null)
{
    public SceneObject Root { get; } = world;

    private Picture GroundTop => groundTop ?? PawkidoArt.GroundTop;

    /// <summary>Solid ground from x0 to x1 with its top at <paramref name="top"/>.</summary>
    public void Land(float x0, float x1, float top = 0f)
    {
        // Expects x1 greater than x0; with equal ends the loop lays no tiles and the collider has
        // no width.
        var width = x1 - x0;
        // The centre lies 4 below the top and the box is 8 high, so the ground is solid from top -
        // 8 up to top.
        var piece = Root.AddChild("Ground", new((x0 + x1) / 2f, top - 4f, 0));
        piece.Add(new BoxCollider2D { Size = new(width, 8f) });
        piece.IsStatic = true;
        // A raised stretch stands in front of the ground it rises from, which draws its body.
        var raised = top > 0f;
        // Tiles are 2 wide and the last is cut to fit: from 0 to 5 they are 2, 2 and 1 wide,
        // centred at -1.5, 0.5 and 2 from the middle. The 0.01 margin stops rounding from adding a
        // sliver at the end.
        for (var x = x0; x < x1 - 0.01f; x += 2f)
        {
            var w = MathF.Min(2f, x1 - x);
            Sprite(piece, "Top", GroundTop, new(w, 2f), raised ? 6 : 5).LocalPosition = new(
                x + w / 2f - (x0 + x1) / 2f,
                3f,
                0
            );
            // The fill covers top - 8 to top - 2 and so meets the underside of the 2-high top
            // strip.
            if (!raised)
                Sprite(piece, "Fill", PawkidoArt.GroundFill, new(w, 6f), 4).LocalPosition = new(
                    x + w / 2f - (x0 + x1) / 2f,
                    -1f,
                    0.01f
                );
        }
    }

    /// <summary>A tea river under the level: the pits show it.</summary>
    public void Floor(float x0, float x1)
    {
        // Spans y -7.5 to -5.5, inside the depth of ground laid at y 0, so it is reached only
        // where Land has left a gap.
        var zone = Root.AddChild("KillZone", new((x0 + x1) / 2f, -6.5f, 0));
        zone.Add(new BoxCollider2D { Size = new(x1 - x0, 2f), IsTrigger = true });
        zone.Add(new KillPlayerOnTouch());
        // The surface lies at about y -0.4, and order 2 keeps it behind the ground's pictures. It
        // runs 4 past each end.
        Root.AddChild("Tea", new((x0 + x1) / 2f, -1.9f, 0.5f))
            .Add(
                new ScrollingSprite
                {
                    Picture = PawkidoArt.TeaWater,
                    Size = new(x1 - x0 + 8, 3f),
                    TileWidth = 8f,
                    Speed = 0.15f,
                    SortingOrder = 2,
                }
            );
    }

    /// <summary>A pink wafer that one can jump up through; with waypoints it travels and carries the cat.</summary>
    public SceneObject Plank(
        float x,
        float y,
        float width = 3f,
        bool through = true,
        Vector3[]? path = null,
        float speed = 2f
    )
    {
        var plank = Root.AddChild(through ? "Plank" : "Wafer", new(x, y, 0));
        // Only a plank without a path gets the through tag; with a path, `through` decides just
        // the object's name here.
        plank.Tag = through && path == null ? Controller2D.ThroughTag : "";
        // The box hangs below the object's position, so y is the height one stands at, not the
        // plank's middle.
        plank.Add(new BoxCollider2D { Size = new(width, 0.5f), Center = new(0, -0.25f) });
        Sprite(plank, "Image", PawkidoArt.Plank, new(width, 0.6f), 6).LocalPosition = new(0, -0.25f, 0);
        if (path != null)
            plank.Add(
                new PlatformController
                {
                    path = new()
                    {
                        localWaypoints = path,
                        speed = speed,
                        waitTime = 0.6f,
                        easeAmount = 1.5f,
                    },
                }
            );
        return plank;
    }

    /// <summary>
    /// Lays coins rightwards from x along half a sine wave: 5 coins with a rise of 2 are lifted 0,
    /// 1.41, 2, 1.41 and 0. The Max keeps a single coin from dividing by zero, and a count of 0
    /// lays none.
    /// </summary>
    public void Coins(float x, float y, int count, float step = 0.9f, float rise = 0f)
    {
        for (var i = 0; i < count; i++)
        {
            var coin = Root.AddChild(
                "Coin",
                new(x + i * step, y + MathF.Sin(i / (float)Math.Max(count - 1, 1) * MathF.PI) * rise, 0)
            );
            coin.Add(new CircleCollider2D { Radius = 0.3f, IsTrigger = true });
            Sprite(coin, "Image", PawkidoArt.Coin, new(0.6f), 8);
            coin.Add(new Coin { Id = 3, Effect = Puff });
            coin.Add(new Bob { height = 0.06f });
        }
    }

    /// <summary>
    /// Puts the given instance itself on the new object, so each item needs its own. An Effect
    /// already set is kept. The object is named after the type argument, not the runtime type.
    /// </summary>
    public void Pickup<T>(float x, float y, Picture picture, T pickup)
        where T : Pickup
    {
        var item = Root.AddChild(typeof(T).Name, new(x, y, 0));
        item.Add(new CircleCollider2D { Radius = 0.4f, IsTrigger = true });
        Sprite(item, "Image", picture, new(0.8f), 8);
        pickup.Effect ??= Puff;
        item.Add(pickup);
        item.Add(new Bob());
    }

    /// <summary>A sugar block hit from below; a rocky one turns plain, a breakable one crumbles.</summary>
    public void SugarBlock(
        float x,
        float y,
        Block.BlockTyle kind = Block.BlockTyle.Rocky,
        int hits = 1,
        params Template[] treasure
    )
    {
        var body = Root.AddChild("Block", new(x, y, 0));
        body.Add(new BoxCollider2D { Size = new(1f, 1f) });
        Sprite(
            body,
            "Image",
            kind == Block.BlockTyle.Rocky ? PawkidoArt.SugarBlock(false) : PawkidoArt.Crate,
            new(1f),
            7
        );
        // The trigger reaches from y - 0.55 to y - 0.35, just 0.05 below the solid body, so a head
        // touches it on the way up. It is 0.05 narrower than the body on each side, which keeps a
        // brush along the side from counting.
        var under = Root.AddChild("BlockHit", new(x, y - 0.45f, 0));
        under.Add(new BoxCollider2D { Size = new(0.9f, 0.2f), IsTrigger = true });
        // The behaviour sits on the trigger and holds the body by reference, as the two are
        // siblings under the root. The spawn point is half a unit above the body's top.
        var block = under.Add(
            new Block
            {
                body = body,
                blockTyle = kind,
                maxHit = hits,
                spawnPoint = body.AddChild("Top", new(0, 1f, 0)),
                imageBlockStatic = PawkidoArt.SugarBlock(true),
                DestroyEffect = Crumbs,
                pointToAdd = 50,
            }
        );
        block.Treasure = treasure;
    }

    /// <summary>
    /// Takes no height: the spring stands at y 0, so it suits ground laid at the default top.
    /// </summary>
    public void Spring(float x, float push = 19f)
    {
        var spring = Root.AddChild("Spring", new(x, 0, 0));
        spring.Add(
            new BoxCollider2D
            {
                Size = new(0.9f, 0.5f),
                Center = new(0, 0.3f),
                IsTrigger = true,
            }
        );
        var image = Sprite(spring, "Image", PawkidoArt.SpringPad(false), new(1f), 7);
        image.LocalPosition = new(0, 0.45f, 0);
        image.Add(new Flipbook { Frames = [PawkidoArt.SpringPad(false)] });
        // `choose` answers "rest" in every case, so it never picks the "push" clip.
        spring.Add(
            new CreatureLook
            {
                clips = new() { ["rest"] = [PawkidoArt.SpringPad(false)], ["push"] = [PawkidoArt.SpringPad(true)] },
                choose = _ => "rest",
            }
        );
        spring.Add(new Pawkido.Spring { pushUp = push, centerOffset = 0.1f });
    }

    /// <summary>A row of upturned forks that hurts on contact.</summary>
    public void Forks(float x, float width, int monster, float y = 0f)
    {
        // x is the middle of the row and y its foot.
        var forks = Root.AddChild("Forks", new(x, y, 0));
        forks.Layer = Layers.Enemies;
        forks.Add(
            new BoxCollider2D
            {
                Size = new(width, 0.5f),
                Center = new(0, 0.25f),
                IsTrigger = true,
            }
        );
        // Cut like the ground's tiles: a width of 3 gives pieces 2 and 1 wide, centred at -0.5 and
        // 1.
        for (var i = 0f; i < width - 0.01f; i += 2f)
            Sprite(forks, "Image", PawkidoArt.Spikes, new(MathF.Min(2f, width - i), 0.75f), 7).LocalPosition = new(
                -width / 2f + i + MathF.Min(2f, width - i) / 2f,
                0.37f,
                0
            );
        forks.Add(new GiveDamageToPlayer { MonsterId = monster, pushPlayer = new(0, 12) });
    }

    public void CheckPoint(float x, float y = 0f)
    {
        var point = Root.AddChild("CheckPoint", new(x, y, 0));
        Sprite(point, "Image", PawkidoArt.CheckFlag(true), new(0.7f, 1.4f), 3).LocalPosition = new(0.2f, 0.7f, 0.1f);
        point.Add(new Pawkido.CheckPoint());
    }

    public void Flag(float x, float y = 0f)
    {
        var flag = Root.AddChild("FinishFlag", new(x, y, 0));
        // Reaches from y to y + 6, so that a high jump past the flag still touches it.
        flag.Add(
            new BoxCollider2D
            {
                Size = new(1f, 6f),
                Center = new(0, 3f),
                IsTrigger = true,
            }
        );
        Sprite(flag, "Image", PawkidoArt.Flag, new(1.2f, 2.4f), 3).LocalPosition = new(0.3f, 1.2f, 0.1f);
        flag.Add(new GameFinishFlag());
    }

    /// <summary>An arena that closes behind the cat, with a checkpoint inside and a boss that finishes the level.</summary>
    public float Arena(float x, int monster, Func<float, SceneObject>? boss = null)
    {
        // From left to right come the gate and its trigger at x + 0.5, the checkpoint at x + 2,
        // the boss's wake-up at x + 3 and the camera trigger at x + 4. Moving one of them past
        // another changes the order in which the cat sets them off.
        Land(x, x + 18f);
        var wall = Root.AddChild("ArenaWall", new(x + 18.5f, 4f, 0));
        wall.Add(new BoxCollider2D { Size = new(1f, 8f) });
        for (var y = 0f; y < 8f; y += 1f)
            Sprite(wall, "Image", PawkidoArt.Crate, new(1f), 6).LocalPosition = new(0, y - 3.5f, 0);
        // Starts at y 8 to 16, above the entrance, which leaves the way in open; the trigger below
        // it fills y 0 to 8.
        var gate = Root.AddChild("Gate", new(x + 0.5f, 12f, 0));
        gate.Add(new BoxCollider2D { Size = new(1f, 8f) });
        for (var y = 0f; y < 8f; y += 1f)
            Sprite(gate, "Image", PawkidoArt.Crate, new(1f), 6).LocalPosition = new(0, y - 3.5f, 0);
        var closer = Root.AddChild("CloseGate", new(x + 0.5f, 4f, 0));
        closer.Add(new BoxCollider2D { Size = new(0.5f, 8f), IsTrigger = true });
        closer.Add(new CloseGateBoss { TheGate = gate });
        CheckPoint(x + 2f);
        // The callback is given the arena's left edge, not a place for the boss. `monster` is used
        // only when there is no callback or it returns null. The fighter must exist before the
        // wake-up trigger, which takes it as its target.
        var fighter = boss?.Invoke(x) ?? Boss(Root, new(x + 13f, 0, 0), monster);
        var wake = Root.AddChild("WakeBoss", new(x + 3f, 4f, 0));
        wake.Add(new BoxCollider2D { Size = new(0.5f, 8f), IsTrigger = true });
        wake.Add(new DetectPlayerAndSendMessage { Targets = [fighter], message = "Play" });
        var stopView = Root.AddChild("HoldView", new(x + 4f, 4f, 0));
        stopView.Add(new BoxCollider2D { Size = new(0.5f, 8f), IsTrigger = true });
        stopView.Add(new ResetBoundCamera());
        // The far face of the end wall, which is 1 wide and stands just beyond the 18 units of
        // ground.
        return x + 19f;
    }

    /// <summary>A cake slope from the ground up by <paramref name="rise"/> over <paramref name="run"/>, or down to it.</summary>
    public void Ramp(float x0, float run, float rise, bool down = false)
    {
        // Give `rise` as a positive number in both directions; `down` turns the angle. A run of 4
        // and a rise of 3 make a face 5 long at about 36.9 degrees, or -36.9 going down.
        var angle = MathF.Atan2(rise, run) * Maths.RadToDeg * (down ? -1 : 1);
        var length = MathF.Sqrt(run * run + rise * rise);
        var ramp = Root.AddChild("Ramp", new(x0 + run / 2f, rise / 2f, 0));
        ramp.IsStatic = true;
        // Only this child is tilted. The picture hangs on the upright parent, since it fills the
        // run by rise rectangle with the slope already drawn in it.
        var surface = ramp.AddChild("Surface");
        surface.LocalAngles = new(0, 0, angle);
        // The box lies under the slope's face, its top edge along the face.
        surface.Add(new BoxCollider2D { Size = new(length, 1f), Center = new(0, -0.5f) });
        Sprite(ramp, "Image", PawkidoArt.Slope(down), new(run, rise), 5);
    }

    /// <summary>A column of wafer crates that stops the cat like a wall; it slides down their face.</summary>
    public void Crates(float x, int height)
    {
        // Halved as a float, so that odd heights also stand on y 0: a column of 3 has its middle
        // at 1.5 and its crates at -1, 0 and 1 from there. One box covers them all, which leaves
        // no seams in the face.
        var column = Root.AddChild("Crates", new(x, height / 2f, 0));
        column.IsStatic = true;
        column.Add(new BoxCollider2D { Size = new(1f, height) });
        for (var i = 0; i < height; i++)
            Sprite(column, "Image", PawkidoArt.Crate, new(1f), 6).LocalPosition = new(0, i + 0.5f - height / 2f, 0);
    }
}
