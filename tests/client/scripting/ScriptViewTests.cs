/*
 * Checks a scrolling list and a horizontal pager by driving them frame by frame and reading their
 * state back. The list tests build a list with List, parent new objects to its content with Item,
 * and compare order, content length and scroll position with hand-worked sums. The pager tests
 * call the drag handlers directly, so a drag's speed comes from the x values passed in and the
 * frames stepped between them. Both kinds step a frame after building and before their first
 * assertion.
 */
using Qelvora.Art;
using Qelvora.Scripting;

namespace Qelvora.Tests.Scripting;

/// <summary>The list and the pager that the scripted games' screens are made of.</summary>
public sealed class ScriptViewTests : EngineTest
{
    private const float ItemHeight = 50;

    /// <summary>
    /// Paddings of 6 and 14 and a spacing of 10 give the constants in the length sums: n items of
    /// height h take 20 + n * h + (n - 1) * 10. With the default animation time of 0, lengths can
    /// be compared right after a call, without stepping.
    /// </summary>
    private static ListViewComponent List(float animation = 0, bool fixedLength = true)
    {
        var scroll = Panels.Canvas().Area("Frame").Sized(400, 300).At(Anchor.Center).List(null);
        scroll.Self.Fill();
        return scroll.Self.Add(
            new ListViewComponent
            {
                AnimationTime = animation,
                FixedElementLength = fixedLength,
                _spacing = 10,
                _padding = new(0, 0, 6, 14),
            }
        );
    }

    /// <summary>
    /// The item is parented to the content before the list hears of it, so its place among the
    /// children has to be put right by the list when it is added.
    /// </summary>
    private static SceneObject Item(ListViewComponent list, string name, float height = ItemHeight)
    {
        var item = new SceneObject(name);
        item.SetParent(list._content!.Self);
        item.Sized(100, height);
        return item;
    }

    private static float Length(ListViewComponent list) => list._content!.Self.Rect.Height;

    [Fact]
    public void Items_go_where_they_are_put_and_the_content_keeps_their_length()
    {
        var list = List();
        Step();
        // The length formula is not special-cased for an empty list: with n = 0 the spacing term
        // becomes -10, which leaves 10 of the 20 units of padding.
        Assert.Equal(20 - 10, Length(list));
        foreach (var name in (string[])["a", "b", "c"])
            list.AddItem(Item(list, name));
        list.AddItemToTop(Item(list, "top"));
        // Index 7 lies beyond the four items present, so it is cut to 4, the end of the list, and
        // the log names the index used.
        list.AddItem(Item(list, "far"), 7);
        Assert.Contains(Logged, line => line.Contains("被自动裁剪为【4】"));
        Assert.Equal(["top", "a", "b", "c", "far"], list._items.Select(item => item.Name));
        Assert.Equal(list._items, list._content!.Self.Children);
        Assert.Equal(20 + 5 * ItemHeight + 4 * 10, Length(list));

        Assert.False(list.RemoveItem(9));
        // Index 1 holds "a" because "top" was put before it. RemoveTop then takes "top", which
        // leaves b, c and far.
        Assert.True(list.RemoveItem(list._items[1]));
        list.RemoveTop();
        Assert.Equal(["b", "c", "far"], list._items.Select(item => item.Name));
        Assert.Equal(20 + 3 * ItemHeight + 2 * 10, Length(list));
        Assert.Equal("c", list.FindItem(item => item.Name.StartsWith('c'))?.Name);
        list.Sort((x, y) => string.CompareOrdinal(y.Name, x.Name));
        Assert.Equal(["far", "c", "b"], list._content.Self.Children.Select(item => item.Name));
        Assert.Equal(3, list.RemoveAllItems());
        // On an empty list the bottom index works out as 0 - 1 = -1. The call logs that no such
        // element exists instead of throwing, and the length stays at its empty value.
        list.RemoveBottom();
        Assert.Contains(Logged, line => line.Contains("没有索引为【-1】的元素"));
        Assert.Equal(20 - 10, Length(list));
    }

    [Fact]
    public void A_removed_item_is_handed_over_at_once_or_once_its_shrink_is_over()
    {
        var handed = new List<string>();
        var list = List();
        list.RemoveMethod = item => handed.Add(item.Name);
        Step();
        list.AddItem(Item(list, "now"));
        list.RemoveItem(0);
        Assert.Equal(["now"], handed);

        list.AnimationTime = 0.2f;
        list.AddItem(Item(list, "later"));
        // Three frames make 0.375 s, longer than the 0.2 s animation, so the item has finished
        // growing before it is removed.
        Step(3, 0.125f);
        // Frames of an eighth of a second: the call's own frame, then one more, and 0.25 s have passed.
        list.RemoveItem(0);
        // The list forgets the item at once, while RemoveMethod has to wait for the shrink. Code
        // that holds a removed item must not look it up by index.
        Assert.Null(list.GetItem(0));
        Step(1, 0.125f);
        Assert.Equal(["now"], handed);
        Step(1, 0.125f);
        Assert.Equal(["now", "later"], handed);
    }

