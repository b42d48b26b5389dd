/*
 * Builds the props gallery's objects in code. The static kinds hold each prop's picture, worth,
 * spin and size; Create turns a kind into a PropsTarget with a picture and a trigger circle, and
 * Ball makes the steel ball that meets it. Spark and Puff are flash templates handed to the prop
 * and the ball as their hit effects. The kinds are shared objects, so a change to one at run time
 * reaches every later use of it.
 */
using QelMiniGames;
using Qelvora.Art;
using Qelvora.Events;
using Qelvora.Studio;
using Qelvora.World;

namespace TessraGames.PropsShooting;

/// <summary>The gallery's props, the hand's balls and the flashes of a shot and a hit.</summary>
public static class PropsArt
{
    public static readonly Color Violet = CorvaneProps.Heather;

    public static Picture Booth => Pictures.Get("props/booth");
    public static Picture Portrait => Pictures.Get("props/portrait");
    public static Picture Hand => Pictures.Get("props/hand");
    public static Picture HandShooting => Pictures.Get("props/hand-shoot");

    /// <summary>
    /// The arguments are worth, size and spin range; the hit circle follows from the size.
    /// </summary>
    public static readonly PropsKind Duck = Kind("Duck", Props.Duck().Picture, 100, 1.5f, new(-40, 40));
    public static readonly PropsKind Mushroom = Kind(
        "Mushroom",
        Props.Mushroom(Hues.Coral).Picture,
        100,
        1.4f,
        new(-60, 60)
    );
    public static readonly PropsKind Gift = Kind(
        "Gift",
        Props.Gift(CorvaneProps.Teal).Picture,
        150,
        1.3f,
        new(-120, 120)
    );
    /// <summary>
    /// A small target for its worth: size 1.1 gives a radius of about 0.42, against 0.57 for the
    /// duck, and its spin range is the widest.
    /// </summary>
    public static readonly PropsKind Star = Kind("Star", Props.Star(Hues.Gold).Picture, 250, 1.1f, new(-300, 300));
    public static readonly PropsKind Trophy = Kind("Trophy", Props.Trophy(Hues.Gold).Picture, 400, 1.2f, new(-80, 80));
    /// <summary>
    /// Costs 50 points but no life, because Kind leaves hpDeduction at false.
    /// </summary>
    public static readonly PropsKind Rock = Kind("Rock", Props.Rock(3).Picture, -50, 1.3f, new(-90, 90));

    /// <summary>A cactus: it scores nothing and costs a life.</summary>
    public static readonly PropsKind Cactus = new()
    {
        name = "Cactus",
        picture = Props.Cactus(2).Picture,
        hitScore = 0,
        hpDeduction = true,
        scaleRange = new(0.9f, 1.1f),
        rotationSpeedRange = new(-60, 60),
        size = 1.6f,
        radius = 0.6f,
    };

    /// <summary>
    /// The last argument is the picture's size, so a spark on a prop is drawn larger than a ball's
    /// puff.
    /// </summary>
    public static readonly Template<PopupEffect> Spark = Flash("Spark", "props/spark", 1.6f);
    public static readonly Template<PopupEffect> Puff = Flash("Puff", "props/puff", 0.9f);

    /// <summary>A prop on the field: its picture, its shadowless glow and the circle that a ball must meet.</summary>
    public static PropsTarget Create(PropsKind kind, SceneObject parent)
    {
        var root = new SceneObject(kind.name, parent);
        new SceneObject("Picture", root).Add(new SpriteRenderer { Picture = kind.picture, Size = new(kind.size) });
        var colliders = new SceneObject("Colliders", root);
        // A trigger reports the overlap without pushing the ball away. At scale 1 a duck of radius
        // 0.57 and a ball of radius 0.2 touch when their centres are 0.77 apart.
        colliders.Add(new CircleCollider2D { Radius = kind.radius, IsTrigger = true });
        return root.Add(
            new PropsTarget
            {
                kind = kind,
                colliderGroup = colliders,
                hitEffectPrefab = Spark,
                fadeTime = 0.6f,
            }
        );
    }

    /// <summary>A steel ball under the field, with a body that carries it up.</summary>
    public static SteelBall Ball(SceneObject parent)
    {
        var root = new SceneObject("SteelBall", parent);
        var sprite = root.Add(new SpriteRenderer { Picture = Pictures.Get("props/ball"), Size = new(0.42f) });
        // Kinematic and without gravity, so the ball neither falls nor is pushed about by forces;
        // its speed has to be set by code.
        root.Add(new Body2D { IsKinematic = true, GravityScale = 0f });
        // Just inside the picture, whose half width is 0.21.
        var collider = root.Add(new CircleCollider2D { Radius = 0.2f, IsTrigger = true });
        return root.Add(
            new SteelBall
            {
                ballRenderer = sprite,
                collider = collider,
                collideEffectPrefab = Puff,
            }
        );
    }

    /// <summary>
    /// Sets the radius to 0.38 of the size, a little inside the half width of 0.5: size 1.5 gives
    /// 0.57. It has no argument for losing a life, so a kind that costs one, like the cactus, is
    /// written out in full.
    /// </summary>
    private static PropsKind Kind(string name, Picture picture, int score, float size, Rangefloat spin) =>
        new()
        {
            name = name,
            picture = picture,
            hitScore = score,
            scaleRange = new(0.9f, 1.15f),
            rotationSpeedRange = spin,
            size = size,
            radius = size * 0.38f,
        };

    /// <summary>
    /// The three times add up to 0.43 seconds, while the scale settings go from 0.4 through 1 to
    /// 1.4, so the flash grows as it fades.
    /// </summary>
    private static Template<PopupEffect> Flash(string name, string picture, float size) =>
        new(
            name,
            root =>
            {
                root.Add(new SpriteRenderer { Picture = Pictures.Get(picture), Size = new(size) });
                root.Add(
                    new PopupEffect
                    {
                        fadeInTime = 0.08f,
                        holdTime = 0.1f,
                        fadeOutTime = 0.25f,
                        fadeInScale = 0.4f,
                        holdScale = 1f,
                        fadeOutScale = 1.4f,
                    }
                );
            }
        );
}
