/*
 * Gathers what a frame draws and works out which pixels must be painted again. A frame goes
 * through Begin, Collect for its canvases, then End; after that, Damage holds the changed areas
 * and Draw paints the items that touch a given area. Add compares a graphic's hash with the one
 * from the frame before, and Spoil merges the areas that differ. Bounds and clips are in pixels
 * with y down, while the scene tree has y up.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Qelvora.Engine;

/// <summary>The graphics of a frame in drawing order, and the pixels in which they differ from the frame before.</summary>
internal sealed class DisplayList
{
    private const int MostDamagedAreas = 8;

    private readonly List<Item> items = [];
    private readonly List<SKRectI> damage = [];
    /// <summary>
    /// Filled by Add in this frame, and swapped into earlier by the next Begin.
    /// </summary>
    private Dictionary<Graphic, (int State, SKRect Bounds)> drawn = [];
    private Dictionary<Graphic, (int State, SKRect Bounds)> earlier = [];
    private SKRect whole;

    /// <summary>
    /// Looks straight into the list's storage, so do not hold it across Begin or Collect, which
    /// change the list.
    /// </summary>
    public ReadOnlySpan<Item> Items => CollectionsMarshal.AsSpan(items);

    /// <summary>Areas that do not overlap.</summary>
    public List<SKRectI> Damage => damage;

    public void Begin(Vector2 size)
    {
        items.Clear();
        damage.Clear();
        (drawn, earlier) = (earlier, drawn);
        drawn.Clear();
        var area = new SKRect(0, 0, size.X, size.Y);
        // The new size is stored before Spoil runs, because Spoil cuts areas to it. A resize thus
        // damages the whole surface.
        if (area != whole)
            Spoil(whole = area);
    }

    /// <summary>Adds a canvas's tree. <paramref name="toPixels"/> leads from the root's space to pixels with y down.</summary>
    public void Collect(SceneObject root, Matrix3x2 toPixels) => Collect(root, toPixels, Shading.None, whole, 0f);

    /// <summary>Whether anything changed.</summary>
    public bool End()
    {
        // Add takes out what it meets again, so what is left here was removed, hidden or clipped
        // away, and its old place needs painting.
        foreach (var gone in earlier.Values)
            Spoil(gone.Bounds);
        return damage.Count > 0;
    }

    public void Draw(SKCanvas canvas, SKRect area)
    {
        foreach (ref readonly var item in Items)
        {
            // A graphic can be destroyed between Collect and Draw, while its item is still listed.
            if (!item.Bounds.IntersectsWith(area) || item.Graphic.IsDestroyed)
                continue;
            var saved = canvas.Save();
            if (item.ClipRadius > 0f)
                using (var rounded = new SKRoundRect(item.Clip, item.ClipRadius))
                    canvas.ClipRoundRect(rounded, antialias: true);
            else
                canvas.ClipRect(item.Clip);
            var m = item.Matrix;
            // Matrix3x2 keeps the translation in its third row and SKMatrix in its third column,
            // so the values go over transposed.
            canvas.Concat(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
            try
            {
                item.Graphic.Draw(canvas, item.Size, item.Shading);
            }
            catch (Exception exception)
            {
                Log.Error($"{item.Graphic}: {exception}");
            }
            // Also undoes clips and layers that the graphic left open, even after an exception, so
            // they do not reach the next item.
            canvas.RestoreToCount(saved);
        }
    }

    /// <summary>
    /// Scales, then rotates, then moves. The rotation is flattened onto the plane: a turn of 60
    /// degrees about the x axis halves the height. UiEvents inverts this same matrix to find
    /// children under the pointer.
    /// </summary>
    public static Matrix3x2 LocalMatrix(SceneObject self)
    {
        var matrix = Matrix3x2.CreateScale(self.LocalScale.XY);
        if (!self.LocalRotation.IsIdentity)
        {
            Vector3 x = self.LocalRotation * Vector3.UnitX,
                y = self.LocalRotation * Vector3.UnitY;
            matrix *= new Matrix3x2(x.X, x.Y, y.X, y.Y, 0, 0);
        }
        matrix.Translation = self.LocalPosition.XY;
        return matrix;
    }

    /// <summary>
    /// Gives the upright rectangle around a transformed one. A size of 100 by 20 turned by 90
    /// degrees has half sides 50 and 10 and a reach of (10, 50), so it covers 20 by 100. The margin
    /// is in local units and scales along.
    /// </summary>
    private static SKRect Cover(in Matrix3x2 matrix, Vector2 size, float margin)
    {
        var half = size / 2f + new Vector2(margin);
        var center = Vector2.Transform(size / 2f, matrix);
        var reach =
            Vector2.Abs(new(matrix.M11, matrix.M12)) * half.X + Vector2.Abs(new(matrix.M21, matrix.M22)) * half.Y;
        return new(center.X - reach.X, center.Y - reach.Y, center.X + reach.X, center.Y + reach.Y);
    }

    private void Collect(SceneObject self, Matrix3x2 toPixels, Shading shading, SKRect clip, float clipRadius)
    {
        var area = self.rect?.Area ?? default;
        // A separate pass before the graphics are added, so a group or control affects them
        // wherever it stands in the component list. The sink goes into toPixels, so the children
        // move along.
        foreach (var component in self.components)
        {
            if (component is UiGroup { IsRunning: true } group)
                shading = shading with { Alpha = shading.Alpha * group.Alpha };
            else if (component is Control control)
            {
                shading = control.Shade(shading);
                toPixels = Matrix3x2.CreateTranslation(0, -control.Sink) * toPixels;
            }
        }
        if (shading.Alpha <= 0.003f)
            return;

        // Graphics draw from their upper left corner with y down.
        var matrix = new Matrix3x2(1, 0, 0, -1, area.X, area.Max.Y) * toPixels;
        if (self.Get<UiClip>() is { IsRunning: true } cut)
        {
            var own = Cover(matrix, area.Size, 0f);
            clip = SKRect.Intersect(clip, own);
            // Rounds the corners only while the object's own rectangle lies wholly inside the
            // outer clip; if that cuts it, the corners are square. A Radius of 8 at scale 2
            // becomes 16 pixels.
            clipRadius = clip == own ? cut.Radius * float.Hypot(matrix.M11, matrix.M12) : 0f;
        }
        foreach (var component in self.components)
            if (component is Graphic { IsRunning: true, IsVisible: true } graphic)
                Add(
                    new(
                        graphic,
                        matrix,
                        area.Size,
                        shading,
                        clip,
                        clipRadius,
                        SKRect.Intersect(clip, Cover(matrix, area.Size, graphic.Overhang + 2f))
                    )
                );
        foreach (var child in self.children)
            if (child.ActiveSelf && child.Get<Canvas>() is null)
                Collect(child, LocalMatrix(child) * toPixels, shading, clip, clipRadius);
    }

    private void Add(in Item item)
    {
        if (item.Bounds.Width <= 0f || item.Bounds.Height <= 0f)
            return;
        // Knowing its predecessor makes a change of order count as a change.
        var state = HashCode.Combine(
            item.Graphic.State,
            item.Matrix,
            item.Size,
            item.Shading,
            item.Clip,
            items.Count > 0 ? items[^1].Graphic : null
        );
        var known = earlier.Remove(item.Graphic, out var before);
        if (!known || before.State != state)
        {
            // A moved graphic must vanish from its old place and appear in the new one. For a new
            // graphic the old bounds are empty and Spoil ignores them.
            Spoil(before.Bounds);
            Spoil(item.Bounds);
        }
        drawn[item.Graphic] = (state, item.Bounds);
        items.Add(item);
    }

    private void Spoil(SKRect bounds)
    {
        var area = SKRectI.Ceiling(SKRect.Intersect(bounds, whole), outwards: true);
        if (area.Width <= 0 || area.Height <= 0)
            return;
        for (var i = damage.Count - 1; i >= 0; i--)
        {
            if (!damage[i].IntersectsWith(area) && damage.Count < MostDamagedAreas)
                continue;
            area = SKRectI.Union(area, damage[i]);
            damage.RemoveAt(i);
            // Starts over, since the grown area may now touch one that was passed before. With
            // 0–10 and 20–30 in the list, adding 8–22 first gives 8–30, then 0–30. A full list is
            // merged into as well, which keeps it within the limit.
            i = damage.Count;
        }
        damage.Add(area);
    }

    public readonly record struct Item(
        Graphic Graphic,
        Matrix3x2 Matrix,
        Vector2 Size,
        Shading Shading,
        SKRect Clip,
        float ClipRadius,
        SKRect Bounds
    );
}
