namespace Qelvora.World;

/// <summary>A lit sign that changes.</summary>
public sealed class ChangeEmissionTexture() : PictureCycle(MaterialPictures.EmissionMap);
