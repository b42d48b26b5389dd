namespace QelGameSignature;

/// <summary>One page of a longer list.</summary>
public class IPage<T> : IProgress
{
    public T[]? list { get; set; }

    /// <summary>The number of items on all pages.</summary>
    public int total { get; set; }
    public int maxPage { get; set; }
}
