/*
 * Shows a speaker's picture, name and lines in a box over the whole screen. Talk has to come
 * first: it clears the box, loads the dialog by name and shows the first line. From then on a
 * click or Enter calls Text, which finishes a line still being typed, else starts the next, else
 * destroys the box. Type runs the typing and a small hop of the picture, and index holds the next
 * line to show.
 */
using Qelvora.Art;
using Qelvora.Shell;

namespace Qelvora.World;

/// <summary>The dialogue box: types a character's lines one by one, a click at a time.</summary>
public sealed class DialogSystem : Component
{
    public DialogScriptableObject? dialog;
    public int index;
    public Vector2 initialPosition;
    public float duration = 0.12f;
    public float intensity = 1.4f;
    public required SceneObject background;
    public int charactersPerSecond = 30;
    public required Image persona;
    public required Label textbox;
    public required Label namebox;

    private Tween? typing;

    public static Template<DialogSystem> Template { get; } = new("Dialog", Build);

    public void Talk(string name)
    {
        Reset();
        dialog = name.Length == 0 ? null : Resources.Load<DialogScriptableObject>(name);
        // An empty name, or a load that gives null, closes the box at once.
        if (dialog == null)
        {
            Self.Destroy();
            return;
        }
        textbox.Color = namebox.Color = dialog.theme;
        namebox.Text = Translated(dialog.name);
        persona.Picture = dialog.image;
        persona.Self.SetActive(true);
        Text();
    }

    public void Text()
    {
        if (dialog == null || namebox.Text.Length == 0)
            return;
        if (typing is { IsDone: false })
            typing.Complete();
        else if (index < dialog.textList.Length)
            Type(Translated(dialog.textList[index++]));
        else
            Self.Destroy();
    }

    public void Reset()
    {
        persona.Self.SetActive(false);
        background.SetActive(false);
        // A tween left running would go on writing its old line into the textbox. The texts are
        // blanked here because they are children of the frame, not of the card, and do not vanish
        // with it.
        typing?.Kill();
        (index, textbox.Text, namebox.Text) = (0, "", "");
    }

    protected override void OnCreate() => initialPosition = persona.Self.LocalPosition.XY;

    private static string Translated(string text) => Localization.Find(text) ?? text;

    // A tag is never shown half typed.
    private static string Beginning(string line, int length)
    {
        var shown = line[..length];
        // An opening bracket after the last closing one means that the cut fell inside a tag. "Say
        // <b>hi" cut at 6 gives "Say <b", which is shown as "Say ".
        var open = shown.LastIndexOf('<');
        return length < line.Length && open > shown.LastIndexOf('>') ? shown[..open] : shown;
    }

    private void Type(string line)
    {
        background.SetActive(true);
        // Whole-number division: at 30 a second, 75 characters take 2 seconds, and fewer than 30
        // take 0, which shows the line at once, as does a rate of zero or less.
        var seconds = charactersPerSecond > 0 ? line.Length / charactersPerSecond : 0;
        textbox.Text = seconds == 0 ? line : "";
        if (seconds > 0)
            typing = Tween
                .Run(this, seconds, share => textbox.Text = Beginning(line, (int)(share * line.Length)))
                .SetEase(Ease.Linear);
        // Stops a hop still under way and puts the picture back, or quick clicks would start the
        // next hop from wherever it had got to.
        persona.Self.KillTweens();
        persona.Self.LocalPosition = initialPosition.WithZ(0);
        // The height is multiplied, so 30 would rise to 42 and return, each way taking duration
        // seconds; a height of 0 gives no hop.
        persona
            .Self.TweenLocalPosition(new(initialPosition.X, initialPosition.Y * intensity, 0), duration)
            .SetLoops(2, yoyo: true);
    }

    private static void Build(SceneObject root)
    {
        root.Fill().Add(new Box { Color = Theme.Ink.WithAlpha(0.25f) });
        var frame = root.Area("Frame").Sized(1280, 280).At(Anchor.Bottom, 0, 64);
        var card = frame.Card().Fill();
        card.Icon("down", 44, Theme.Muted).At(Anchor.BottomRight, 32, 24);
        var box = root.Add(
            new DialogSystem
            {
                background = card,
                persona = frame.Image(null).Sized(340).At(Anchor.Center, -460, 30),
                namebox = frame
                    .Text("", Theme.Heading, align: Anchor.Left)
                    .Strong()
                    .Sized(800, 64)
                    .At(Anchor.TopLeft, 360, 24),
                textbox = frame.Text("", align: Anchor.TopLeft).Fill(360, 100, 96, 24),
            }
        );
        box.textbox.RichText = box.namebox.RichText = true;
        root.Clickable(box.Text).OnKey(Key.Enter).ShowsState = false;
        frame.CloseButton(root.Destroy).At(Anchor.TopRight, 16, 16);
    }
}
