namespace Qelvora.World;

/// <summary>A poster that changes.</summary>
public sealed class ChangeDiffuseTexture() : PictureCycle(MaterialPictures.BaseMap);
