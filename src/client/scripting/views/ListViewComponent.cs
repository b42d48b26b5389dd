using System.Collections;

namespace Qelvora.Scripting;

/// <summary>Space inside a list's content, in whole pixels.</summary>
public record struct ListPadding(int left, int right, int top, int bottom);

/// <summary>
/// A scrolling list whose items a script adds and removes one by one. The content is kept as long as its items, and
/// each item grows in when added and shrinks away when removed. It sits on a <see cref="ScrollView"/>'s object, whose
/// content holds a column and perhaps a row.
/// </summary>
public class ListViewComponent : Component
{
    public enum Layout
    {
        Vertical = 0,
        Horizontal = 1,
    }

    public Layout _layout = Layout.Vertical;
    public ListPadding _padding;
    public float _spacing;

    /// <summary>Where an item added without an index goes.</summary>
    public bool NewElementOnTop;

    /// <summary>All items are as long as the first one measured.</summary>
    public bool FixedElementLength = true;

    /// <summary>How long an item takes to grow in or shrink away; 0 or less shows it at once.</summary>
    public float AnimationTime = 0.2f;

    /// <summary>What becomes of an item once it has left the list; by default it is destroyed.</summary>
    public Action<SceneObject> RemoveMethod = static item => item.Destroy();

    public ScrollView? _scrollRect;
    public StackLayout? _content;
    public float _itemLenght = -1;
    public readonly List<SceneObject> _items = [];

    /// <summary>Items whose grow routine is still running: a removal finishes it first.</summary>
    private readonly Dictionary<SceneObject, (Routine Routine, float Length)> growing = [];

    public ListPadding Padding
    {
        get => _padding;
        set
        {
            _padding = value;
            Apply();
            ContentLength();
        }
    }

    public float Spacing
    {
        get => _spacing;
        set
        {
            _spacing = value;
            Apply();
            ContentLength();
        }
    }

    public int ItemCount => _items.Count;

    private bool Horizontal => _layout == Layout.Horizontal;

    protected override void OnCreate()
    {
        var groups = Self.GetAllInChildren<StackLayout>(includeInactive: true).ToList();
        var (column, row) = (groups.Find(g => g.Vertical), groups.Find(g => !g.Vertical));
        _scrollRect = Self.Get<ScrollView>();
        if (Horizontal)
        {
            if (_scrollRect != null && row != null)
                _scrollRect.Content = row.Self;
            column?.Self.SetActive(false);
            _content = row;
        }
        else
        {
            if (_scrollRect != null && column != null)
                _scrollRect.Content = column.Self;
            column?.Self.SetActive(true);
            _content = column;
        }
        row?.Self.SetActive(Horizontal);
        Apply();
    }

    protected override void OnStart() => ContentLength();

    public void AddItem(SceneObject item, int index = -1)
    {
        if (_content == null)
            return;
        item.SetParent(_content.Self);
        if (index < 0)
        {
            if (NewElementOnTop)
            {
                _items.Insert(0, item);
                item.SiblingIndex = 0;
            }
            else
            {
                _items.Add(item);
                item.BringToFront();
            }
        }
        else
        {
            if (index > ItemCount)
            {
                index = ItemCount;
                Log.Warning($"ListView.AddItem()：给定索引超出ListView元素数量，被自动裁剪为【{index}】。");
            }
            _items.Insert(index, item);
            item.SiblingIndex = index;
        }
        AdjustLength(item, +1);
        if (AnimationTime > 0)
        {
            var full = Along(item.Rect.Size);
            growing[item] = (StartRoutine(Grow(item, full)), full);
        }
    }

    public void AddItemToTop(SceneObject item) => AddItem(item, 0);

    public void AddItemToBottom(SceneObject item) => AddItem(item, ItemCount);

    public bool RemoveItem(SceneObject item)
    {
        var index = _items.IndexOf(item);
        if (index < 0)
            return false;
        Remove(index);
        return true;
    }

    public bool RemoveItem(int index)
    {
        if (index < 0 || index >= ItemCount)
        {
            Log.Warning($"ListView.RemoveListItem()：没有索引为【{index}】的元素，移除失败。");
            return false;
        }
        Remove(index);
        return true;
    }

    public void RemoveTop(int count = 1)
    {
        for (var i = 0; i < count; i++)
            RemoveItem(0);
    }

    public void RemoveBottom(int count = 1)
    {
        for (var i = 0; i < count; i++)
            RemoveItem(ItemCount - 1);
    }

