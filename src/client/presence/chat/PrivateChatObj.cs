/*
 * Shows one conversation from values that ChatBoxController passes in, keeping nothing but what is
 * on screen.
 */
namespace Qelvora.Presence;

/// <summary>One row of the list of private conversations.</summary>
public sealed class PrivateChatObj : Component
{
    public required Label playerName;
    public required Label lastContent;
    public required SceneObject newDot;

    public void SetData(string nickname, string received, bool read)
    {
        UpdatePlayerName(nickname);
        // Takes the wire form, since Preview puts nickname and body on separate lines.
        lastContent.Text = ChatText.Parse(received).Preview;
        UpdateNewDotStatus(read);
    }

    public void UpdateNewDotStatus(bool read) => newDot.SetActive(!read);

    public void UpdatePlayerName(string nickname) => playerName.Text = nickname;
}
