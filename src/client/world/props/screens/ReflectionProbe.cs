namespace Qelvora.World;

/// <summary>Takes a wide picture of its surroundings for a shiny material to show.</summary>
public sealed class ReflectionProbe : Component
{
    private const int Side = 128;

    public required Material surface;

    private readonly RenderTexture picture = new(Side, Side);
    private int lastRender = -1;

    /// <summary>At 0 the surface does without the reflection.</summary>
    public int Importance
    {
        get;
        set
        {
            field = value;
            surface.Picture = value > 0 && lastRender >= 0 ? picture : null;
        }
    } = 1;

    /// <summary>Returns the id of this rendering.</summary>
    public int RenderProbe()
    {
        var camera =
            Get<Camera>()
            ?? Self.Add(
                new Camera
                {
                    Enabled = false,
                    Target = picture,
                    FieldOfView = 130f,
                }
            );
        // A surface cannot show the picture that is being drawn.
        surface.Picture = null;
        camera.Render();
        surface.Picture = Importance > 0 ? picture : null;
        return ++lastRender;
    }

    public bool IsFinishedRendering(int id) => id >= 0 && id <= lastRender;
}
