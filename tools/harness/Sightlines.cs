namespace Qelvora.Harness;

/// <summary>What the main camera shows of the own avatar in a frame: whether it is hidden, or covered by what is drawn.</summary>
public readonly record struct Sight(bool Hidden, bool Covered, string? CoveredBy)
{
    public bool Lost => Hidden || Covered;
}

/// <summary>
/// Looks from the main camera at points up the own avatar, through every drawn triangle. The avatar counts as covered when
/// its head is, or when most of it is.
/// </summary>
public static class Sightlines
{
    private static readonly float[] Heights = [0.3f, 0.75f, 1.1f, 1.45f];
    private static readonly List<(MeshRenderer Renderer, int End)> met = [];

    public static Sight OfOwnAvatar()
    {
        if (Presence.Player.Local is not { } player || Camera.Main is not { } camera)
            return default;
        var body = player.Self;
        var shown = false;
        foreach (var renderer in body.GetAllInChildren<Renderer>())
            shown |= renderer.Enabled && renderer is SkinnedMeshRenderer;
        if (!shown)
            return new(true, false, null);

        var eye = camera.Self.Position;
        var (blocked, headBlocked, by) = (0, false, (string?)null);
        for (var i = 0; i < Heights.Length; i++)
        {
            var point = body.Position + Vector3.Up * Heights[i];
            var way = point - eye;
            if (way.Length() <= camera.Near)
                continue;
            met.Clear();
            MeshRenderer.Across(eye + way.Normalized * camera.Near, [point], met);
            foreach (var (renderer, _) in met)
                if (Hides(renderer, camera, body))
                {
                    blocked++;
                    headBlocked |= i == Heights.Length - 1;
                    by ??= renderer.Self.Name;
                    break;
                }
        }
        var covered = headBlocked || blocked * 2 > Heights.Length;
        return new(false, covered, covered ? by : null);
    }

    private static bool Hides(MeshRenderer renderer, Camera camera, SceneObject body) =>
        renderer.Tint.A >= 0.5f
        && (camera.CullingMask >> renderer.Self.Layer & 1) != 0
        && !renderer.Self.IsWithin(body)
        && Array.Exists(renderer.Materials, static m => m.Blend is Blend.Opaque or Blend.Cutout && !m.AlwaysOnTop);
}
