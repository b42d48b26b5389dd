using System.Runtime.InteropServices;
using System.Text;
using KeraLua;

namespace Qelvora.Scripting;

/// <summary>What a host function does with its call: reads the arguments and pushes its results.</summary>
public delegate void HostFunction(LuaCall call);

/// <summary>
/// One Lua state for downloaded game scripts, treated as hostile. It has only the base, string, table, math, coroutine and
/// utf8 libraries; modules come as text from the game's own folder; every call from the host runs under a budget of memory,
/// instructions and processor time. A host function never raises a Lua error itself: an error thrown across .NET frames brings
/// the process down on Linux, so host functions answer and the script's side raises.
/// </summary>
public sealed class LuaSandbox : IDisposable
{
    /// <summary>The game's folder.</summary>
    public string Folder => folder;

    /// <summary>A text of the game's own script folder by its path below it, or null.</summary>
    public string? TextOf(string path) => modules.GetValueOrDefault(path);

    /// <summary>Modules by their path under the folder, as "ui/main.lua".</summary>
    private readonly IReadOnlyDictionary<string, string> modules;
    private readonly string folder;
    private readonly Lua lua;
    private readonly LuaAlloc allocator;
    private readonly List<LuaFunction> pinned = [];
    private readonly Dictionary<string, Dictionary<string, HostFunction>> api = [];
    private readonly Dictionary<IntPtr, LuaCallback> callbacks = [];
    private TimeSpan started;
    private TimeSpan startedWall;
    private TimeSpan clockRead;
    private long used;
    private long instructions;
    private int depth;
    private bool enforcing;
    private bool exhausted;
    private bool tripped;
    private bool outOfTime;
    private long allocatedSinceCheck;
    private bool opened;

    public LuaSandbox(string folder, IReadOnlyDictionary<string, string> modules)
    {
        (this.folder, this.modules) = (folder, modules);
        allocator = Allocate;
        lua = new Lua(allocator, IntPtr.Zero) { Encoding = Encoding.UTF8 };
    }

    /// <summary>Raised with each script error that reached the host, with its trace.</summary>
    public event Action<string>? Failed;

    /// <summary>Raised once, as the state closes: what a script opened goes with it.</summary>
    public event Action? Closing;

    /// <summary>Raised with what a script printed.</summary>
    public event Action<string>? Printed;

    public long MemoryLimit { get; init; } = 48L << 20;
    public long InstructionLimit { get; init; } = 30_000_000;

    // The instruction budget stops a runaway script long before this. The time is the thread's own processor time, so a
    // fair call on a machine so busy that it waits seconds for a core is not cut off; what it catches is a call that
    // really works that long between the hook's counts, in the string and table functions.
    public TimeSpan TimeLimit { get; init; } = TimeSpan.FromSeconds(1);

    public bool IsDisposed { get; private set; }

    /// <summary>The bytes the state holds now.</summary>
    public long MemoryUsed => used;

    /// <summary>Adds a function that scripts reach as group.name. Only before <see cref="Open"/>.</summary>
    public void Expose(string group, string name, HostFunction function)
    {
        if (opened)
            throw new InvalidOperationException("The state is open already.");
        if (!api.TryGetValue(group, out var functions))
            api[group] = functions = [];
        functions[name] = function;
    }

    /// <summary>Opens the libraries and the safe base. False, after <see cref="Failed"/>, if that went wrong.</summary>
    public bool Open()
    {
        opened = true;
        lua.OpenBasicLibrary();
        lua.OpenStringLibrary();
        lua.OpenTableLibrary();
        lua.OpenMathLibrary();
        lua.OpenCoroutineLibrary();
        lua.OpenUTF8Library();
        lua.OpenDebugLibrary();
        lua.Pop(lua.GetTop());
        if (!Load(ReadPrelude(), "=prelude"))
            return false;
        lua.NewTable();
        Set("over", Pin(Over));
        Set("charge", Pin(Charge));
        Set("print", Guard(call => Printed?.Invoke(Clipped(call.Text(1) ?? ""))));
        Set("module", Pin(Module));
        lua.NewTable();
        foreach (var (group, functions) in api)
        {
            lua.NewTable();
            foreach (var (name, function) in functions)
                Set(name, Guard(function));
            lua.SetField(-2, group);
        }
        lua.SetField(-2, "api");
        return Protected(1, 0, "prelude");
    }

