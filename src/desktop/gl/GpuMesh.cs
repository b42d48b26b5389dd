/*
 * Holds one vertex buffer and one index buffer under a vertex array that remembers their layout.
 * Data comes in through Mirror, which follows a Mesh by its version, or directly through the
 * Upload methods and ReplaceIndices. Several submeshes share the index buffer, and Part tells
 * which range belongs to which.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Qelvora.Desktop;

/// <summary>Vertices and triangles on the graphics card.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private static int nextId;

    private readonly Gpu gpu;
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;
    private readonly List<(int First, int Count)> parts = [];
    /// <summary>
    /// Starts at a value meant to differ from a mesh's version, so that the first Mirror uploads.
    /// </summary>
    private int version = -1;

    public GpuMesh(Gpu gpu)
    {
        this.gpu = gpu;
        (VertexArray, vertexBuffer, indexBuffer) = (gpu.NewVertexArray(), gpu.NewBuffer(), gpu.NewBuffer());
        var gl = gpu.Gl;
        // The vertex array records the index buffer and the attribute pointers set while it is
        // bound. That is why later methods bind it alone to reach the index buffer.
        gl.BindVertexArray(VertexArray);
        gl.BindBuffer(GLEnum.ArrayBuffer, vertexBuffer);
        gl.BindBuffer(GLEnum.ElementArrayBuffer, indexBuffer);
        Attribute(0, 3, GLEnum.Float, nameof(Vertex.Position));
        Attribute(1, 3, GLEnum.Float, nameof(Vertex.Normal));
        Attribute(2, 2, GLEnum.Float, nameof(Vertex.Uv));
        Attribute(3, 4, GLEnum.UnsignedByte, nameof(Vertex.Color));
        Attribute(4, 4, GLEnum.UnsignedByte, nameof(Vertex.Glow));
        Attribute(5, 1, GLEnum.Float, nameof(Vertex.BoneBlend));
        Attribute(10, 4, GLEnum.UnsignedByte, nameof(Vertex.NightColor));
        // These attributes advance once per instance instead of once per vertex. They are enabled
        // without a pointer, which has to be set before drawing.
        for (var row = 0u; row < Instance.Rows; row++)
        {
            gl.EnableVertexAttribArray(Instance.FirstAttribute + row);
            gl.VertexAttribDivisor(Instance.FirstAttribute + row, 1);
        }
    }

    /// <summary>Sorts draws of one mesh next to each other.</summary>
    public int Id { get; } = nextId++;
    public uint VertexArray { get; }

    /// <summary>Whether the picture coordinates run past a picture's edge.</summary>
    public bool Tiles { get; private set; }

    public (int First, int Count) Part(int subMesh) => parts[subMesh];

    public GpuMesh Mirror(Mesh mesh)
    {
        // The version alone is compared, not the mesh, so one GpuMesh has to stay with one Mesh.
        if (version != mesh.Version)
            Upload(mesh.Vertices, mesh.SubMeshes);
        version = mesh.Version;
        return this;
    }

    public void Upload(ReadOnlySpan<Vertex> vertices, int[][] subMeshes)
    {
        var total = 0;
        parts.Clear();
        foreach (var indices in subMeshes)
        {
            // Submeshes lie end to end: lengths 6, 3 and 9 give the parts (0, 6), (6, 3) and (9,
            // 9).
            parts.Add((total, indices.Length));
            total += indices.Length;
        }
        UploadVertices(vertices);
        // Reserves the whole space first, then fills it part by part. It relies on UploadVertices
        // having bound the vertex array.
        gpu.Gl.BufferData(GLEnum.ElementArrayBuffer, (nuint)(total * sizeof(int)), null, GLEnum.StaticDraw);
        for (var i = 0; i < subMeshes.Length; i++)
            gpu.Gl.BufferSubData<int>(GLEnum.ElementArrayBuffer, parts[i].First * sizeof(int), subMeshes[i]);
    }

    public void Upload(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, int spareIndices = 0)
    {
        parts.Clear();
        parts.Add((0, indices.Length));
        UploadVertices(vertices);
        // The spare room lies behind the indices for ReplaceIndices to fill later; the part does
        // not include it.
        gpu.Gl.BufferData(
            GLEnum.ElementArrayBuffer,
            (nuint)((indices.Length + spareIndices) * sizeof(int)),
            null,
            GLEnum.StaticDraw
        );
        ReplaceIndices(0, indices);
    }

    public void ReplaceIndices(int first, ReadOnlySpan<int> indices)
    {
        gpu.Gl.BindVertexArray(VertexArray);
        // The position counts indices, not bytes. The range must fit the space reserved by Upload,
        // as this call cannot enlarge the buffer.
        gpu.Gl.BufferSubData(GLEnum.ElementArrayBuffer, first * sizeof(int), indices);
    }

    public void Dispose()
    {
        gpu.DeleteVertexArray(VertexArray);
        gpu.DeleteBuffer(vertexBuffer);
        gpu.DeleteBuffer(indexBuffer);
    }

    private void UploadVertices(ReadOnlySpan<Vertex> vertices)
    {
        Tiles = false;
        // More than 0.501 from the middle is outside, so 1.0005 still passes as rounding while 1.2
        // sets Tiles.
        foreach (ref readonly var vertex in vertices)
            Tiles |= Vector2.GreaterThanAny(Vector2.Abs(vertex.Uv - new Vector2(0.5f)), new(0.501f));
        gpu.Gl.BindVertexArray(VertexArray);
        gpu.Gl.BindBuffer(GLEnum.ArrayBuffer, vertexBuffer);
        gpu.Gl.BufferData(GLEnum.ArrayBuffer, vertices, GLEnum.StaticDraw);
    }

    private void Attribute(uint index, int size, GLEnum type, string field)
    {
        gpu.Gl.EnableVertexAttribArray(index);
        var offset = (void*)Marshal.OffsetOf<Vertex>(field);
        // Bytes are normalised, so 255 reaches the shader as 1.0; floats go as they are. The
        // pointer refers to the vertex buffer bound at this moment.
        gpu.Gl.VertexAttribPointer(index, size, type, type != GLEnum.Float, (uint)sizeof(Vertex), offset);
    }
}
