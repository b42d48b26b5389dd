/*
 * Keeps the chat panel's public channel and private conversations, and moves text both ways.
 * Arriving messages enter through AddMsg and AddPrivateMsg, which file each line in msgDict and
 * draw a row at once only if that conversation is selected; SwitchChannel and LoadMsg later
 * rebuild the rows from msgDict. currentChannel and currentChatTarget hold the selection that
 * these paths share. Typed text goes through Send, which waits for the word filter and then hands
 * the wire form to ChatController, without drawing a row itself.
 */
using System.Collections;
using Qel.Api;
using Qelvora.Shell;
using Qelvora.World;

namespace Qelvora.Presence;

/// <summary>The chat panel: the public channel and the private conversations of this scene's visit.</summary>
public sealed class ChatBoxController : Component
{
    public const string PublicChannels = "PublicChannels";
    public const string PrivateChannels = "PrivateChannels";

    private const float JoystickShift = 250f;

    /// <summary>
    /// Maps a user name to its display label; readers fall back to the user name where there is no
    /// entry.
    /// </summary>
    public readonly Dictionary<string, string> playerIDDict = [];
    /// <summary>
    /// Holds parsed display lines, keyed by PublicChannels or by the partner's user name.
    /// </summary>
    public readonly Dictionary<string, List<string>> msgDict = [];
    public readonly Dictionary<string, PrivateChatObj> privateListObjDict = [];
    public required SceneObject chatBoxObj,
        chatBtnsObj,
        chatBtnsObj_dot,
        joystick;
    public required ScrollView chatBoxScrollRect;
    public required SceneObject msgBox,
        privateList,
        privateListScrollContent;
    public required Template<Label> chatMsgPrefab;
    public required Template<PrivateChatObj> privateChatPrefab;
    public required TextField inputField;
    public required SceneObject sendMsgGroup,
        sendAllBtn,
        sendPrivateBtn,
        blockSendImg;
    public required Label allChannelText,
        privateChannelText;

    /// <summary>Says whose conversation is open.</summary>
    public required Label partnerText;
    public required SceneObject allBtn_enable,
        allBtn_disable,
        allBtn_dot;
    public required SceneObject privateBtn_enable,
        privateBtn_disable,
        privateBtn_dot;

    /// <summary>
    /// True from asking the word filter until it answers or fails, so a second press cannot send
    /// the same text twice.
    /// </summary>
    private bool sending;

    public static ChatBoxController? Current => ControlInputUI.Current?.chatBox.Get<ChatBoxController>();

    public string currentChannel { get; private set; } = PublicChannels;
    /// <summary>
    /// Keeps its last value while the list of conversations is shown, because SwitchChannel returns
    /// before setting it: after a talk with mia07 and a press on the private tab, it is still
    /// mia07.
    /// </summary>
    public string currentChatTarget { get; private set; } = PublicChannels;
    public SceneObject chatBoxScrollContent => chatBoxScrollRect.Content;

    private bool IsOpen => chatBoxObj.ActiveSelf;

    public void AddMsg(string text)
    {
        var line = ChatText.Parse(text).Line;
        // A line that gets no row now is still filed below, and LoadMsg draws it when the channel
        // is opened.
        if (currentChannel == PublicChannels)
            AddRow(line);
        AddMsgDict(PublicChannels, line);
        chatBtnsObj_dot.SetActive(!IsOpen);
        allBtn_dot.SetActive(!IsOpen || currentChannel != PublicChannels);
    }

    /// <summary>The copy of an own message is filed under its <paramref name="recipient"/>.</summary>
    public void AddPrivateMsg(string playerID, string text, string recipient)
    {
        var message = ChatText.Parse(text);
        var own = playerID == GameSaveManager.instance.userInfo?.name;
        // Both ends file a talk under the other person. When ann writes to bob, ann's client sees
        // its own name as sender and uses bob, while bob's client uses ann.
        var key = own ? recipient : playerID;
        var shown = currentChannel == PrivateChannels && currentChatTarget == key;
        if (shown)
            AddRow(message.Line);
        // The server names the sender and puts in that sender's own nickname, so only that pair labels the talk.
        if (!own)
            AddOrUpdatePlayerIDDict(playerID, message.Nickname ?? playerID);
        AddMsgDict(key, message.Line);
        // The row takes the unparsed text, as SetData parses it again for the preview. The message
        // counts as read only with the panel open and msgBox showing, since the target can still
        // match while the list covers the conversation.
        AddPrivate(key, playerIDDict.GetValueOrDefault(key, key), text, shown && IsOpen && msgBox.ActiveSelf);
        chatBtnsObj_dot.SetActive(!IsOpen);
        privateBtn_dot.SetActive(!IsOpen || currentChannel != PrivateChannels);
    }

