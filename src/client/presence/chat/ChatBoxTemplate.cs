/*
 * Builds the chat box's scene objects and wires them to a ChatBoxController. Build lays out the
 * corner button, the tabs, the two lists and the input row, and adds the controller last, once the
 * objects it requires exist. Message and Conversation are row templates that the controller
 * instantiates later, one per line of text and one per partner. After that the controller decides
 * what is visible; only the starting state is set here.
 */
using Qelvora.Art;

namespace Qelvora.Presence;

/// <summary>How the chat box looks: a button in the corner that opens a dark panel along the left edge.</summary>
internal static class ChatBoxTemplate
{
    private const int MessageLength = 200;

    private static readonly Color Well = Color.White.WithAlpha(0.1f);
    private static readonly Template<Label> Message = new(
        "ChatMsg",
        row =>
            row.Sized(100)
                .Add(
                    new Label
                    {
                        FontSize = 26,
                        Color = Color.White,
                        Alignment = Anchor.TopLeft,
                        Fit = TextFit.Height,
                    }
                )
    );
    private static readonly Template<PrivateChatObj> Conversation = new("PrivateChat", BuildConversation);

    public static ChatBoxController Build(SceneObject parent, SceneObject joystick)
    {
        var root = parent.Area("ChatBox").Fill();
        // Looked up at each click rather than captured, because the handlers below are made before
        // the controller is added to root.
        ChatBoxController Box() => root.Require<ChatBoxController>();

        var opener = root.HudButton("chat", "ChatButton", () => Box().OnShowChatClicked(), 104)
            .At(Anchor.BottomLeft, 40, 40);
        var panel = root.Card(Theme.Ink.WithAlpha(0.88f)).Named("ChatPanel").Sized(470, 700);
        // Starting hidden matters: SetOpen compares with the panel's own active state, so the
        // first opening is seen as a change and shifts the joystick.
        panel.At(Anchor.BottomLeft, 16, 16).AsColumn(12, 16).Hidden();

        var head = panel.Row(8).Tall(64);
        var all = Tab(head, "Chat/All", () => Box().OnClickPublic());
        var direct = Tab(head, "Chat/Private", () => Box().OnClickPrivate());
        head.IconButton("down", () => Box().OnClickCollapse(), Theme.Muted, 64)
            .Tip("Icon/hide-chat")
            .Named("ChatCollapse")
            .OnKey(Key.Escape);

        var partner = panel.Text("", Theme.Small, Theme.Sun, Anchor.Left).Strong().Tall(36).Hidden();
        var messages = panel.List("Chat/NoMessages", spacing: 10).Grow();
        // Shares the panel's space with the message list; SwitchChannel shows one of the two at a
        // time, and the message list is the one visible at the start.
        var conversations = panel.List("Chat/NoConversations", spacing: 8).Grow().Hidden();

        var foot = panel.Area("Foot").Tall(72);
        var group = foot.Area("SendMsgGroup").Fill().AsRow(8);
        var field = group.Field("Chat/Hint", MessageLength).Tall(72).Grow();
        field.FontSize = 26;
        // Has to sit on the field's own object, where the controller's Send requires it after a
        // message has gone out.
        field.Self.Add(new InputfieldExtra());
        // Fills the same foot as the input row and starts hidden. SetEnableSend shows it, and
        // while it is active Send refuses to deliver.
        var blocked = foot.Tile(Theme.Coral).Named("BlockSend").Fill().AsRow(12, 0, Anchor.Center).Hidden();
        blocked.Icon("bell", 40, Color.White);
        blocked.Label("Chat/Blocked", Theme.Small, Color.White).Strong();

        // Both send buttons are created inside this initializer, after the field, and so follow it
        // in the group. The private one starts hidden to match the controller's initial public
        // channel.
        return root.Add(
            new ChatBoxController
            {
                chatBoxObj = panel,
                chatBtnsObj = opener.Self,
                chatBtnsObj_dot = Dot(opener.Self, 30),
                joystick = joystick,
                chatBoxScrollRect = messages,
                msgBox = messages.Self,
                privateList = conversations.Self,
                privateListScrollContent = conversations.Content,
                chatMsgPrefab = Message,
                privateChatPrefab = Conversation,
                inputField = field,
                sendMsgGroup = group,
                sendAllBtn = Send(group, () => Box().OnSendClicked()),
                sendPrivateBtn = Send(group, () => Box().OnSendPrivateClicked()).Hidden(),
                blockSendImg = blocked,
                allChannelText = all.Text,
                privateChannelText = direct.Text,
                partnerText = partner,
                allBtn_enable = all.Selected,
                allBtn_disable = all.Unselected,
                allBtn_dot = all.Dot,
                privateBtn_enable = direct.Selected,
                privateBtn_disable = direct.Unselected,
                privateBtn_dot = direct.Dot,
            }
        );
    }

    private static SceneObject Send(SceneObject group, Action click) =>
        group.IconButton("send", click, Theme.Violet, 72).Self;

    /// <summary>
    /// Makes one tab and returns the parts that the controller switches: the label it recolours,
    /// the two backgrounds and the unread dot.
    /// </summary>
    private static (Label Text, SceneObject Selected, SceneObject Unselected, SceneObject Dot) Tab(
        SceneObject head,
        string term,
        Action click
    )
    {
        var tab = head.Tile(Color.Clear).Named(term).Tall(64).Grow();
        tab.Clickable(click);
        // Both backgrounds fill the tab and start active. The panel is hidden until one of the two
        // opening methods runs, and each of them goes through SwitchChannel, which leaves one
        // background per tab.
        var (on, off) = (tab.Box(Theme.Violet, Theme.Round).Fill(), tab.Box(Well, Theme.Round).Fill());
        return (tab.Label(term, 26, Color.White).Strong().Fill(12, 4, 12, 4), on.Self, off.Self, Dot(tab, 22));
    }

    /// <summary>
    /// Starts hidden, since nothing is unread at first. The inset moves the dot in from the top
    /// right corner: 0 for the tabs and the opener, 14 for a conversation row.
    /// </summary>
    private static SceneObject Dot(SceneObject parent, float size, float inset = 0)
    {
        var dot = parent.Box(Theme.Coral, Theme.Round).Named("NewDot").Sized(size).At(Anchor.TopRight, inset, inset);
        dot.BorderWidth = 3;
        return dot.Self.Hidden();
    }

    private static void BuildConversation(SceneObject row)
    {
        row.Tall(124).Add(new Box { Color = Well, Radius = Theme.TileRadius });
        // Gives the row the Button that AddPrivate requires, with no action yet because the
        // partner is known only when AddPrivate creates the row.
        row.Clickable(null);
        row.Add(
            new PrivateChatObj
            {
                playerName = row.Text("", 26, Theme.Sun, Anchor.Left).Strong().Fill(20, 8, 48, 78),
                lastContent = row.Text("", 22, Color.White, Anchor.TopLeft).Fill(20, 48, 20, 8),
                newDot = Dot(row, 22, 14),
            }
        );
    }
}
