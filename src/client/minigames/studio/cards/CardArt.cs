using Qelvora.Art;

namespace BruvelGames.CardMatching;

/// <summary>The cards of the festival stall: a red back, a cream front and three sets of faces.</summary>
public static class CardArt
{
    public static readonly Color Felt = 0x2F8A6A;
    public static readonly Color Vermilion = 0xC9453F;

    public static Picture Back => Pictures.Get("cards/back");
    public static Picture Front => Pictures.Get("cards/front");
    public static Picture Booth => Pictures.Get("cards/booth");
    public static Picture Portrait => Pictures.Get("cards/portrait");

    /// <summary>Festival things, treats and animals of the town.</summary>
    public static Picture[] SetA => Faces("lantern", "fan", "drum", "daruma", "carp", "umbrella");
    public static Picture[] SetB => Faces("dango", "onigiri", "apple", "taiyaki", "ice", "ramen");
    public static Picture[] SetC => Faces("cat", "fox", "frog", "crane", "rabbit", "tanuki");

    /// <summary>A card: its shadow, its picture, and the face that lies on the front.</summary>
    public static Template<Card> Card { get; } =
        new(
            "Card",
            root =>
            {
                var shadow = root.Image(null).Fill().Named("Shadow");
                shadow.Picture = Front;
                shadow.Self.Rect.AnchoredPosition = new(6, -8);
                var picture = root.Image(null).Fill().Named("Picture");
                var face = picture.Self.Image(null).Fill(14, 30, 14, 30).Named("Face");
                root.Add(
                    new Card
                    {
                        cardImage = picture,
                        shadowImage = shadow,
                        pattern = face,
                    }
                );
            }
        );

    private static Picture[] Faces(params string[] names) => [.. names.Select(name => Pictures.Get("cards/" + name))];
}
