/*
 * Drives two guests in one world, Guest and a second one signed in as bo, so that what one does
 * can be seen by the other. They chat first, then bo asks to be friends. The emotes and the selfie
 * view follow, and Menu ends by accepting that request, so it has to run last.
 */
namespace Qelvora.Harness;

/// <summary>Meeting another player: the buttons over them, chat, friends, emotes, the selfie view and the menu.</summary>
[Tour("CityScene")]
public sealed class PresenceTour : PanelTour
{
    protected override void Show()
    {
        var bo = Guest.World.SignIn("bo");
        bo.Press(Key.W, 0.4f);
        bo.Press(Key.D, 0.25f);
        bo.Press(Key.S, 0.15f);
        Shot("Meeting", 1.5f);
        Chat(bo);

        bo.TapOver(Guest, "add");
        bo.Click("General/O0");
        Guest.Click("MoreButton");
        Guest.Click("ActionButton");
        Guest.Click("Action0");
        Shot("Emotes");
        Guest.Click("close");
        Guest.Click("SelfieButton");
        Shot("Selfie");
        Guest.Click("SelfieClose");
        Menu();
    }

    private void Chat(Guest bo)
    {
        Guest.Click("ChatButton");
        foreach (
            var (speaker, line) in new[]
            {
                (bo, "Hello! Has anybody been down to the harbour yet?"),
                (Guest, "On my way. 等等我！"),
            }
        )
        {
            // Whoever speaks, the line is looked for on Guest's side, so bo's line also shows that
            // chat passes between the two.
            speaker.Say(line);
            Guest.Sees(" : " + line);
        }
        Shot("Chat");
        Guest.TapOver(bo, "chat");
        Guest.Say("Race you to the fountain");
        // Looks for the beginning of the line only, not the whole of it.
        Guest.Sees(" : Race you");
        Guest.Click("Chat/Private");
        Shot("Conversations");
        Guest.Click("ChatCollapse");
    }

    private void Menu()
    {
        Guest.Click("MenuButton");
        foreach (var panel in (string[])["Profile", "Settings", "Sound", "About", "Account"])
        {
            Guest.Click("Menu/" + panel);
            Shot(panel);
        }
        Guest.Click("DeleteAccountButton");
        Shot("DeleteAccount");
        // Backs out with Escape, so the account is still there for the friends panels that follow.
        Guest.Press(Key.Escape);
        Guest.Click("Menu/Friends");
        Guest.Click("Friends/Received");
        Shot("FriendRequests");
        Guest.Click("Friends/Accept");
        Guest.Click("Friends/Friends");
        Shot("Friends");
        Guest.Click("FriendIcon");
        Shot("FriendCard");
    }
}
