/*
 * Turns the manager's state into one situation per frame, which then decides the hint's text, the
 * plate's colour and the icon. Nothing is stored except the time until which a save is announced,
 * set by the manager's Saved event.
 */
using Qelvora.Art;
using Qelvora.Shell;

namespace Qelvora.Home;

/// <summary>Says what the mouse does next in the editor, which floor is shown, and that a save has arrived.</summary>
public sealed class HomeGuide : Component
{
    private const float SavedSeconds = 2f;

    public required HomeManager editor;
    public required Label hint;
    public required Box plate;

    /// <summary>The mouse, until there is news rather than advice.</summary>
    public required Image icon;
    public required Label floor;

    private float savedUntil;

    /// <summary>
    /// The first matching arm wins, so the order is a ranking: news of a save hides the advice, and
    /// an open palette comes before plain paint mode. The arms after View can rely on place mode.
    /// </summary>
    private string Situation =>
        editor switch
        {
            { IsLoaded: false } => "Loading",
            _ when Time.RealNow < savedUntil => "Saved",
            { IsPaletteOpen: true } => editor.selectedRenderer != null ? "WallColor" : "StripColor",
            { UIMode: HomeManager.ColorMode } => "Paint",
            { inPlaceMode: false } => "View",
            { editingTransform: { } item } => item.Require<HomeItem>().collidingItemList.Count > 0 ? "Blocked" : "Move",
            { pickedItemID: not null } => "Put",
            _ => editor.InventoryFor(editor.pickedSideIndex).Count == 0 ? "NoFurniture" : "Pick",
        };

    protected override void OnCreate() =>
        editor.Saved += () =>
        {
            // Another save within the two seconds starts them afresh, and the message ends by
            // itself once the time has passed.
            savedUntil = Time.RealNow + SavedSeconds;
            SoundManager.instance.PlaySFX("HomeDone");
        };

    protected override void OnLateUpdate()
    {
        // Read once, so that text, colour and icon agree within the frame.
        var situation = Situation;
        (hint.Term, floor.Term) = ("HomeHint/" + situation, $"HomeSystem/Floor{editor.floorIndex}");
        plate.Color = situation switch
        {
            "Saved" => Theme.Mint.Darker(0.25f),
            "Blocked" => Theme.Coral.Darker(0.15f),
            _ => Theme.Glass,
        };
        icon.Picture = Pictures.Get(
            situation switch
            {
                "Saved" => "icons/check",
                "Loading" => "icons/clock",
                _ => "icons/mouse",
            }
        );
    }
}
