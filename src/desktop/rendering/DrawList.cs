using System.Runtime.InteropServices;

namespace Qelvora.Desktop;

/// <summary>Draws in the order of their keys; equal keys keep the order in which they came.</summary>
internal sealed class DrawList
{
    private readonly List<Draw> draws = [];
    private readonly List<UInt128> order = [];

    public int Count => draws.Count;

    public ref readonly Draw this[int place] => ref CollectionsMarshal.AsSpan(draws)[(int)(uint)order[place]];

    public void Add(in Draw draw, ulong key = 0)
    {
        order.Add(new(key, (ulong)draws.Count));
        draws.Add(draw);
    }

    public void Sort() => order.Sort();

    public void Clear()
    {
        draws.Clear();
        order.Clear();
    }
}
