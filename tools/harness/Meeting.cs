using Qelvora.Presence;

namespace Qelvora.Harness;

/// <summary>What one guest sees of another in the same room.</summary>
public static class Meeting
{
    /// <summary>Inside a client: its copy of the player with that user name, once the body stands.</summary>
    public static Player? PlayerNamed(string userName) =>
        RelayaController.instance.playerList.Values.FirstOrDefault(player =>
            player.ready && player.playerID == userName
        );

    extension(Guest guest)
    {
        public string UserName => guest.Read(() => Qel.Api.ApiGlobalSession.Instance.UserInfo!.name!);

        /// <summary>Writes in the chat box, opening it if need be, and presses Enter.</summary>
        public void Say(string text)
        {
            if (guest.CanClick("ChatButton"))
                guest.Click("ChatButton");
            guest.Fill("Chat/Hint", text);
            guest.Press(Key.Enter);
        }

        /// <summary>Walks up to another guest and taps "chat", "add" or "friend" over their head.</summary>
        public void TapOver(Guest other, string target)
        {
            var name = other.UserName;
            guest.WalkTo(other.Position, within: 2f);
            guest.Until(
                $"\"{target}\" over {name}",
                () => PlayerNamed(name)?.btnBox.Find(target)?.ActiveInHierarchy == true
            );
            guest.Wait(0.4f);
            guest.TapAt(guest.Read(() => PlayerNamed(name)!.btnBox.Find(target)!.Position));
        }
    }
}
