namespace Qelvora.Engine;

/// <summary>Places its object's active children, once a frame after the late updates.</summary>
public abstract class Layout : Component
{
    private readonly List<SceneObject> members = [];

    public Vector2 Padding { get; set; }

    /// <summary>Takes the size that its children need, along the direction that it fills in.</summary>
    public bool FitsContent { get; set; }

    /// <summary>Lays a tree out. <paramref name="free"/> names the sides of the root that no parent has fixed.</summary>
    internal static void Run(SceneObject self, TextFit free = TextFit.Both)
    {
        if (self.Get<Label>() is { } label)
            label.FitRect(label.Fit & free);
        var layout = self.Get<Layout>();
        if (layout is { Enabled: true })
        {
            layout.members.Clear();
            foreach (var child in self.children)
                if (IsMember(child))
                    layout.members.Add(child);
            layout.Arrange(layout.members, free);
        }
        for (var i = 0; i < self.children.Count; i++)
        {
            var child = self.children[i];
            if (child.ActiveSelf && (layout is not { Enabled: true } || !IsMember(child)))
                Run(child);
        }
    }

    private protected abstract void Arrange(List<SceneObject> members, TextFit free);

    /// <summary>Puts a child's upper left corner at an offset from this object's, with y down.</summary>
    private protected static void Put(SceneObject child, Vector2 offset)
    {
        var (rect, area) = (child.Rect, child.Parent!.Rect.Area);
        child.LocalPosition = new(
            area.X + offset.X - rect.Area.X,
            area.Max.Y - offset.Y - rect.Area.Max.Y,
            child.LocalPosition.Z
        );
    }

    private static bool IsMember(SceneObject child) => child.ActiveSelf && child.rect is { IgnoresLayout: false };
}
