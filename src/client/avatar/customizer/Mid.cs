namespace Qelvora.Avatar;

/// <summary>One tab of the editor.</summary>
public sealed class Mid
{
    public required SceneObject rect;

    /// <summary>Moves to the chosen category.</summary>
    public SceneObject? highlight;

    /// <summary>The category buttons: each is named after an inventory tag, or on the face tab numbers a list.</summary>
    public List<Graphic> categories = [];

    /// <summary>The one list of parts, or on the face tab a list of sliders for each category.</summary>
    public List<ScrollView> lists = [];

    /// <summary>The tab has built its first list.</summary>
    public bool ran;
}
