using Qelvora.Art;

namespace Qelvora.Avatar;

/// <summary>A round button that narrows the parts tab, lit while its choice holds.</summary>
public sealed class InventoryFilter : Component
{
    public required Box face;
    public required Image icon;
    public required Func<bool> isChosen;

    protected override void OnLateUpdate() =>
        (face.Color, icon.Color) = isChosen() ? (Theme.Sun, Theme.Ink) : (Theme.Mist, Theme.Muted);
}
