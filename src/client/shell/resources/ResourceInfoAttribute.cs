namespace Qelvora.Shell;

/// <summary>Declares a number under which <see cref="ResourcesController"/> finds a template.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true, Inherited = false)]
public sealed class ResourceInfoAttribute(int resourceID, string resouceAssetPath) : Attribute
{
    public ResourceIdentifier ResourceID => resourceID;
    public string ResourceAssetPath => resouceAssetPath;

    public override string ToString() => $"{ResourceID}: {ResourceAssetPath}";
}
