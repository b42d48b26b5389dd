using Qelvora.Art;
using Qelvora.Avatar;
using Qelvora.Shell;

namespace Qelvora.Events;

/// <summary>One page of the event's dialogue: who speaks, what they say, and whether it can be closed without going on.</summary>
public sealed record CorvaneDialoguePage(string nameTerm, string character, string infoTerm, bool disableClose = false);

/// <summary>
/// The event's dialogue: a guide's portrait, name and words, a button that goes on and, unless the page forbids it, a
/// cross. Going on runs the action the zone gave it (loading the next game), then the dialogue closes.
/// </summary>
public sealed class CorvaneDialogue : Component
{
    public static readonly Color Teal = 0x238C8C;

    public required Image charImg;
    public required Label nameImg;
    public required Label infoText;
    public required SceneObject closeBtn;
    public Action? onClose;

    public void SetData(CorvaneDialoguePage page, Action? action)
    {
        nameImg.Term = page.nameTerm;
        charImg.Picture = Collectable.Find(page.character)?.Portrait("SR");
        infoText.Term = page.infoTerm;
        closeBtn.SetActive(!page.disableClose);
        onClose = action;
    }

    /// <summary>Goes on: the zone's action when it gave one, else the avatar is free to walk again.</summary>
    public void Go()
    {
        var action = onClose;
        Self.Destroy();
        if (action != null)
            action();
        else
            StageSceneManager.instance.PlayerReMove();
    }

    public void Close()
    {
        Self.Destroy();
        StageSceneManager.instance.PlayerReMove();
    }

    /// <summary>The dialogue's template, opened under the popup layer.</summary>
    public static readonly Template<CorvaneDialogue> Template = new("CorvaneDialogue", Build);

    private static void Build(SceneObject root)
    {
        root.Fill();
        root.Veil();
        var card = root.Card().Sized(1240, 560).At(Anchor.Bottom, 0, 60);
        card.Named("Dialogue");
        var frame = card.Box(Teal.Lighter(0.8f), 40).Self.Sized(380, 480).At(Anchor.Left, 40, 0);
        var portrait = frame.Image(null).Fill(12);
        var column = card.Column(20).Fill(460, 40, 40, 40);
        var name = column.Label(null, Theme.Heading, Teal, Anchor.Left).Tall(72);
        var info = column.Label(null, Theme.Body, Theme.Ink, Anchor.TopLeft).Tall(250);
        CorvaneDialogue dialogue = null!;
        var row = column.Row(24).Tall(96);
        var cross = row.Button("General/Close", () => dialogue.Close(), Theme.Mist).Sized(280, 96).Named("Close");
        row.Button("Corvane/Go", () => dialogue.Go(), Teal, "play").Grow().Named("Go").OnKey(Key.Enter);
        dialogue = root.Add(
            new CorvaneDialogue
            {
                charImg = portrait,
                nameImg = name,
                infoText = info,
                closeBtn = cross.Self,
            }
        );
    }
}
