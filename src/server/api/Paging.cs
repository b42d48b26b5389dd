/*
 * Cuts one page out of a list and fills in the reply's totals, reading the whole sequence once
 * into memory.
 */
using QelGameSignature;

namespace Qelvora.Server;

/// <summary>Fills the paged replies.</summary>
internal static class Paging
{
    /// <summary>Without a size, or with a size of 0, page 1 holds everything.</summary>
    public static TPage Page<TPage, TItem>(
        this TPage reply,
        IEnumerable<TItem> items,
        int? page = null,
        int? size = null
    )
        where TPage : IPage<TItem>
    {
        if (page < 0 || size < 0)
            throw Refusal.BadValue("page");
        var all = items.ToArray();
        var perPage = size is > 0 ? size.Value : Math.Max(all.Length, 1);
        // Long arithmetic keeps a huge page number from overflowing; the clamp below then yields
        // an empty page.
        var skipped = (Math.Max(page ?? 1, 1) - 1L) * perPage;
        reply.progressSuccess = true;
        reply.list = [.. all.Skip((int)Math.Min(skipped, all.Length)).Take(perPage)];
        reply.total = all.Length;
        // With 5 per page, 10 items give 9 / 5 + 1 = 2 pages, and no items give 1.
        reply.maxPage = Math.Max(all.Length - 1, 0) / perPage + 1;
        return reply;
    }
}
