namespace Qelvora.Engine;

/// <summary>A named node of a scene's tree: a pose, children in order, and components.</summary>
public sealed class SceneObject : Entity
{
    internal readonly List<SceneObject> children = [];
    internal readonly List<Component> components = [];
    internal UiRect? rect;

    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 matrix;
    private Quaternion rotation;
    private bool stale = true;
    private int poseVersion;
    private Scene rootScene;

    /// <summary>Makes an object under a parent, whose layer it takes, or at the top of the current scene.</summary>
    public SceneObject(string name, SceneObject? parent = null)
    {
        Name = name;
        Parent = parent;
        rootScene = parent?.Scene ?? Scenes.Receiving;
        Siblings.Add(this);
        Layer = parent?.Layer ?? Layers.Default;
        IsStatic = parent?.IsStatic ?? false;
        ActiveInHierarchy = parent?.ActiveInHierarchy ?? true;
    }

    /// <summary>Raised by the first change of the pose since it was last read. A listener must not read it.</summary>
    internal event Action? Moved;

    public string Name { get; set; }
    public string Tag { get; set; } = "";
    public int Layer { get; set; }

    /// <summary>A promise that this will not move, so that its meshes may be merged. New children inherit it.</summary>
    public bool IsStatic { get; set; }
    public SceneObject? Parent { get; private set; }
    public SceneObject Root => Parent?.Root ?? this;
    public Scene Scene => Root.rootScene;
    public IReadOnlyList<SceneObject> Children => children;
    public IReadOnlyList<Component> Components => components;
    public bool ActiveSelf { get; private set; } = true;
    public bool ActiveInHierarchy { get; private set; }
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The rectangle of a piece of user interface; asking for it gives the object one.</summary>
    public UiRect Rect => rect ??= new(this);

    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (Siblings.Remove(this))
                Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
            Life.OrderChanged();
        }
    }

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value;
            Invalidate();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    public Vector3 LocalAngles
    {
        get => localRotation.Angles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => Matrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Refresh();
            return rotation;
        }
        set =>
            LocalRotation = Quaternion.Normalize(
                Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value
            );
    }

    public Vector3 Angles
    {
        get => Rotation.Angles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>The scale in the world, exact unless a stretched parent holds a turned child.</summary>
    public Vector3 Scale => Parent is null ? localScale : Parent.Scale * localScale;
    public Vector3 Forward => Rotation * Vector3.UnitZ;
    public Vector3 Right => Rotation * Vector3.UnitX;
    public Vector3 Up => Rotation * Vector3.UnitY;

    /// <summary>From this object's space to the world's.</summary>
    public ref readonly Matrix4x4 Matrix
    {
        get
        {
            Refresh();
            return ref matrix;
        }
    }

    /// <summary>Changes whenever the pose in the world may have, so that a reader can skip what stood still.</summary>
    public int PoseVersion
    {
        get
        {
            Refresh();
            return poseVersion;
        }
    }

    private List<SceneObject> Siblings => Parent?.children ?? rootScene.roots;

    /// <summary>The first active object of that name in any loaded scene.</summary>
    public static SceneObject? FindByName(string name) => Scenes.ActiveObjects().FirstOrDefault(o => o.Name == name);

    public static IEnumerable<SceneObject> FindAllByTag(string tag) => Scenes.ActiveObjects().Where(o => o.Tag == tag);

    public static SceneObject? FindByTag(string tag) => Scenes.ActiveObjects().FirstOrDefault(o => o.Tag == tag);

    /// <summary>The components of that kind on active objects of all loaded scenes.</summary>
    public static IEnumerable<T> FindAll<T>() => Scenes.ActiveObjects().SelectMany(o => o.components.OfType<T>());

    public static T? FindFirst<T>() => FindAll<T>().FirstOrDefault();

    public SceneObject AddChild(string name, Vector3 at = default) => new(name, this) { LocalPosition = at };

    /// <summary>Attaches a component whose fields are already set; on an active object it is created at once.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.Attach(this);
        components.Add(component);
        Life.Added(component);
        return component;
    }

    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
            if (component is T match)
                return match;
        return null;
    }

    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The first such component on this object or below it.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class => GetAllInChildren<T>(includeInactive).FirstOrDefault();

    public IEnumerable<T> GetAllInChildren<T>(bool includeInactive = false) =>
        Tree(includeInactive).SelectMany(o => o.components.OfType<T>());

    /// <summary>This object and all below it, parents first.</summary>
    public IEnumerable<SceneObject> Tree(bool includeInactive = true)
    {
        var open = new Stack<SceneObject>([this]);
        while (open.TryPop(out var next))
        {
            yield return next;
            for (var i = next.children.Count - 1; i >= 0; i--)
                if (includeInactive || next.children[i].ActiveSelf)
                    open.Push(next.children[i]);
        }
    }

    /// <summary>The child of that name, or the descendant at a path such as "Panel/Title".</summary>
    public SceneObject? Find(string path) =>
        path.Split('/').Aggregate((SceneObject?)this, (at, name) => at?.children.Find(child => child.Name == name));

    public bool IsWithin(SceneObject ancestor) => ReferenceEquals(this, ancestor) || Parent?.IsWithin(ancestor) == true;

    public void SetActive(bool active)
    {
        if (ActiveSelf == active || IsDestroyed)
            return;
        ActiveSelf = active;
        RefreshActive();
    }

    public void SetLayerOfTree(int layer)
    {
        foreach (var member in Tree())
            member.Layer = layer;
    }

    /// <summary>Makes this the last child of a parent, keeping its pose in the world unless told otherwise.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (IsDestroyed || ReferenceEquals(parent, Parent))
            return;
        if (parent?.IsWithin(this) == true)
            throw new InvalidOperationException($"{Path} cannot be put under itself.");
        var (position, turn, scale, scene) = (Position, Rotation, Scale, Scene);
        Siblings.Remove(this);
        (Parent, rootScene) = (parent, scene);
        Siblings.Add(this);
        Invalidate();
        if (keepWorldPose)
            (Position, Rotation, LocalScale) = (position, turn, Divide(scale, parent?.Scale ?? Vector3.One));
        rect?.Refresh(keepAnchoredPosition: !keepWorldPose);
        Life.OrderChanged();
        RefreshActive();
    }

    /// <summary>Makes this a top-level object of a scene.</summary>
    public void MoveTo(Scene scene)
    {
        SetParent(null);
        Siblings.Remove(this);
        rootScene = scene;
        Siblings.Add(this);
        Life.OrderChanged();
    }

    public void KeepAcrossScenes() => MoveTo(Scenes.Persistent);

    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Destroys all children inside the call.</summary>
    public void Clear()
    {
        foreach (var child in children.ToArray())
            child.DestroyNow();
    }

    public Vector3 ToWorld(Vector3 point) => Vector3.Transform(point, Matrix);

    public Vector3 ToLocal(Vector3 point) =>
        Divide(Quaternion.Conjugate(localRotation) * ((Parent?.ToLocal(point) ?? point) - LocalPosition), localScale);

    public void LookAt(Vector3 target) => Rotation = Quaternion.Look(target - Position);

    /// <summary>Turns about this object's own axes.</summary>
    public void Rotate(float x, float y, float z) =>
        LocalRotation = Quaternion.Normalize(localRotation * Quaternion.Euler(x, y, z));

    public void RotateAround(Vector3 point, Vector3 axis, float degrees)
    {
        var turn = Quaternion.AngleAxis(degrees, axis);
        (Position, Rotation) = (point + turn * (Position - point), turn * Rotation);
    }

    public override void DestroyNow()
    {
        if (IsDestroyed)
            return;
        SetActive(false);
        foreach (var member in Tree().ToArray())
        {
            foreach (var component in member.components.ToArray())
                component.End();
            member.IsDestroyed = true;
        }
        Siblings.Remove(this);
    }

    public override string ToString() => Path;

    // An axis squashed to nothing has no inverse; every point on it is at 0.
    private static Vector3 Divide(Vector3 a, Vector3 b) =>
        new(b.X == 0 ? 0 : a.X / b.X, b.Y == 0 ? 0 : a.Y / b.Y, b.Z == 0 ? 0 : a.Z / b.Z);

    private void RefreshActive()
    {
        var active = ActiveSelf && (Parent?.ActiveInHierarchy ?? true);
        if (active == ActiveInHierarchy)
            return;
        MarkActive(active);
        Life.Settle(this);
    }

    private void MarkActive(bool active)
    {
        ActiveInHierarchy = active;
        foreach (var child in children)
            if (child.ActiveSelf)
                child.MarkActive(active);
    }

    private void Change(ref Vector3 field, Vector3 value)
    {
        if (field == value)
            return;
        field = value;
        Invalidate();
    }

    private void Invalidate()
    {
        if (stale)
            return;
        stale = true;
        Moved?.Invoke();
        foreach (var child in children)
            child.Invalidate();
    }

    private void Refresh()
    {
        if (!stale)
            return;
        matrix = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
        matrix.Translation = localPosition;
        rotation = localRotation;
        if (Parent is not null)
        {
            matrix *= Parent.Matrix;
            rotation = Parent.rotation * rotation;
        }
        stale = false;
        poseVersion++;
    }
}
