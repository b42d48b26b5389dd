using Qelvora.Art;

namespace Qelvora.Events;

/// <summary>The full screen of a QR reader: the camera's picture in a frame, what to hold up, and a way to close it.</summary>
public static class ReaderScreen
{
    public sealed record Parts(SceneObject Root, SceneObject Frame, ScanQRCode Reader);

    public static Parts Build(SceneObject layer, string name, Color accent, string hintTerm, Action close)
    {
        var root = layer.Area(name).Fill();
        root.Veil(Color.Black.WithAlpha(0.85f));
        var frame = root.Box(accent, 36).Sized(1000, 640).At(Anchor.Center, 0, 30).Self;
        var view = frame.Image(null).Fill(12);
        var title = root.Box(Theme.Glass, Theme.TileRadius).Sized(1000, 88).At(Anchor.Top, 0, 24).Self;
        title.Label(hintTerm, Theme.Body, Color.White).Fill(24, 4, 24, 4);
        root.CloseButton(close).At(Anchor.TopRight, 40, 32);
        return new(root, frame, view.Self.Add(new ScanQRCode { image = view }));
    }
}
