/*
 * Picks what one camera or the sun has to draw and sorts it into two lists. LookThrough must come
 * first, because the later steps measure from its camera; ThinOutCrowds may follow to coarsen
 * bodies. The Collect methods then walk the scenery's chunks and loose renderers, cull them, and
 * pass survivors through AddChunk, AddMesh, AddSprite or AddFacing to Add, which chooses the list
 * and the final sort key. Views and shadow casters share the Opaque list, so one collection has to
 * be painted, which empties the list, before the next begins.
 */
namespace Qelvora.Desktop;

/// <summary>Culls the scenery for a camera or for the sun, and lists what is left in the order to draw it.</summary>
internal sealed class Collector(
    Scenery scenery,
    GpuCache<Mesh, GpuMesh> meshes,
    GpuCache<FacingRenderer, GpuMesh> shapes
)
{
    // A shadow shows no detail, so it may use the mesh meant for a camera this many times as far away.
    private const float ShadowCoarseness = 3f;
    /// <summary>
    /// Loose meshes have keys made of small mesh ids, so this bit alone puts chunks behind them.
    /// </summary>
    private const ulong AfterLoose = 1ul << 62;

    // Bodies have many vertices and few pixels: the scenery's pixels are filled while they are worked on.
    private const ulong AfterChunks = 1ul << 63;
    /// <summary>
    /// Shares its bit with AfterChunks without a clash: that one is used in keys for Opaque, this
    /// one in keys for Transparent.
    /// </summary>
    private const ulong OnTop = 1ul << 63;

    // In a crowd, bodies beyond arm's length change to their lighter meshes sooner.
    private const float ArmsLength = 6f;
    /// <summary>
    /// The crowd's factor is 1 at 12 bodies and 2.6 at 40; 26 bodies are halfway and give 1.8.
    /// </summary>
    private const float FewBodies = 12f;
    private const float ManyBodies = 40f;
    private const float CrowdCoarseness = 2.6f;

    private readonly QuadList quads = new();
    private Camera camera = null!;
    private Vector3 eye;
    private Vector3 forward;
    /// <summary>
    /// Keeps its last value until ThinOutCrowds runs again; at 1 distances are left as they are.
    /// </summary>
    private float bodyCoarseness = 1f;

    public DrawList Opaque { get; } = new();
    public DrawList Transparent { get; } = new();

    /// <summary>
    /// Position and direction are taken once here, so a camera that moves afterwards must be passed
    /// in again.
    /// </summary>
    public void LookThrough(Camera next) => (camera, eye, forward) = (next, next.Self.Position, next.Self.Forward);

    /// <summary>Counts the bodies about, in view or not, so that turning the camera changes nobody's mesh.</summary>
    public void ThinOutCrowds()
    {
        var bodies = 0;
        foreach (var (renderer, _, _) in scenery.Loose)
            bodies += renderer is SkinnedMeshRenderer ? 1 : 0;
        bodyCoarseness = Maths.Lerp(1f, CrowdCoarseness, Maths.InverseLerp(FewBodies, ManyBodies, bodies));
    }

    public void CollectSeen(in Frustum frustum, bool frontsOnly)
    {
        foreach (var chunk in scenery.Chunks)
            if (Shows(chunk.Layer) && frustum.Touches(chunk.Bounds))
                AddChunk(chunk, forShadow: false, frontsOnly);
        foreach (var (renderer, bounds, _) in scenery.Loose)
        {
            if (!Shows(renderer.Self.Layer) || !frustum.Touches(bounds))
                continue;
            // Measured to the middle of the bounds, so a large object can pass its MaxDistance
            // while its near side is still closer.
            var distance = Vector3.Distance(eye, bounds.Center);
            if (distance > renderer.MaxDistance)
                continue;
            if (renderer is MeshRenderer mesh)
                AddMesh(mesh, bounds, distance, forShadow: false);
            else if (renderer is SpriteRenderer { Picture: not null, Color.A: > 0f } sprite)
                AddSprite(sprite, bounds);
            else if (renderer is FacingRenderer facing)
                AddFacing(facing, bounds);
        }
    }

    /// <summary>The space taken by everything that casts a shadow for this camera, as a matrix sees it.</summary>
    public Bounds CasterBounds(in Matrix4x4 space)
    {
        // Comes back unchanged when nothing qualifies, so callers must expect empty bounds.
        var all = Bounds.Empty;
        foreach (var chunk in scenery.Chunks)
            if (chunk.CastsShadow && Shows(chunk.Layer))
                all = all.Including(chunk.Bounds.Transformed(space));
        foreach (var (renderer, bounds, isFixed) in scenery.Loose)
            if (!isFixed && Casts(renderer))
                all = all.Including(bounds.Transformed(space));
        return all;
    }

    public void CollectFixedCasters(in Frustum frustum)
    {
        foreach (var chunk in scenery.Chunks)
            if (chunk.CastsShadow && Shows(chunk.Layer) && frustum.Touches(chunk.Bounds))
                AddChunk(chunk, forShadow: true);
        // Distance 0 keeps the choice of mesh independent of where the camera stands. The cast
        // holds because Casts accepts nothing but a MeshRenderer.
        foreach (var (renderer, bounds, isFixed) in scenery.Loose)
            if (isFixed && Casts(renderer) && frustum.Touches(bounds))
                AddMesh((MeshRenderer)renderer, bounds, 0f, forShadow: true);
    }

    /// <summary>Lists the moving casters whose shadows may fall into the view; returns their bounds in the sun's view.</summary>
    public Bounds CollectMovingCasters(in Matrix4x4 sunView, Vector3 sunDirection, in Frustum view)
    {
        var (all, frustum) = (Bounds.Empty, new Frustum(sunView));
        foreach (var (renderer, bounds, isFixed) in scenery.Loose)
        {
            if (isFixed || !Casts(renderer) || !frustum.Touches(bounds))
                continue;
            var distance = Vector3.Distance(eye, bounds.Center);
            // How far the shadow is followed along the sunlight. Bounds from height 0 to 2 under a
            // sun of (0.6, -0.8, 0) give 4 / 0.8 = 5, so they are moved by (3, -4, 0) and the top
            // ends 2 below zero. The floor of 0.2 keeps a low sun from stretching this without
            // limit.
            var fall = sunDirection * (bounds.Size.Y + MathF.Abs(bounds.Min.Y) + 2f) / MathF.Max(-sunDirection.Y, 0.2f);
            // A caster outside the view still counts if the space between it and its fallen copy
            // touches the view.
            if (
                distance > renderer.MaxDistance
                || !view.Touches(bounds.Including(new Bounds(bounds.Min + fall, bounds.Max + fall)))
            )
                continue;
            AddMesh((MeshRenderer)renderer, bounds, distance * ShadowCoarseness, forShadow: true);
            all = all.Including(bounds.Transformed(sunView));
        }
        return all;
    }

    /// <summary>
    /// One bit per layer: a mask of 5 shows layers 0 and 2.
    /// </summary>
    private bool Shows(int layer) => (camera.CullingMask >> layer & 1) != 0;

    private bool Casts(Renderer renderer) =>
        renderer is MeshRenderer { CastsShadow: true } && Shows(renderer.Self.Layer);

    private void AddChunk(SceneryChunk chunk, bool forShadow, bool frontsOnly = false)
    {
        // Near to far, so that hidden pixels are not shaded. Flat ground hides nothing and goes last.
        var key =
            AfterLoose | (ulong)(Vector3.Distance(eye, chunk.Bounds.Center) + (chunk.Bounds.Size.Y < 1f ? 1e4f : 0f));
        // The front runs depend on the eye, so Face has to come before Runs is read. Two-sided
        // materials still take all indices, as their backs can be seen.
        if (frontsOnly)
            chunk.Face(eye);
        foreach (var (material, all, fronts) in chunk.Runs)
        {
            var draw = new Draw
            {
                Mesh = chunk.Mesh,
                Indices = frontsOnly && !material.TwoSided ? fronts : all,
                Surface = Surface.Of(material),
                Instance = new(Matrix4x4.Identity, material.Color),
                Bounds = chunk.Bounds,
            };
            Add(draw, key, 0, forShadow);
        }
    }

    private void AddMesh(MeshRenderer renderer, in Bounds bounds, float distance, bool forShadow)
    {
        if (renderer.Tint.A <= 0f)
            return;
        var mesh = renderer.Mesh;
        // Only the part beyond arm's length is stretched: at a coarseness of 1.8, a distance of 16
        // counts as 6 + 10 * 1.8 = 24.
        if (renderer is SkinnedMeshRenderer && distance > ArmsLength)
            distance = ArmsLength + (distance - ArmsLength) * bodyCoarseness;
        // The last match wins, so Distant must be ordered from near to far. With steps at 10 and
        // 25, a distance of 30 ends on the second.
        foreach (var (from, lighter) in renderer.Distant)
            if (distance >= from)
                mesh = lighter;
        var uploaded = meshes[mesh].Mirror(mesh);
        for (var part = 0; part < mesh.SubMeshes.Length; part++)
        {
            // Parts beyond the end of the materials share the last one, so there must be at least
            // one.
            var material = renderer.Materials[Math.Min(part, renderer.Materials.Length - 1)];
            var draw = new Draw
            {
                Mesh = uploaded,
                Indices = uploaded.Part(part),
                Surface = Surface.Of(material),
                Instance = new(renderer.Self.Matrix, material.Color * renderer.Tint),
                Bounds = bounds,
                Skin = renderer as SkinnedMeshRenderer,
            };
            // A half-faded mesh has to blend even if its material is opaque. That moves it to
            // Transparent, and Add then drops it as a shadow caster.
            if (renderer.Tint.A < 1f && !draw.Surface.IsBlended)
                draw.Surface.Blend = Blend.Alpha;
            // Equal meshes and parts become neighbours, which lets Painter merge them into one
            // call. Mesh 5, part 2 gives 5 * 256 + 2 = 1282.
            var key = (draw.Skin is null ? 0 : AfterChunks) | (ulong)uploaded.Id << 8 | (byte)part;
            Add(draw, key, renderer.SortingOrder, forShadow);
        }
    }

    private void AddSprite(SpriteRenderer sprite, in Bounds bounds)
    {
        var self = sprite.Self;
        // A sprite that faces the camera keeps its own scale and place but takes the camera's
        // rotation instead of its own.
        var pose = sprite.FacesCamera
            ? Matrix4x4.CreateScale(self.Scale)
                * Matrix4x4.CreateFromQuaternion(camera.Self.Rotation)
                * Matrix4x4.CreateTranslation(self.Position)
            : self.Matrix;
        // The pivot is moved to the origin before scaling, so size, flip and pose all act around
        // it. A pivot of (0.5, 0) shifts the quad by (0, 0.5).
        var shape =
            Matrix4x4.CreateTranslation(0.5f - sprite.Pivot.X, 0.5f - sprite.Pivot.Y, 0f)
            * Matrix4x4.CreateScale(sprite.FlipX ? -sprite.Size.X : sprite.Size.X, sprite.Size.Y, 1f);
        var quad = meshes[Mesh.Quad].Mirror(Mesh.Quad);
        var draw = new Draw
        {
            Mesh = quad,
            Indices = quad.Part(0),
            Surface = new(sprite.Picture, sprite.Additive ? Blend.Additive : Blend.Alpha, Unlit: true, TwoSided: true)
            {
                AlwaysOnTop = sprite.AlwaysOnTop,
            },
            Instance = new(shape * pose, sprite.Color),
            Bounds = bounds,
        };
        Add(draw, 0, sprite.SortingOrder, forShadow: false);
    }

    private void AddFacing(FacingRenderer renderer, in Bounds bounds)
    {
        quads.Clear();
        renderer.Shape(camera, quads);
        if (quads.Vertices.IsEmpty)
            return;
        // Each renderer has one mesh, refilled for every camera, so these draws must be painted
        // before another camera is collected.
        var uploaded = shapes[renderer];
        uploaded.Upload(quads.Vertices, quads.Indices);
        var draw = new Draw
        {
            Mesh = uploaded,
            Indices = uploaded.Part(0),
            Surface = new(
                renderer.Picture,
                renderer.Additive ? Blend.Additive : Blend.Alpha,
                Unlit: true,
                TwoSided: true
            )
            {
                AlwaysOnTop = renderer.AlwaysOnTop,
            },
            Instance = new(Matrix4x4.Identity, Color.White),
            Bounds = bounds,
        };
        Add(draw, 0, renderer.SortingOrder, forShadow: false);
    }

    private void Add(in Draw draw, ulong opaqueKey, int sortingOrder, bool forShadow)
    {
        // A texture cannot be read while it is being drawn into.
        if (draw.Indices.Count == 0 || (camera.Target != null && draw.Surface.Picture == camera.Target))
            return;
        // Opaque things that stay on top go to the other list too, as they must come after the
        // rest. Blended casters are dropped, so they throw no shadow.
        if (!draw.Surface.IsBlended && !draw.Surface.AlwaysOnTop)
            Opaque.Add(draw, opaqueKey);
        else if (!forShadow)
        {
            var depth = MathF.Max(Vector3.Dot(draw.Bounds.Center - eye, forward), 0f);
            // The order is shifted to 0 to 2^30, so after moving up 32 bits it stays below OnTop.
            // Bits of floats from zero up sort like the numbers, and inverting them puts far
            // before near: depth 2 gives 0xBFFFFFFF, depth 1 gives 0xC07FFFFF. Sorting order
            // therefore outweighs depth.
            var rank = (ulong)(Math.Clamp(sortingOrder, -(1 << 29), 1 << 29) + (1 << 29));
            Transparent.Add(
                draw,
                (draw.Surface.AlwaysOnTop ? OnTop : 0) | rank << 32 | ~BitConverter.SingleToUInt32Bits(depth)
            );
        }
    }
}
