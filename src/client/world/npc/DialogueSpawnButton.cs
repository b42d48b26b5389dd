using Qelvora.Shell;

namespace Qelvora.World;

/// <summary>Opens a dialogue box.</summary>
public sealed class DialogueSpawnButton : Component
{
    /// <summary>The resource name of a <see cref="DialogScriptableObject"/>.</summary>
    public required string npc;
    public Template<DialogSystem> dialog = DialogSystem.Template;

    /// <summary>The popup layer when none is given.</summary>
    public SceneObject? parent;

    public void Spawn() => dialog.Create(parent ?? ViewController.instance.popupViewLayer_T).Talk(npc);
}
