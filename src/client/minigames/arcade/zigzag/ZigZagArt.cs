namespace Qelvora.Minigames;

/// <summary>The floating fields that make the path, and the gears on them.</summary>
public static class ZigZagArt
{
    /// <summary>From a stage to its neighbour on the right; also half the size of its diamond.</summary>
    public static readonly Vector2 Step = new(1.35f, 1f);

    private static readonly Template Gear = new(
        "Gear",
        root =>
        {
            root.Tag = ZigZagShip.GearTag;
            root.Add(new CircleCollider2D { Radius = 0.36f, IsTrigger = true });
            var wheel = root.AddChild("Wheel");
            wheel.Add(
                new SpriteRenderer
                {
                    Picture = Pictures.Get("zigzag/gear"),
                    Size = new(0.95f),
                    SortingOrder = 1,
                }
            );
            Tween.Run(wheel, 3f, t => wheel.LocalAngles = new(0, 0, t * 360f)).SetEase(Ease.Linear).SetLoops(-1);
        }
    );

    /// <summary>Without gears, for the run-up.</summary>
    public static Template Runway { get; } = Field(gearChance: 0);
    public static Template Stage { get; } = Field(gearChance: 58);

    public static Picture[] Ships =>
        [
            Pictures.Get("zigzag/ship-left"),
            Pictures.Get("zigzag/ship-right"),
            Pictures.Get("zigzag/ship-left-2"),
            Pictures.Get("zigzag/ship-right-2"),
        ];

    public static Picture?[] Flash =>
        [Pictures.Get("zigzag/flash-1"), Pictures.Get("zigzag/flash-2"), Pictures.Get("zigzag/flash-3"), null];

    private static Template Field(int gearChance) =>
        new(
            "Stage",
            root =>
            {
                // The picture is 2.8 by 4, and the middle of its top face lies 2.95 above its foot.
                root.Add(
                    new SpriteRenderer
                    {
                        Picture = Pictures.Get($"zigzag/field-{Rng.Range(1, 5)}"),
                        Size = new(2.8f, 4f),
                        Pivot = new(0.5f, (2.95f - ZigZag.Deck) / 4f),
                    }
                );
                // A square on its corner, pressed flat, is the diamond.
                var press = root.AddChild("Top", Vector3.Up * ZigZag.Deck);
                press.LocalScale = Step.WithZ(1);
                var top = press.AddChild("Diamond");
                (top.LocalAngles, top.Tag) = (new(0, 0, 45), ZigZagShip.StageTag);
                top.Add(new BoxCollider2D { Size = new(MathF.Sqrt(2f)), IsTrigger = true });
                root.Add(
                    new ZigZagPath
                    {
                        gear = Gear,
                        chance = gearChance,
                        offset = ZigZag.Deck,
                        area = new(0.4f, 0.25f),
                    }
                );
            }
        );
}
