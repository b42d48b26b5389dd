/*
 * Defines the shape of a scenario file and how its records act on the scene. LSS_FrontEnd reads a
 * LightingScenarioModel, then asks a record for its id and its component before it calls
 * CustomFunction. A record finds its object through LSS_UID and either writes to a
 * LightmapPlacement or hands itself to the LSS component on that object. The field names are the
 * JSON keys, matched without regard to case, so renaming a field leaves it at its default when
 * older files are read.
 */
using LSS_Components;
using Qelvora.World;

namespace LSS;

/// <summary>The records of a scenario file.</summary>
public sealed class LSS_Models : Component
{
    public interface ModelsInterface
    {
        string GetUniqueID();

        /// <summary>What the record acts on; none when its tag or the needed component is absent.</summary>
        Entity? GetComponentObject();

        /// <summary>Applies the record.</summary>
        void CustomFunction();
    }

    public abstract class BaseModel : ModelsInterface
    {
        public string uniqueId = "";

        /// <summary>
        /// Looked up afresh at each use, so a tag destroyed since the last call gives null instead
        /// of a stale object.
        /// </summary>
        protected SceneObject? Tagged => LSS_UID.Find(uniqueId)?.Self;

        public string GetUniqueID() => uniqueId;

        public abstract Entity? GetComponentObject();

        /// <summary>
        /// Call it only after GetComponentObject has returned something: the overrides use Tagged
        /// without a null check.
        /// </summary>
        public abstract void CustomFunction();
    }

    public sealed class GameObjectModel : BaseModel
    {
        public bool enabled;

        public override Entity? GetComponentObject() => Tagged?.Get<LSS_GameObject>()?.component;

        public override void CustomFunction() => Tagged!.Require<LSS_GameObject>().SetComponentInfo(this);
    }

    public sealed class RendererModel : BaseModel
    {
        public int lightmapIndex;
        public Vector4 lightmapOffsetScale;

        public override Entity? GetComponentObject() => Tagged?.Get<MeshRenderer>();

        public override void CustomFunction()
        {
            // Adds a placement if the object has none, so the renderer needs no preparation in the
            // scene.
            var placement = LightmapPlacement.Of(Tagged!);
            placement.lightmapIndex = lightmapIndex;
            // A static object still gets the new lightmap index; only its offset and scale stay as
            // they were. This error is logged whether or not the front end is verbose.
            if (placement.Self.IsStatic)
                Log.Error($"Object {placement.Self.Name} is part of static batch, skipping lightmap offset and scale.");
            else
                placement.lightmapScaleOffset = lightmapOffsetScale;
        }
    }

    /// <summary>A place's terrain is the object that carries its ground plan.</summary>
    public sealed class TerrainModel : BaseModel
    {
        public int lightmapIndex;
        public Vector4 lightmapScaleOffset;

        public override Entity? GetComponentObject() => Tagged?.Get<Qelvora.Art.GroundPlan>();

        public override void CustomFunction()
        {
            var placement = LightmapPlacement.Of(Tagged!);
            (placement.lightmapIndex, placement.lightmapScaleOffset) = (lightmapIndex, lightmapScaleOffset);
        }
    }

    public sealed class FlareModel : BaseModel
    {
        public bool enabled;
        public Vector4 color;
        public float brightness;
        public float fadeSpeed;

        public override Entity? GetComponentObject() => Tagged?.Get<LSS_LensFlare>()?.component;

        public override void CustomFunction() => Tagged!.Require<LSS_LensFlare>().SetComponentInfo(this);
    }

    public sealed class LightModel : BaseModel
    {
        public bool enabled;
        public float intensity;
        public float range;
        public float shadowStrength;
        public LightShadows shadows;
        public Vector4 color;

        /// <summary>
        /// Null if the LSS_Light or the Light itself is missing, and the front end then skips the
        /// record.
        /// </summary>
        public override Entity? GetComponentObject() => Tagged?.Get<LSS_Light>()?.component;

        public override void CustomFunction() => Tagged!.Require<LSS_Light>().SetComponentInfo(this);
    }

    /// <summary>
    /// Green starts at index 9 and blue at 18, which makes 27 numbers for one probe.
    /// </summary>
    public sealed class SphericalHarmonicsModel
    {
        /// <summary>Nine for red, then green, then blue.</summary>
        public float[] coefficients = new float[27];
    }

    public sealed class LightingScenarioModel
    {
        public string uid = "";

        /// <summary>0 for colour alone, 1 for colour, direction and shadow mask.</summary>
        public int lightmapsMode;
        /// <summary>
        /// The length of this array sets the number of slots; the same index in lightmapsDir and
        /// lightmapsShadow belongs to the same slot.
        /// </summary>
        public string[] lightmaps = [];
        public string?[] lightmapsDir = [];
        public string?[] lightmapsShadow = [];
        public string[] materials = [];
        public SphericalHarmonicsModel[] lightProbes = [];
        /// <summary>
        /// The record arrays stay null when the file lacks their key, which lets Apply report it.
        /// The arrays above start empty because Load reads them without a null check.
        /// </summary>
        public GameObjectModel[]? gameObjectInfos;
        public RendererModel[]? rendererInfos;
        public TerrainModel[]? terrainInfos;
        public FlareModel[]? flareInfos;
        public LightModel[]? lightInfos;
    }
}
