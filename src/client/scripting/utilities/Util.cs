using System.Security.Cryptography;
using System.Text;

namespace Qelvora.Scripting;

/// <summary>Small helpers for scripts: time stamps, the game's own texts, text encryption and their own log switch.</summary>
public static class Util
{
    private static readonly DateTime Base = new(1970, 1, 1, 0, 0, 0, DateTimeKind.Unspecified);

    /// <summary>Seconds from 1970 to the device's local wall clock, so it differs from the universal count by the zone.</summary>
    public static double GetTimeStamp() => (Time.LocalNow - Base).TotalSeconds;

    /// <summary>A text of the game's own script folder, or null: only what was read from that folder can be found.</summary>
    public static string? ReadTextFile(LuaSandbox lua, string path)
    {
        var text = lua.TextOf(path);
        if (text == null)
            Log.Info("Util.ReadTextFile 加载资源失败:" + path);
        return text;
    }

    /// <summary>
    /// AES in ECB mode with PKCS#7 padding, as the peers that read these texts expect; the key is the UTF-8 of a text of
    /// 16, 24 or 32 bytes. An empty text gives null.
    /// </summary>
    public static string? AesEncrypt(string? text, string key)
    {
        if (string.IsNullOrEmpty(text))
            return null;
        using var aes = Cipher(key);
        return Convert.ToBase64String(aes.EncryptEcb(Encoding.UTF8.GetBytes(text), PaddingMode.PKCS7));
    }

    public static string? AesDecrypt(string? text, string key)
    {
        if (string.IsNullOrEmpty(text))
            return null;
        using var aes = Cipher(key);
        try
        {
            return Encoding.UTF8.GetString(aes.DecryptEcb(Convert.FromBase64String(text), PaddingMode.PKCS7));
        }
        catch (Exception error) when (error is FormatException or CryptographicException)
        {
            throw new ScriptError("the text is not a valid encrypted text");
        }
    }

    /// <summary>Turns the scripts' own log lines on or off; the application's log is never touched.</summary>
    public static void SetDebugMode(bool on)
    {
        ScriptLog.Enabled = on;
        Log.Info("debugMode:" + (on ? "True" : "False"));
    }

    private static Aes Cipher(string key)
    {
        var bytes = Encoding.UTF8.GetBytes(key);
        if (bytes.Length is not (16 or 24 or 32))
            throw new ScriptError("the key must be 16, 24 or 32 bytes long");
        var aes = Aes.Create();
        aes.Key = bytes;
        return aes;
    }

    public static void Expose(LuaSandbox lua)
    {
        lua.Expose("util", "GetTimeStamp", call => call.Return(GetTimeStamp()));
        lua.Expose("util", "ReadTextFile", call => call.Return(ReadTextFile(lua, call.NeedText(1))));
        lua.Expose("util", "AesEncrypt", call => call.Return(AesEncrypt(call.Text(1), call.NeedText(2))));
        lua.Expose("util", "AesDecrypt", call => call.Return(AesDecrypt(call.Text(1), call.NeedText(2))));
        lua.Expose("util", "SetDebugMode", call => SetDebugMode(call.Flag(1)));
    }
}
