using Qelvora.Shell;

namespace Qelvora.World;

/// <summary>
/// Where the map looks: at the avatar, or at a fixed point while it is enlarged. The maps show parts of a painted
/// picture, because drawing the world a second time in every frame would halve the frame rate.
/// </summary>
public sealed class MapRenderer(MapMini parent, MapData.Map record)
{
    public readonly MapData.Map map = record;
    public bool fixMapRendererToWorldCenter;

    /// <summary>The world x and z in the middle of the view.</summary>
    public Vector2 Center =>
        fixMapRendererToWorldCenter || Avatar is not { } player ? map.positionForPopUp : player.Position.XZ;

    /// <summary>The world x and z of the icons that are highlighted.</summary>
    public Vector2? Highlighted { get; private set; }

    public SceneObject? Avatar => LocalAvatar.Controller?.Self;

    public void HighLightIconOnMapIfSelected() => Highlighted = parent.inputPickedPosition;

    public void SwitchMapRendererFixToWorldCenter() => fixMapRendererToWorldCenter = !fixMapRendererToWorldCenter;
}
