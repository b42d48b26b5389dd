/*
 * Builds the delivery's arrow, pick-ups, desk and robot from code. A pick-up carries a DeliverItem
 * that holds the Collected template; when the item is taken it creates that effect in its own
 * place, and the effect plays by itself and is gone after 1.2 seconds. The arrow hands its pivot
 * to a DeliverPlayerMarker, which turns it towards the target and switches what hangs under it.
 */
using Qelvora.Art;
using Qelvora.Presence;
using Qelvora.Shell;
using Qelvora.World;
using Qelvora.World.Venues;

namespace Qelvora.Minigames;

/// <summary>What the delivery puts into the world.</summary>
internal static class DeliveryArt
{
    /// <summary>
    /// Also colours the delivery's panels, which reach it through a static using, so a change here
    /// shows in both.
    /// </summary>
    public static readonly Color Accent = 0xE8741E;

    public static readonly Template<DeliverPlayerMarker> Arrow = new(
        "DeliveryArrow",
        root =>
        {
            (root.Layer, root.Tag) = (Layers.Default, SelfieManager.WorldUITag);
            var pivot = root.AddChild("Pivot");
            Vector2[] shape =
            [
                new(0, 1.1f),
                new(0.95f, 0),
                new(0.38f, 0),
                new(0.38f, -0.7f),
                new(-0.38f, -0.7f),
                new(-0.38f, 0),
                new(-0.95f, 0),
            ];
            // The white prism is the same outline 1.16 times as large but half as thick, so it
            // shows as a rim round the coloured one: the tip at 1.1 gets a white edge out to
            // 1.276.
            var mesh = new MeshBuilder()
                .Push(new(0, 0.3f, 1.5f), new Vector3(-12, 0, 0), new(0.72f, 0.6f, 0.9f))
                .Paint(Color.White, 1f)
                .Prism(default, 0.08f, [.. shape.Select(corner => corner * 1.16f)])
                .Paint(Accent, 0.8f)
                .Prism(default, 0.16f, shape)
                .Build();
            // Must stay the pivot's first child, since ShowMarker switches Children[0]. The ghost
            // hangs below it and so hides along with it.
            var arrow = pivot.AddChild("Arrow");
            arrow.Add(new MeshRenderer { Mesh = mesh, CastsShadow = false });
            // When the way is straight ahead the avatar stands before the arrow, so a faint copy shows through.
            arrow
                .AddChild("Ghost")
                .Add(
                    new MeshRenderer
                    {
                        Mesh = mesh,
                        Material = new()
                        {
                            Color = Color.White.WithAlpha(0.5f),
                            Blend = Blend.Alpha,
                            Unlit = true,
                            AlwaysOnTop = true,
                        },
                        CastsShadow = false,
                    }
                );
            // Moves the arrow and not the pivot, whose angles the marker sets in each late update.
            // The sway therefore follows the direction pointed at, half a second out and half a
            // second back.
            arrow.TweenLocalPosition(Vector3.Forward * 0.3f, 0.5f).SetLoops(-1, yoyo: true).SetEase(Ease.InOutQuad);
            root.Add(new DeliverPlayerMarker { marker = pivot });
        }
    );

    private static readonly Template Collected = new(
        "Collected",
        root =>
        {
            var text = root.AddChild("Plus", Vector3.Up * 2f)
                .Add(
                    new WorldText
                    {
                        Text = "+1",
                        Size = 0.6f,
                        Color = Theme.Sun,
                        Outline = Theme.Ink,
                        FacesCamera = true,
                        AlwaysOnTop = true,
                    }
                );
            text.Self.Add(new Despawn());
            // Climbs from 2 to 3 in one second, so it arrives before the root is destroyed at 1.2.
            text.Self.TweenLocalPosition(Vector3.Up * 3f, 1f);
            root.AddChild("Sparks", Vector3.Up).Add(new Burst());
            root.Destroy(1.2f);
        }
    );

