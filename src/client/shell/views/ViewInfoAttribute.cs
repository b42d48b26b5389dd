namespace Qelvora.Shell;

/// <summary>Declares a view's id and the resource path of its template.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true, Inherited = false)]
public sealed class ViewInfoAttribute(int viewID, string viewAssetPath) : Attribute
{
    public ViewIdentifier ViewID => viewID;
    public string ViewAssetPath => viewAssetPath;

    public override string ToString() => $"{nameof(ViewIdentifier)}: {viewAssetPath}";
}
