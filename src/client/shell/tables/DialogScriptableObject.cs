namespace Qelvora.Shell;

/// <summary>What one speaker says. Its <see cref="name"/> is the speaker's shown name.</summary>
public sealed class DialogScriptableObject
{
    public string name = "";
    public Color theme;
    public string npc = "";
    public string[] textList = [];
    public Picture? image;
}
