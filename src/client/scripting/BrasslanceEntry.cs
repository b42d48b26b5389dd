using Qelvora.Shell;

namespace Qelvora.Scripting;

/// <summary>The Brasslance ball run, entered from its venue.</summary>
internal static class BrasslanceEntry
{
    [Game]
    private static GameEntry Entry =>
        new("Brasslance")
        {
            Scenes = ["BrasslanceScene"],
            Partner = GameConstant.IP_Wrenlow,
            Accent = 0xA8803A,
        };
}
