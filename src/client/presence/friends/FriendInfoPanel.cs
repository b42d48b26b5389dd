/*
 * Fills a popup card from the values that FriendListObj stored for its row; SetData runs once the
 * card is created, and Close destroys it.
 */
namespace Qelvora.Presence;

/// <summary>Another user's card: name, user name and bio.</summary>
public sealed class FriendInfoPanel : Component
{
    public required Image iconImg;
    public required Label userInitial,
        playerNameText,
        playerIDText,
        playerBioText;

    /// <summary>
    /// Kept apart from the label, which carries an "ID : " prefix, so that Copy puts only the bare
    /// user name on the clipboard.
    /// </summary>
    private string _playerID = "";

    public void SetData(
        string playerID,
        string playerName,
        string playerBio,
        Picture? sprite,
        bool isAvatar,
        float offsetX,
        float offsetY,
        float scale
    )
    {
        (_playerID, playerIDText.Text) = (playerID, "ID : " + playerID);
        (playerNameText.Text, playerBioText.Text) = (playerName, playerBio);
        userInitial.Text = HudWidgets.InitialOf(playerName);
        HudWidgets.ShowProfile(iconImg, userInitial, sprite, isAvatar, new(offsetX, offsetY), scale);
    }

    public void Copy() => Platform.WriteClipboard(_playerID);

    public void Close() => Self.Destroy();
}