    /// <summary>Runs a chunk of text under the budget. False, after <see cref="Failed"/>, if it raised an error.</summary>
    public bool Run(string chunk, string name, params object?[] arguments)
    {
        if (IsDisposed || !opened || !Load(chunk, name))
            return false;
        foreach (var argument in arguments)
            Push(argument);
        return Protected(arguments.Length, 0, name);
    }

    /// <summary>Calls a global function, if there is one, under the budget. False when it is missing or failed.</summary>
    public bool CallGlobal(string name, params object?[] arguments)
    {
        if (IsDisposed || !opened)
            return false;
        if (lua.GetGlobal(name) != LuaType.Function)
        {
            lua.Pop(1);
            return false;
        }
        foreach (var argument in arguments)
            Push(argument);
        return Protected(arguments.Length, 0, name);
    }

    /// <summary>The global function of that name as a callback the host can hold, or null when there is none.</summary>
    public LuaCallback? GlobalFunction(string name)
    {
        if (IsDisposed || !opened)
            return null;
        var callback = lua.GetGlobal(name) == LuaType.Function ? CallbackAt(lua, -1) : null;
        lua.Pop(1);
        return callback;
    }

    /// <summary>Calls a held function under the budget, naming it in what an error reports.</summary>
    public bool Call(LuaCallback callback, string name, params object?[] arguments) =>
        Invoke(callback, arguments, name);

    /// <summary>Whether the global table holds a function of that name.</summary>
    public bool HasFunction(string name)
    {
        if (IsDisposed || !opened)
            return false;
        var type = lua.GetGlobal(name);
        lua.Pop(1);
        return type == LuaType.Function;
    }

    /// <summary>Reads a global as text, or null; for tests and diagnostics.</summary>
    public string? GlobalText(string name)
    {
        if (IsDisposed || !opened)
            return null;
        lua.GetGlobal(name);
        var text = lua.Type(-1) is LuaType.String or LuaType.Number ? lua.ToString(-1, false) : null;
        lua.Pop(1);
        return text;
    }

    public void Dispose()
    {
        if (IsDisposed)
            return;
        IsDisposed = true;
        Closing?.Invoke();
        callbacks.Clear();
        lua.Close();
    }

    internal bool Invoke(LuaCallback callback, object?[] arguments, string name = "callback")
    {
        if (IsDisposed || !callbacks.ContainsValue(callback))
            return false;
        lua.RawGetInteger(LuaRegistry.Index, callback.Reference);
        foreach (var argument in arguments)
            Push(argument);
        return Protected(arguments.Length, 0, name);
    }

    internal void Forget(LuaCallback callback)
    {
        if (IsDisposed || !callbacks.Remove(callback.Pointer))
            return;
        lua.Unref(LuaRegistry.Index, callback.Reference);
    }

    /// <summary>The one callback of the function at that index: the same Lua function always gives an equal one.</summary>
    internal LuaCallback CallbackAt(Lua state, int index)
    {
        var pointer = state.ToPointer(index);
        if (callbacks.TryGetValue(pointer, out var known))
            return known;
        state.PushCopy(index);
        state.XMove(lua, 1);
        var reference = lua.Ref(LuaRegistry.Index);
        return callbacks[pointer] = new LuaCallback(this, reference, pointer);
    }

    private static string ReadPrelude()
    {
        using var stream = typeof(LuaSandbox).Assembly.GetManifestResourceStream("Prelude.lua")!;
        return new StreamReader(stream).ReadToEnd();
    }

    private bool Load(string chunk, string name)
    {
        var status = lua.LoadBuffer(Encoding.UTF8.GetBytes(chunk), name, "t");
        if (status == LuaStatus.OK)
            return true;
        Fail(lua.ToString(-1, false) ?? status.ToString());
        lua.Pop(1);
        return false;
    }

