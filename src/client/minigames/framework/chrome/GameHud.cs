using Qelvora.Art;

namespace Qelvora.Minigames;

/// <summary>Figures along the top of the screen, from the left in the order made, and a pause button that Escape presses.</summary>
public sealed class GameHud
{
    private const float Height = 104f;

    /// <summary>How far down the screen the figures reach, with their margin.</summary>
    internal const float Clearance = Height + 24f;

    private readonly SceneObject bar;

    internal GameHud(SceneObject layer, Color accent, Action? pause)
    {
        Root = layer.Area("Hud").Fill();
        bar = Root.Row(16, Anchor.Left).AlongTop(Height, 24, 24);
        if (pause != null)
            Root.IconButton("pause", pause, accent, Height).At(Anchor.TopRight, 24, 24).OnKey(Key.Escape);
    }

    /// <summary>Covers the screen; put the game's own controls on it.</summary>
    public SceneObject Root { get; }

    public Label Score() => Figure("Score", "Game/Points", "star", "0");

    public Label Time() => Figure("Time", "Game/Time", "clock", "00:00");

    public Label Level() => Figure("Level", "Game/Level", "flag", "1", 208);

    /// <summary>The label of the value gets <paramref name="name"/>.</summary>
    public Label Figure(string name, string captionTerm, string icon, string value, float width = 256)
    {
        var plate = bar.Box(Theme.Glass, Theme.TileRadius + 6).Sized(width, Height).Self;
        plate.Icon(icon, 52, Theme.Sun).At(Anchor.Left, 20);
        plate.Label(captionTerm, Theme.Small, Color.White.WithAlpha(0.8f), Anchor.Left).Fill(88, 8, 12, 62);
        return plate.Text(value, 48, Color.White, Anchor.Left).Fill(88, 34, 12, 4).Named(name);
    }

    /// <summary>A figure without a caption, for a game that writes its own before the value.</summary>
    public Label Line(string name, string icon, string text, float width)
    {
        var plate = bar.Box(Theme.Glass, Theme.TileRadius + 6).Sized(width, Height).Self;
        plate.Icon(icon, 52, Theme.Sun).At(Anchor.Left, 20);
        return plate.Text(text, 48, Color.White, Anchor.Left).Fill(88, 4, 12, 4).Named(name);
    }

    /// <summary>
    /// A hidden sign, <paramref name="lift"/> above the foot of the screen, that takes a click anywhere, Space or Enter.
    /// It covers the game's own controls and leaves the pause button free.
    /// </summary>
    public SceneObject Prompt(string term, Action go, float lift)
    {
        var cover = Root.Area(term).Fill();
        cover.SiblingIndex = bar.SiblingIndex;
        var button = cover.Clickable(go).OnKey(Key.Enter);
        cover.Add(new PressKeys(button.Click, Key.Space));
        var sign = cover.Box(Theme.Paper, Theme.Round).Sized(800, Height).At(Anchor.Bottom, 0, lift).Self;
        sign.Icon("play", 48, Theme.Violet).At(Anchor.Left, 40);
        sign.Label(term, Theme.Heading).Fill(104, 4, 48, 4);
        return cover.Hidden();
    }

    /// <summary>A row of hearts. Hiding or destroying one leaves its outline.</summary>
    public SceneObject[] Lives(int count)
    {
        var plate = bar.Box(Theme.Glass, Theme.TileRadius + 6).Self.Named("Lives").Tall(Height).AsRow(8, 20).Snug();
        return
        [
            .. Enumerable
                .Range(0, count)
                .Select(_ => plate.Icon("heart", 56, Color.White.WithAlpha(0.3f)).Self)
                .Select(slot => slot.Image(Pictures.Get("games/life")).Fill().Named("Life").Self),
        ];
    }
}
