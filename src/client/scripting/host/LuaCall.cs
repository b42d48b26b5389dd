using KeraLua;

namespace Qelvora.Scripting;

/// <summary>
/// One call of a host function: its arguments, read without ever raising a Lua error, and its results. A wrong argument
/// throws a <see cref="ScriptError"/>, which the script receives as an error on its own side.
/// </summary>
public sealed class LuaCall
{
    private readonly LuaSandbox sandbox;
    private readonly Lua state;

    internal LuaCall(LuaSandbox sandbox, Lua state, int count) =>
        (this.sandbox, this.state, Count) = (sandbox, state, count);

    /// <summary>How many arguments the script passed.</summary>
    public int Count { get; }

    public bool Has(int index) => index <= Count && state.Type(index) is not (LuaType.Nil or LuaType.None);

    public string? Text(int index) =>
        index <= Count && state.Type(index) is LuaType.String or LuaType.Number ? state.ToString(index, false) : null;

    /// <summary>A Lua string as the bytes it holds.</summary>
    public byte[]? Bytes(int index) =>
        index <= Count && state.Type(index) == LuaType.String ? state.ToBuffer(index, false) : null;

    public string NeedText(int index) => Text(index) ?? throw Wrong(index, "a text");

    public double Number(int index, double fallback = 0) =>
        index <= Count && state.Type(index) == LuaType.Number ? state.ToNumber(index) : fallback;

    public double NeedNumber(int index) =>
        index <= Count && state.Type(index) == LuaType.Number ? state.ToNumber(index) : throw Wrong(index, "a number");

    public int NeedInt(int index)
    {
        var value = NeedNumber(index);
        return value is >= int.MinValue and <= int.MaxValue && value == Math.Floor(value)
            ? (int)value
            : throw Wrong(index, "a whole number");
    }

    public int Int(int index, int fallback) => Has(index) ? NeedInt(index) : fallback;

    public bool Flag(int index) => index <= Count && state.ToBoolean(index);

    public LuaCallback? Function(int index) =>
        index <= Count && state.Type(index) == LuaType.Function ? sandbox.CallbackAt(state, index) : null;

    public LuaCallback NeedFunction(int index) => Function(index) ?? throw Wrong(index, "a function");

    /// <summary>Pushes results in order.</summary>
    public void Return(params object?[] values)
    {
        if (!state.CheckStack(values.Length + 4))
            throw new ScriptError("too many results");
        foreach (var value in values)
            sandbox.Push(state, value);
    }

    private static ScriptError Wrong(int index, string what) => new($"argument {index} must be {what}");
}