    /// <summary>Calls the function below its arguments under the budget, which the outermost call starts afresh.</summary>
    private bool Protected(int arguments, int results, string name)
    {
        var outermost = depth == 0;
        var wasEnforcing = enforcing;
        if (outermost)
        {
            (instructions, exhausted, tripped, outOfTime, allocatedSinceCheck) = (0, false, false, false, 0);
            started = ThreadClock.Now;
            startedWall = clockRead = ThreadClock.Wall;
        }
        depth++;
        enforcing = true;
        var status = lua.PCall(arguments, results, 0);
        enforcing = wasEnforcing;
        depth--;
        string? message;
        if (status == LuaStatus.OK && !(outermost && tripped))
            return true;
        if (status == LuaStatus.OK || (status == LuaStatus.ErrMem && outOfTime))
        {
            message = "the script ran past its budget";
            if (status != LuaStatus.OK)
                lua.Pop(1);
        }
        else
        {
            message =
                lua.Type(-1) == LuaType.String
                    ? lua.ToString(-1, false)
                    : $"an error of type {lua.TypeName(lua.Type(-1))}";
            lua.Pop(1);
        }
        Fail($"{name}: {message}");
        if (outermost)
        {
            (instructions, exhausted, tripped, outOfTime) = (0, false, false, false);
            // What a refused allocation left half built may be collected now that the call is over.
            lua.GarbageCollector(LuaGC.Collect, 0);
        }
        return false;
    }

    private void Fail(string message) => Failed?.Invoke(Clipped(message));

    /// <summary>
    /// What a script says reaches the log at most this long: a script that raised or printed a text of megabytes on every
    /// frame would otherwise fill the device's disk.
    /// </summary>
    public const int LongestMessage = 2000;

    private static string Clipped(string message) =>
        message.Length <= LongestMessage
            ? message
            : message[..LongestMessage] + $" (and {message.Length - LongestMessage} more characters)";

    private void Set(string name, LuaFunction function)
    {
        lua.PushCFunction(function);
        lua.SetField(-2, name);
    }

    private LuaFunction Pin(LuaFunction function)
    {
        pinned.Add(function);
        return function;
    }

    /// <summary>The hook's question: is the budget spent? Once it is, it stays spent until the host's call returns.</summary>
    private int Over(IntPtr state)
    {
        instructions += 1000;
        tripped |= exhausted || (depth > 0 && (instructions > InstructionLimit || PastTime()));
        Lua.FromIntPtr(state).PushBoolean(tripped);
        return 1;
    }

    /// <summary>
    /// Work that a library function does in one go without counted instructions, such as moving a long table's elements,
    /// paid for by the prelude in elements: two count as one instruction.
    /// </summary>
    private int Charge(IntPtr state)
    {
        var lua = Lua.FromIntPtr(state);
        instructions += Math.Max(0, lua.ToInteger(1)) / 2;
        return Over(state);
    }

    /// <summary>
    /// Whether the call has used more processor time than it may. A few instructions can call string and table functions
    /// that work for milliseconds each, so the clock is looked at by time, not by count. The thread's own time can never
    /// be ahead of the wall clock, and reading it is a system call, so it is read only once the wall clock has passed the
    /// limit, and then at most once a millisecond.
    /// </summary>
    private bool PastTime()
    {
        var now = ThreadClock.Wall;
        if (now - startedWall <= TimeLimit || now - clockRead < TimeSpan.FromMilliseconds(1))
            return false;
        clockRead = now;
        return ThreadClock.Now - started > TimeLimit;
    }

    /// <summary>Answers true, the text and the path of a module of the game's own folder, or false and why not.</summary>
    private int Module(IntPtr pointer)
    {
        var state = Of(pointer);
        var wasEnforcing = enforcing;
        enforcing = false;
        try
        {
            var name = state.Type(1) == LuaType.String ? state.ToString(1, false) : null;
            if (name == null || !IsModuleName(name))
                return Answer(state, false, $"module '{name}' is not a module name");
            var path = name.Replace('.', '/') + ".lua";
            var key = $"{folder}/Script/{path}";
            if (!modules.TryGetValue(path, out var text))
            {
                Log.Info("读取luac文件失败:" + key);
                return Answer(state, false, $"module '{name}' not found");
            }
            Log.Info($"读取luac文件:{Encoding.UTF8.GetByteCount(text)}|{key}");
            state.PushBoolean(true);
            state.PushString(text);
            state.PushString(key);
            return 3;
        }
        finally
        {
            enforcing = wasEnforcing;
        }
    }

    /// <summary>The state of a call, which may be a coroutine's thread; texts cross as UTF-8 either way.</summary>
    private static Lua Of(IntPtr pointer)
    {
        var state = Lua.FromIntPtr(pointer);
        state.Encoding = Encoding.UTF8;
        return state;
    }

