using Qelvora.Art;

namespace Qelvora.Presence;

/// <summary>The pieces that the heads-up display, the menu and the friend list share.</summary>
public static class HudWidgets
{
    /// <summary>A round glass button that lies directly over the world.</summary>
    public static Button HudButton(this SceneObject parent, string icon, string name, Action? click, float size = 88)
    {
        var disc = parent.Box(Theme.Glass, Theme.Round).Named(name).Sized(size);
        (disc.BorderWidth, disc.BorderColor, disc.BlocksPointer) = (3, Color.White.WithAlpha(0.6f), true);
        disc.Self.Icon(icon, size * 0.56f, Color.White).At(Anchor.Center);
        return disc.Self.Clickable(click).TipOfIcon(icon);
    }

    /// <summary>A disc for a user: a collectable character's picture, or else the nickname's first letter.</summary>
    public static (SceneObject Disc, Image Picture, Label Initial) ProfileIcon(this SceneObject parent, float size)
    {
        var disc = parent.Box(Theme.Violet, Theme.Round).Named("ProfileIcon").Sized(size);
        (disc.BorderWidth, disc.BottomColor, disc.BlocksPointer) = (size / 24f, 0x9B8CFF, true);
        // Profile pictures are placed at half their size.
        var picture = disc.Self.Image(null, radius: Theme.Round).Sized(size * 1.8f).At(Anchor.Center);
        return (disc.Self, picture, disc.Self.Text("", size * 0.46f, Color.White).Strong().Fill());
    }

    public static void ShowProfile(Image image, Label initial, Picture? picture, bool isAvatar, Vector2 at, float scale)
    {
        image.Picture = picture ?? image.Picture;
        image.Self.SetActive(!isAvatar);
        (image.Self.Rect.AnchoredPosition, image.Self.LocalScale) = (at, new(scale, scale, 1));
        initial.Self.SetActive(isAvatar);
    }

    public static string InitialOf(string? nickname) =>
        System.Globalization.StringInfo.GetNextTextElement(nickname ?? "");
}
