namespace Qelvora.Shell;

/// <summary>A scene's popup themes, chosen by index. It sits on the popup layer.</summary>
public sealed class PopupSetting : Component
{
    public List<Popup> popup = [];
}