    /// <summary>Turns over a ring of light, under a pin that shows through walls.</summary>
    public static Template<DeliverItem> PickUp(Prop model) =>
        new(
            "Pick-up",
            root =>
            {
                var bounds = model.Mesh.Bounds;
                // Brings the diagonal of any model to 1.5: bounds of 1 by 2 by 2 have a diagonal
                // of 3 and give a scale of 0.5. The centre is scaled alike and taken away below,
                // so the model spins about its middle and not about its own origin.
                var scale = 1.5f / bounds.Size.Length();
                var holder = root.AddChild("Holder", Vector3.Up * 0.95f).Spinning(Vector3.Up, 3f);
                (model with { Solids = [] }).Create(holder, bounds.Center * -scale, scale: scale);
                Halo().Create(root);
                root.Motes(Theme.Sun, new(1.2f, 1.8f, 1.2f));
                root.Beacon("star", 1.7f, Theme.Sun);
                root.Layer = Layers.IgnoreRaycast;
                // Much narrower than the ring of light, 0.2 against 0.75, so the avatar has to
                // reach the middle and not just the rim.
                root.Add(
                    new SphereCollider
                    {
                        Center = Vector3.Up * 0.8f,
                        Radius = 0.2f,
                        IsTrigger = true,
                    }
                );
                // The manager, number and key are left for whoever creates the item. Until it has
                // a manager and stands in that manager's itemObjectList, walking into it does
                // nothing.
                root.Add(new DeliverItem { destoryFX = Collected });
            }
        );

    /// <summary>A pin that is large enough to be seen across a place.</summary>
    public static SceneObject Beacon(this SceneObject owner, string icon, float height, Color color, float scale = 1.5f)
    {
        var beacon = owner.Pin(icon, height, color).Self;
        beacon.LocalScale = new(scale);
        return beacon;
    }

    public static Prop Desk() =>
        Prop.Make(
                0,
                m =>
                {
                    m.Paint(Accent)
                        .Block(default, new(2.8f, 0.7f, 0.8f), 0.05f)
                        .Paint(Hues.White)
                        .Box(new(0, 0.74f, 0), new(3f, 0.1f, 1f), 0.03f);
                    // The parcel rests on the counter, whose top is at 0.74 + 0.05 = 0.79. Pop
                    // ends its turn and its 0.55 scale; without it the posts and the awning would
                    // be drawn in the parcel's frame.
                    m.Envelope(new(0, 0.36f, -0.42f), 0.5f)
                        .Push(new(1.05f, 0.79f, 0), 20f, 0.55f)
                        .Parcel(default, 0)
                        .Pop();
                    m.Paint(Hues.White).Mirror(() => m.Rod(new(1.4f, 0, 0.35f), new(1.4f, 3f, 0.35f), 0.06f));
                    m.Awning(new(0, 2.75f, 0.35f), 3.1f, Accent, 0.9f, 0.3f)
                        .Paint(Accent, 0.2f)
                        .Box(new(0, 3.15f, 0.35f), new(3.2f, 0.75f, 0.16f), 0.05f);
                }
            )
            .Solid(new(0, 0, 0.5f), new(3f, 2f, 1.9f))
            .Lettered("Dovra/Title", new(0, 3.15f, 0.25f), 2.9f, 0.52f);

    /// <summary>The sorting hall's robot.</summary>
    public static Prop Robot() =>
        Prop.Make(
            0,
            m =>
                m.Paint(Hues.Iron)
                    .Rod(new(-0.3f, 0.2f, 0), new(0.3f, 0.2f, 0), 0.2f, sides: 10)
                    .Paint(PostProps.Navy)
                    .Box(new(0, 0.66f, 0), new(0.7f, 0.66f, 0.5f), 0.1f)
                    .Envelope(new(0, 0.68f, -0.26f), 0.28f)
                    .Paint(Hues.White, 0.1f)
                    .Box(new(0, 1.3f, 0), new(0.82f, 0.58f, 0.6f), 0.12f)
                    .Mirror(() => m.Capsule(new(0.4f, 0.85f, 0), new(0.52f, 0.52f, -0.12f), 0.08f, sides: 6))
                    .Rod(new(0, 1.55f, 0), new(0, 1.72f, 0), 0.02f)
                    .Paint(Hues.Ink)
                    .Panel(new(0, 1.3f, -0.31f), Outlines.Rectangle(0.58f, 0.34f, 0.1f))
                    .Paint(Hues.Mint, 1f)
                    .Mirror(() => m.Panel(new(0.14f, 1.31f, -0.32f), Outlines.Ellipse(0.05f, 0.08f, 8)))
                    .Paint(PostProps.Red, 0.8f)
                    .Sphere(new(0, 1.74f, 0), 0.06f, 6)
        );

    private static Prop Halo() =>
        Prop.Make(0, m => m.Paint(Theme.Sun, 1f).Torus(new(0, 0.14f, 0), 0.75f, 0.05f, 20, 4)).Shadowless();

    private sealed class Burst : Component
    {
        /// <summary>
        /// Reads the position on start, so the sparkles appear where the collected item stood, one
        /// unit up.
        /// </summary>
        protected override void OnStart()
        {
            ParticleEffects.Sparkles(Theme.Sun).BurstAt(Self.Position, 28);
            SoundManager.instance.PlaySFX("deliverPickUp", 0f);
        }
    }
}