    private static int Answer(Lua state, bool ok, string message)
    {
        state.PushBoolean(ok);
        state.PushString(message);
        return 2;
    }

    /// <summary>Letters, digits and underscores, parted by single dots: never a path out of the folder.</summary>
    public static bool IsModuleName(string name) =>
        name.Length is > 0 and <= 128
        && name.Split('.').All(part => part.Length > 0 && part.All(c => char.IsAsciiLetterOrDigit(c) || c == '_'));

    private LuaFunction Guard(HostFunction function) =>
        Pin(pointer =>
        {
            var state = Of(pointer);
            var wasEnforcing = enforcing;
            enforcing = false;
            var top = state.GetTop();
            try
            {
                var call = new LuaCall(this, state, top);
                function(call);
                state.PushBoolean(true);
                state.Insert(top + 1);
                return state.GetTop() - top;
            }
            catch (Exception error)
            {
                state.SetTop(top);
                return Answer(
                    state,
                    false,
                    error is ScriptError ? error.Message : $"{error.GetType().Name}: {error.Message}"
                );
            }
            finally
            {
                enforcing = wasEnforcing;
            }
        });

    internal void Push(object? value) => Push(lua, value);

    internal void Push(Lua state, object? value)
    {
        switch (value)
        {
            case null:
                state.PushNil();
                break;
            case bool flag:
                state.PushBoolean(flag);
                break;
            case int or long or short or byte:
                state.PushInteger(Convert.ToInt64(value));
                break;
            case float or double:
                state.PushNumber(Convert.ToDouble(value));
                break;
            case string text:
                state.PushString(text);
                break;
            case byte[] bytes:
                state.PushBuffer(bytes);
                break;
            case LuaCallback callback when callback.Sandbox == this && !IsDisposed:
                lua.RawGetInteger(LuaRegistry.Index, callback.Reference);
                if (state.Handle != lua.Handle)
                    lua.XMove(state, 1);
                break;
            case System.Collections.IDictionary map:
                state.CreateTable(0, map.Count);
                foreach (System.Collections.DictionaryEntry entry in map)
                {
                    Push(state, entry.Key);
                    Push(state, entry.Value);
                    state.RawSet(-3);
                }
                break;
            case System.Collections.IList list:
                state.CreateTable(list.Count, 0);
                for (var i = 0; i < list.Count; i++)
                {
                    Push(state, list[i]);
                    state.RawSetInteger(-2, i + 1);
                }
                break;
            default:
                state.PushString(value.ToString() ?? "");
                break;
        }
    }

    /// <summary>
    /// Counts every byte. A refusal is made only while script code runs, never while the host itself pushes: a refused
    /// allocation inside a host function would raise across its frames.
    /// </summary>
    private IntPtr Allocate(IntPtr ud, IntPtr pointer, UIntPtr oldSize, UIntPtr newSize)
    {
        var old = pointer == IntPtr.Zero ? 0L : (long)oldSize;
        if (newSize == 0)
        {
            if (pointer != IntPtr.Zero)
            {
                Marshal.FreeHGlobal(pointer);
                used -= old;
            }
            return IntPtr.Zero;
        }
        var change = (long)newSize - old;
        if (enforcing && change > 0 && used + change > MemoryLimit)
        {
            exhausted = true;
            return IntPtr.Zero;
        }
        // A few instructions can ask a library function to build a long text many times over; what it builds is
        // counted, and past the time limit it is refused, which ends the call on the script's side.
        if (enforcing && change > 0 && depth > 0 && (allocatedSinceCheck += change) > 1 << 20)
        {
            allocatedSinceCheck = 0;
            if (outOfTime || PastTime())
            {
                (outOfTime, exhausted, tripped) = (true, true, true);
                return IntPtr.Zero;
            }
        }
        try
        {
            var moved =
                pointer == IntPtr.Zero
                    ? Marshal.AllocHGlobal((nint)newSize)
                    : Marshal.ReAllocHGlobal(pointer, (nint)newSize);
            used += change;
            return moved;
        }
        catch (OutOfMemoryException)
        {
            return IntPtr.Zero;
        }
    }
}

/// <summary>An error a host function reports to the script in its own words.</summary>
public sealed class ScriptError(string message) : Exception(message);
