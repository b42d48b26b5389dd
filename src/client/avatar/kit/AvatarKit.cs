namespace Qelvora.Avatar;

/// <summary>
/// A customisable body. Changes read back at once; the mesh follows a moment later, because it is built on another
/// thread.
/// </summary>
public sealed class AvatarKit : Component
{
    /// <summary>The height and the head size run from minus these values to plus them.</summary>
    public const float MaxHeight = 0.1f;
    public const float MaxHeadSize = 0.15f;

    public required Skeleton skeleton;
    public required Animator animator;
    public required SkinnedMeshRenderer skin;

    private readonly Dictionary<GarmentShape, float> corrections = [];
    private AvatarSetupRecord setup = new();
    private bool changed;
    private bool building;

    public required AvatarKitSettings Settings
    {
        get;
        set => (field, setup, changed) = (value, WithAllShapes(value.DefaultSetup(), []), true);
    }

    /// <summary>The mesh shows every change made so far.</summary>
    public bool IsBuilt => !changed && !building;

    public float Height
    {
        get => setup.Height;
        set
        {
            setup.Height = Math.Clamp(value, -MaxHeight, MaxHeight);
            Proportion();
        }
    }

    public float HeadSize
    {
        get => setup.HeadSize;
        set
        {
            setup.HeadSize = Math.Clamp(value, -MaxHeadSize, MaxHeadSize);
            Proportion();
        }
    }

    /// <summary>Takes on a whole look, its gender included; a record without one keeps the body's.</summary>
    public void Apply(AvatarSetupRecord record)
    {
        Settings = record.settingsName == "" ? Settings : AvatarKitSettings.Of(record);
        WithAllShapes(setup, record.blendshapes);
        (setup.MinLod, setup.MaxLod) = (record.MinLod, record.MaxLod);
        foreach (var slot in AvatarKitSettings.Slots)
            SetPart(slot, record.selectedElements[slot]);
        foreach (var part in Enum.GetValues<BodyColorPart>())
            SetColor(part, record.GetColor(part));
        (Height, HeadSize) = (record.Height, record.HeadSize);
    }

    public void Randomize() => Apply(RandomLook.For(Settings));

    /// <summary>A copy of the look.</summary>
    public AvatarSetupRecord GetSetup() => AvatarSetupRecord.FromJson(setup.ToJson());

    public int GetPart(AvatarPartType slot) => setup.selectedElements[slot];

    /// <summary>An id without a preset gives the slot's default.</summary>
    public void SetPart(AvatarPartType slot, int id) =>
        (setup.selectedElements[slot], changed) = (Settings.Resolve(slot, id).id, true);

    public Color GetColor(BodyColorPart part) => setup.GetColor(part);

    public void SetColor(BodyColorPart part, Color color)
    {
        setup.SetColor(part, color);
        changed = true;
    }

    public float GetBlendShape(BlendShapeKind kind) => setup.blendshapes[(int)kind].value;

    public void SetBlendShape(BlendShapeKind kind, float value) =>
        (setup.blendshapes[(int)kind], changed) = (Clamped(kind, value), true);

    public float GetCorrection(GarmentShape shape) => corrections.GetValueOrDefault(shape);

    /// <summary>Reshapes a garment for a pose, by a weight from 0 to 100. This is no part of the look, and is not stored.</summary>
    public void SetCorrection(GarmentShape shape, float weight)
    {
        if (weight != GetCorrection(shape))
            (corrections[shape], changed) = (weight, true);
    }

    public IReadOnlyList<BlendShape> GetBlendShapes(BlendShapeGroup group) =>
        [
            .. setup
                .blendshapes.Where(shape => shape.group == group)
                .Select(shape => BlendShape.Of(shape.type, shape.value)),
        ];

    protected override void OnLateUpdate()
    {
        if (changed && !building)
            Rebuild();
    }

    private void Rebuild()
    {
        (changed, building) = (false, true);
        var look = new Look(setup)
        {
            SkirtTuck = GetCorrection(GarmentShape.SkirtTuck) / BlendShape.MaxWeight,
            HemLift = GetCorrection(GarmentShape.HemLift) / BlendShape.MaxWeight,
        };
        MainThread.Await(Task.Run(() => AvatarMesh.BuildAll(look)), Wear);
    }

    private static BlendShape Clamped(BlendShapeKind kind, float value) =>
        BlendShape.Of(kind, Math.Clamp(value, BlendShape.MinWeight(kind), BlendShape.MaxWeight));

    private static AvatarSetupRecord WithAllShapes(AvatarSetupRecord record, List<BlendShape> given)
    {
        record.blendshapes =
        [
            .. Enum.GetValues<BlendShapeKind>()
                .Select(kind => Clamped(kind, given.FindLast(shape => shape.type == kind)?.value ?? 0f)),
        ];
        return record;
    }

    private void Wear(Task<Mesh[]> built)
    {
        building = false;
        if (IsDestroyed)
            return;
        var nearest = Math.Clamp(setup.MinLod, 0, built.Result.Length - 1);
        Skeleton.Show(skin, built.Result[nearest..(Math.Clamp(setup.MaxLod, nearest, built.Result.Length - 1) + 1)]);
    }

    private void Proportion()
    {
        skeleton.Root.LocalScale = new(1f + Height);
        animator.SetRest((int)Bone.Head, Skeleton.Offset(Bone.Head), new((1f + HeadSize) / (1f + Height)));
    }
}
