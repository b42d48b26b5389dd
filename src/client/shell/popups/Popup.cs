/*
 * Holds the pictures, colours and sizes that PopupWindows.SetTheme copies into a window, once
 * PopupManager has created it from popupPrefab.
 */
namespace Qelvora.Shell;

/// <summary>A theme of the general popup.</summary>
public sealed class Popup
{
    public Template<PopupWindows> popupPrefab = PopupTemplates.Window;
    public float popupScale = 1f;
    public Picture? BgImage;
    public Picture? crossImage;
    /// <summary>
    /// Used only when crossImage is set.
    /// </summary>
    public Vector2 crossBtnAnchoredPosition;
    public Picture? buttonImage;
    public required Color textColor;
    public int textFontSize = 60;
    public required Color buttonTextColor;
    public Vector2 buttonSize = Vector2.One;
    public bool noFrame;
}
