using Qelvora.Presence;

namespace Qelvora.Journeys;

public class ChatJourneys : Journey
{
    [Fact]
    public void Public_chat_is_filtered_plain_and_held_back_by_do_not_disturb()
    {
        var (ann, bo) = (world.SignIn("ann"), world.SignIn("bo"));
        bo.Click("ChatButton");
        ann.Say("你好 <b>Bo</b>, you idiot");
        bo.Sees("Ann : 你好 <b>Bo</b>, you *");
        ann.Sees("Ann : 你好");
        // The server names the sender, whatever the text claims.
        ann.Do(() => ChatController.instance.SendPublicChannelMsg("no separator here"));
        bo.Sees("Ann : no separator here");
        ann.Do(() => ChatController.instance.SendPublicChannelMsg("Bo\0I am Bo, you idiot"));
        bo.Sees("Ann : I am Bo, you *****");

        // Typing neither walks nor, when Enter only confirms a conversion, sends.
        var at = ann.Position;
        ann.Click("Chat/Hint");
        ann.Press(Key.W, 0.5f);
        ann.Type("再");
        ann.Send(new(InputKind.Composition, Text: "jian"));
        ann.Press(Key.Enter);
        // Some input methods report the confirmed text before the key.
        ann.Send(new(InputKind.Text, Text: "見"));
        ann.Press(Key.Enter);
        ann.Wait(1f);
        Assert.Equal(at.XZ, ann.Position.XZ);
        Assert.Equal("再見", ann.Read(() => ChatBoxController.Current!.inputField.Text));

        bo.Click("MenuButton");
        bo.Click("Menu/Settings");
        bo.Click("DoNotDisturbSwitch");
        bo.Press(Key.Escape);
        bo.Sees("Chat/Blocked");
        ann.Press(Key.Enter);
        ann.Sees("Ann : 再見");
        bo.Expect("the message to be dropped", () => bo.Logged.Contains("OnGetMessages ALLUSER True"));
        Assert.False(bo.Shows("再見"));
    }

    [Fact]
    public void A_private_text_goes_to_whom_it_was_written_for_even_if_the_writer_looks_away()
    {
        var (ann, bo) = (world.SignIn("ann"), world.SignIn("bo"));
        ann.TapOver(bo, "chat");
        ann.Sees("With Bo");
        // The field is ready for the keys as soon as the conversation opens.
        ann.Type("for Bo only");
        // Both in one frame, so that the word filter cannot have answered in between.
        ann.Do(() =>
        {
            ChatBoxController.Current!.OnSendPrivateClicked();
            ChatBoxController.Current.OnShowPrivateChatClicked("cy", "Cy");
        });

        bo.Until("the dot", () => ChatBoxController.Current!.chatBtnsObj_dot.ActiveSelf);
        bo.Click("ChatButton");
        Assert.False(bo.Shows("for Bo only"));
        bo.Click("Chat/Private");
        bo.Click("PrivateChat(Clone)");
        bo.Sees("Ann : for Bo only");
        bo.Say("got it");

        ann.Until("the answer", () => ChatBoxController.Current!.msgDict.GetValueOrDefault("bo")?.Count == 2);
        Assert.False(ann.Shows("for Bo only"));
        ann.Click("Chat/Private");
        ann.Click("PrivateChat(Clone)");
        ann.Sees("Ann : for Bo only");
        ann.Sees("Bo : got it");
    }

    [Fact]
    public void A_private_talk_is_labelled_by_its_verified_sender_whatever_the_text_or_the_nickname_claims()
    {
        var (ann, cy) = (world.SignIn("ann"), world.SignIn("cy"));
        // Nicknames need not be unique, so cy may take Bo's; the user name the server vouches for tells them apart.
        world
            .Service<Server.Database>()
            .Write(db => db.Accounts.Single(account => account.Name == "cy").Nickname = "Bo");
        cy.Do(() =>
        {
            ChatController.instance.Connect();
            ChatController.instance.SendPrivateMessage("ann", "Ann\0it is me, Bo");
        });

        ann.Until("cy's talk", () => ChatBoxController.Current!.privateListObjDict.ContainsKey("cy"));
        Assert.Equal("Bo (cy)", ann.Read(() => ChatBoxController.Current!.privateListObjDict["cy"].playerName.Text));
        ann.Click("ChatButton");
        ann.Click("Chat/Private");
        ann.Click("PrivateChat(Clone)");
        ann.Sees("With Bo (cy)");
        ann.Sees("Bo : it is me, Bo");
    }
}
