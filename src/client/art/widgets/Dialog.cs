/*
 * Builds a modal panel from the veil up and plays a short pop whenever it is enabled. Build
 * assembles the parts first and then attaches the component to the veil, so destroying that one
 * object takes the card and its contents with it. Callers put their own content in Body.
 */
namespace Qelvora.Art;

/// <summary>A modal panel: a veil, and a card with a coloured head, a title and a cross that Escape also presses.</summary>
public sealed class Dialog : Component
{
    public const float HeadHeight = 112f;

    public required SceneObject Card { get; init; }
    public required Box Head { get; init; }
    public required Label Title { get; init; }

    /// <summary>The card below the head, inside its margins.</summary>
    public required SceneObject Body { get; init; }
    public Button? Cross { get; init; }

    internal static Dialog Build(
        SceneObject parent,
        string? titleTerm,
        Vector2 size,
        Action? close,
        Color accent,
        string? icon
    )
    {
        var veil = parent.Veil().Named("Dialog");
        var card = veil.Card().Sized(size.X, size.Y).At(Anchor.Center);
        var head = card.Box(accent, Theme.CardRadius - 10).AlongTop(HeadHeight - 12, 12, 12).Named("Head");
        if (icon != null)
            head.Self.Icon(icon, 56, Theme.On(accent)).At(Anchor.Left, 28);
        // With an icon the left inset clears its end at 28 + 56 = 84; the right one leaves room
        // for the cross, 68 wide and 16 in.
        var title = head
            .Self.Label(titleTerm, Theme.Heading, Theme.On(accent), Anchor.Left)
            .Fill(icon == null ? 32 : 100, 8, 104, 8)
            .Named("Title");
        var body = card.Area("Body").Fill(32, HeadHeight + 24, 32, 32);
        var cross = close == null ? null : head.Self.CloseButton(close).At(Anchor.Right, 16);
        return veil.Add(
            new Dialog
            {
                Card = card,
                Head = head,
                Title = title,
                Body = body,
                Cross = cross,
            }
        );
    }

    protected override void OnEnable()
    {
        // Restarts from 94 percent at each enabling, in real time so that a stopped game clock
        // doesn't freeze it.
        Card.LocalScale = new(0.94f);
        Card.TweenScale(1f, 0.16f).SetEase(Ease.OutBack).InRealTime();
    }
}