    public void AddMsgDict(string key, string line)
    {
        msgDict.TryAdd(key, []);
        msgDict[key].Add(line);
    }

    /// <summary>
    /// Labels the talk with <paramref name="playerID"/> by the nickname and, where it reads otherwise, the user name:
    /// nicknames are not unique, and the user name is the one that the server vouches for.
    /// </summary>
    public void AddOrUpdatePlayerIDDict(string playerID, string playerName)
    {
        // Mia with user name mia07 gives "Mia (mia07)"; Mia07 with mia07 differs only in case and
        // stays "Mia07".
        var label = string.Equals(playerName, playerID, StringComparison.OrdinalIgnoreCase)
            ? playerName
            : $"{playerName} ({playerID})";
        playerIDDict[playerID] = label;
        // There may be no row yet, as when a chat is opened from the friend list before any
        // message has come.
        privateListObjDict.GetValueOrDefault(playerID)?.UpdatePlayerName(label);
    }

    public void AddPrivate(string playerID, string playerName, string lastContect, bool readed)
    {
        if (!privateListObjDict.TryGetValue(playerID, out var row))
        {
            row = privateListObjDict[playerID] = privateChatPrefab.Create(privateListScrollContent);
            // The click is attached only when the row is created, so later messages from the same
            // partner refresh the row without stacking handlers.
            row.Self.Require<Button>().Clicked += () => OnClickPrivateListObj(playerID);
        }
        row.SetData(playerName, lastContect, readed);
    }

    /// <summary>
    /// Called in three ways: public with an empty playerID shows the public messages, private with
    /// showPrivatList and an empty playerID shows the list, and private with a playerID shows that
    /// conversation.
    /// </summary>
    public void SwitchChannel(string channelName, bool showPrivatList, string playerID)
    {
        var isPublic = channelName == PublicChannels;
        foreach (var piece in new[] { allBtn_enable, privateBtn_disable, sendAllBtn })
            piece.SetActive(isPublic);
        foreach (var piece in new[] { allBtn_disable, privateBtn_enable, sendPrivateBtn })
            piece.SetActive(!isPublic);
        msgBox.SetActive(!showPrivatList);
        sendMsgGroup.SetActive(!showPrivatList);
        privateList.SetActive(showPrivatList);
        partnerText.Self.SetActive(!isPublic && playerID != "");
        partnerText.Text = Localization.Get("Chat/With", playerIDDict.GetValueOrDefault(playerID, playerID));

        currentChannel = channelName;
        // The list page has no conversation to load, so the target and the message rows stay as
        // they were.
        if (!isPublic && playerID == "")
            return;
        currentChatTarget = isPublic ? PublicChannels : playerID;
        LoadMsg(playerID);
    }

    /// <summary>
    /// Throws away the rows and draws them again from msgDict; a partner with no lines yet gives an
    /// empty box.
    /// </summary>
    public void LoadMsg(string playerID)
    {
        chatBoxScrollContent.Clear();
        foreach (
            var line in msgDict.GetValueOrDefault(currentChannel == PublicChannels ? PublicChannels : playerID, [])
        )
            AddRow(line);
        msgBox.SetActive(true);
        StartRoutine(ForceScrollDown());
    }

    public void OnClickPublic()
    {
        allBtn_dot.SetActive(false);
        SwitchChannel(PublicChannels, false, "");
    }

    public void OnClickPrivate()
    {
        privateBtn_dot.SetActive(false);
        SwitchChannel(PrivateChannels, true, "");
    }

    public void OnClickPrivateListObj(string playerID, string? playerName = null)
    {
        privateListObjDict.GetValueOrDefault(playerID)?.UpdateNewDotStatus(read: true);
        SwitchChannel(PrivateChannels, false, playerID);
    }

