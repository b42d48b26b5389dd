/*
 * Defines the kinds of item the mine can hold and builds a playable item from any of them. Kind
 * makes each template once and looks up its icon; MiningRules reads a template's baseValue and
 * scaleRange when it values a field item. Create then turns a template into a scene object with a
 * shadow, a picture and a trigger collider, and picks the component class from the template's
 * flags.
 */
using Qelvora.Art;

namespace DovraGames.GoldMining;

/// <summary>The mine under the canyon: the grabber robot, gold, gems, a beetle of gold, rubbish and hourglasses.</summary>
public static class MiningArt
{
    public static readonly Color Amber = 0xD9782E;

    public static Picture Mine => Pictures.Get("mining/mine");
    public static Picture Portrait => Pictures.Get("mining/portrait");

    public static Picture Face(string mood) => Pictures.Get("mining/robot-" + mood);

    public static readonly TreasureKind Nugget = Kind("nugget", 100, 0.7f, 1.15f);
    public static readonly TreasureKind GoldPile = Kind("gold", 240, 0.8f, 1.25f);
    public static readonly TreasureKind Gem = Kind("gem", 380, 0.6f, 0.9f);
    /// <summary>
    /// The name doubles as the picture's name, so the beetle is called after its first frame;
    /// Create adds the second frame for the flipbook.
    /// </summary>
    public static readonly TreasureKind Beetle = Kind("beetle0", 300, 0.9f, 1.1f, moving: true);
    /// <summary>
    /// Drawn as rubbish, a kind keeps its base value, because MiningRules applies the level's ratio
    /// to wanted items only: a rock stays at -20, while a nugget at ratio 0.75 is worth 75.
    /// </summary>
    public static readonly TreasureKind Rock = Kind("rock", -20, 0.8f, 1.3f);
    public static readonly TreasureKind Boot = Kind("boot", -50, 0.8f, 1f);
    public static readonly TreasureKind Hourglass = Kind("hourglass", 0, 1f, 1f, recharge: true);

    /// <summary>An item on the field, with its picture, its shadow and its grip.</summary>
    public static Treasure Create(TreasureKind kind)
    {
        var root = new SceneObject(kind.name);
        var shadow = new SceneObject("Shadow", root) { LocalPosition = new(0, -0.8f, 0) }.Add(
            new SpriteRenderer { Picture = Pictures.Get("mining/shadow"), Size = new(1.8f, 0.6f) }
        );
        var picture = new SceneObject("Picture", root).Add(
            new SpriteRenderer { Picture = Pictures.Get("mining/" + kind.name), Size = new(2f, 2f) }
        );
        // The collider sits on the root, so the bobbing and tilting of the picture child do not
        // move the place where the hand can grip.
        root.Add(new CircleCollider2D { Radius = 0.8f, IsTrigger = true });
        if (kind.moving)
            picture.Self.Add(
                new Flipbook
                {
                    Frames = [Pictures.Get("mining/beetle0"), Pictures.Get("mining/beetle1")],
                    FramesPerSecond = 8,
                }
            );
        // The moving flag is tested first, so a kind with both flags set would become a
        // MovingTreasure.
        Treasure item = kind switch
        {
            { moving: true } => new MovingTreasure
            {
                kind = kind,
                shadowSprite = shadow,
                treasureSprite = picture,
                posYRange = new(-8, 2),
            },
            { recharge: true } => new TimeRecharge
            {
                kind = kind,
                shadowSprite = shadow,
                treasureSprite = picture,
                timeRechargeAmount = 6f,
            },
            _ => new Treasure
            {
                kind = kind,
                shadowSprite = shadow,
                treasureSprite = picture,
            },
        };
        (item.baseValue, item.scaleRange, item.spriteIcon) = (kind.baseValue, kind.scaleRange, kind.spriteIcon);
        return root.Add(item);
    }

    private static TreasureKind Kind(
        string name,
        int value,
        float small,
        float large,
        bool moving = false,
        bool recharge = false
    ) =>
        new()
        {
            name = name,
            baseValue = value,
            scaleRange = new(small, large),
            moving = moving,
            recharge = recharge,
            spriteIcon = Pictures.Get("mining/" + name),
        };
}
