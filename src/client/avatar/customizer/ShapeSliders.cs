namespace Qelvora.Avatar;

/// <summary>The editor's sliders. Each is named by the number of what it drives.</summary>
public sealed class ShapeSliders
{
    public const int HeadSize = 5;
    public const int Height = 6;
    public const int HeadOffset = (int)BlendShapeKind.Head_Offset;

    /// <summary>Numbered by their place in the face group.</summary>
    public readonly List<Slider> face = [];

    /// <summary>The head's size and offset, and the body's build and height.</summary>
    public readonly List<Slider> figure = [];

    public static void Blend(AvatarKit kit, Slider slider) =>
        kit.SetBlendShape(FaceShape(kit, slider).type, slider.Value);

    public static void Set(AvatarKit kit, Slider slider)
    {
        var number = Number(slider);
        if (IsShape(number))
            kit.SetBlendShape((BlendShapeKind)number, slider.Value);
        else if (number == HeadSize)
            kit.HeadSize = slider.Value;
        else
            kit.Height = slider.Value;
    }

    public void ReadFrom(AvatarKit kit)
    {
        foreach (var slider in face)
            slider.SetSilently(FaceShape(kit, slider).value);
        foreach (var slider in figure.Where(IsOffered))
            slider.SetSilently(
                Number(slider) switch
                {
                    var number when IsShape(number) => kit.GetBlendShape((BlendShapeKind)number),
                    HeadSize => kit.HeadSize,
                    _ => kit.Height,
                }
            );
    }

    /// <summary>Shapes both bodies by the sliders as they stand; a build that only one gender has goes to that one.</summary>
    public void ApplyTo(AvatarKit male, AvatarKit female)
    {
        foreach (var kit in new[] { male, female })
        {
            face.ForEach(slider => Blend(kit, slider));
            foreach (var slider in figure.Where(IsOffered))
                Set(
                    Number(slider) switch
                    {
                        1 or 2 => male,
                        3 or 4 => female,
                        _ => kit,
                    },
                    slider
                );
        }
    }

    private static int Number(Slider slider) => int.Parse(slider.Self.Name);

    private static bool IsShape(int number) => number is <= (int)BlendShapeKind.BreastSize or HeadOffset;

    private static bool IsOffered(Slider slider) => slider.Self.Parent!.ActiveSelf;

    private static BlendShape FaceShape(AvatarKit kit, Slider slider) =>
        kit.GetBlendShapes(BlendShapeGroup.Face)[Number(slider)];
}
