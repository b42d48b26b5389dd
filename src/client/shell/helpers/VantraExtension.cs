/*
 * Changes a single axis of an object's position, angles or scale by reading the whole value,
 * copying it with one component replaced and assigning it back, so the other axes keep what they
 * held. The remaining methods reset an object's pose or place it under a parent, fetch a renderer,
 * and copy or compare the settings of world texts. Copying and comparing both go through one
 * tuple, so they follow the same list of settings.
 */
namespace Qelvora.Shell;

/// <summary>Sets one component of a pose, and a few other small operations on objects.</summary>
public static class VantraExtension
{
    public static void SetWorldX(this SceneObject self, float value) =>
        self.Position = self.Position with { X = value };

    public static void SetWorldY(this SceneObject self, float value) =>
        self.Position = self.Position with { Y = value };

    public static void SetWorldZ(this SceneObject self, float value) =>
        self.Position = self.Position with { Z = value };

    public static void SetLocalX(this SceneObject self, float value) =>
        self.LocalPosition = self.LocalPosition with { X = value };

    public static void SetLocalY(this SceneObject self, float value) =>
        self.LocalPosition = self.LocalPosition with { Y = value };

    public static void SetLocalZ(this SceneObject self, float value) =>
        self.LocalPosition = self.LocalPosition with { Z = value };

    public static void SetLocalEulerAngleX(this SceneObject self, float value) =>
        self.LocalAngles = self.LocalAngles with { X = value };

    public static void SetLocalEulerAngleY(this SceneObject self, float value) =>
        self.LocalAngles = self.LocalAngles with { Y = value };

    public static void SetLocalEulerAngleZ(this SceneObject self, float value) =>
        self.LocalAngles = self.LocalAngles with { Z = value };

    public static void SetLocalScaleX(this SceneObject self, float value) =>
        self.LocalScale = self.LocalScale with { X = value };

    public static void SetLocalScaleY(this SceneObject self, float value) =>
        self.LocalScale = self.LocalScale with { Y = value };

    public static void SetLocalScaleZ(this SceneObject self, float value) =>
        self.LocalScale = self.LocalScale with { Z = value };

    public static void SetAnchoredLocalX(this SceneObject self, float value) =>
        self.Rect.AnchoredPosition = self.Rect.AnchoredPosition with { X = value };

    public static void SetAnchoredLocalY(this SceneObject self, float value) =>
        self.Rect.AnchoredPosition = self.Rect.AnchoredPosition with { Y = value };

    /// <summary>
    /// The anchored position is a Vector2 without depth, so Z goes to the local position instead.
    /// </summary>
    public static void SetAnchoredLocalZ(this SceneObject self, float value) => self.SetLocalZ(value);

    public static void ParentToOrigin(this SceneObject self, SceneObject parent)
    {
        // The parent comes first, because the anchored position and the local depth are both
        // measured against it.
        self.SetParent(parent);
        self.Rect.AnchoredPosition = Vector2.Zero;
        self.SetAnchoredLocalZ(0);
    }

    public static void InitializeTransform(this SceneObject self) =>
        (self.LocalPosition, self.LocalScale, self.LocalRotation) = (Vector3.Zero, Vector3.One, Quaternion.Identity);

    public static Renderer? GetRenderer(this SceneObject self) => self.Get<Renderer>();

    public static Renderer? GetRenderer(this Component component) => component.Get<Renderer>();

    public static void CopySetting(this WorldText text, WorldText source)
    {
        (text.Text, text.Term, text.Size, text.MaxWidth, text.Color, text.Outline, text.Plate) = SettingOf(source);
        // Copied apart from the tuple, so isSameSetting takes no account of it.
        text.AlwaysOnTop = source.AlwaysOnTop;
    }

    public static bool isSameSetting(this WorldText text, WorldText other) => SettingOf(text) == SettingOf(other);

    /// <summary>
    /// Tuples compare member by member, so the floats must match exactly. The order must stay that
    /// of the assignment in CopySetting: swapping two members of one type, such as Size and
    /// MaxWidth, would still compile.
    /// </summary>
    private static (string, string?, float, float, Color, Color?, Color?) SettingOf(WorldText text) =>
        (text.Text, text.Term, text.Size, text.MaxWidth, text.Color, text.Outline, text.Plate);
}
