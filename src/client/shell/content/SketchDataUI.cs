namespace Qelvora.Shell;

/// <summary>The frames and buttons of a scene's gallery, under the scene's name followed by "UI".</summary>
public sealed class SketchDataUI
{
    public Picture[] UI = [];
    public bool soundMuted;
}