    public void OnShowChatClicked()
    {
        SetOpen(true);
        OnClickPublic();
        // Must come last: the field takes focus only if sendMsgGroup is active in the hierarchy,
        // which needs the panel open and the list hidden.
        ReadyToType();
    }

    public void OnShowPrivateChatClicked(string playerID, string playerName)
    {
        SetOpen(true);
        // The label has to be stored before the conversation opens, because SwitchChannel reads it
        // for partnerText.
        AddOrUpdatePlayerIDDict(playerID, playerName);
        OnClickPrivateListObj(playerID);
        ReadyToType();
    }

    public void OnClickCollapse() => SetOpen(false);

    public void SetEnableSend(bool enable)
    {
        allChannelText.Color = privateChannelText.Color = enable ? Color.White : new Color(1, 0, 0, 1);
        // While the list of conversations is showing, the input row stays hidden even when sending
        // is allowed.
        sendMsgGroup.SetActive(enable && !privateList.ActiveSelf);
        blockSendImg.SetActive(!enable);
    }

    public void OnSendClicked() => Send(ChatController.instance.SendPublicChannelMsg);

    public void OnSendPrivateClicked()
    {
        // Fixed now: the user may open another conversation before the word filter answers.
        var target = currentChatTarget;
        Send(text => ChatController.instance.SendPrivateMessage(target, text));
    }

    public IEnumerator ForceScrollDown()
    {
        yield return Wait.RealSeconds(0.02f);
        chatBoxScrollRect.ScrollToEnd();
    }

    /// <summary>
    /// The channel is looked up at each submit, so one field serves both send paths.
    /// </summary>
    protected override void OnCreate() =>
        inputField.Submitted += _ =>
            (currentChannel == PublicChannels ? (Action)OnSendClicked : OnSendPrivateClicked)();

    // Whoever opens the chat means to write: keys then go to the field rather than walking the avatar.
    private void ReadyToType()
    {
        if (sendMsgGroup.ActiveInHierarchy)
            inputField.Focus();
    }

    private void AddRow(string line) => chatMsgPrefab.Create(chatBoxScrollContent).Text = line;

    private void SetOpen(bool open)
    {
        // Without this return, opening an open panel would move the joystick by another 250; as it
        // is, each opening adds 250 and each closing takes it back.
        if (open == IsOpen)
            return;
        chatBoxObj.SetActive(open);
        chatBtnsObj.SetActive(!open);
        joystick.Rect.AnchoredPosition += new Vector2(open ? JoystickShift : -JoystickShift, 0);
        if (!open)
            return;
        chatBtnsObj_dot.SetActive(false);
        // The setting is read afresh at each opening; blockSendImg then also serves as the flag
        // that Send checks.
        SetEnableSend(!ChatController.DoNotDisturb);
    }

    private void Send(Action<string> deliver)
    {
        var written = inputField.Text;
        Log.Info("inputField " + written);
        // Blank text, a filter request still in flight and the do-not-disturb cover each stop the
        // send, and the field keeps its text.
        if (written.Trim() == "" || sending || blockSendImg.ActiveSelf)
            return;
        sending = true;
        // The link may have dropped since the scene began; the text then waits in the new client's outbox.
        ChatController.instance.Connect();
        ApiManager.instance.HasNgWords(
            written.Trim(),
            reply =>
            {
                sending = false;
                // What goes out is the filter's reply text, not what was typed. Delivery comes
                // before the check below, so the message is sent even if this box was destroyed
                // meanwhile.
                deliver(new ChatText(ApiGlobalSession.Instance.UserInfo?.nickname, reply.text ?? "").Wire);
                // The field is cleared only if it still holds what was sent: if "hello" became
                // "hello there" during the wait, "hello" goes out and the longer text stays.
                if (IsDestroyed || inputField.Text != written)
                    return;
                inputField.Text = "";
                inputField.Blur();
                inputField.Self.Require<InputfieldExtra>().OnDeselect();
            },
            error =>
            {
                // The text stays in the field after a failure, so pressing send again repeats the
                // attempt.
                sending = false;
                Log.Info(error.message ?? "");
            }
        );
    }
}
