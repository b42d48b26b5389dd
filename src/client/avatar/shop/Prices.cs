using Qelvora.Art;
using Qelvora.Shell;

namespace Qelvora.Avatar;

/// <summary>Amounts of money, as wallets and price tags show them.</summary>
internal static class Prices
{
    /// <summary>A currency's icon with a text to its right. It is large; whoever lists it scales it down.</summary>
    public static readonly Template<Image> Amount = new(
        "Amount",
        root =>
        {
            root.Sized(88).Add(new Image());
            root.Text("", Theme.Title, align: Anchor.Left).Sized(190, 88).At(Anchor.Left, 100);
        }
    );

    public static string Text(float quantity) => Numbers.Text(quantity, "G7");

    /// <summary>Adds nothing for a currency that has no icon.</summary>
    public static Image? Add(
        Template<Image> template,
        SceneObject list,
        CurrencyUIData? icons,
        string? currency,
        string text,
        Color? color = null
    )
    {
        if (icons?.IconOf(currency) is not { } picture)
            return null;
        var icon = template.Create(list).Named(currency!);
        icon.Picture = picture;
        var label = icon.Self.Children[0].Require<Label>().Named($"{list.Name} {currency}");
        (label.Text, label.Color) = (text, color ?? label.Color);
        return icon;
    }
}
