namespace LLK;

/// <summary>Tile-link's fill bar.</summary>
public sealed class ImageProgressSmoother : Qelvora.Scripting.ImageProgressSmoother;

/// <summary>Tile-link's flip-book.</summary>
public sealed class UIFrameAnimation : Qelvora.Scripting.UIFrameAnimation;

/// <summary>Tile-link's pointer relay.</summary>
public sealed class PointerEventHandler : Qelvora.Scripting.PointerEventHandler;

/// <summary>Tile-link's drag relay.</summary>
public sealed class DragEventHandler : Qelvora.Scripting.DragEventHandler;

/// <summary>Tile-link's slider relay.</summary>
public sealed class SliderEventHandler : Qelvora.Scripting.SliderEventHandler;

/// <summary>Tile-link's tween shortcut: only the move.</summary>
public static class AnimationHelper
{
    public static Qelvora.Engine.Tween TweenMove(
        Qelvora.Engine.SceneObject thing,
        System.Numerics.Vector3 from,
        System.Numerics.Vector3 to,
        float seconds,
        bool eased,
        Action? done
    ) => Qelvora.Scripting.AnimationHelper.TweenMove(thing, from, to, seconds, eased, done);
}