    [Fact]
    public void An_item_removed_while_it_grows_takes_away_its_whole_length()
    {
        var list = List(animation: 0.5f, fixedLength: false);
        Step();
        // With fixedLength off, the heights of 30 and 80 differ on purpose: a list that assumed
        // one common length could not come back to its empty value.
        list.AddItem(Item(list, "short", 30));
        list.AddItem(Item(list, "tall", 80));
        Step(3);
        // Half grown, the tall item would take away less than it added, and the list would never be right again.
        Assert.True(list._items[1].Rect.Height < 80);
        list.RemoveItem(1);
        list.RemoveItem(0);
        Assert.Equal(20 - 10, Length(list), 3);
    }

    [Fact]
    public void Locating_an_item_scrolls_to_its_share_of_the_list()
    {
        var list = List();
        Step();
        for (var i = 0; i < 12; i++)
            list.AddItem(Item(list, $"{i}"));
        Step();
        var scroll = list._scrollRect!;
        // The scroll view's way of counting, in which 1 is the top.
        foreach (var (index, fraction) in ((int, float)[])[(-1, 0f), (2, 0.25f), (5, 0.5f), (12, 1f)])
        {
            // The expected share is (index + 1) / 12, held within 0 and 1: index 2 gives 3 / 12 =
            // 0.25, index -1 gives 0, and index 12 would give 13 / 12 but stops at 1.
            list.LocateTo(index);
            Assert.Equal(1f - fraction, scroll.Normalized, 3);
        }
    }

    /// <summary>
    /// The content is as wide as its pages together, since its layout fits them: three pages of 600
    /// make 1800 in a view of 600. No frame runs in here, so the caller must step before it reads
    /// posList.
    /// </summary>
    private static PageViewComponent Pager(int pages)
    {
        var view = Panels.Canvas().Area("Pager").Sized(600, 300).At(Anchor.Center);
        var pager = view.Add(new PageViewComponent());
        var content = view.Area("Content").Add(new StackLayout { FitsContent = true }).Self;
        content.Rect.Pivot = Anchor.TopLeft;
        content.Rect.Span(Anchor.BottomLeft, Anchor.TopLeft);
        view.Add(new ScrollView { Content = content, Horizontal = true });
        for (var i = 0; i < pages; i++)
            content.Area($"Page {i}").Sized(600, 300);
        return pager;
    }

    [Fact]
    public void A_quick_drag_turns_a_page_and_a_slow_one_snaps_to_the_nearest()
    {
        var pager = Pager(3);
        var marks = Panels
            .Canvas()
            .Area("Marks")
            .Add(
                new PageViewMarkComponent
                {
                    pageView = pager,
                    togglePrefab = under => under.Area("Mark").Add(new Toggle()),
                }
            );
        Step();
        // A position is a page's offset divided by the distance that can be scrolled. For three
        // pages that distance is 1800 - 600 = 1200, so the second page stands at 600 / 1200 = 0.5.
        // Page numbers count from 1.
        Assert.Equal([0f, 0.5f, 1f], pager.posList);
        Assert.Equal(1, pager.GetCurrentPage());
        Assert.Equal([true, false, false], marks.toggleList.Select(mark => mark.IsOn));

        // A flick to the right on the first page stays on it.
        pager.OnBeginDrag(500);
        Step(3, 0.03f);
        pager.OnEndDrag(520);
        Assert.Equal(1, pager.GetCurrentPage());
        // The pointer moves 20 units to the left within 0.09 s, which counts as quick and leads to
        // the next page. The page number and the marks change at the release, before the scroll
        // has glided there.
        pager.OnBeginDrag(520);
        Step(3, 0.03f);
        pager.OnEndDrag(500);
        Assert.Equal(2, pager.GetCurrentPage());
        Assert.Equal([false, true, false], marks.toggleList.Select(mark => mark.IsOn));
        Step(60);
        Assert.Equal(0.5f, pager.scrollRect!.Normalized, 2);

        // A slow drag turns no page by itself: it goes to the page nearest to where it was let go.
        pager.OnBeginDrag(520);
        // 0.9 is 0.1 away from the third page and 0.4 from the second, so the third is the
        // nearest. The 0.24 s that follow make the drag a slow one.
        pager.scrollRect.Normalized = 0.9f;
        Step(6, 0.04f);
        pager.OnEndDrag(500);
        Assert.Equal(3, pager.GetCurrentPage());
        Step(60);
        Assert.Equal(1f, pager.scrollRect.Normalized, 2);
    }

    [Fact]
    public void A_single_page_as_wide_as_the_view_stands_at_zero()
    {
        var pager = Pager(1);
        Step();
        // One page leaves 600 - 600 = 0 to scroll, and its share would be 0 / 0. The position has
        // to be a plain 0, because a NaN would spread into the scroll view at the release below.
        Assert.Equal([0f], pager.posList);
        pager.OnBeginDrag(500);
        Step(5, 0.05f);
        pager.OnEndDrag(300);
        Step(10);
        Assert.Equal(0f, pager.scrollRect!.Normalized);
        Assert.Equal(1, pager.GetCurrentPage());
    }
}
