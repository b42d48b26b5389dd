using System.Text.Json;

namespace Qelvora.Shell;

/// <summary>The size limit for tools that prepare pictures, and the files that are exempt from it.</summary>
public static class TextureSizeFixerHelper
{
    private static TextureSizeFixerHelperSetting Setting =>
        JsonSerializer.Deserialize<TextureSizeFixerHelperSetting>(Resources.Text("TextureMaxSizeFixerSetting")!)!;

    public static int GetDefaultMaxSize() => Setting.defaultMaxSize;

    public static bool IsInExcluseList(string path)
    {
        var setting = Setting;
        return setting.exclusionFolder.Any(folder => path.StartsWith(folder, StringComparison.Ordinal))
            || setting.exclusion.Contains(path);
    }

    private sealed record TextureSizeFixerHelperSetting(
        int defaultMaxSize,
        string[] exclusion,
        string[] exclusionFolder
    );
}
