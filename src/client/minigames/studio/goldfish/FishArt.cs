namespace BruvelGames.GoldfishScooping;

/// <summary>The tub, the bowl, the paper scoop and three kinds of fish: red, black and a rare golden one.</summary>
public static class FishArt
{
    public const int Kinds = 3;
    public static readonly Color Pond = 0x2A7FB8;

    public static Picture PondPicture => Pictures.Get("goldfish/pond");
    public static Picture BowlPicture => Pictures.Get("goldfish/bowl");
    public static Picture Portrait => Pictures.Get("goldfish/portrait");

    public static Picture Paper(string look) => Pictures.Get("goldfish/paper-" + look);

    public static Picture Picture(int kind) => Pictures.Get("goldfish/" + ((string[])["red", "black", "gold"])[kind]);

    /// <summary>A fish of a kind: the red ones are many and light, the black slow and heavy, the golden quick and rare.</summary>
    public static Scoopable Create(int kind)
    {
        var root = new SceneObject("Fish " + Numbers.Text(kind));
        var size = (float[])[0.42f, 0.5f, 0.6f];
        var sprite = new SceneObject("Sprite", root) { LocalAngles = new(90, 0, 180) }.Add(
            new SpriteRenderer { Picture = Picture(kind), Size = new Vector2(0.66f, 1f) * size[kind] }
        );
        // A body of its own on the water: the fish push one another aside, and only their swimming turns them.
        var shape = root.Add(new SphereCollider { Radius = 0.2f * size[kind] / 0.42f });
        root.Add(
            new Body
            {
                Mass = ((float[])[1f, 1.6f, 2.4f])[kind],
                UseGravity = false,
                Freeze = Freeze.PositionY | Freeze.Rotation,
            }
        );
        var fish = root.Add(
            new Scoopable
            {
                sprite = sprite,
                shape = shape,
                depthRatio = 0.25f,
                weight = ((float[])[10, 16, 24])[kind],
                scoreValue = ((int[])[50, 80, 150])[kind],
                shouldDisappearAtSides = kind == 2,
                speedRange = kind switch
                {
                    0 => new(0.5f, 0.9f),
                    1 => new(0.3f, 0.55f),
                    _ => new(0.9f, 1.3f),
                },
                intervalRange = new(1.5f, 3f),
                moveLimit = new(8, 14),
            }
        );
        return fish;
    }
}