    public int RemoveAllItems()
    {
        var count = ItemCount;
        for (var i = count - 1; i >= 0; i--)
            Remove(i);
        return count;
    }

    public SceneObject? GetItem(int index) => index >= 0 && index < ItemCount ? _items[index] : null;

    public SceneObject? FindItem(Predicate<SceneObject> match) => _items.Find(match);

    public SceneObject[] FindItems(Predicate<SceneObject> match) => [.. _items.FindAll(match)];

    public void LocateTo(int index) =>
        LocateTo(
            index <= 0 ? 0f
            : index >= ItemCount ? 1f
            : (index + 1) / (float)ItemCount
        );

    /// <summary>Scrolls to a share of the way; a vertical list counts 1 at its top, as scroll views do.</summary>
    public void LocateTo(float fraction)
    {
        if (_scrollRect == null)
            return;
        fraction = Math.Clamp(fraction, 0f, 1f);
        _scrollRect.Self.Rect.LayOut();
        _scrollRect.Normalized = Horizontal ? fraction : 1f - fraction;
    }

    public void Sort(Comparison<SceneObject> comparison)
    {
        _items.Sort(comparison);
        for (var i = 0; i < _items.Count; i++)
            _items[i].SiblingIndex = i;
    }

    private void Remove(int index)
    {
        var item = _items[index];
        _items.RemoveAt(index);
        // A removal while it still grows would take off a length that it does not have yet.
        if (growing.Remove(item, out var grow))
        {
            grow.Routine.Stop();
            SetAlong(item, grow.Length, 1f);
        }
        AdjustLength(item, -1);
        if (AnimationTime > 0)
            StartRoutine(Shrink(item));
        else
            Leave(item);
    }

    private void Leave(SceneObject item)
    {
        item.SetParent(null);
        RemoveMethod(item);
    }

    private void Apply()
    {
        if (_content == null)
            return;
        _content.FitsContent = false;
        _content.Spacing = _spacing;
        _content.Padding = Horizontal ? new(_padding.left, _padding.top) : new(_padding.left, _padding.top);
    }

    /// <summary>Makes the content as long as its children, their spacing and its padding.</summary>
    private void ContentLength()
    {
        if (_content == null)
            return;
        var children = _content.Self.Children;
        var length = _spacing * (children.Count - 1) + children.Sum(child => Along(child.Rect.Size)) + PaddingAlong;
        SetContentLength(length);
    }

    private void AdjustLength(SceneObject item, int sign)
    {
        if (_content == null)
            return;
        if (!FixedElementLength || _itemLenght < 0)
            _itemLenght = Along(item.Rect.Size);
        SetContentLength(Along(_content.Self.Rect.Size) + sign * (_itemLenght + _spacing));
    }

    private void SetContentLength(float length)
    {
        var rect = _content!.Self.Rect;
        if (Horizontal)
            rect.Width = length;
        else
            rect.Height = length;
    }

    private IEnumerator Grow(SceneObject item, float full)
    {
        SetAlong(item, 0f, 0f);
        for (var t = 0f; ; )
        {
            if (t >= AnimationTime)
            {
                SetAlong(item, full, 1f);
                growing.Remove(item);
                yield break;
            }
            t += Time.Delta;
            var f = t / AnimationTime;
            SetAlong(item, f * full, f);
            yield return null;
        }
    }

    private IEnumerator Shrink(SceneObject item)
    {
        var length = Along(item.Rect.Size);
        for (var t = 0f; ; )
        {
            if (t >= AnimationTime)
            {
                Leave(item);
                yield break;
            }
            t += Time.Delta;
            var f = 1f - t / AnimationTime;
            SetAlong(item, f * length, f);
            yield return null;
        }
    }

    /// <summary>The item's size and scale along the list; across it keeps its size and a scale of 1.</summary>
    private void SetAlong(SceneObject item, float length, float scale)
    {
        if (item.IsDestroyed)
            return;
        if (Horizontal)
        {
            item.Rect.Width = length;
            item.LocalScale = new(scale, 1f, 0f);
        }
        else
        {
            item.Rect.Height = length;
            item.LocalScale = new(1f, scale, 0f);
        }
    }

    private float PaddingAlong => Horizontal ? _padding.left + _padding.right : _padding.top + _padding.bottom;

    private float Along(Vector2 size) => Horizontal ? size.X : size.Y;
}
