namespace Qelvora.Scripting;

/// <summary>
/// What the scene's triggers tell the script. The values travel as arguments of a fixed chunk and never become part of
/// its text, so a name with a quote or code in it is just a name.
/// </summary>
public static class Posts
{
    private const string PostChunk = "local message, data, trigger = ... MessageQueue.Post(message, data, trigger)";
    private const string TalkChunk = "local npc = ... Game.uiMgr:NpcTalk(npc)";
    private const string HideChunk = "local name = ... Game.uiMgr:HideUI(name)";

    public static bool Post(string? message, string? data, string? trigger)
    {
        if (string.IsNullOrEmpty(message))
        {
            Log.Error("msg is EMPTY");
            return false;
        }
        if (string.IsNullOrEmpty(trigger))
        {
            Log.Error("trigger is EMPTY");
            return false;
        }
        return GameMain.LuaDoString(PostChunk, message, data ?? "", trigger);
    }

    public static bool Talk(int npc) => GameMain.LuaDoString(TalkChunk, npc);

    public static bool Hide(string name) => GameMain.LuaDoString(HideChunk, name);
}

/// <summary>A talker's zone: a player's figure (named "hero_" and more) that comes near starts the talk, one that leaves ends it.</summary>
public sealed class NpcComponent : Component
{
    public int npcId;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Self.Name.StartsWith("hero_", StringComparison.Ordinal))
            Posts.Talk(npcId);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Self.Name.StartsWith("hero_", StringComparison.Ordinal))
            Posts.Hide("NpcTalkUI");
    }
}

/// <summary>Tells the script of everything that enters or leaves the zone, by its name.</summary>
public sealed class EnterExitTrigger : Component
{
    public string TriggerName = "";

    protected override void OnTriggerEnter(Collider other) => Posts.Post("trigger_enter", other.Self.Name, TriggerName);

    protected override void OnTriggerExit(Collider other) => Posts.Post("trigger_exit", other.Self.Name, TriggerName);
}

/// <summary>Tells the script when the ball, and only the ball, rolls in.</summary>
public sealed class BraskEventTrigger : Component
{
    public string TriggerName = "";
    public string Message = "";
    public string Data = "";

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Self.Name != "ball")
        {
            Log.Info("EventTrigger.OnTriggerEnter not ball, pass");
            return;
        }
        Posts.Post(Message, Data, TriggerName);
    }
}
