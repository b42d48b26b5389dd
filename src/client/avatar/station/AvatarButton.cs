using Qelvora.Shell;

namespace Qelvora.Avatar;

/// <summary>One avatar in the switch station's list.</summary>
public sealed class AvatarButton : Component
{
    public required Button button;
    public required Image charImg;
    public required Label caption;

    /// <summary>Marks the avatar that is worn.</summary>
    public required SceneObject onImg;
    public required SceneObject gotoCustomBtn;

    public void Setup(Picture? sprite, bool isOn, float offsetX, float offsetY, float scale)
    {
        charImg.Picture = sprite;
        onImg.SetActive(isOn);
        charImg.Self.LocalPosition = new(offsetX, offsetY, 0);
        charImg.Self.LocalScale = new(scale, scale, 1);
    }

    public void DisableButton() => (button.Interactable, charImg.Color) = (false, new(0.5f, 0.5f, 0.5f));

    // The scene's parameters travel to the editor and back, so that one returns to the same land.
    public void OnCustomClick() =>
        SceneLoadingManager.instance.LoadScene(
            "CustomizerScene",
            SceneLoadingManager.LoadingSceneMode.BlackLayer,
            SceneLoadingManager.instance.GetLoadSceneData()
        );
}
