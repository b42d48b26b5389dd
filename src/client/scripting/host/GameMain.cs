namespace Qelvora.Scripting;

/// <summary>
/// Runs a scripted game: reads its folder's scripts, opens a fresh sandbox, runs "LuaMain" and forwards the frame's
/// events to the script's optional globals. A script error is logged and ends only the call that raised it, so the next
/// frame runs as usual. One host lives at a time; a second one removes its own object.
/// </summary>
public sealed class GameMain : Component
{
    public const float GCInterval = 1f;

    /// <summary>The folder under which the scripts lie: its "Script" folder holds the modules.</summary>
    public string fileName = "";

    /// <summary>What the scene offers its script, added before the state opens.</summary>
    public Action<LuaSandbox>? expose;

    /// <summary>Stands in for the download in tests: the modules by their path below the "Script" folder.</summary>
    public IReadOnlyDictionary<string, string>? modules;

    public bool isFirstSceneLoadFinish = true;

    // The script's hooks, bound once its entry module has run; a hook it defines later is not called.
    public LuaCallback? luaAwake;
    public LuaCallback? luaStart;
    public LuaCallback? luaUpdate;
    public LuaCallback? luaFixedUpdate;
    public LuaCallback? luaLateUpdate;
    public LuaCallback? luaOnDestroy;
    public LuaCallback? luaOnSceneLoadFinish;

    private static GameMain? live;
    private static float lastGCTime;
    private ContentHandle<Dictionary<string, string>>? load;
    private bool started;

    static GameMain() =>
        Runtime.Resetting += () =>
        {
            live = null;
            lastGCTime = 0;
        };

    /// <summary>The live host, or null; a host whose scene is gone counts as none.</summary>
    public static GameMain? instance => live is { IsDestroyed: false } ? live : null;

    /// <summary>The host's state, once its scripts have run; null before and after.</summary>
    public LuaSandbox? luaEnv { get; private set; }

    /// <summary>Raised once the entry module has run and the globals are bound.</summary>
    public event Action<GameMain>? Ready;

    /// <summary>Runs a chunk in the live host's state, if there is one. Values go as arguments, never into the text.</summary>
    public static bool LuaDoString(string chunk, params object?[] arguments) =>
        instance?.luaEnv?.Run(chunk, "GameMain_cs_LuaDoString", arguments) ?? false;

    /// <summary>Calls a global of the live host's script with arguments, if it has one.</summary>
    public static bool Call(string global, params object?[] arguments) =>
        instance?.luaEnv?.CallGlobal(global, arguments) ?? false;

    protected override void OnCreate()
    {
        if (instance != null && instance != this)
        {
            Self.Destroy();
            return;
        }
        live = this;
        Scenes.SceneLoaded += OnSceneLoaded;
        if (modules != null)
            Boot(modules);
        else
        {
            load = Catalogue.LoadTexts($"{fileName}/Script");
            load.Completed += handle =>
            {
                if (IsDestroyed)
                    return;
                if (handle.Result is { } texts)
                    Boot(texts);
                else
                    Log.Warning($"The scripts of {fileName} could not be read: {handle.Error}");
            };
        }
    }

    protected override void OnUpdate()
    {
        if (luaEnv == null)
            return;
        if (!started)
        {
            started = true;
            Hook(luaStart, "Start");
        }
        Hook(luaUpdate, "Update");
        if (Time.Now - lastGCTime > GCInterval)
        {
            luaEnv.Run("collectgarbage('step')", "GC");
            lastGCTime = Time.Now;
        }
    }

    protected override void OnFixedUpdate()
    {
        if (started)
            Hook(luaFixedUpdate, "FixedUpdate");
    }

    protected override void OnLateUpdate()
    {
        if (started)
            Hook(luaLateUpdate, "LateUpdate");
    }

    protected override void OnDestroy()
    {
        Scenes.SceneLoaded -= OnSceneLoaded;
        if (live != this)
            return;
        Hook(luaOnDestroy, "OnDestroy");
        (luaStart, luaUpdate, luaFixedUpdate, luaLateUpdate, luaOnDestroy, luaOnSceneLoadFinish) = (
            null,
            null,
            null,
            null,
            null,
            null
        );
        // Every callback, tween or reply still held goes quiet with the state.
        luaEnv?.Dispose();
        luaEnv = null;
        live = null;
    }

    private void Boot(IReadOnlyDictionary<string, string> texts)
    {
        var sandbox = new LuaSandbox(fileName, texts);
        sandbox.Failed += message => Log.Error($"Script error in {fileName}: {message}");
        sandbox.Printed += message => ScriptLog.Write(fileName, message);
        expose?.Invoke(sandbox);
        if (!sandbox.Open() || !sandbox.Run("require('LuaMain')", "LuaMain"))
        {
            sandbox.Dispose();
            return;
        }
        luaEnv = sandbox;
        luaAwake = sandbox.GlobalFunction("Awake");
        luaStart = sandbox.GlobalFunction("Start");
        luaUpdate = sandbox.GlobalFunction("Update");
        luaFixedUpdate = sandbox.GlobalFunction("FixedUpdate");
        luaLateUpdate = sandbox.GlobalFunction("LateUpdate");
        luaOnDestroy = sandbox.GlobalFunction("OnDestroy");
        luaOnSceneLoadFinish = sandbox.GlobalFunction("OnSceneLoadFinish");
        Ready?.Invoke(this);
        Hook(luaAwake, "Awake");
    }

    private void OnSceneLoaded(Scene scene)
    {
        if (isFirstSceneLoadFinish)
        {
            isFirstSceneLoadFinish = false;
            return;
        }
        Hook(luaOnSceneLoadFinish, "OnSceneLoadFinish");
    }

    private void Hook(LuaCallback? hook, string name)
    {
        if (hook != null)
            luaEnv?.Call(hook, name);
    }
}
