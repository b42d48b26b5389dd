namespace Qelvora.World;

public static class MaterialPictures
{
    public const string BaseMap = "_BaseMap";
    public const string EmissionMap = "_EmissionMap";

    /// <summary>A material has one picture. As the emission map it shines whatever light falls on it.</summary>
    public static void SetPicture(this Material material, string property, Picture picture)
    {
        material.Picture = picture;
        material.Unlit |= property == EmissionMap;
    }
}
